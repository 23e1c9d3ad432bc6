/*
 * Lists the owners of colliders in the trigger that have a StateMachine or Worker, and raises
 * CountChanged after each change for ObstacleTransition to look again.
 */
using BistroLane.Engine.Physics;
using BistroLane.Game.Characters.Workers;

namespace BistroLane.Game.Characters.StateGraph;

/// <summary>Knows the characters inside the trigger on its object, once for each of their colliders.</summary>
public sealed class ObstacleFinder : Component, ITriggerListener
{
    private readonly List<SceneObject> _obstacles = [];

    public event Action? CountChanged;

    public IReadOnlyList<SceneObject> Obstacles => _obstacles;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.TryGet<StateMachine>() is null && other.Owner.TryGet<Worker>() is null)
            return;

        _obstacles.Add(other.Owner);
        CountChanged?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        // Removes one entry only: an owner with two colliders inside stays listed until both have
        // left.
        if (_obstacles.Remove(other.Owner))
            CountChanged?.Invoke();
    }
}
