using System.CommandLine;

namespace BistroLane.Playtest.Commands;

/// <summary>Photographs a new game at both window shapes.</summary>
internal static class Shots
{
    private static readonly (string Name, Vector2 Size)[] Shapes = [("wide", new(1280, 720)), ("tall", new(540, 960))];

    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var command = new Command("shots", "Photographs the game at 1280x720 and 540x960.") { folder };
        command.SetAction(parsed => Report.Of(errors => Take(parsed.GetRequiredValue(folder), errors)));
        return command;
    }

    private static object Take(DirectoryInfo folder, List<string> errors)
    {
        using var photographer = new Photographer();
        List<object> shots = [];
        foreach (var (shape, size) in Shapes)
        {
            using var game = new HeadlessGame();
            game.Platform.ScreenSize = size;
            game.Run(seconds: 2);

            var scene = game.World.Scenes.Active.Name.ToLowerInvariant();
            var file = Path.Combine(folder.FullName, $"{scene}-{shape}.png");
            photographer.Save(game.World, file);
            shots.Add(new { file, photographer.Stats.DrawCalls, photographer.Stats.TrianglesInView });
            errors.AddRange(game.Platform.Log.TakeErrors());
        }

        return new { shots };
    }
}
