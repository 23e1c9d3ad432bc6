namespace BistroLane.Game.Config;

public sealed class WorkingShiftSetup
{
    /// <summary>The seconds for which new clients come.</summary>
    public required float DurationWorkingShift { get; init; }
}
