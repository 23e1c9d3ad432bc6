namespace BistroLane.Game.Characters.StateGraph;

/// <summary>The way a character gets to where a state sends it.</summary>
public interface ITargetMover
{
    void SetTarget(Vector3 target);

    /// <summary>Where the walk will end, which is as near to the target as the floor allows.</summary>
    Vector3 GetTarget();

    void StopMove();

    void StartMove();
}
