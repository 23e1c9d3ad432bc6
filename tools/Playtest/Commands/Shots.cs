/*
 * Takes the pictures of the shots command. For each window shape, Take starts a new game for each
 * chosen tour and walks the tour's stops in order, so a stop begins in the state that the one
 * before it left. One Photographer serves the whole run.
 */
using System.CommandLine;

namespace BistroLane.Playtest.Commands;

/// <summary>Photographs every screen at both window shapes.</summary>
internal static class Shots
{
    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only") { Description = "Takes only the tours with a picture of such a name" };
        var language = new Option<string>("--language") { Description = "The language of the texts" };
        var command = new Command("shots", "Photographs the game at 1280x720 and 540x960.") { folder, only, language };
        command.SetAction(parsed => Report.Of(errors =>
            Take(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? "", parsed.GetValue(language), errors)));
        return command;
    }

    private static object Take(DirectoryInfo folder, string only, string? language, List<string> errors)
    {
        using var photographer = new Photographer();
        List<object> shots = [];
        foreach (var (shape, size) in Tours.Shapes)
        {
            // One matching stop keeps the whole tour, as later stops build on earlier ones. The
            // match is case-sensitive, and an empty name matches every stop.
            foreach (var (start, stops) in Tours.All.Where(tour => tour.Stops.Any(stop => stop.Name.Contains(only))))
            {
                using var game = start();
                // Size and language are set before the step, so that this frame already runs with
                // them.
                game.Platform.ScreenSize = size;
                if (language is not null)
                    game.World.Localizer.Language = language;
                game.Step();
                foreach (var (name, step) in stops)
                {
                    step(game);

                    var file = Path.Combine(folder.FullName, $"{name}-{shape}.png");
                    photographer.Save(game.World, file);
                    // The statistics are read right after the save, while they still belong to
                    // this picture.
                    shots.Add(new { file, photographer.Stats.DrawCalls, photographer.Stats.TrianglesInView });
                }

                errors.AddRange(game.Platform.Log.TakeErrors());
            }
        }

        return new { shots };
    }
}
