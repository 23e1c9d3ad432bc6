namespace BistroLane.Game.Config;

public sealed class ReviewerSetup
{
    /// <summary>The seconds that the timed review lasts.</summary>
    public required float CheckTime { get; init; }
}
