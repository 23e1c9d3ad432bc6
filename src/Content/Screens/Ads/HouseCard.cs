/*
 * Composes a full-screen ad card for one place and animates it purely from the time it is given.
 * Build makes a new HouseCard, and Compose lays out the showcase, headline, status and corner
 * buttons on its canvas. Along the way each part adds a function of time to _motions. The finished
 * AdCard receives Pose, which runs them all, so whoever calls Pose drives the whole card.
 * AdCard.Seconds is the moment at which both the close button and the status change over.
 */
using BistroLane.Content.Places;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Screens.Title;
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.UI;

namespace BistroLane.Content.Screens.Ads;

/// <summary>An ad for one of the chain's own places: its dishes take turns inside a wheel of its ingredients.</summary>
internal sealed class HouseCard
{
    private const int SortingOrder = 2000;
    /// <summary>
    /// Three dishes take 5.1 seconds to come round. Keep this above the 0.4 seconds Pop needs, or a
    /// dish is replaced before it reaches full size.
    /// </summary>
    private const float DishSeconds = 1.7f;

    private readonly SceneObject _root = new SceneObject("House card").ScreenCanvas(SortingOrder);
    /// <summary>
    /// Each motion computes its pose from the time alone and keeps nothing from the call before, so
    /// a new one should not add up steps.
    /// </summary>
    private readonly List<Action<float>> _motions = [];

    public static AdCard Build(Place place, bool rewarded) => new HouseCard().Compose(place, rewarded);

    /// <summary>From 0 to 1 with a little overshoot, for something that began so many seconds ago.</summary>
    private static float Pop(float seconds)
    {
        // Here rest runs from -1 to 0, and the cubic gives 0 at the start and 1 at the end. At 0.2
        // seconds rest is -0.5 and the result 1.0875; the peak is about 1.1. Negative seconds
        // clamp to the start, which lets callers delay an element by subtracting from the time.
        // The floor of 0.001 keeps the scale from reaching zero.
        var rest = Math.Clamp(seconds / 0.4f, 0, 1) - 1;
        return MathF.Max(1 + rest * rest * (2.7f * rest + 1.7f), 0.001f);
    }

    private static void Roll(SceneObject element, float degrees) =>
        element.LocalRotation = Angles.Euler(new Vector3(0, 0, degrees));

    private AdCard Compose(Place place, bool rewarded)
    {
        _root.Add(new Image { Color = place.Accents.Second });
        // The stage has no size, so its children are placed around a point, and their numbers must
        // fit the two design sizes. The wide status bar, for example, reaches 268 + 52 = 320 units
        // down, within the 360 of half a landscape stage.
        var stage = _root.Element("Stage").With(new DialogFit { Landscape = new(1280, 720), Portrait = new(720, 1280) })
            .Sized(0, 0);
        Showcase(place, stage.Element("Showcase").ByShape(
            wide: element => element.Sized(520, 520).Moved(310, -50),
            tall: element => element.Sized(580, 580).Moved(0, -155)));
        Headline(place.City.CityName, stage.Element("Headline").ByShape(
            wide: element => element.Sized(620, 400).Moved(-300, 10),
            tall: element => element.Sized(660, 350).Moved(0, 335)));
        var (countdown, banner) = Status(rewarded, stage.Element("Status").ByShape(
            wide: element => element.Sized(560, 104).Moved(-300, -268),
            tall: element => element.Sized(620, 104).Moved(0, -540)));
        Curtain.Stripe(_root.Element("Awning").Top(140).Moved(0, 14), place.Accents.Main, overhang: 0);

        // The tag and the close button hang on the safe area, not on the stage, so they keep to
        // the screen's corners whatever the stage's shape.
        var corners = _root.SafeArea();
        var tag = corners.Element("Tag").Pin(Anchor.TopLeft, 136, 48, inset: 22);
        tag.Decoration(Shapes.Glass);
        tag.Element("Text").Term(TextStyle.Tag, "AdLabel");
        var close = corners.Element("Close").Pin(Anchor.TopRight, 80, 80, inset: 14);
        var (early, done) = (Tone.Cream.RoundButton, Tone.Green.RoundButton);
        var button = close.RoundButton(Tone.Cream, Icons.Close);
        var face = button.Face;
        // Until the time is up the button is cream and slightly small. From then on it is green
        // and pulses between 0.97 and 1.13, about once a second.
        _motions.Add(time =>
        {
            var since = time - AdCard.Seconds;
            face.Sprite = since < 0 ? early : done;
            close.Scaled(since < 0 ? 0.85f : 1.05f + 0.08f * MathF.Sin(6 * since));
        });

        return _root.Add(new AdCard { Close = button, Banner = banner, Countdown = countdown, Pose = Pose });
    }

    private void Pose(float time)
    {
        foreach (var motion in _motions)
            motion(time);
    }

