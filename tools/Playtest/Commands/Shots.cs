using System.CommandLine;

namespace BistroLane.Playtest.Commands;

/// <summary>Photographs a new game at both window shapes.</summary>
internal static class Shots
{
    private static readonly (string Name, Vector2 Size)[] Shapes = [("wide", new(1280, 720)), ("tall", new(540, 960))];

    /// <summary>One game is played down this list, and each picture is taken after its step.</summary>
    private static readonly (string Name, Action<HeadlessGame> Step)[] Tour =
    [
        ("title", _ => { }),
        ("kiosk", game => game.PassTitle()),
    ];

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
            foreach (var (name, step) in Tour)
            {
                step(game);
                game.Run(seconds: 1);

                var file = Path.Combine(folder.FullName, $"{name}-{shape}.png");
                photographer.Save(game.World, file);
                shots.Add(new { file, photographer.Stats.DrawCalls, photographer.Stats.TrianglesInView });
            }

            errors.AddRange(game.Platform.Log.TakeErrors());
        }

        return new { shots };
    }
}
