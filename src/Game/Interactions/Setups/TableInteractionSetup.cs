/*
 * Adds a list of resources marked as not allowed, empty by default, and the sounds for setting
 * down and taking.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Interactions.Setups;

/// <summary>A table to put things down on.</summary>
public sealed class TableInteractionSetup : BaseInteractionSetup
{
    public IReadOnlyList<ResourceType> NotAllowedResource { get; init; } = [];

    public AudioData? SetSoundKeys { get; init; }

    public AudioData? GetSoundKeys { get; init; }
}
