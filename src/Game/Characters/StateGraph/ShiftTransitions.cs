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

    protected override bool HoldsAlready => !_shift.WorkShiftIsStarted;
}
