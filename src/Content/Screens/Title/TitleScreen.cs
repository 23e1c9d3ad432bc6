/*
 * Lays out the title's interface and exposes the parts that the loader works with. The constructor
 * builds everything once: a column, the logo at its top, and a footer where the loading bar and
 * the consent dialog share the same space. This class handles no presses and never shows the
 * dialog itself; TitleScene passes the controls on to LoaderScene.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.UI;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Screens.Title;

/// <summary>The logo, with the consent dialog or the loading bar under it.</summary>
internal sealed class TitleScreen
{
    public TitleScreen(SceneObject root)
    {
        var column = root.Child("Title").ScreenCanvas().SafeArea().Element("Column").ByShape(
            wide: element => element.Between(0, 0, 0.51f, 1),
            tall: element => element.Fill());
        // Both sizes keep one proportion, about 1.59 to 1, so the logo is not stretched when the
        // window changes shape.
        var logo = column.Element("Logo").ByShape(
            wide: element => element.Pin(Anchor.Top, 594, 374, inset: 12),
            tall: element => element.Pin(Anchor.Top, 660, 416, inset: 8));
        logo.With(new Sway { Swing = new Vector3(0, 0, 1), Period = 6 }).Icon(Logo.Sprite);

        // The starting size equals DialogFit's Landscape size below, so change both together.
        var footer = column.Element("Footer").Pin(Anchor.Bottom, 600, 304, inset: 24).Pivoted(Anchor.Bottom);
        footer.Add(new DialogFit
        {
            Landscape = new Vector2(600, 304),
            Portrait = new Vector2(660, 310),
            Margin = new Vector2(20, 0),
        });

        // Until it is answered, the dialog covers the bar.
        Bar = LoadingBar(footer.Element("Loading").Bottom(100, inset: 44));

        // Created after the bar, so it is drawn over it, and hidden from the start.
        Dialog = footer.Element("Consent").Hidden();
        Dialog.Element("Shadow").Fill(-26).Moved(0, -10).Decoration(Shapes.Shadow);
        var body = Dialog.Element("Sheet").Surface(Shapes.Panel).Element("Body").Inset(34, 26, 34, 36);
        body.Element("Title").Top(44).Term(TextStyle.Heading, "ConsentTitle");
        body.Element("Text").Inset(top: 44, bottom: 128).Term(TextStyle.Body with { Size = 22 }, "ConsentText");

        // Rows are stacked from the bottom of the body: answers take 0 to 84, and the links, 40
        // high and raised by 92, take 92 to 132.
        var links = body.Element("Links").Bottom(40).Moved(0, 92).With(new RowLayout { Spacing = 36 });
        TermsLink = links.Element("Terms").Sized(0, 40).LinkButton("TermsOfUse");
        PrivacyLink = links.Element("Privacy").Sized(0, 40).LinkButton("PrivacyPolicy");

        // A child of the footer and not of the dialog, so hiding the dialog leaves the note alone.
        // Its strip of 116 is raised by 104 and overlaps the footer by 12.
        PageNote = PageNoteOver(footer);

        var answers = body.Element("Answers").Bottom(84);
        Decline = answers.Element("Decline").Between(0, 0, 0.38f, 1).TextButton(Tone.Red, "ConsentDecline");
        Decline.Caption.FontSize = 22;
        Accept = answers.Element("Accept").Between(0.39f, 0, 1, 1).TextButton(Tone.Green, "ConsentAccept");
    }

    public SceneObject Dialog { get; }

    public Button Accept { get; }

    public Button Decline { get; }

    public Button TermsLink { get; }

    public Button PrivacyLink { get; }

    public Slider Bar { get; }

    public PageNote PageNote { get; }

    /// <summary>Over the dialog's top edge, where it is read before the answers.</summary>
    private static PageNote PageNoteOver(SceneObject footer) =>
        PageNotes.Build(footer.Element("Page note").Top(116).Moved(0, 104));

    /// <summary>
    /// Needs an element about 100 high: the caption takes 48 and the bar 44, which leaves 8 between
    /// them. The slider only displays progress, so it is not interactable.
    /// </summary>
    private static Slider LoadingBar(SceneObject element)
    {
        element.Element("Caption").Top(48).Term(TextStyle.Caption, "TitleLoading");
        var bar = element.Element("Bar").Bottom(44);
        var filling = bar.ProgressBar(Tone.Yellow);
        (filling.BorderScale, bar.Get<Image>().BorderScale) = (1.5f, 1.4f);
        return bar.Add(new Slider { Fill = filling, Interactable = false });
    }
}
