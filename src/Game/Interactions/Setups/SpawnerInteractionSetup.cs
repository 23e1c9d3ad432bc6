using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Interactions.Setups;

/// <summary>An ingredient box.</summary>
public sealed class SpawnerInteractionSetup : BaseInteractionSetup
{
    public required ResourceType Resource { get; init; }

    /// <summary>Whether the item rises from the box and flies to the worker.</summary>
    public bool NeedAnimateResource { get; init; } = true;

    /// <summary>Whether the box shakes while it is used.</summary>
    public bool NeedVibrationAnimate { get; init; } = true;

    public AudioData? InteractionSoundKeys { get; init; }

    public AudioData? VibrationSoundKeys { get; init; }

    public AudioData? CompleteSoundKeys { get; init; }

    /// <summary>The buff that adds to the price.</summary>
    public BuffType BuffType { get; init; }

    /// <summary>The percent added to the price, by the box's level.</summary>
    public UpgradeData UpgradeData { get; init; } = new();

    public override long InteractToShowMiniGame => FBRCValues.WaterInteractToShowMiniGame;

    public float GetPercentUpgrade(int level) => UpgradeData.AtOrBelow(level);
}
