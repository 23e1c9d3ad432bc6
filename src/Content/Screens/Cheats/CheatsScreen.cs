/*
 * Puts the cheats layer into a level and gives it the skin parts to choose from. Build scales the
 * canvas by CheatsTemplates.Units, the measure that the window's sizes are written in. BySlot
 * sorts the player's parts and those of the clients' outfits by type.
 */
using BistroLane.Content.Places;
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Cheats;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;
using BistroLane.Game.UI;

namespace BistroLane.Content.Screens.Cheats;

/// <summary>The debug window's layer, over everything a scene shows but the ad screens it can open.</summary>
public static class CheatsScreen
{
    private const int SortingOrder = 800;

    public static void Build(Level level)
    {
        var wardrobe = level.Chain.Wardrobe;
        level.Root.Child("Cheats")
            .With(new ShortSideScaler { Side = CheatsTemplates.Units }, new Canvas { SortingOrder = SortingOrder })
            .SafeArea()
            .With(
                new CheatsInitializer
                {
                    PlayerSkinParts = BySlot(wardrobe.Parts),
                    ClientSkinParts = BySlot(wardrobe.Clients.SelectMany(outfit => outfit.SkinParts)),
                },
                new ADSViewTest());
    }

    /// <summary>
    /// Outfits may share a part, so only the first of each name is kept. A type without parts gets
    /// no entry at all, not an empty list.
    /// </summary>
    private static Dictionary<SkinPartType, IReadOnlyList<SkinPart>> BySlot(IEnumerable<SkinPart> parts) =>
        parts.DistinctBy(part => part.SkinPartName)
            .GroupBy(part => part.SkinPartType)
            .ToDictionary(slot => slot.Key, IReadOnlyList<SkinPart> (slot) => [.. slot]);
}