    private void Showcase(Place place, SceneObject showcase)
    {
        var rays = showcase.Element("Rays").Sized(1900, 1900);
        rays.Decoration(Shapes.Sunburst).Color = Color.White.WithAlpha(0.6f);
        // Nine degrees a second, so a full turn takes 40 seconds.
        _motions.Add(time => Roll(rays, -9 * time));

        var plate = showcase.Element("Plate").Between(0.16f, 0.16f, 0.84f, 0.84f);
        plate.Element("Edge").Fill(-6).Icon(Shapes.Disc).Color = Theme.Ink;
        plate.Element("Rim").Icon(Shapes.Disc).Color = place.Accents.Main;
        plate.Element("Face").Fill(16).Icon(Shapes.Disc).Color = Theme.Cream;

        // The dishes with the most ingredients come first, and equal ones keep their order. Fewer
        // than three will do, but there must be one, since the motion below divides by their
        // number.
        var dishes = place.Food.Dishes.OrderByDescending(dish => dish.Ingredients.Count).Take(3).ToArray();
        var served = plate.Element("Dish").Fill(34).Icon(null);
        _motions.Add(time =>
        {
            plate.Scaled(Pop(time));
            // At 4 seconds, 4 / 1.7 is cut to 2 and the third dish shows; at 5.2 seconds it is 3,
            // which wraps to the first of three. The remainder in the next line restarts Pop with
            // every dish.
            served.Sprite = dishes[(int)(time / DishSeconds) % dishes.Length].Poster;
            served.Owner.Scaled(Pop(time % DishSeconds));
            Roll(served.Owner, 4 * MathF.Sin(2.5f * time));
        });

        const int spokes = 8;
        // Ingredients that share a look count once. With fewer than eight looks the wheel repeats
        // them, with more it shows the first eight; it needs at least one.
        var looks = place.Food.Ingredients.Select(each => each.Source.Look).Distinct().ToArray();
        for (var i = 0; i < spokes; i++)
        {
            // Declared inside the loop so that each motion captures its own badge and share.
            var (badge, share) = (showcase.Element("Ingredient").Sized(104, 104), i / (float)spokes);
            badge.Element("Edge").Fill(-4).Icon(Shapes.Disc).Color = Theme.Ink;
            badge.Element("Face").Icon(Shapes.Disc).Color = Theme.Paper;
            badge.Element("Icon").Fill(12).Icon(looks[i % looks.Length].Icon);
            _motions.Add(time =>
            {
                // The angle is in half turns, starting at the top and going clockwise: a share of
                // 0.25 gives (1, 0), the right side. Adding time / 9 turns the wheel once in 18
                // seconds.
                var (sin, cos) = float.SinCosPi(2 * share + time / 9);
                // The width is read anew each time, so the wheel follows when the showcase changes
                // between its wide and tall sizes.
                badge.Rect.AnchoredPosition = new Vector2(sin, cos) * showcase.Rect.Width * 0.445f;
                // The badges pop in one after another: the first at 0.2 seconds, the last, with a
                // share of 0.875, at 0.725.
                badge.Scaled(Pop(time - 0.2f - 0.6f * share));
            });
        }
    }

    private void Headline(string place, SceneObject headline)
    {
        var logo = headline.Element("Logo").Between(0, 0.48f, 1, 1);
        logo.Icon(Logo.Sprite);
        var name = headline.Element("Name").Between(0, 0.18f, 1, 0.48f);
        // The terms are looked up by the city's name, so a new place needs a text under both
        // AdName and AdSlogan.
        name.Term(TextStyle.Title with { Size = 70, Wraps = false }, $"AdName.{place}");
        var slogan = headline.Element("Slogan").Between(0, 0.02f, 1, 0.19f);
        slogan.Term(TextStyle.Caption with { Size = 36, Color = Theme.Cream, Wraps = false }, $"AdSlogan.{place}");
        _motions.Add(time =>
        {
            Roll(logo, 2 * MathF.Sin(2 * time));
            name.Scaled(Pop(time - 0.1f));
            slogan.Scaled(Pop(time - 0.3f));
        });
    }

    /// <summary>
    /// Two plates share the one spot, and the motion keeps exactly one of them active. The
    /// countdown label is returned without a text, for the AdCard to hold.
    /// </summary>
    private (Label Countdown, Button Banner) Status(bool rewarded, SceneObject status)
    {
        var waiting = status.Element("Waiting").Surface(Shapes.Plate);
        var clock = waiting.Element("Clock").Pin(Anchor.Left, 80, 80, inset: 14).Moved(0, 2);
        var ring = clock.ProgressRing(Tone.Yellow.Face);
        waiting.Element("Text").Inset(left: 104, right: 20, bottom: 6)
            .Term(TextStyle.Heading with { Wraps = false }, rewarded ? "AdWatch" : "AdBreak");

        var done = status.Element("Done").Hidden().Surface(Tone.Green.Button);
        done.Element("Icon").Pin(Anchor.Left, 112, 112, inset: 10).Moved(0, 16)
            .Icon(rewarded ? Icons.Gift : Icons.ChefHat);
        done.Element("Text").Inset(left: 124, right: 24, bottom: 14)
            .Term(TextStyle.Title with { Outline = Tone.Green.Edge, Wraps = false }, rewarded ? "AdEarned" : "AdOver");

        _motions.Add(time =>
        {
            var since = time - AdCard.Seconds;
            (waiting.Active, done.Active) = (since < 0, since >= 0);
            // The share of time left: 1 at the start, 0.5 halfway, 0 at the end. It goes negative
            // afterwards, when the ring's plate is already inactive.
            ring.FillAmount = -since / AdCard.Seconds;
            // Starts from 0.6 instead of nothing, so the banner is readable at once, and swells to
            // about 1.04 before it settles at 1.
            done.Scaled(0.6f + 0.4f * Pop(since));
        });
        return (clock.Element("Seconds").Text(TextStyle.Heading), done.Add(new Button()));
    }
}
