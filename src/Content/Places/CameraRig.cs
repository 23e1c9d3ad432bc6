using BistroLane.Engine.Audio;
using BistroLane.Game.UI;

namespace BistroLane.Content.Places;

public static class CameraRig
{
    /// <summary>The angle across the shorter side of a 16:9 picture.</summary>
    private const float FieldOfView = 33;

    /// <summary>
    /// How much of the wide picture's height a narrower one keeps, against its width: an upright window that kept
    /// only the angle across its width cut off the far sides of a room that were plainly meant to be seen. Any wider,
    /// and the price tags on the floor grow too small to read.
    /// </summary>
    private const float KeepsHeight = 0.5f;

    /// <summary>The three-quarter view that every place is seen from. Its target may be led away from the player.</summary>
    public static FollowCamera Following(SceneObject root, SceneObject player)
    {
        var camera = new Camera { FieldOfView = FieldOfView };
        root.Child("Main Camera").With(
            camera,
            new CameraDirector(),
            new AudioListener(),
            new CameraResizer { ComponentCamera = camera, DefaultResolution = new(1280, 720), WidthOrHeight = KeepsHeight });
        return root.Child("Follow Camera").Add(new FollowCamera
        {
            Follow = player.Child("Camera Target"),
            Offset = new Vector3(0, 1, 0.4f),
            Priority = 10,
        });
    }
}
