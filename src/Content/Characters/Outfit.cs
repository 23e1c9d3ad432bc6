/*
 * Holds one model for each slot and turns them into the skin parts that the game's characters
 * wear.
 */
using BistroLane.Content.Art.Effects;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Characters;

/// <summary>The look of someone who never changes clothes: one model for each slot.</summary>
internal sealed record Outfit(Template Head, Template Body, Template Hands, Template? Cap = null)
{
    /// <summary>
    /// Names join wearer and slot, as in "CookHead", so wearers with different outfits need
    /// different names.
    /// </summary>
    public PlayerSkinParts ToParts(string wearer)
    {
        (SkinPartType Slot, Template? Model)[] models =
        [
            (SkinPartType.Head, Head), (SkinPartType.Body, Body),
            (SkinPartType.Hands, Hands), (SkinPartType.Cap, Cap),
        ];
        // Slots without a model drop out here, which is what allows the null-forgiving use of
        // Model below. Just the body carries the footstep effect.
        var parts = models.Where(worn => worn.Model is not null).Select(worn => new SkinPart
        {
            SkinPartName = $"{wearer}{worn.Slot}",
            SkinPartType = worn.Slot,
            SkinModel = worn.Model!,
            DefaultEffect = worn.Slot == SkinPartType.Body ? Effects.Footstep.BuildOneOff : null,
        });
        return new PlayerSkinParts(parts) { DefaultParticle = Effects.WorkPuff.Build };
    }
}
