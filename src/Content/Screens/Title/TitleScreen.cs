using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.UI;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Screens.Title;

/// <summary>The logo over the consent dialog or the loading bar: beside the cook when wide, around him when tall.</summary>
internal sealed class TitleScreen
{
    public TitleScreen(SceneObject root)
    {
        var column = root.Child("Title").ScreenCanvas().SafeArea().Element("Column").ByShape(
            wide: element => element.Between(0, 0, 0.53f, 1),
            tall: element => element.Fill());
        var logo = column.Element("Logo").ByShape(
            wide: element => element.Pin(Anchor.Top, 594, 360, inset: 10),
            tall: element => element.Pin(Anchor.Top, 660, 400, inset: 36));
        logo.With(new Sway { Swing = new Vector3(0, 0, 1), Period = 6 }).Icon(Logo.Sprite);

        // The dialog covers the bar's place, so the bar waits behind it.
        var footer = column.Element("Footer").Sized(620, 320).With(new DialogFit
        {
            Landscape = new Vector2(620, 320),
            Portrait = new Vector2(660, 340),
            Margin = new Vector2(20, 0),
        });
        footer.Pin(Anchor.Bottom, 620, 320, inset: 24).Pivoted(Anchor.Bottom);
        Bar = LoadingBar(footer.Element("Loading").Bottom(100, inset: 44));

        Dialog = footer.Element("Consent").Hidden();
        Dialog.Element("Shadow").Fill(-26).Moved(0, -10).Decoration(Shapes.Shadow);
        var body = Dialog.Element("Sheet").Surface(Shapes.Panel).Element("Body").Inset(34, 26, 34, 36);
        body.Element("Title").Top(44).Term(TextStyle.Heading, "ConsentTitle");
        body.Element("Text").Inset(top: 44, bottom: 128).Term(TextStyle.Body with { Size = 22 }, "ConsentText");

        var links = body.Element("Links").Bottom(40).Moved(0, 88).With(new RowLayout { Spacing = new Vector2(36) });
        TermsLink = links.Element("Terms").Sized(0, 40).LinkButton("TermsOfUse");
        PrivacyLink = links.Element("Privacy").Sized(0, 40).LinkButton("PrivacyPolicy");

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

    private static Slider LoadingBar(SceneObject element)
    {
        element.Element("Caption").Top(48).Term(TextStyle.Caption, "TitleLoading");
        var bar = element.Element("Bar").Bottom(44);
        var filling = bar.ProgressBar(Tone.Yellow);
        (filling.BorderScale, bar.Get<Image>().BorderScale) = (1.5f, 1.4f);
        return bar.Add(new Slider { Fill = filling, Interactable = false });
    }
}
