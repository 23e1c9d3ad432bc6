using BistroLane.Engine.Audio;

namespace BistroLane.Content.Places;

public static class CameraRig
{
    /// <summary>The three-quarter view that every place is seen from. Its target may be led away from the player.</summary>
    public static FollowCamera Following(SceneObject root, SceneObject player)
    {
        root.Child("Main Camera").With(new Camera { FieldOfView = 33 }, new CameraDirector(), new AudioListener());
        return root.Child("Follow Camera").Add(new FollowCamera
        {
            Follow = player.Child("Camera Target"),
            Offset = new Vector3(0, 1, 0.4f),
            Priority = 10,
        });
    }
}
