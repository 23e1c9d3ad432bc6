/*
 * Counts clients and money through subscriptions that live as long as _shift.
 * StartWorkingShiftSignal zeroes the figures and opens a new _shift; StoppedWorkingShiftSignal or
 * disabling ends it and leaves the figures alone. Clients who finish after the countdown still
 * count, as the shift has not yet stopped then.
 */
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Progression;

/// <summary>The figures of the running shift, which stay readable until the next one starts.</summary>
public sealed class WorkShiftStatisticSolver : Component
{
    [Inject] private readonly ISignalBusService _signalBus = null!;
    private Lifetime _shift = Lifetime.Over;

    public int NumberServicedClients { get; private set; }

    public int NumberNotServicedClients { get; private set; }

    public float MoneyFromWorkShift { get; private set; }

    protected override void OnEnable()
    {
        _signalBus.Subscribe<StartWorkingShiftSignal>(_ => StartCounting(), WhileEnabled);
        _signalBus.Subscribe<StoppedWorkingShiftSignal>(_ => _shift.End(), WhileEnabled);
    }

    protected override void OnDisable() => _shift.End();

    private void StartCounting()
    {
        // A shift that never got its stop signal is ended here, or its handlers would count each
        // event a second time.
        _shift.End();
        _shift = new Lifetime();
        (NumberServicedClients, NumberNotServicedClients, MoneyFromWorkShift) = (0, 0, 0);
        _signalBus.Subscribe<AppendMoneyToClientTableSignal>(paid => MoneyFromWorkShift += paid.AppendedMoney, _shift);
        _signalBus.Subscribe<ClientServicedSignal>(_ => NumberServicedClients++, _shift);
        _signalBus.Subscribe<ClientNotServicedSignal>(_ => NumberNotServicedClients++, _shift);
    }
}
