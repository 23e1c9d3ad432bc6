using BistroLane.Content.Art.Effects;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Characters;

/// <summary>What the player and the clients wear in one run. A scene works on copies of these outfits.</summary>
public sealed class Wardrobe
{
    private readonly AllSkinPartsContainer _container = new([.. Garments.All.Select(garment => garment.ToPart())]);

    public Wardrobe()
    {
        var defaults = Parts
            .Where(part => part.SkinPartType != SkinPartType.Skin)
            .DistinctBy(part => part.SkinPartType);
        Player = new PlayerSkinParts(defaults)
        {
            SaveKey = "Player",
            DefaultParticle = Effects.WorkPuff.Build,
            AllSkinPartsContainer = _container,
        };
    }

    /// <summary>The player's parts, in the order they are offered.</summary>
    public IReadOnlyList<SkinPart> Parts => _container.AllSkinParts;

    public PlayerSkinParts Player { get; }

    public IReadOnlyList<PlayerSkinParts> Clients { get; } = Townsfolk.Outfits();

    public SkinPart this[string name] => _container.Find(name) ?? throw new ContentException(name, "is not a part");
}
