using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Game.Characters.Clients.States;

/// <summary>Stands in the queue, and asks for a place again and again. Leaving frees the waiting point.</summary>
public sealed class FreePlaceFoundState(FreePlaceFinder places, ClientWaitingPointFinder waitingPoints) : State
{
    private const float DegreesASecond = 240;

    private float _untilSearch;

    /// <summary>Raised each frame once the finder holds a place.</summary>
    public event Action? FreePlaceFound;

    /// <summary>The seconds between searches.</summary>
    public float DelayFind { get; init; }

    protected override void OnEnter()
    {
        _untilSearch = DelayFind;
        places.ResetFoundPlace();
    }

    protected override void FrameTick()
    {
        if (places.FoundPlace is not null || Search())
            FreePlaceFound?.Invoke();
        else if (waitingPoints.GetWaitingPoint() is { } point)
            Owner.TurnTowards(point.Forward, DegreesASecond * Time.Delta);
    }

    protected override void OnExit() => waitingPoints.ToFreeWaitingPoint();

    private bool Search()
    {
        _untilSearch -= Time.Delta;
        if (_untilSearch > 0)
            return false;

        _untilSearch = DelayFind;
        return places.TryFindFreePlace();
    }
}
