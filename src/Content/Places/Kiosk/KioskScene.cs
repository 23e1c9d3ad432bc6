/*
 * Sets up a scene for strolling round the kiosk's scenery, with no work places or clients, and the
 * help dialog that its round button calls up. Build runs when the scene definition hands it a
 * root, and makes the scenery, the interface, the cook and then the camera. The order matters, as
 * the stroller takes the joystick and the camera takes the cook.
 */
using BistroLane.Content.Characters;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Sounds;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Game.Characters;
using BistroLane.Game.Framework;
using BistroLane.Game.UI;

namespace BistroLane.Content.Places.Kiosk;

public static class KioskScene
{
    public static SceneDefinition Definition(Chain chain) => new("Kiosk", root => Build(root, chain));

    public static HelpDialog Help()
    {
        var root = new SceneObject("Help");
        var frame = new DialogFrame(root, "HelpTitle", new(640, 360));
        frame.Body.Element("Mouse").Left(130).Icon(Icons.Mouse);
        frame.Body.Element("Text").Inset(left: 150).Term(TextStyle.Body, "HelpText");
        // The close button belongs to the frame, so the frame has to be made first.
        return root.Add(new HelpDialog { CloseButton = frame.Close });
    }

    private static void Build(SceneObject root, Chain chain)
    {
        KioskScenery.Build(root);

        var hud = root.Child("Hud").ScreenCanvas().SafeArea();
        var ground = hud.Element("Joystick");
        var (ring, handle) = ground.JoystickParts();
        var joystick = ground.Add(new Joystick { Base = ring, Handle = handle });
        // Asks for the dialog by its type at the click, not while the scene is built.
        hud.Element("Help").Pin(Anchor.TopRight, 84, 84, inset: 20).RoundButton(Tone.Blue, Icons.Alert).Clicked +=
            () => Core.Instance.DialogService.CallDialog(typeof(HelpDialog));

        var cook = Rig.Build("Cook", chain.Wardrobe.Player.Copy()).Owner;
        root.Attach(cook.At(KioskPlan.PlayerStart).Turned(180)).With(
            new Body(),
            new Stroller { Joystick = joystick, Footstep = CharacterSounds.Footstep, Music = KioskTune.Music });
        CameraRig.Following(root, cook);
    }
}
