using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.Audio;
using BistroLane.Game.UI;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Screens.Title;

/// <summary>The scene that every run begins in.</summary>
public static class TitleScene
{
    public static SceneDefinition Definition() => new("Title", root =>
    {
        TitleLane.Build(root.Child("Lane"));
        Film(root);
        var screen = new TitleScreen(root);
        screen.Dialog.Active = true;
    });

    private static void Film(SceneObject root)
    {
        // The camera circles the cook, so he stays put while the lane drifts behind him.
        var pivot = root.Child("Camera Pivot", TitleLane.CookSpot).Turned(-32)
            .With(new Sway { Swing = new Vector3(0, 3, 0), Period = 22 });
        var camera = pivot.Child("Main Camera").Add(new Camera { FieldOfView = 36, Far = 250 });
        camera.Owner.With(new AudioListener(), new CameraResizer { ComponentCamera = camera, WidthOrHeight = 0.55f })
            .ByShape(wide: lens => lens.At(-4.7f, 3, -12), tall: lens => lens.At(-0.7f, 2.6f, -12));
    }
}
