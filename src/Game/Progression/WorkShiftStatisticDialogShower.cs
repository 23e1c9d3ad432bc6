/*
 * Waits for StoppedWorkingShiftSignal, fired once the clients have gone, rather than
 * StopWorkingShiftSignal, fired when the countdown ends, so late clients are in the figures.
 */
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Progression;

/// <summary>Opens the shift's statistics when it is over.</summary>
public sealed class WorkShiftStatisticDialogShower : Component
{
    public required DataFromDialog DataFromDialog { get; init; }

    protected override void OnEnable() => Core.Instance.SignalBusService.Subscribe<StoppedWorkingShiftSignal>(
        _ => DialogShower.ShowDialog(DataFromDialog, World.Scope, Core.Instance.DialogService), WhileEnabled);
}
