/*
 * Builds the dialog shown at the end of a shift. Build stacks three stars, the earnings and two
 * client counts from top to bottom, with a doubling button and the way out at the foot. Star makes
 * a fillable star with its burst, and Figure a tile with a count. Two components share the root:
 * RewardButtonView looks after the doubling button, and WorkShiftStatisticDialog gets the labels,
 * stars, buttons and the countdown.
 */
using BistroLane.Content.Art.Effects;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Screens.Dialogs;

/// <summary>The dialog that ends a shift: stars, takings, and the clients served and lost.</summary>
public static class ShiftStatistics
{
    /// <summary>Long enough to see the stars fill before the way out shows.</summary>
    private const float Countdown = 3;

    public static WorkShiftStatisticDialog Build()
    {
        var root = new SceneObject("Work Shift Statistic Dialog");
        var frame = new DialogFrame(root, RewardTerms.ShiftTitle, new(700, 570), tone: Tone.Blue);
        var body = frame.Body;

        // The blocks of the body are placed by hand with gaps of 16: the stars take 150, the
        // earnings start at 166 and are 64 high, and the figures start at 246.
        var row = body.Element("Stars").Top(150);
        // Stays in order from left to right, as the dialog gets the stars as a plain array. The
        // outer ones reach inwards to 170 - 60 = 110 and the middle one outwards to 75, so 35 stay
        // free between them.
        var stars = new[]
        {
            Star(row, "Left star", -170, -18, 120),
            Star(row, "Middle star", 0, 0, 150),
            Star(row, "Right star", 170, -18, 120),
        };

        var earned = body.Element("Earned").Top(64).Moved(0, -166);
        // The caption has a fixed width of 200 and is aligned right, so that it ends close to the
        // counter, which starts at 230.
        earned.Element("Caption").Left(200).Text(TextStyle.Heading with { Alignment = Anchor.Right }).Term =
            RewardTerms.Earned;
        var income = earned.Element("Counter").Inset(left: 230, right: 60).Counter(Icons.Money);

        var figures = body.Element("Figures").Top(86).Moved(0, -246);
        var (left, right) = (figures.Element("Served"), figures.Element("Lost"));
        var served = Figure(left.Between(0, 0, 0.5f, 1).Inset(right: 10), Icons.Happy, RewardTerms.Served, Tone.Green);
        var lost = Figure(right.Between(0.5f, 0, 1, 1).Inset(left: 10), Icons.Angry, RewardTerms.Lost, Tone.Red);

        var buttons = body.Element("Buttons").Bottom(92, inset: 4);
        // Takes 56 percent of the width and the exit the rest. The insets of 8 on both sides of
        // the border make a gap of 16.
        var twice = buttons.Element("Claim x2").Between(0, 0, 0.56f, 1).Inset(right: 8)
            .TextButton(Tone.Yellow, RewardTerms.Double, Icons.Video);
        // Hangs on the button's own object, so it moves and hides with it.
        var badge = twice.Owner.Element("Times two").Pin(Anchor.TopRight, 62, 40).Moved(14, 16);
        badge.Decoration(Tone.Red.Pill);
        badge.Element("Text").Text(TextStyle.Tag with { Size = 24, Wraps = false }, "×2");
        var exit = buttons.Element("Exit").Between(0.56f, 0, 1, 1).Inset(left: 8);
        // Countdown and OK button share the exit's area. The dialog gets the seconds label, the
        // button and the length of the wait, and so can let one follow the other.
        var clock = exit.Element("Countdown").Pin(Anchor.Center, 150, 64);
        clock.Decoration(Shapes.Glass);
        clock.Element("Icon").Pin(Anchor.Left, 56, 56).Moved(4, 0).Icon(Icons.Clock);
        var timer = clock.Element("Seconds").Inset(left: 60, right: 10).Text(TextStyle.Caption with { Wraps = false });
        var ok = exit.Element("OK").TextButton(Tone.Green, RewardTerms.Ok);

        // The offer can only be taken while an ad is loaded.
        root.Add(new RewardButtonView { RewardButton = [twice] });
        // The stars are handed over as pairs of fill image and particles, so that each star can
        // burst on its own.
        return root.Add(new WorkShiftStatisticDialog
        {
            Panel = frame.Panel,
            CloseButton = frame.Close,
            IncomeText = income,
            ServicedText = served,
            NotServicedText = lost,
            TextTimerForEnableOkButton = timer,
            ClaimX2 = twice,
            OkButton = ok,
            TimerInSecondForEnableOkButton = Countdown,
            StarsFill = stars,
        });
    }

    /// <summary>
    /// Lays a full star over an empty one and returns the upper image, whose fill amount shows how
    /// much is earned, together with the particles.
    /// </summary>
    private static (Image Star, ParticleSystem? Burst) Star(SceneObject row, string name, float x, float y, float size)
    {
        var star = row.Element(name).Sized(size, size).Moved(x, y);
        star.Element("Empty").Icon(Icons.EmptyStar);
        // Begins at 0, so only the empty star is seen at first. Raising the amount to 1 uncovers
        // the full star sideways.
        var fill = star.Element("Fill").Icon(Icons.Star);
        (fill.FillMethod, fill.FillAmount) = (FillMethod.Horizontal, 0);

        var sparks = star.Element("Burst");
        var particles = sparks.Add(new ParticleSystem(Effects.StarBurst) { IsFlat = true });
        // The scale follows the star's size: 120 / 2.4 = 50 for the outer stars and 150 / 2.4 =
        // 62.5 for the middle one. The burst must not block presses, or it could catch those meant
        // for things beneath it.
        sparks.Add(new UIParticleSystem { Particles = particles, Scale = size / 2.4f, BlocksPresses = false });
        return (fill, particles);
    }

    /// <summary>
    /// Dresses the tile it is given and returns only the count label, which reads 0 until the
    /// dialog sets it. The tone colours that number: a lighter face for the letters and the edge
    /// for their outline.
    /// </summary>
    private static Label Figure(SceneObject tile, Sprite icon, string term, Tone tone)
    {
        tile.Decoration(Shapes.Inset);
        tile.Element("Icon").Pin(Anchor.Left, 64, 64, inset: 12).Icon(icon);
        tile.Element("Caption").Inset(left: 84, right: 84)
            .Term(TextStyle.Body with { Alignment = Anchor.Left, Wraps = false }, term);
        return tile.Element("Count").Right(84, inset: 8)
            .Text(TextStyle.Caption with { Color = tone.Face.Lighter(0.2f), Outline = tone.Edge, Wraps = false }, "0");
    }
}
