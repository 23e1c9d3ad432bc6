/*
 * Applies the frame rate, the screen-awake switch and the tween capacity to a world; Core does
 * this before it creates the services that the config can switch off.
 */
namespace BistroLane.Game.Framework;

public enum TargetFrameRateType
{
    ADAPTIVE,
    CONSTANT,
    UNLIMITED,
    EQUALS,
}

/// <summary>These are applied whether they are enabled or not.</summary>
public sealed class CoreBootstrapOptions : ServiceConfigBase
{
    public TargetFrameRateType FrameRateType { get; init; }

    public int TargetRate { get; init; } = 60;

    public int TweenersCapacity { get; init; } = 500;

    public int SequencesCapacity { get; init; } = 125;

    internal void ApplyTo(World world)
    {
        // The arms are tried in order. Under ADAPTIVE, 2000 MB gives 30, 3500 MB gives 45, and
        // 4000 MB or more gives the display's refresh rate. An undefined type keeps the current
        // rate.
        world.Application.TargetFrameRate = FrameRateType switch
        {
            TargetFrameRateType.ADAPTIVE when world.Platform.SystemMemoryMb < 3000 => 30,
            TargetFrameRateType.ADAPTIVE when world.Platform.SystemMemoryMb < 4000 => 45,
            TargetFrameRateType.ADAPTIVE or TargetFrameRateType.EQUALS => world.Platform.RefreshRate,
            TargetFrameRateType.CONSTANT => TargetRate,
            TargetFrameRateType.UNLIMITED => -1,
            _ => world.Application.TargetFrameRate,
        };
        world.Application.KeepScreenAwake = true;
        // Both capacities go into one reservation, 500 + 125 = 625 by default.
        world.Tweens.Reserve(TweenersCapacity + SequencesCapacity);
    }
}
