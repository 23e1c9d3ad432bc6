using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Interactions.Setups;

/// <summary>The stand of the cleaning tools.</summary>
public sealed class CleaningItemInteractionSetup : BaseInteractionSetup
{
    public AudioData? CompleteSoundKeys { get; init; }
}
