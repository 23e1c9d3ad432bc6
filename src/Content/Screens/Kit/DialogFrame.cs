using BistroLane.Engine.UI;
using BistroLane.Game.UI;

namespace BistroLane.Content.Screens.Kit;

/// <summary>What every dialog has: a dimmed backdrop, a centred panel, a title ribbon and a close button.</summary>
public sealed class DialogFrame
{
    // The ribbon and the close button stick out of the panel by this much.
    private const float Overhang = 44;

    /// <param name="root">The dialog's own object, which is made to fill its canvas.</param>
    /// <param name="size">Of the panel. Up to 1200 by 650 fits a wide window and 680 by 1200 an upright one.</param>
    /// <param name="portraitSize">For an upright window, when that should differ.</param>
    public DialogFrame(
        SceneObject root, string titleTerm, Vector2 size, Vector2? portraitSize = null, Tone? tone = null)
    {
        tone ??= Tone.Blue;
        Backdrop = root.Fill().Element("Backdrop").Add(new Image { Color = Theme.Backdrop });

        var frame = root.Element("Frame").Sized(size.X, size.Y).With(new DialogFit
        {
            Landscape = size,
            Portrait = portraitSize ?? size,
            Margin = new Vector2(40, Overhang + 26),
        });
        Panel = frame.Element("Panel").Moved(0, -Overhang / 2);
        Panel.Element("Shadow").Fill(-30).Moved(0, -12).Decoration(Shapes.Shadow);
        Panel.Element("Sheet").Surface(Shapes.Panel);
        Body = Panel.Element("Body").Inset(left: 36, top: 72, right: 36, bottom: 46);

        var ribbonWidth = MathF.Min(MathF.Min(size.X, portraitSize?.X ?? size.X) - 130, 520);
        var ribbon = Panel.Element("Ribbon").Pin(Anchor.Top, ribbonWidth, 104, inset: -Overhang);
        ribbon.Decoration(tone.Ribbon);
        Title = ribbon.Element("Title").Inset(left: 58, top: 6, right: 58, bottom: 30)
            .Term(TextStyle.Title with { Outline = tone.Edge }, titleTerm);

        Close = Panel.Element("Close").Pin(Anchor.TopRight, 76, 76).Moved(14, 18).RoundButton(Tone.Red, Icons.Close);
    }

    public Image Backdrop { get; }

    /// <summary>Everything but the backdrop. Its scale is free for a pop-in.</summary>
    public SceneObject Panel { get; }

    /// <summary>Where the contents go: 72 narrower and 118 lower than the panel.</summary>
    public SceneObject Body { get; }

    public Label Title { get; }

    public Button Close { get; }
}
