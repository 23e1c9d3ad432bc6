/*
 * Replays each tour in each window shape and collects the texts that overflow, are too small or
 * lack a translation. Screens supplies the pairs of names, the test looks them up again, and after
 * every stop it switches through the languages, filtering labels with IsAtRest and judging them
 * with Reads. Faults are gathered and asserted once at the end, so one run lists them all.
 */
using BistroLane.Engine.UI;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

/// <summary>Walks every screen the photographs show, and reads each of its texts in every language.</summary>
public sealed class EveryScreenTests
{
    /// <summary>
    /// In screen pixels of text height, after scaling.
    /// </summary>
    private const float SmallestReadable = 11;

    public static TheoryData<string, string> Screens()
    {
        // Only names are passed on, and the test finds tour and shape by Single, so both kinds of
        // name must be unique.
        var data = new TheoryData<string, string>();
        foreach (var tour in Tours.All)
        {
            foreach (var (shape, _) in Tours.Shapes)
                data.Add(tour.Name, shape);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_is_known_fits_its_box_and_can_be_read(string tourName, string shapeName)
    {
        var tour = Tours.All.Single(tour => tour.Name == tourName);
        using var game = tour.Start();
        game.Platform.ScreenSize = Tours.Shapes.Single(shape => shape.Name == shapeName).Size;
        game.Step();

        List<string> faults = [];
        // The stops share one game and run in order, each continuing from the state the last one
        // left.
        foreach (var (stop, step) in tour.Stops)
        {
            step(game);
            var shown = game.World.Localizer.Language;
            foreach (var language in game.World.Localizer.Languages)
            {
                game.World.Localizer.Language = language;
                // A frame is needed for labels to take up the new language before they are
                // measured.
                game.Step();
                foreach (var label in game.World.FindAll<Label>())
                {
                    if (IsAtRest(label) && !Reads(label))
                        faults.Add($"{stop}, {language}: \"{label.Text}\" in {label.Owner.Name}");
                }
            }

            // The language from before the sweep is put back, so the next step starts as the tour
            // expects.
            game.World.Localizer.Language = shown;
            game.Step();
        }

        // A missing term is logged, and fails the run with the rest.
        faults.AddRange(game.Platform.Log.TakeErrors());
        Assert.Empty(faults);
    }

    private static bool Reads(Label label) =>
        !label.Overflows && label.PixelHeight >= SmallestReadable;

    /// <summary>Shown, and not caught in the middle of growing or fading.</summary>
    private static bool IsAtRest(Label label)
    {
        if (!label.IsRunning || label.Text.Length == 0)
            return false;

        // Climbs from the label to its nearest canvas, whose Enabled decides. Any scale other than
        // one or alpha below one on the way means an animation is under way. The canvas is tested
        // first, so its own scale and fading don't count, and a label without a canvas is not
        // shown.
        for (var element = label.Owner; element is not null; element = element.Parent)
        {
            if (element.TryGet<Canvas>() is { } canvas)
                return canvas.Enabled;
            if (element.LocalScale != Vector3.One || element.TryGet<CanvasGroup>() is { Alpha: < 1 })
                return false;
        }

        return false;
    }
}
