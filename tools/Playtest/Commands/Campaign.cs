/*
 * Plays one headless game from a seed through a Career, then judges how long each place took.
 * Command reads the options and passes Play to Report.Of, which supplies the errors list. Getting
 * stuck, logged errors and bad pacing all go into that list, so one run can report several
 * problems.
 */
using System.CommandLine;
using System.Diagnostics;
using BistroLane.Playtest.Playing;

namespace BistroLane.Playtest.Commands;

/// <summary>Plays the whole game from an empty data folder, with no cheat and no ad.</summary>
internal static class Campaign
{
    /// <summary>Game minutes from the first step into each place to its end, as the game is meant to be paced.</summary>
    private static readonly Dictionary<string, (double Least, double Most)> Pace = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Kiosk"] = (2, 6),
        ["Sandwich"] = (20, 45),
        ["Burger"] = (30, 60),
        ["Beach"] = (40, 75),
    };

    /// <summary>Two shifts and their statistics, in minutes.</summary>
    private const double LongestWait = 5;

    public static Command Command()
    {
        var seed = SeedOption.Make();
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "An empty folder to keep the save in, to go on with in the game's own window",
        };
        var command = new Command("campaign", "Plays from the consent dialog through every place to full.")
        {
            seed, dataDir,
        };
        command.SetAction(parsed => Report.Of(errors =>
            Play(parsed.GetValue(seed), parsed.GetValue(dataDir), errors)));
        return command;
    }

    private static object Play(int seed, DirectoryInfo? dataDir, List<string> errors)
    {
        var wall = Stopwatch.StartNew();
        // Created first, as listing a folder that does not exist would throw. With no folder
        // given, this and the check below do nothing.
        dataDir?.Create();
        // Thrown outside the try below, so it leaves Play at once and no result is returned.
        if (dataDir?.EnumerateFileSystemInfos().Any() == true)
            throw new StuckException($"{dataDir.FullName} is not empty, and a campaign starts from nothing.");

        using var game = new HeadlessGame(seed, dataDir?.FullName);
        var career = new Career(game);
        var completed = false;
        try
        {
            game.PassTitle();
            career.Play();
            completed = true;
        }
        catch (StuckException stuck)
        {
            errors.Add(stuck.Message);
        }

        // As a player quits, which saves.
        game.World.Application.SetPaused(true);
        // Taken after the pause, so that errors logged while saving count too; repeats of one
        // message are listed once.
        errors.AddRange(game.Platform.Log.TakeErrors().Distinct());
        // Reached after a stuck run as well, so its places are still judged.
        foreach (var place in career.Places)
        {
            // Both bounds are allowed: the Kiosk passes at 2 or 6 minutes and fails at 6.5. A
            // place without an entry in Pace is checked only for its longest wait.
            if (Pace.TryGetValue(place.Name, out var pace) && (place.Minutes < pace.Least || place.Minutes > pace.Most))
                errors.Add($"{place.Name} took {place.Minutes} minutes, and should take {pace.Least} to {pace.Most}.");
            if (place.LongestWaitForPurchase > LongestWait)
                errors.Add($"{place.Name} went {place.LongestWaitForPurchase} minutes without a purchase.");
        }

        return new
        {
            completed,
            gameSeconds = Math.Round(Time.Now),
            wallSeconds = Math.Round(wall.Elapsed.TotalSeconds),
            places = career.Places,
            career.Mishaps,
        };
    }
}
