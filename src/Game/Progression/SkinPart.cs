using BistroLane.Engine.Particles;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;

namespace BistroLane.Game.Progression;

/// <summary>Something to wear.</summary>
public sealed class SkinPart
{
    /// <summary>Identifies the part in saved progress, and is the term of its display name.</summary>
    public required string SkinPartName { get; init; }

    /// <summary>What shows while the wearer works at a kind of work place. An empty entry shows nothing.</summary>
    public SerializableDictionary<BaseInteractionSetup, Template<ParticleSystem>?> InteractionEffect { get; } = [];

    public required SkinPartType SkinPartType { get; init; }

    /// <summary>The work effect where no other applies. A body's is also its footstep puff.</summary>
    public Template<ParticleSystem>? DefaultEffect { get; init; }

    public required Template SkinModel { get; init; }

    /// <summary>Only parts that are offered to the player have one.</summary>
    public Sprite? IconSkin { get; init; }

    /// <summary>Owned without buying.</summary>
    public bool PurchasedDefault { get; init; }

    public CurrencyType CurrencyType { get; init; } = CurrencyType.Gold;

    public float Price { get; init; }
}
