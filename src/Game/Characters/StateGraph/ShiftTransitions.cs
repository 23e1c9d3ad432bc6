using BistroLane.Game.Progression;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Characters.StateGraph;

public sealed class StartWorkingShiftTransition : SignalTransition<StartWorkingShiftSignal>
{
    [Inject] private readonly WorkingShiftStateController _shift = null!;

    protected override bool HoldsAlready => _shift.WorkShiftIsStarted;
}

public sealed class StopWorkingShiftTransition : SignalTransition<StopWorkingShiftSignal>
{
    [Inject] private readonly WorkingShiftStateController _shift = null!;

    /// <summary>A shift ends on its clock, in a place whose shift ends at all.</summary>
    public override bool AlwaysComes => !_shift.IsInfinity;

    protected override bool HoldsAlready => !_shift.WorkShiftIsStarted;
}
