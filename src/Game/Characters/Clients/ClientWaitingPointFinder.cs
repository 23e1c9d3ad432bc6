namespace BistroLane.Game.Characters.Clients;

/// <summary>Holds a client's spot in the queue.</summary>
public sealed class ClientWaitingPointFinder : Component
{
    [Inject] private readonly ClientPointContainer _clientPointContainer = null!;
    private SceneObject? _waitingPoint;

    /// <summary>Reserves the first free point, unless it has one. Null while all are taken.</summary>
    public SceneObject? GetWaitingPoint()
    {
        if (_waitingPoint is null && _clientPointContainer.GetFreeWaitingPoints() is { } free)
            _clientPointContainer.OccupyWaitingPoint(_waitingPoint = free);
        return _waitingPoint;
    }

    public void ToFreeWaitingPoint()
    {
        if (_waitingPoint is not null)
            _clientPointContainer.ToFreeWaitingPoint(_waitingPoint);
        _waitingPoint = null;
    }

    protected override void OnDisable() => ToFreeWaitingPoint();
}
