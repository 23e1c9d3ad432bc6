using BistroLane.Game.Config;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Interactions.Setups;

/// <summary>A spot of floor dirt.</summary>
public sealed class DirtyInteractionSetup : BaseInteractionSetup
{
    /// <summary>The setup that takes over for each cleaning tool.</summary>
    public SerializableDictionary<ResourceType, DirtyInteractionSetup> AllowedResourceType { get; init; } = [];

    /// <summary>The cleaning upgrade. A tool's own setup needs none.</summary>
    public SaveDataNode? CheckInteraction { get; init; }

    public AudioData? InteractSoundKeys { get; init; }
}
