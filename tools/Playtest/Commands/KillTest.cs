using System.CommandLine;
using System.Diagnostics;
using BistroLane.Desktop.Storage;
using BistroLane.Engine.Storage;
using BistroLane.Game.Framework.Saves;

namespace BistroLane.Playtest.Commands;

/// <summary>
/// Kills the real program again and again without warning, half the time while it is saving, and checks that what it
/// leaves on disk always loads, as one save.
/// </summary>
internal static class KillTest
{
    // A save of the twelve files took 8 to 12 ms here, up to 90 on a busy machine, and was marked whole after 6 to 9 ms:
    // so a kill this soon after its first new file comes while it is written beside the old, or while it replaces them.
    private const double AimMs = 8;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The game never ends a save file with a line break and reads past one, so a file that has it was not written since.
    private static readonly byte Break = DataSecurity.Encrypt("\n")[0];

    public static Command Command()
    {
        var times = new Option<int>("--times") { Description = "How many kills", DefaultValueFactory = _ => 50 };
        var seed = SeedOption.Make("Decides the moments");
        var command = new Command("killtest", "Kills the game at random moments, some during a save, and loads the saves.")
        {
            times, seed,
        };
        command.SetAction(parsed => Report.Of(errors => Run(parsed.GetValue(times), parsed.GetValue(seed), errors)));
        return command;
    }

    private static object Run(int times, int seed, List<string> errors)
    {
        var random = new Random(seed);
        var data = Directory.CreateTempSubdirectory("bistro-lane-kill-");
        using var display = Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1600x900x24"]);
        (string, string?)[] screen = [("DISPLAY", $":{display.StandardOutput.ReadLine()}"), ("WAYLAND_DISPLAY", null)];
        using var windows = Start("openbox", ["--startup", "echo ready"], screen);
        while (windows.StandardOutput.ReadLine() is not ("ready" or null))
        {
        }

        var (aimedAtSave, atRandom, cutWritingBeside, cutReplacing, savesWhole, savesBefore) = (0, 0, 0, 0, 0, 0);
        var saveFiles = 0;
        try
        {
            // Past the title, with a real save, so that every start goes into play.
            using (var first = new HeadlessGame(seed, data.FullName))
            {
                first.PassTitle();
                new Playing.Pupil(first).ActUntil(() => Time.Now > 40);
                first.World.Application.SetPaused(true);
                errors.AddRange(first.Platform.Log.TakeErrors());
            }

            var models = new DataTool(data.FullName).ModelDirectoriesPath;
            var saved = Directory.GetFiles(models, "*" + DataTool.Extension);
            var log = new FileInfo(Path.Combine(data.FullName, FileLog.FileName));
            for (var kill = 1; kill <= times && errors.Count == 0; kill++)
            {
                // Each start finds its save as the last one left it, but marked, so that its own writes show.
                foreach (var file in saved)
                {
                    if (!WrittenBefore(file))
                        File.AppendAllBytes(file, [Break]);
                }

                log.Refresh();
                var logLength = log.Exists ? log.Length : 0;
                using var game = Start(
                    "dotnet",
                    [Path.Combine(AppContext.BaseDirectory, "BistroLane.Desktop.dll"), "--data-dir", data.FullName],
                    [.. screen, ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy")]);
                if (!WaitForFirstFrame(game, data.FullName, logLength, out var why))
                {
                    errors.Add($"Start {kill} after a kill: {why}");
                    break;
                }

                if (kill % 2 == 0)
                {
                    // Minimising saves every file; the kill comes within the time a save takes after the first new file.
                    Do(screen, "windowminimize");
                    if (WaitForWriting(models, saved))
                    {
                        var late = Stopwatch.StartNew();
                        var by = TimeSpan.FromMilliseconds(random.NextDouble() * AimMs);
                        while (late.Elapsed < by)
                        {
                        }
                    }

                    aimedAtSave++;
                }
                else
                {
                    Thread.Sleep(random.Next(500, 20_000));
                    atRandom++;
                }

                game.Kill();
                game.WaitForExit();

                // Nothing changes after the kill, and the last start cleared what an earlier one left: so a save that
                // lies beside the files now was cut short by this kill.
                var (marked, beside) = SaveInProgress(models, saved);
                cutReplacing += marked ? 1 : 0;
                cutWritingBeside += beside && !marked ? 1 : 0;

                errors.AddRange(LoadProblems(data.FullName, kill, seed));
                if (SaveInProgress(models, saved) is (true, _) or (_, true))
                    errors.Add($"Kill {kill}: the start after it left the cut save beside the files.");

                // Every save writes all the files, and a run saves once at most before its kill: minimising comes long
                // before the first timed save, which comes 15 s into play and the next 30 s. So a start must find the
                // files all from before the last start or all from that run's save.
                var before = saved.Count(WrittenBefore);
                if (before == saved.Length)
                    savesBefore++;
                else if (before == 0)
                    savesWhole++;
                else
                    errors.Add($"Kill {kill} left a mix: {before} of the {saved.Length} files from before its start.");
            }

            saveFiles = saved.Length;
        }
        finally
        {
            windows.Kill();
            display.Kill();
            data.Delete(recursive: true);
        }

        return new
        {
            kills = aimedAtSave + atRandom,
            aimedAtSave,
            atRandom,
            cutShort = cutWritingBeside + cutReplacing,
            cutWritingBeside,
            cutReplacing,
            savesWhole,
            savesBefore,
            saveFiles,
        };
    }

    /// <summary>Waits for the first new file of a save to lie beside its old one, and tells whether it came.</summary>
    private static bool WaitForWriting(string models, string[] saved)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(5))
        {
            if (SaveInProgress(models, saved).Beside)
                return true;
        }

        return false;
    }

    /// <summary>Whether a save marked whole is replacing the files, and whether new files of one lie beside them.</summary>
    private static (bool Marked, bool Beside) SaveInProgress(string models, string[] saved) =>
        (File.Exists(Path.Combine(models, SafeFileSet.MarkerName)),
            saved.Any(file => File.Exists(file + SafeFileSet.BesideSuffix)));

    private static bool WrittenBefore(string file) => File.ReadAllBytes(file) is [.., var last] && last == Break;

    /// <summary>What goes wrong when the game's own storage reads the folder as the kill left it.</summary>
    private static IEnumerable<string> LoadProblems(string folder, int kill, int seed)
    {
        using (var check = new HeadlessGame(seed, folder))
        {
            check.Run(1);
            foreach (var error in check.Platform.Log.TakeErrors())
                yield return $"Kill {kill}: loading logged {error}";
        }

        foreach (var damaged in Directory.GetFiles(folder, "*.bad", SearchOption.AllDirectories))
            yield return $"Kill {kill} left {Path.GetFileName(damaged)} unreadable.";
    }

    private static bool WaitForFirstFrame(Process game, string folder, long logLength, out string why)
    {
        var log = Path.Combine(folder, FileLog.FileName);
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < Patience)
        {
            if (game.HasExited)
            {
                why = $"the game ended: {game.StandardError.ReadToEnd()}";
                return false;
            }

            if (RunningLog.FirstFrameMs(RunningLog.Read(log, logLength)) is not null)
            {
                why = "";
                return true;
            }

            Thread.Sleep(100);
        }

        why = "no first frame in a minute";
        return false;
    }

    private static void Do((string, string?)[] screen, string command)
    {
        using var hand = Start("xdotool", ["search", "--sync", "--name", "^Bistro Lane$", .. command.Split(' ')], screen);
        hand.WaitForExit();
    }

    private static Process Start(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
