using BistroLane.Content.Places;

namespace BistroLane.Content.Furniture;

/// <summary>Where a mini-game is built: on a work place, turned to face the way it is seen from.</summary>
internal static class MiniGameStage
{
    /// <summary>The game's root on the work place, and the set under it that shows only while it is played.</summary>
    public static (SceneObject Root, SceneObject Set) Build(SceneObject workPlace, string name, Vector3 at = default)
    {
        // A game faces the way it is seen from, and the work place's front is its back; the set is turned back again.
        var root = workPlace.Child(name, at).Turned(180);
        var set = root.Child("Set").Turned(180);
        set.Active = false;
        return (root, set);
    }

    /// <summary>The point on the set for the camera to follow, so that it looks at the focus.</summary>
    /// <param name="at">Where the work place stands.</param>
    public static SceneObject CameraPoint(Level level, SceneObject set, Spot at, Vector3 focus) =>
        // The follow camera adds its offset in the world, so the point it follows lies that far short of the focus.
        set.Child("Camera point", focus - Vector3.Transform(level.Camera.Offset, Angles.Yaw(-at.Yaw)));
}
