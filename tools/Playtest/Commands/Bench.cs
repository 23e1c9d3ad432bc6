using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using BistroLane.Desktop;
using BistroLane.Desktop.Rendering;
using BistroLane.Desktop.Storage;
using BistroLane.Playtest.Playing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BistroLane.Playtest.Commands;

/// <summary>Measures the fully bought burger place in mid-shift, and the program's start.</summary>
/// <remarks>Figures that miss their targets are reported, not failed: the exit code tells only of errors.</remarks>
internal static class Bench
{
    private const int Rate = 60;
    private const float WarmUpSeconds = 60;
    private const int DrawnFrames = 600;
    private const float ShiftGlance = 0.1f;

    private static readonly Dictionary<string, object> Targets = new()
    {
        ["simMs"] = 0.25,
        ["simMsP99"] = 1,
        ["allocBytesPerFrame"] = 1024,
        ["gen2Collections"] = 0,
        ["frameOverEmpty"] = 5,
        ["drawCalls"] = 800,
        ["pacedFrameRate"] = Rate,
        ["sceneLoadMs"] = 500,
        ["startMs"] = 1500,
        ["peakMemoryMb"] = 400,
        ["programPeakMemoryMb"] = 400,
    };

    public static Command Command()
    {
        var seed = SeedOption.Make();
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game minutes of play to measure",
            DefaultValueFactory = _ => 5,
        };
        var command = new Command("bench", "Measures a frame, its allocations, its drawing, scene loads and the start.")
        {
            seed, minutes,
        };
        command.SetAction(parsed => Report.Of(errors =>
            Measure(parsed.GetValue(seed), parsed.GetValue(minutes), errors)));
        return command;
    }

    private static object Measure(int seed, float minutes, List<string> errors)
    {
        var save = Directory.CreateTempSubdirectory("bistro-lane-bench-");
        try
        {
            Dictionary<string, object?> figures = [];
            using (var game = TestGame.In(PlaceId.Burger, seed: seed, allBought: true, dataFolder: save.FullName))
            {
                var shifts = new Autopilot(game);
                shifts.OpenShift();
                KeepShiftGoing(game, shifts, WarmUpSeconds);

                Sim(game, shifts, minutes, figures);
                figures["quality"] = game.World.Application.QualityLevel;
                Drawing(game, shifts, figures);

                // The program started below picks up from this save, in the same place.
                game.World.Application.SetPaused(true);
                errors.AddRange(game.Platform.Log.TakeErrors().Distinct());
            }

            SceneLoads(seed, figures, errors);
            Start(save, figures, errors);

            using (var self = Process.GetCurrentProcess())
                figures["peakMemoryMb"] = Megabytes(self.PeakWorkingSet64);

            return figures.ToDictionary(
                figure => figure.Key,
                figure => Targets.TryGetValue(figure.Key, out var target)
                    ? new { measured = figure.Value, target }
                    : figure.Value);
        }
        finally
        {
            save.Delete(recursive: true);
        }
    }

    /// <summary>Steps the host at 60 Hz without drawing, timing each frame and counting what it allocates.</summary>
    private static void Sim(TestGame game, Autopilot shifts, float minutes, Dictionary<string, object?> figures)
    {
        var frames = (int)(minutes * 60 * Rate);
        var times = new double[frames];
        long allocated = 0;
        var measured = 0;
        var gen2 = GC.CollectionCount(2);
        var cpu = ThreadCpuSeconds();
        var glance = (int)(ShiftGlance * Rate);
        while (measured < frames)
        {
            // A shift that ends is opened again at once; those few frames belong to the autopilot and go uncounted.
            if (measured % glance == 0 && shifts.IsShiftOver)
                Reopen(shifts);

            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            game.Step();
            times[measured++] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Other processes on the machine stretch the wall clock, but not the time the thread really ran.
        figures["simCpuMs"] = Math.Round((ThreadCpuSeconds() - cpu) * 1000 / frames, 3);
        figures["gen2Collections"] = GC.CollectionCount(2) - gen2;
        figures["allocBytesPerFrame"] = Math.Round((double)allocated / frames);
        figures["simMs"] = Math.Round(times.Average(), 3);
        Array.Sort(times);
        figures["simMsP99"] = Math.Round(times[(int)(frames * 0.99)], 3);
        figures["simMsMax"] = Math.Round(times[^1], 3);
        figures["simFrames"] = frames;
    }

    /// <summary>Draws the running game into a shown window, then only clears and swaps that same window.</summary>
    private static void Drawing(TestGame game, Autopilot shifts, Dictionary<string, object?> figures)
    {
        var size = game.Platform.ScreenSize;
        GameWindow window;
        try
        {
            window = new GameWindow((int)size.X, (int)size.Y);
        }
        catch (StartupException missing)
        {
            figures["display"] = missing.Message;
            return;
        }

        using (window)
        using (var renderer = new Renderer(window.Gl))
        {
            using (var icon = new SKBitmap(1, 1))
                window.Show(icon);

            var gl = window.Gl;
            var (drawn, calls) = (new double[DrawnFrames], 0);
            using var self = Process.GetCurrentProcess();
            var (cpu, mainCpu) = (TimeSpan.Zero, 0.0);
            for (var frame = -Rate; frame < DrawnFrames; frame++)
            {
                if (frame % (int)(ShiftGlance * Rate) == 0 && shifts.IsShiftOver)
                    Reopen(shifts);
                game.Step();

                var start = Stopwatch.GetTimestamp();
                renderer.Draw(game.World);
                window.Swap();
                gl.Finish();
                if (frame < 0)
                {
                    self.Refresh();
                    (cpu, mainCpu) = (self.TotalProcessorTime, ThreadCpuSeconds());
                    continue;
                }

                drawn[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                calls = Math.Max(calls, renderer.Stats.DrawCalls);
            }

            // Processor time per frame, the game step included: a shared machine stretches the wall clock, not these.
            self.Refresh();
            figures["frameCpuMs"] = Math.Round((self.TotalProcessorTime - cpu).TotalMilliseconds / DrawnFrames, 1);
            figures["frameMainThreadMs"] = Math.Round((ThreadCpuSeconds() - mainCpu) * 1000 / DrawnFrames, 2);

            var empty = new double[DrawnFrames];
            for (var frame = -Rate; frame < DrawnFrames; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                DrawEmpty(window, size);
                if (frame >= 0)
                    empty[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Paced(window, size, figures);

            figures["display"] = gl.GetStringS(StringName.Renderer);
            figures["windowPixels"] = $"{window.PixelSize.X}x{window.PixelSize.Y}";
            figures["frameMs"] = Math.Round(drawn.Average(), 2);
            figures["emptyFrameMs"] = Math.Round(empty.Average(), 2);
            figures["frameOverEmpty"] = Math.Round(drawn.Average() / empty.Average(), 2);
            figures["drawCalls"] = calls;
        }
    }

    private static void DrawEmpty(GameWindow window, Vector2 size)
    {
        var gl = window.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.ClearColor(0.5f, 0.7f, 0.9f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        window.Swap();
        gl.Finish();
    }

    /// <summary>Holds empty frames to the game's rate, as the desktop loop does, where the swap does not wait.</summary>
    private static void Paced(GameWindow window, Vector2 size, Dictionary<string, object?> figures)
    {
        const double seconds = 3;
        var pacer = new FramePacer();
        using var self = Process.GetCurrentProcess();
        var cpu = self.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        var frames = 0;
        for (pacer.Reset(); watch.Elapsed.TotalSeconds < seconds; frames++)
        {
            pacer.NextFrame(Rate);
            DrawEmpty(window, size);
        }

        self.Refresh();
        figures["pacedFrameRate"] = Math.Round(frames / watch.Elapsed.TotalSeconds, 1);
        figures["pacedCpuPercent"] = Math.Round(
            (self.TotalProcessorTime - cpu).TotalSeconds / watch.Elapsed.TotalSeconds * 100);
    }

    /// <summary>Loads each place, fully bought, and the town, timing the load and the first frame that starts it.</summary>
    private static void SceneLoads(int seed, Dictionary<string, object?> figures, List<string> errors)
    {
        Dictionary<string, double> loads = [];
        foreach (var place in Enum.GetValues<PlaceId>())
        {
            using var game = TestGame.In(place, seed: seed, allBought: true);
            loads[place.ToString()] = TimeLoad(game, game.Place.Scene);
            if (place == PlaceId.Beach)
                loads["Hub"] = TimeLoad(game, game.Chain.Hub.Scene);
            errors.AddRange(game.Platform.Log.TakeErrors().Distinct());
        }

        figures["sceneLoads"] = loads;
        figures["sceneLoadMs"] = loads.Values.Max();
    }

    private static double TimeLoad(TestGame game, Engine.Scenes.SceneDefinition scene)
    {
        var start = Stopwatch.GetTimestamp();
        game.World.Scenes.LoadNow(scene);
        game.Step();
        return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);
    }

    /// <summary>Starts the real program twice on the saved game, the second time with what the first compiled.</summary>
    private static void Start(DirectoryInfo save, Dictionary<string, object?> figures, List<string> errors)
    {
        if (figures["display"] is not string || figures.ContainsKey("frameMs") is false)
            return;

        var program = Path.Combine(AppContext.BaseDirectory, "BistroLane.Desktop");
        if (!File.Exists(program))
        {
            errors.Add($"There is no program at {program}.");
            return;
        }

        figures["startMs"] = StartOnce(program, save, figures, "", errors);
        figures["startMsAgain"] = StartOnce(program, save, figures, "Again", errors);
    }

    private static int? StartOnce(
        string program, DirectoryInfo save, Dictionary<string, object?> figures, string suffix, List<string> errors)
    {
        const double longestStart = 60;
        const double watchedSeconds = 10;
        var log = Path.Combine(save.FullName, FileLog.FileName);
        File.Delete(log);

        using var running = Process.Start(new ProcessStartInfo(program, ["--data-dir", save.FullName])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        running.BeginErrorReadLine();
        running.BeginOutputReadLine();
        try
        {
            var waited = Stopwatch.StartNew();
            int? firstFrame = null;
            while (firstFrame is null && waited.Elapsed.TotalSeconds < longestStart && !running.HasExited)
            {
                Thread.Sleep(50);
                firstFrame = RunningLog.FirstFrameMs(RunningLog.Read(log));
            }

            if (firstFrame is null)
            {
                errors.Add($"The program drew no frame in {longestStart} s.");
                return null;
            }

            // Playing on a while shows what the shown game costs the processor, and how large it grows.
            var cpuBefore = running.TotalProcessorTime;
            var watch = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(watchedSeconds));
            running.Refresh();
            figures["programCpuPercent" + suffix] = Math.Round(
                (running.TotalProcessorTime - cpuBefore).TotalSeconds / watch.Elapsed.TotalSeconds * 100);
            figures["programPeakMemoryMb" + suffix] = Megabytes(running.PeakWorkingSet64);
            if (RunningLog.Read(log).Split('\n').Where(line => line.Contains(" Error:") || line.Contains(" Critical:"))
                .ToList() is { Count: > 0 } bad)
            {
                errors.AddRange(bad);
            }

            return firstFrame;
        }
        finally
        {
            if (!running.HasExited)
                running.Kill(entireProcessTree: true);
            running.WaitForExit();
        }
    }

    private static void KeepShiftGoing(TestGame game, Autopilot shifts, float seconds)
    {
        for (var left = seconds; left > 0; left -= ShiftGlance)
        {
            if (shifts.IsShiftOver)
                Reopen(shifts);
            game.Run(ShiftGlance);
        }
    }

    private static void Reopen(Autopilot shifts)
    {
        shifts.CloseShiftStatistics();
        shifts.OpenShift();
    }

    private static double ThreadCpuSeconds()
    {
        const int threadCpuClock = 3;
        if (!OperatingSystem.IsLinux() || ClockGetTime(threadCpuClock, out var time) != 0)
            return double.NaN;
        return time.Seconds + time.Nanoseconds * 1e-9;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);

    private static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024), 1);
}
