using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Sounds;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Screens;

/// <summary>The chef who talks a newcomer through the first place, and the hint of how to walk.</summary>
public static class CookSpeech
{
    /// <summary>Over the looks panel, which the chef talks about, but under every dialog.</summary>
    private const int SortingOrder = 50;
    private const int HintSortingOrder = 12;

    /// <summary>Room for two lines of a hint's text beside its 64-unit icon.</summary>
    private const float CaptionLine = 68;
    private const float Portrait = 190;

    /// <summary>The width of the buttons down the right edge, and their margin.</summary>
    private const float HudColumn = 96;

    /// <param name="clearOf">A panel along the bottom that the chef talks about, which he rises above.</param>
    public static TutorDialogPanel Panel(SceneObject root, CanvasGroup clearOf)
    {
        var screen = root.Child("Cook Speech").ScreenCanvas(SortingOrder);
        var group = screen.Add(new CanvasGroup());
        var dimming = screen.Element("Dimming");
        var dim = dimming.Add(new Image { Color = Theme.Backdrop.WithAlpha(1) });
        var tap = dimming.Add(new Button());

        // Wide, the chef keeps to the right, short of the buttons there, as the first table he talks about is left.
        var edges = screen.SafeArea().Element("Edges").Fill(16);
        edges.Add(new RisesClearOf { Panel = clearOf, Wide = 370, Tall = 340 });
        var box = edges.Element("Box").ByShape(
            wide: element => element.Pin(Anchor.BottomRight, 680, 230).Moved(-HudColumn, 12),
            tall: element => element.Pin(Anchor.Bottom, 640, 320).Moved(0, 150));

        var cook = box.Element("Cook").Pin(Anchor.BottomLeft, Portrait, Portrait).Moved(-6, 40);
        cook.Element("Halo").Fill(-8).Decoration(Shapes.Disc).Color = Theme.Cream;
        cook.Element("Rim").Fill(-8).Decoration(Shapes.Ring).Color = Tone.Yellow.Lip;
        cook.Element("Face").Fill(6).Icon(Icons.Chef);

        var bubble = box.Element("Bubble").Inset(left: Portrait - 8, top: 0, right: 0, bottom: 0);
        bubble.Element("Shadow").Fill(-20).Moved(0, -8).Decoration(Shapes.Shadow);
        bubble.Element("Back").Decoration(Shapes.Plate);
        var text = bubble.Element("Text").Inset(left: 30, top: 24, right: 30, bottom: 58).Text(TextStyle.Body);
        var goOn = bubble.Element("Go on").Pin(Anchor.BottomRight, 300, 44, inset: 14);
        goOn.Element("Caption").Inset(right: 44).Term(TextStyle.Note with { Wraps = false }, TutorTerms.GoOn)
            .Alignment = Anchor.Right;
        var arrow = goOn.Element("Arrow").Pin(Anchor.Right, 40, 40).Icon(Icons.Right);
        arrow.Color = Tone.Green.Face;

        List<SceneObject> icons = [cook.Element("Spark").Pin(Anchor.TopRight, 54, 54).Moved(10, 6)];
        icons[0].Icon(Icons.Star);
        icons.Add(arrow.Owner);

        return screen.Add(new TutorDialogPanel
        {
            CanvasGroup = group,
            TextCook = text,
            BackgroundParent = tap,
            BackgroundImage = dim,
            CookTransform = cook,
            IconsDialog = icons,
            Voice = InterfaceSounds.DialogOpen,
        });
    }

    /// <summary>A hand that taps on the shift button, in the corner where the button stands. Hidden until wanted.</summary>
    public static SceneObject TapHint(SceneObject root)
    {
        var screen = root.Child("Tap Hint").ScreenCanvas(HintSortingOrder);
        screen.Add(new CanvasGroup { BlocksPresses = false, Interactable = false });
        var hand = screen.SafeArea().Element("Hand").Pin(Anchor.BottomRight, 96, 96).Moved(-185, 30).Pivoted(Anchor.Top);
        hand.With(new Sway { Swing = new Vector3(0, 0, 14), Period = 0.8f }).Icon(Icons.Hand);
        screen.Active = false;
        return screen;
    }

    /// <summary>Drawn where the joystick rests, with the knob pushed round: the mouse does it, and so do the keys.</summary>
    public static TutorFingerController JoystickHint(SceneObject root)
    {
        var screen = root.Child("Joystick Hint").ScreenCanvas(HintSortingOrder);
        screen.Add(new CanvasGroup { BlocksPresses = false, Interactable = false });
        // Wide, the stick in the hint stands where the joystick rests, right of the first table and its client.
        var hint = screen.SafeArea().Element("Hint").ByShape(
            wide: element => element.Pin(Anchor.Bottom, 520, 250).Moved(150, 13),
            tall: element => element.Pin(Anchor.Bottom, 520, 250).Moved(0, 150));

        var stick = hint.Element("Stick").Pin(Anchor.Left, 180, 180).Moved(20, 0);
        stick.Icon(Shapes.JoystickBase);
        var knob = stick.Element("Knob").Sized(96, 96);
        knob.Icon(Shapes.JoystickKnob);
        knob.Element("Finger").Pin(Anchor.TopLeft, 84, 84).Moved(26, -30).Icon(Icons.Hand);

        // The two lines read as one hint, so they sit close, in a box no taller than they need.
        var captions = hint.Element("Captions").Inset(left: 224, top: 39, bottom: 39);
        captions.Element("Back").Decoration(Shapes.Glass);
        var drag = captions.Element("Drag").Top(CaptionLine).Moved(0, -12);
        drag.Element("Mouse").Pin(Anchor.Left, 64, 64, inset: 12).Icon(Icons.Mouse);
        drag.Element("Text").Inset(left: 84, right: 12).Term(TextStyle.Tag, TutorTerms.Drag);
        var keys = captions.Element("Keys").Bottom(CaptionLine).Moved(0, 12);
        keys.Element("Caps").Pin(Anchor.Left, 64, 64, inset: 12).Icon(Icons.SteeringKeys);
        keys.Element("Text").Inset(left: 84, right: 12).Term(TextStyle.Tag, TutorTerms.Keys);
        return hint.Add(new TutorFingerController { Thumb = knob.Rect, ThumbReach = 44 });
    }
}
