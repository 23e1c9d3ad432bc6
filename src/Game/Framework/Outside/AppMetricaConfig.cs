namespace BistroLane.Game.Framework.Outside;

/// <summary>What the AppMetrica client is started with.</summary>
public sealed record AppMetricaConfig
{
    /// <summary>Empty in a build that reports to no account.</summary>
    public string AppMetricaKey { get; init; } = "";

    public int SessionTimeoutSec { get; init; } = 300;
}
