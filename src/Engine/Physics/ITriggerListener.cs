namespace BistroLane.Engine.Physics;

/// <summary>
/// A component that is told, after a physics step, when a collider on its own object meets or leaves another.
/// Two colliders meet when at least one is a trigger and at least one is mobile.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also comes when either side was switched off, or the other destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
