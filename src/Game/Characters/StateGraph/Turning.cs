/*
 * Steps a character's yaw towards a direction, by at most the given number of degrees a call.
 */
namespace BistroLane.Game.Characters.StateGraph;

internal static class Turning
{
    /// <summary>About the vertical only.</summary>
    public static void TurnTowards(this SceneObject character, Vector3 direction, float maxDegrees)
    {
        // Straight up or down has no yaw to turn to.
        if (direction.Flat == Vector3.Zero)
            return;

        var yaw = Angles.MoveTowards(Angles.YawOf(character.Forward), Angles.YawOf(direction), maxDegrees);
        character.Rotation = Angles.Yaw(yaw);
    }
}
