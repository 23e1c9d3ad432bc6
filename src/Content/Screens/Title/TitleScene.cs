/*
 * Defines the title scene as a function that fills a root object: the lane, the camera, the
 * screen, and last the loader that drives them. The screen must exist before the loader, which is
 * handed its dialog, buttons and bar. City setups come from the chain, with the kiosk's as the
 * default.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.Audio;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.UI;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.UI.Startup;

namespace BistroLane.Content.Screens.Title;

/// <summary>The scene that every run begins in.</summary>
public static class TitleScene
{
    public static SceneDefinition Definition(Chain chain) => new("Title", root =>
    {
        TitleLane.Build(root.Child("Lane"), chain.Wardrobe);
        Film(root);
        var screen = new TitleScreen(root);
        root.Child("Loader").With(new MetricsService(), new LoaderScene
        {
            GdprDialog = screen.Dialog,
            Accept = screen.Accept,
            Declined = screen.Decline,
            DownloadSlider = screen.Bar,
            DefaultCitySetup = chain.Kiosk.City,
            CitySetups = [.. chain.Places.Select(place => place.City)],
            UsingLinkButton = screen.TermsLink,
            PrivacyLinkButton = screen.PrivacyLink,
            PageNote = screen.PageNote,
            LevelStateAnalyticSender = root.Child("Level Analytics").Add(new LevelStateAnalyticSender()),
        });
    });

    private static void Film(SceneObject root)
    {
        // The camera circles the cook, so he stays put while the lane drifts behind him.
        var pivot = root.Child("Camera Pivot", TitleLane.CookSpot).Turned(-32)
            .With(new Sway { Swing = new Vector3(0, 3, 0), Period = 22 });
        // The offset is in the pivot's frame, 12 back from the cook. In a wide window the camera
        // also stands 4.7 to the side, which leaves the cook clear of the title's column on the
        // left; in a tall one he is nearly central.
        var camera = pivot.Child("Main Camera").Add(new Camera { FieldOfView = 36, Far = 250 });
        camera.Owner.With(new AudioListener(), new CameraResizer { ComponentCamera = camera, WidthOrHeight = 0.55f })
            .ByShape(wide: lens => lens.At(-4.7f, 3, -12), tall: lens => lens.At(-0.7f, 2.6f, -12));
    }
}
