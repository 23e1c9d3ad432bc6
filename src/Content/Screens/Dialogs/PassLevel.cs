/*
 * Builds one column of the pass strip and wires it to a PassPanelController. The column is split
 * at half its height into a normal card above and a pass card below, both made by Card, with a
 * progress line and an experience badge across the middle. Build returns a detached column on each
 * call, so PassTrack hands it on as a factory. What changes with progress, such as the highlight,
 * the claim button and the fill, starts hidden or empty.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Sounds;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Content.Screens.Dialogs;

/// <summary>One level of the pass: a card above the line and a golden one below it.</summary>
internal static class PassLevel
{
    /// <summary>
    /// The free band between the two cards. Each card gives up half of it, 30, on the side that
    /// faces the middle.
    /// </summary>
    private const float LineHeight = 60;
    private const float BadgeWidth = 112;

    public static PassPanelController Build()
    {
        var level = new SceneObject("Level").Left(PassController.PanelWidth);
        level.Element("Tile").Inset(left: 5, right: 5).Decoration(Shapes.Rounded).Color = Theme.Crust.WithAlpha(0.4f);
        // Created before the cards so that it lies behind them, and inset by 3 against the tile's
        // 5, so it covers the tile's edge when shown.
        var highlight = level.Element("Highlight").Inset(left: 3, right: 3).Hidden();
        highlight.Decoration(Shapes.Rounded).Color = Tone.Green.Face.Lighter(0.2f);

        var upper = level.Element("Normal").Between(0, 0.5f, 1, 1).Inset(14, 7, 14, LineHeight / 2);
        var lower = level.Element("Pass").Between(0, 0, 1, 0.5f).Inset(14, LineHeight / 2, 14, 7);
        var (normal, pass) = (Card(upper, Shapes.Card), Card(lower, Shapes.GoldCard));
        Corner(lower, "Crown", Anchor.TopLeft).Icon(Icons.Crown);
        var number = Corner(upper, "Number", Anchor.TopLeft);
        number.Decoration(Tone.Blue.Pill);

        // Both anchors sit at half height, so the line would have no height of its own. The
        // negative insets give it 14 each way, 28 in all.
        var line = level.Element("Line").Between(0, 0.5f, 1, 0.5f).Inset(top: -14, bottom: -14);
        // Stops 104 short of the right edge, while the badge, 112 wide and moved 2 outwards,
        // covers the last 110. The bar's end is therefore tucked 6 under the badge and leaves no
        // gap.
        var path = line.Element("Path").Inset(right: BadgeWidth - 8).ProgressBar();
        var badge = line.Element("Badge").Pin(Anchor.Right, BadgeWidth, 48).Moved(2, 0);
        badge.Decoration(Tone.Cream.Pill);
        // A second layer inside the badge, filled from 0, so the badge can colour gradually as
        // experience comes in.
        var reached = badge.Element("Reached").Fill(4).Decoration(Shapes.Rounded);
        (reached.Color, reached.FillAmount) = (Tone.Green.Face.Lighter(0.7f), 0);
        var icon = badge.Element("Icon").Pin(Anchor.Left, 50, 50).Moved(-8, 1).Icon(Icons.Experience);

        // Only the holder is hidden. The button is added to it below, so showing the holder shows
        // the button with its caption.
        var claim = line.Element("Claim").Pin(Anchor.Left, 166, 68, inset: 8).Moved(0, -3).Hidden();
        return level.Add(new PassPanelController
        {
            TargetExp = icon.Owner,
            PanelExp = badge,
            CollectReward = claim.TextButton(Tone.Yellow, PassTerms.Claim),
            Highlight = highlight,
            NormalReward = normal,
            PassReward = pass,
            IconPathWay = path,
            IconExp = icon,
            IconBackgroundExp = reached,
            IconExpNormal = Icons.Star,
            TextLevel = number.Element("Text").Inset(bottom: 3).Text(TextStyle.Tag with { Wraps = false }),
            TextRequiredExperience = badge.Element("Needed").Inset(left: 42, right: 10, bottom: 2)
                .Text(TextStyle.Heading with { Size = 25, Wraps = false }),
            TextColorBraun = Theme.SoftInk,
            TextColorGreen = Tone.Green.Lip,
            ReachedSound = PassSounds.Reached,
        });
    }

    /// <summary>
    /// Used for both cards, with only the face differing. Little stands left of the amount, whereas
    /// Big spans 0.2 to 0.8 of the width and would cover them both, so a reward uses one
    /// arrangement or the other. Both images start without a sprite. Lock and tick are passed as
    /// scene objects, to be switched on and off whole.
    /// </summary>
    private static PassRewardView Card(SceneObject card, Sprite face) => card.Add(new PassRewardView
    {
        IconBackground = card.Decoration(face),
        IconBackgroundCompletedReward = Shapes.ChosenCard,
        ColorIconCompletedReward = Color.White.WithAlpha(0.5f),
        IconLittle = card.Element("Little").Between(0.16f, 0.14f, 0.46f, 0.92f).Icon(null),
        IconBig = card.Element("Big").Between(0.2f, 0.02f, 0.8f, 1.04f).Icon(null),
        TextReward = card.Element("Amount").Between(0.48f, 0.1f, 0.88f, 0.96f)
            .Text(TextStyle.Caption with { Size = 38, Alignment = Anchor.Left, Wraps = false }),
        IconLock = Corner(card, "Lock", Anchor.TopRight).Icon(Icons.Lock).Owner,
        IconComplete = card.Element("Claimed").Pin(Anchor.Right, 56, 56, inset: 30).Icon(Icons.Tick).Owner,
    });

    /// <summary>
    /// The inset of -3 pushes the mark slightly out over the card's corner.
    /// </summary>
    private static SceneObject Corner(SceneObject card, string name, Anchor corner) =>
        card.Element(name).Pin(corner, 40, 40, inset: -3);
}
