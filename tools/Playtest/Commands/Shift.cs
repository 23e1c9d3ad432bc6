/*
 * Plays shifts for the shift command in one of two ways. Play lets an Autopilot work in the chosen
 * place for a number of shifts; with --newcomer, PlayFirstHour runs FirstHour instead, and the
 * place and count options have no effect. Both catch StuckException around the playing, so that a
 * stuck run still reports the shifts finished before it. Both then pause the game, which saves,
 * and only after that take the log, so that errors from saving are included.
 */
using System.CommandLine;
using BistroLane.Game.Progression;
using BistroLane.Playtest.Playing;

namespace BistroLane.Playtest.Commands;

/// <summary>Plays a place from its first shift.</summary>
internal static class Shift
{
    public static Command Command()
    {
        var seed = SeedOption.Make();
        var place = new Option<PlaceId>("--place")
        {
            Description = "The place to play",
            DefaultValueFactory = _ => PlaceId.Sandwich,
        };
        var count = new Option<int>("--count")
        {
            Description = "How many shifts to play, with shopping in between",
            DefaultValueFactory = _ => 1,
        };
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Keeps the save there, to go on with in the game's own window",
        };
        var newcomer = new Option<bool>("--newcomer")
        {
            Description = "Plays from an empty save with a person's hands: the kiosk's lessons and the deli's first shifts",
        };
        var command = new Command("shift", "Plays a place from nothing, a shift at a time.")
        {
            seed, place, count, dataDir, newcomer,
        };
        command.SetAction(parsed => Report.Of(errors => parsed.GetValue(newcomer)
            ? PlayFirstHour(parsed.GetValue(seed), parsed.GetValue(dataDir), errors)
            : Play(parsed.GetValue(place), parsed.GetValue(seed), parsed.GetValue(count), parsed.GetValue(dataDir), errors)));
        return command;
    }

    /// <summary>A newcomer's first hour: the lessons, and three deli shifts.</summary>
    private static object PlayFirstHour(int seed, DirectoryInfo? dataDir, List<string> errors)
    {
        const int shifts = 3;
        dataDir?.Create();
        // The folder has just been created if it was missing, so only one that already held
        // something fails here. Without a folder the check is passed over and the game makes an
        // empty one of its own. The throw lies outside the try below, so Report.Of prints the
        // message without any findings.
        if (dataDir?.EnumerateFileSystemInfos().Any() == true)
            throw new StuckException($"{dataDir.FullName} is not empty, and a newcomer starts from nothing.");

        using var game = new HeadlessGame(seed, dataDir?.FullName);
        var hour = new FirstHour(game, seed);
        try
        {
            hour.Play(shifts);
        }
        catch (StuckException stuck)
        {
            // LessonMinutes is null until the lessons are finished, which tells the two cases
            // apart. With two shifts done, the message begins "Shift 3".
            errors.Add(hour.LessonMinutes is null ? $"Lesson: {stuck.Message}" : $"Shift {hour.Shifts.Count + 1}: {stuck.Message}");
        }

        game.World.Application.SetPaused(true);
        errors.AddRange(game.Platform.Log.TakeErrors().Distinct());
        return new
        {
            seed,
            lessonFinished = hour.LessonMinutes is not null,
            lessonMinutes = hour.LessonMinutes,
            hour.LockTries,
            served = hour.Shifts.Select(shift => shift.Served),
            lost = hour.Shifts.Select(shift => shift.Lost),
            shiftMinutes = hour.Shifts.Select(shift => Math.Round(shift.Seconds / 60, 1)),
            hour.Shifts,
            hour.Purchases,
            hour.PurchasesOnTheWay,
            hour.PickUps,
            minutes = Math.Round(Time.Now / 60, 1),
            hour.Answers,
            hour.Mishaps,
        };
    }

    private static object Play(PlaceId where, int seed, int count, DirectoryInfo? dataDir, List<string> errors)
    {
        dataDir?.Create();
        using var game = TestGame.In(where, seed: seed, dataFolder: dataDir?.FullName);
        var autopilot = new Autopilot(game);
        List<ShiftResult> shifts = [];
        List<int> purchases = [];
        List<double> progress = [];
        // Fetched once and used after every shift. If the scene has none, The throws outside the
        // try, and the report holds only the error.
        var place = game.The<LevelProgress>();
        double? minutesToFull = null;
        try
        {
            while (shifts.Count < count)
            {
                shifts.Add(autopilot.PlayShift());
                // No shopping follows the last shift: a count of 3 gives three shifts, two
                // purchases and three progress figures. Progress is read after the shopping, so it
                // includes what was just bought.
                if (shifts.Count < count)
                    purchases.Add(autopilot.Shop());
                progress.Add(Math.Round(place.GetPercentUpgrade(), 1));
                // Compares the rounded figure, so 99.96 already counts as full. The ??= keeps the
                // time of the first shift that got there.
                if (progress[^1] >= 100)
                    minutesToFull ??= Math.Round(Time.Now / 60, 1);
            }
        }
        catch (StuckException stuck)
        {
            // A shift is added before its shopping starts, so getting stuck in the shop after the
            // first shift is reported as "Shift 2".
            errors.Add($"Shift {shifts.Count + 1}: {stuck.Message}");
        }

        // As a player quits, which saves.
        game.World.Application.SetPaused(true);
        errors.AddRange(game.Platform.Log.TakeErrors().Distinct());
        return new
        {
            served = shifts.Sum(shift => shift.Served),
            lost = shifts.Sum(shift => shift.Lost),
            earned = Math.Round(shifts.Sum(shift => shift.Earned), 2),
            shifts,
            purchases,
            progress,
            minutes = Math.Round(Time.Now / 60, 1),
            minutesToFull,
            autopilot.Mishaps,
        };
    }
}
