/*
 * Runs the monkey command: Command reads the options and passes them to Play through Report.Of,
 * which prints the returned object as JSON and turns the error list into the exit code. Play
 * drives one HeadlessGame through Playing.Monkey, both with the same seed, then gathers failures
 * from the invariants, the stuck list and the platform's log into that error list.
 */
using System.CommandLine;
using System.Diagnostics;

namespace BistroLane.Playtest.Commands;

/// <summary>Mixes the autopilot's play with a restless player's mischief, and checks that the game holds together.</summary>
internal static class Monkey
{
    /// <summary>Objects or memory in the same scene may grow by this much from its first visit to the end.</summary>
    private const double MostGrowth = 1.2;

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the run", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Game minutes to play after the kiosk's lessons",
            DefaultValueFactory = _ => 30,
        };
        var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "An empty folder to keep the save in" };
        var command = new Command("monkey", "Plays with random presses, resizes, pauses, clock jumps and restarts.")
        {
            seed, minutes, dataDir,
        };
        command.SetAction(parsed => Report.Of(errors =>
            Play(parsed.GetValue(seed), parsed.GetValue(minutes), parsed.GetValue(dataDir), errors)));
        return command;
    }

    public static object Play(int seed, double minutes, DirectoryInfo? dataDir, List<string> errors)
    {
        var wall = Stopwatch.StartNew();
        dataDir?.Create();
        using var game = new HeadlessGame(seed, dataDir?.FullName);
        var monkey = new Playing.Monkey(game, seed);
        var completed = false;
        (double Objects, double Heap)? growth = null;
        try
        {
            monkey.Play(minutes);
            // Reached only when the play ends without getting stuck. Otherwise growth stays null,
            // the growth check below is passed over, and the report shows null for both growth
            // figures.
            growth = monkey.Weigh();
            completed = true;
        }
        catch (StuckException stuck)
        {
            monkey.Stuck.Add(stuck.Message);
        }

        // Pausing saves, as a quit does. It comes before the log is taken, so that errors logged
        // while saving are reported too.
        game.World.Application.SetPaused(true);
        errors.AddRange(monkey.Invariants.Failures);
        errors.AddRange(monkey.Stuck);
        errors.AddRange(game.Platform.Log.TakeErrors().Distinct());
        // Both figures are ratios, and either one is enough to fail the run: 1.2 still passes,
        // 1.25 adds the error.
        if (growth is { } grown && (grown.Objects > MostGrowth || grown.Heap > MostGrowth))
        {
            errors.Add($"The town grew by {grown.Objects} in objects and by {grown.Heap} in memory from its first "
                + "visit.");
        }
        monkey.Invariants.Dispose();

        return new
        {
            seed,
            completed,
            stuck = monkey.Stuck.Count,
            restarts = monkey.Restarts,
            objectGrowth = growth?.Objects,
            heapGrowth = growth?.Heap,
            town = monkey.Census.Compared,
            heapMb = monkey.Census.HeapMb,
            gameMinutes = Math.Round(game.Played / 60, 1),
            wallSeconds = Math.Round(wall.Elapsed.TotalSeconds),
            money = Math.Round(game.Money),
            done = monkey.Done,
            mishaps = monkey.Mishaps.Count,
        };
    }
}
