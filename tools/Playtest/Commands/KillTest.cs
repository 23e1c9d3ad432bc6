using System.CommandLine;
using System.Diagnostics;
using BistroLane.Desktop.Storage;

namespace BistroLane.Playtest.Commands;

/// <summary>
/// Kills the real program again and again without warning, many times just after it has begun to save, and checks that
/// what it leaves on disk always loads.
/// </summary>
internal static class KillTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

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

        var (duringSave, atRandom, saveFiles, caughtWriting, savedBeforeKill) = (0, 0, 0, 0, 0);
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

            var log = new FileInfo(Path.Combine(data.FullName, FileLog.FileName));
            for (var kill = 1; kill <= times && errors.Count == 0; kill++)
            {
                log.Refresh();
                var logLength = log.Exists ? log.Length : 0;
                var before = NewestSave(data.FullName);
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
                    // Minimising saves every file in turn; the kill comes as soon as the first is being written.
                    Do(screen, "windowminimize");
                    WaitForWriting(data.FullName, before);
                    var late = Stopwatch.StartNew();
                    var by = TimeSpan.FromMilliseconds(random.NextDouble() * 30);
                    while (late.Elapsed < by)
                    {
                    }

                    duringSave++;
                }
                else
                {
                    Thread.Sleep(random.Next(500, 20_000));
                    atRandom++;
                }

                game.Kill();
                game.WaitForExit();

                // A file half written lies beside its save, and shows the kill came in the middle of saving.
                caughtWriting += Directory.GetFiles(data.FullName, "*.tmp", SearchOption.AllDirectories)
                    .Any(half => File.GetLastWriteTimeUtc(half) > before) ? 1 : 0;
                savedBeforeKill += NewestSave(data.FullName) > before ? 1 : 0;
                errors.AddRange(LoadProblems(data.FullName, kill, seed));
            }

            saveFiles = Directory.GetFiles(data.FullName, "*.wqm", SearchOption.AllDirectories).Length;
        }
        finally
        {
            windows.Kill();
            display.Kill();
            data.Delete(recursive: true);
        }

        return new { kills = duringSave + atRandom, duringSave, atRandom, caughtWriting, savedBeforeKill, saveFiles };
    }

    private static void WaitForWriting(string folder, DateTime before)
    {
        var models = Path.Combine(folder, "Data", "Models");
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(5))
        {
            if (Directory.Exists(models) && (Directory.GetFiles(models, "*.tmp").Length > 0 || NewestSave(folder) > before))
                return;
        }
    }

    private static DateTime NewestSave(string folder) => Directory.GetFiles(folder, "*.wqm", SearchOption.AllDirectories)
        .Select(File.GetLastWriteTimeUtc).DefaultIfEmpty().Max();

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
