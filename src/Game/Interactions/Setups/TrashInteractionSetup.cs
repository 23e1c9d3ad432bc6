/*
 * Adds a list of resources marked as not allowed, empty by default, and the sounds for use and
 * completion.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Interactions.Setups;

/// <summary>A bin.</summary>
public sealed class TrashInteractionSetup : BaseInteractionSetup
{
    public IReadOnlyList<ResourceType> NotAllowedResource { get; init; } = [];

    public AudioData? InteractionSoundKeys { get; init; }

    public AudioData? CompleteSoundKeys { get; init; }
}
