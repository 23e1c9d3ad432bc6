/*
 * Describes a station that turns resources into others by a recipe graph, with its particle
 * effects, sounds and haptic timing.
 */
using BistroLane.Engine.Particles;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Interactions.Setups;

/// <summary>A cutting board or a grill.</summary>
public sealed class TransformerInteractionSetup : BaseInteractionSetup
{
    public required TransformRecipeGraph Recipes { get; init; }

    public SerializableDictionary<ResourceType, Template<ParticleSystem>> EffectSlice { get; init; } = [];

    public AudioData? InteractSoundKeys { get; init; }

    public AudioData? CompleteSoundKeys { get; init; }

    public AudioData? CompleteFryingSoundKeys { get; init; }

    /// <summary>The seconds between haptic pulses while the player cuts.</summary>
    public float TimeToVibration { get; init; }

    /// <summary>
    /// Looked up in FBRCValues at each access, not stored in the setup.
    /// </summary>
    public override long InteractToShowMiniGame => FBRCValues.CutInteractToShowMiniGame;

    /// <summary>
    /// Null for a resource with no entry in EffectSlice, so a caller must cope with having no
    /// effect.
    /// </summary>
    public Template<ParticleSystem>? GetParticleSystemByResourceType(ResourceType type) =>
        EffectSlice.GetValueOrDefault(type);
}
