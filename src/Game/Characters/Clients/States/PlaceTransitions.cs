using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Characters.Clients.States;

/// <param name="client">Whose place it is.</param>
public sealed class FoundFreePlaceTransition(FreePlaceFoundState state, IWaitingRecipe client)
    : EventTransition(report => state.FreePlaceFound += report, report => state.FreePlaceFound -= report)
{
    /// <summary>A tutorial lets its client in to a place that it has the player make ready.</summary>
    public override bool AlwaysComes => client.NeverLosesPatience;
}

/// <summary>Reports while the client's place is marked taken.</summary>
public sealed class FoundPlaceOccupiedTransition(FreePlaceFinder finder) : PolledTransition(0.2f)
{
    protected override bool Holds =>
        finder.FoundPlace is ClientTableInteraction { IsFreePlace: false } or CashInteraction { IsFreePlace: false };

    protected override void OnActivate()
    {
        ReportIf(Holds);
        base.OnActivate();
    }
}

public sealed class DelayTransitionByMenuTimeInClientSetup() : DelayTransition(0)
{
    [Inject] private readonly ClientSetup _clientSetup = null!;

    protected override float Delay => _clientSetup.MenuTime;
}

/// <summary>Reports when somebody has served at the client's table.</summary>
public sealed class WorkerInteractionWithTableFoundTransition(FreePlaceFinder finder)
    : SignalTransition<WorkerInteractWithClientTable>
{
    protected override bool Concerns(WorkerInteractWithClientTable signal) => signal.Interaction == finder.FoundPlace;
}

/// <summary>Reports when somebody has served at the client's desk.</summary>
public sealed class WorkerInteractionWithCashFoundTransition(FreePlaceFinder finder)
    : SignalTransition<WorkerInteractWithCash>
{
    protected override bool Concerns(WorkerInteractWithCash signal) => signal.Interaction == finder.FoundPlace;
}
