/*
 * Builds the debug window and the pieces that go into it. Window passes Section and TabButton on
 * as functions, and Section does the same with the row templates, so every call yields a new
 * element. Each method lays out its element and then adds the matching Cheats component, which
 * receives the controls just made. Dressed gives the buttons a common look, and Element gives the
 * rows a common height and origin.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.Cheats;

namespace BistroLane.Content.Screens.Cheats;

/// <summary>
/// The debug window and its parts, in the window's own units: 1200 along the screen's shorter side, where a caption
/// takes 30 a letter.
/// </summary>
public static class CheatsTemplates
{
    /// <summary>
    /// CheatsScreen scales its canvas by this number, so changing it resizes everything laid out
    /// here.
    /// </summary>
    public const float Units = 1200;

    private const float RowHeight = 96;
    private const float HeaderHeight = 100;
    /// <summary>
    /// Left on each side of an element, so two neighbours stand 10 units apart.
    /// </summary>
    private const float Gap = 5;

    private static TextStyle CaptionStyle => TextStyle.Caption with { Size = 40, Wraps = false };

    private static TextStyle InkStyle => TextStyle.Body with { Size = 38, Wraps = false };

    /// <summary>Fills whatever holds it; a backdrop over the rest keeps presses from the game behind.</summary>
    public static CheatsWindow Window()
    {
        // The component sits on this outer object and not on Root, so Root can be hidden without
        // switching off its carrier.
        var owner = new SceneObject("CheatsWindow").Fill();
        var root = owner.Element("Root");
        root.Add(new Image { Color = Theme.Backdrop });
        // Both shapes fit the 1200 units of the shorter side: 1100 high leaves 50 above and below
        // when wide, 1140 across leaves 30 on either side when tall.
        var panel = root.Element("Panel").ByShape(
            wide: element => element.Sized(1800, 1100),
            tall: element => element.Sized(1140, 1820));
        panel.Element("Shadow").Fill(-30).Moved(0, -12).Decoration(Shapes.Shadow);
        panel.Element("Sheet").Surface(Shapes.Panel);

        var title = panel.Element("Title").Top(96, inset: 34);
        title.Element("Text").Inset(left: 8, right: 120)
            .Text(TextStyle.Heading with { Size = 52, Alignment = Anchor.Left }, "Cheats");
        var close = title.Element("Close").Pin(Anchor.Right, 96, 96).RoundButton(Tone.Red, Icons.Close);

        // The title, the tabs and the sections are stacked by fixed offsets, not by a layout. A
        // change to the height of one means moving those below it.
        var tabs = panel.Element("Tabs").Top(90, inset: 34).Moved(0, -100).Surface(Shapes.Inset)
            .Element("View").Fill(4).Scrolling(Axes.Horizontal)
            .With(new RowLayout { Alignment = Anchor.Left });
        var view = panel.Element("Sections").Inset(left: 34, top: 238, right: 34, bottom: 44);
        view.Surface(Shapes.Inset);
        var viewport = view.Element("View").Fill(10).Pivoted(Anchor.Top);
        var content = viewport.Scrolling(Axes.Vertical);

        // Scrolling returns the object that holds the content, while the ScrollView sits on the
        // element it was called on. That is why the tabs' view is fetched from their parent.
        return owner.Add(new CheatsWindow
        {
            Root = root,
            ContentHolder = content.Rect,
            CloseBtn = close,
            TabsScrollRect = tabs.Parent!.Get<ScrollView>(),
            ContentScrollRect = viewport.Get<ScrollView>(),
            SectionTemplate = Section,
            TabButtonTemplate = TabButton,
        });
    }

    public static CheatsTabButton TabButton()
    {
        // Anchored to the left edge at full height with no width, so the width has to be set once
        // the tab is in use.
        var owner = new SceneObject("Tab").Between(0, 0, 0, 1);
        var button = Dressed(owner, Tone.Orange);
        return owner.Add(new CheatsTabButton { CaptionText = button.Caption, Button = button });
    }

    public static CheatsSection Section()
    {
        var owner = new SceneObject("Section").Top(HeaderHeight);
        var button = Dressed(owner.Element("Header").Top(HeaderHeight), Tone.Blue);
        // Both anchors and the pivot meet at the top middle, so the content doesn't stretch with
        // the section and rows count their positions from its centre line.
        var content = owner.Child("Content").Rect;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1));
        return owner.Add(new CheatsSection
        {
            HeaderButton = button,
            HeaderLabel = button.Caption,
            ContentHolder = content,
            ButtonTemplate = Button,
            ToggleTemplate = Toggle,
            LabelTemplate = Label,
            SliderTemplate = Slider,
            ButtonWithInputTemplate = ButtonWithInput,
        });
    }

    public static CheatsButton Button()
    {
        var owner = Element("Button");
        var button = Dressed(owner, Tone.Green);
        return owner.Add(new CheatsButton { CaptionLabel = button.Caption, Button = button });
    }

    public static CheatsButtonWithInput ButtonWithInput()
    {
        var owner = Element("Button with input");
        // The field takes 45 percent of the row and the button the rest, so both keep their
        // proportions when the row's width changes.
        var field = owner.Element("Field").Between(0, 0, 0.45f, 1).Inset(Gap, Gap, Gap, Gap);
        field.Surface(Shapes.Inset);
        var typed = field.Element("Text").Inset(left: 16, right: 16).Text(InkStyle with { Alignment = Anchor.Left });
        var input = field.Add(new TextField(typed));
        var button = Dressed(owner.Element("Button").Between(0.45f, 0, 1, 1), Tone.Green);
        return owner.Add(new CheatsButtonWithInput { CaptionLabel = button.Caption, Button = button, Input = input });
    }

    public static CheatsLabel Label()
    {
        var owner = Element("Label");
        var frame = owner.Element("Frame").Fill(Gap);
        List<Image> lines = [];
        foreach (var edge in (ReadOnlySpan<Anchor>)[Anchor.Top, Anchor.Bottom])
        {
            // The same height given twice makes a strip of no height on the frame's edge, and the
            // insets of -2 then thicken it to 4 units.
            lines.Add(frame.Element($"{edge}").Between(0, edge.Fraction.Y, 1, edge.Fraction.Y).Inset(top: -2, bottom: -2)
                .Decoration(Shapes.Rounded));
        }

        foreach (var line in lines)
            line.Color = Theme.Crust;
        var caption = frame.Element("Text").Inset(left: 12, right: 12).Text(InkStyle);
        return owner.Add(new CheatsLabel { CaptionLabel = caption, Bounds = lines });
    }

    public static CheatsToggle Toggle()
    {
        var owner = Element("Toggle");
        var switchSlot = owner.Element("Switch").Pin(Anchor.Left, 112, 56, inset: Gap);
        var parts = switchSlot.Switch();
        // The switch ends at 5 + 112 = 117, so a text starting at 130 clears it by 13; widen one
        // and the other must move.
        var caption = owner.Element("Text").Inset(left: 130, right: Gap).Text(InkStyle with { Alignment = Anchor.Left });
        return owner.Add(new CheatsToggle { Toggle = parts.Toggle, CaptionLabel = caption });
    }

    public static CheatsSlider Slider()
    {
        var owner = Element("Slider");
        var caption = owner.Element("Text").Between(0, 0, 0.4f, 1).Inset(left: Gap)
            .Text(InkStyle with { Alignment = Anchor.Left });
        var value = owner.Element("Value").Between(0.4f, 0, 0.55f, 1).Text(InkStyle);
        // Insets of 30 above and below leave 36 of the row's 96 units, so the 52-unit handle
        // stands out 8 beyond the track on both sides.
        var track = owner.Element("Track").Between(0.55f, 0, 1, 1).Inset(Gap, 30, 20, 30);
        var fill = track.ProgressBar(Tone.Blue);
        var handle = track.Element("Handle").Sized(52, 52);
        handle.Icon(Shapes.Knob);
        var slider = track.Add(new Slider { Fill = fill, Handle = handle });
        return owner.Add(new CheatsSlider { CaptionLabel = caption, Slider = slider, ValueText = value });
    }

    /// <summary>A button of the game's, a little apart from its neighbours.</summary>
    private static Button Dressed(SceneObject element, Tone tone)
    {
        var button = element.TextButton(tone);
        // Only the face shrinks; the element keeps its full size, so callers can lay buttons edge
        // to edge and still see a gap.
        button.Face.Owner.Fill(Gap);
        button.Caption.FontSize = CaptionStyle.Size;
        button.Caption.Wraps = false;
        return button;
    }

    /// <summary>A row's element: its top left corner is its position, measured from the middle of the rows.</summary>
    private static SceneObject Element(string name)
    {
        // The 200 is only a starting width; the parts inside are anchored to the row's edges or
        // fractions and follow when it is changed.
        var element = new SceneObject(name).Sized(200, RowHeight);
        element.Pivoted(Anchor.TopLeft);
        return element;
    }
}
