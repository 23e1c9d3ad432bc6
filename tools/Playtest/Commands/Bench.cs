/*
 * Plays the burger place on autopilot and gathers figures into one dictionary, stage by stage:
 * stepping without drawing, drawing in a window, loading scenes and starting the real program. The
 * order matters: the game is warmed up before it is measured, and its save is written before the
 * program starts from it. The start stage also reads the figures left by the drawing stage to tell
 * whether a window could be opened. Errors from the stages are added to one list, and figures that
 * have a target are reported beside it.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using BistroLane.Desktop;
using BistroLane.Desktop.Rendering;
using BistroLane.Desktop.Storage;
using BistroLane.Playtest.Listening;
using BistroLane.Playtest.Playing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BistroLane.Playtest.Commands;

/// <summary>Measures the fully bought burger place in mid-shift, and the program's start.</summary>
/// <remarks>Figures that miss their targets are reported, not failed: the exit code tells only of errors.</remarks>
internal static class Bench
{
    /// <summary>
    /// Frames to a second. It also sets the warm-up of each drawing loop, which counts up from -60
    /// and times nothing before frame 0.
    /// </summary>
    private const int Rate = 60;
    private const float WarmUpSeconds = 60;
    private const int DrawnFrames = 600;
    /// <summary>
    /// Seconds between looks at whether the shift is over; at 60 frames a second that is every
    /// sixth frame.
    /// </summary>
    private const float ShiftGlance = 0.1f;

    // Copies of a model under one parent are numbered; the list names them together.
    private static readonly char[] Digits = "0123456789".ToCharArray();

    /// <summary>
    /// Keys must equal the names used in the figures, or the target is silently left out. Names
    /// with the suffix "Again" have no entry, so the second start is reported without targets.
    /// </summary>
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
        var passes = new Option<bool>("--passes")
        {
            Description = "Also times each drawing pass, waiting for the driver after each, and names the densest models",
        };
        var command = new Command("bench", "Measures a frame, its allocations, its drawing, scene loads and the start.")
        {
            seed, minutes, passes,
        };
        command.SetAction(parsed => Report.Of(errors =>
            Measure(parsed.GetValue(seed), parsed.GetValue(minutes), parsed.GetValue(passes), errors)));
        return command;
    }

    private static object Measure(int seed, float minutes, bool passes, List<string> errors)
    {
        // One folder serves the whole run: the measured game saves into it, and the started
        // program reads that save and writes its log there.
        var save = Directory.CreateTempSubdirectory("bistro-lane-bench-");
        try
        {
            Dictionary<string, object?> figures = [];
            using (var game = TestGame.In(
                       PlaceId.Burger, seed: seed, allBought: true, prepare: Hear, dataFolder: save.FullName))
            {
                var shifts = new Autopilot(game);
                shifts.OpenShift();
                // A minute of play first, so that measuring begins in a busy shift and not at its
                // opening.
                KeepShiftGoing(game, shifts, WarmUpSeconds);

                Sim(game, shifts, minutes, figures);
                figures["quality"] = game.World.Application.QualityLevel;
                Drawing(game, shifts, passes, figures);

                // The program started below picks up from this save, in the same place.
                game.World.Application.SetPaused(true);
                // Distinct keeps an error that is repeated frame after frame from filling the
                // report.
                errors.AddRange(game.Platform.Log.TakeErrors().Distinct());
            }

            SceneLoads(seed, figures, errors);
            Start(save, figures, errors);

            // The peak covers this process from its start, so it is read last, after the stages
            // that may raise it.
            using (var self = Process.GetCurrentProcess())
                figures["peakMemoryMb"] = Megabytes(self.PeakWorkingSet64);

            // A figure with a target becomes a pair, so simMs of 0.2 is reported as measured 0.2
            // and target 0.25; others stay bare values.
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

    /// <summary>
    /// Steps the host at 60 Hz without drawing, timing each frame and counting what it allocates: every frame, those
    /// in which the autopilot closes one shift and opens the next too, with the sound mixed as for a player.
    /// </summary>
    private static void Sim(TestGame game, Autopilot shifts, float minutes, Dictionary<string, object?> figures)
    {
        // Five minutes make 5 * 60 * 60 = 18000 frames.
        var frames = (int)(minutes * 60 * Rate);
        // The runtime counts collections since the process began, so only the difference belongs
        // to this stage.
        var gen2 = GC.CollectionCount(2);
        using (var meter = new FrameMeter(game, frames))
        {
            // A shift change may run past the last frame timed; what it allocates still counts.
            while (meter.Frames < frames)
            {
                // Reopening steps the game itself, and the meter counts those frames, so no extra
                // step is needed in this turn of the loop.
                if (shifts.IsShiftOver)
                    Reopen(shifts);
                else
                    game.Step();
            }

            // Divides by the frames really metered, which a last shift change can push above the
            // number asked for.
            figures["simCpuMs"] = Math.Round(meter.CpuSeconds * 1000 / meter.Frames, 3);
            figures["gen2Collections"] = GC.CollectionCount(2) - gen2;
            figures["allocBytesPerFrame"] = Math.Round((double)meter.AllocatedBytes / meter.Frames);
            figures["simFrames"] = meter.Frames;
            var times = meter.Times;
            figures["simMs"] = Math.Round(times.Average(), 3);
            // Sorted ascending, the slowest frames come last: of 18000 frames, index 17820 gives
            // the 99th percentile and the final entry the maximum.
            Array.Sort(times);
            figures["simMsP99"] = Math.Round(times[(int)(frames * 0.99)], 3);
            figures["simMsMax"] = Math.Round(times[^1], 3);
        }
    }

    /// <summary>Draws the running game into a shown window, then only clears and swaps that same window.</summary>
    private static void Drawing(TestGame game, Autopilot shifts, bool passes, Dictionary<string, object?> figures)
    {
        var size = game.Platform.ScreenSize;
        GameWindow window;
        try
        {
            window = new GameWindow((int)size.X, (int)size.Y);
        }
        catch (StartupException missing)
        {
            // Without a window only this message is kept. The missing frameMs then tells Start not
            // to launch the program, while the other stages still run.
            figures["display"] = missing.Message;
            return;
        }

        // Disposal runs in reverse order, so the renderer goes first, while the window's graphics
        // context still exists.
        using (window)
        using (var renderer = new Renderer(window.Gl))
        {
            using (var icon = new SKBitmap(1, 1))
                window.Show(icon);

            var gl = window.Gl;
            var (drawn, calls) = (new double[DrawnFrames], 0);
            using var self = Process.GetCurrentProcess();
            var (cpu, mainCpu) = (TimeSpan.Zero, 0.0);
            // The first 60 frames, numbered -60 to -1, are drawn but not timed, which keeps
            // first-use costs out of the averages.
            for (var frame = -Rate; frame < DrawnFrames; frame++)
            {
                // The remainder is zero for negative multiples too, so shifts are also looked
                // after during warm-up. Reopening happens before the clock starts and doesn't
                // count as drawing time.
                if (frame % (int)(ShiftGlance * Rate) == 0 && shifts.IsShiftOver)
                    Reopen(shifts);
                // Stepped before the timestamp, so a drawn frame's time covers drawing, swapping
                // and waiting for the driver only.
                game.Step();

                var start = Stopwatch.GetTimestamp();
                renderer.Draw(game.World);
                window.Swap();
                // Drawing calls may return before the driver has carried them out; waiting here
                // brings that work into the measured time.
                gl.Finish();
                if (frame < 0)
                {
                    // Process caches its figures until refreshed. Each warm-up frame overwrites
                    // the baseline, so the one that remains was taken at the end of frame -1.
                    self.Refresh();
                    (cpu, mainCpu) = (self.TotalProcessorTime, ThreadCpuSeconds());
                    continue;
                }

                drawn[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                // Keeps the busiest frame's count, not an average, to compare with the target.
                calls = Math.Max(calls, renderer.Stats.DrawCalls);
            }

            // Processor time per frame, the game step included: a shared machine stretches the wall clock, not these.
            self.Refresh();
            // Spans the whole loop from frame 0 on, so shift changes are included along with the
            // steps and the drawing.
            figures["frameCpuMs"] = Math.Round((self.TotalProcessorTime - cpu).TotalMilliseconds / DrawnFrames, 1);
            figures["frameMainThreadMs"] = Math.Round((ThreadCpuSeconds() - mainCpu) * 1000 / DrawnFrames, 2);

            if (passes)
            {
                // Runs after the plain drawing figures are taken, as its extra waits would
                // lengthen those.
                figures["passes"] = PassTimes(game, shifts, window, renderer);
                figures["densestModels"] = DensestModels(game);
            }

            // Empty frames end with the same swap and wait as drawn ones, which makes the two
            // averages comparable.
            var empty = new double[DrawnFrames];
            for (var frame = -Rate; frame < DrawnFrames; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                DrawEmpty(window, size);
                if (frame >= 0)
                    empty[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Paced(window, size, figures);

            // On success this holds the renderer's name, on failure the reason, so its presence
            // alone doesn't prove that frames were drawn.
            figures["display"] = gl.GetStringS(StringName.Renderer);
            figures["windowPixels"] = $"{window.PixelSize.X}x{window.PixelSize.Y}";
            figures["frameMs"] = Math.Round(drawn.Average(), 2);
            figures["emptyFrameMs"] = Math.Round(empty.Average(), 2);
            // A ratio, not a difference: 6 ms drawn over 2 ms empty gives 3.
            figures["frameOverEmpty"] = Math.Round(drawn.Average() / empty.Average(), 2);
            figures["drawCalls"] = calls;
        }
    }

    /// <summary>
    /// Waits for the driver after each pass, which is what splits a frame's time between them. The waits keep the
    /// driver from overlapping passes, so these add up to a little more than a frame.
    /// </summary>
    private static Dictionary<string, object> PassTimes(
        TestGame game, Autopilot shifts, GameWindow window, Renderer renderer)
    {
        var gl = window.Gl;
        Dictionary<string, (double Ms, double MainMs, double CpuMs, long Draws, long Triangles, long Vertices, int Frames)>
            sums = [];
        // The readings at the end of the previous pass. Each pass is charged with what was added
        // since then.
        var (last, lastCpu, counted) = (0L, 0.0, (Draws: 0, Triangles: 0, Vertices: 0));
        using var self = Process.GetCurrentProcess();
        var lastAllCpu = TimeSpan.Zero;
        var measuring = false;

        // Called when a pass ends, and once more by the loop below for the swap. It takes the
        // readings, books the difference under the pass's name and makes the readings the next
        // pass's baseline.
        void Ended(string pass)
        {
            gl.Finish();
            var (now, cpu) = (Stopwatch.GetTimestamp(), ThreadCpuSeconds());
            self.Refresh();
            var allCpu = self.TotalProcessorTime;
            var stats = renderer.Stats;
            // Warm-up frames add nothing to the sums, but the baseline below still moves on.
            if (measuring)
            {
                // A pass seen for the first time starts from a tuple of zeros. Draw counts grow
                // through a frame, so with 100 calls at the end of one pass and 130 at the next,
                // the second is booked with 30.
                var sum = sums.GetValueOrDefault(pass);
                sums[pass] = (sum.Ms + Stopwatch.GetElapsedTime(last, now).TotalMilliseconds,
                    sum.MainMs + (cpu - lastCpu) * 1000, sum.CpuMs + (allCpu - lastAllCpu).TotalMilliseconds,
                    sum.Draws + stats.DrawCalls - counted.Draws,
                    sum.Triangles + stats.Triangles - counted.Triangles,
                    sum.Vertices + stats.Vertices - counted.Vertices, sum.Frames + 1);
            }

            (last, lastCpu, lastAllCpu, counted) = (now, cpu, allCpu, (stats.DrawCalls, stats.Triangles, stats.Vertices));
        }

        renderer.PassEnded = Ended;
        try
        {
            // Half as many frames as the main loop, 300 with the present constant; the share below
            // divides by the same half.
            for (var frame = -Rate; frame < DrawnFrames / 2; frame++)
            {
                if (frame % (int)(ShiftGlance * Rate) == 0 && shifts.IsShiftOver)
                    Reopen(shifts);
                game.Step();

                measuring = frame >= 0;
                // Taken anew after the game step, so the first pass isn't charged for it. The
                // counts restart at zero because each Draw is taken to begin its own statistics.
                self.Refresh();
                (last, lastCpu, lastAllCpu, counted) =
                    (Stopwatch.GetTimestamp(), ThreadCpuSeconds(), self.TotalProcessorTime, (0, 0, 0));
                renderer.Draw(game.World);
                window.Swap();
                Ended("swap");
            }
        }
        finally
        {
            // Removed even after an exception, so later drawing doesn't go on waiting after each
            // pass.
            renderer.PassEnded = null;
        }

        // A pass that runs only now and then is shown by what it costs when it runs, and how often it does.
        return sums.ToDictionary(pass => pass.Key, pass => (object)new
        {
            ms = Math.Round(pass.Value.Ms / pass.Value.Frames, 2),
            mainThreadMs = Math.Round(pass.Value.MainMs / pass.Value.Frames, 2),
            cpuMs = Math.Round(pass.Value.CpuMs / pass.Value.Frames, 1),
            share = Math.Round((double)pass.Value.Frames / (DrawnFrames / 2), 3),
            draws = pass.Value.Draws / pass.Value.Frames,
            triangles = pass.Value.Triangles / pass.Value.Frames,
            vertices = pass.Value.Vertices / pass.Value.Frames,
        });
    }

    /// <summary>The models before the main camera, by name, with the triangles each kind brings.</summary>
    private static object DensestModels(TestGame game)
    {
        // Needs a main camera in the scene; the measured game has one once its place is loaded.
        var camera = game.World.View.MainCamera!;
        var toClip = camera.ViewMatrix * camera.ProjectionMatrix;
        Dictionary<string, (int Count, int Triangles, int Vertices, float Size, int Used, float Metres)> kinds = [];
        foreach (var model in game.World.View.Models)
        {
            var box = model.Mesh.Bounds;
            var pose = model.Owner.LocalToWorld;
            // Vectors are rows here, so the matrices apply from left to right: the model's pose,
            // then the view, then the projection.
            var clip = Vector4.Transform(new Vector4(box.Center, 1), pose * toClip);
            // Leaves out fully transparent models and those whose box centre lies behind the
            // camera or over a tenth beyond the picture's edge. With W at 10, a centre at X 10.5
            // is kept and one at 11.5 is not.
            if (model.Tint.A == 0 || clip.W <= 0 || MathF.Abs(clip.X) > clip.W * 1.1f || MathF.Abs(clip.Y) > clip.W * 1.1f)
                continue;

            // Parents named "Table1" and "Table2" both give "Table/" and the model's own name, so
            // their models are added up in one row.
            var name = model.Owner.Parent is { } parent
                ? $"{parent.Name.TrimEnd(Digits)}/{model.Owner.Name}"
                : model.Owner.Name;
            // How many pixels the model's diagonal spans, near enough.
            var size = Vector3.TransformNormal(box.Size, pose).Length() / clip.W * toClip.M22 * camera.PictureSize.Y / 2;
            var kind = kinds.GetValueOrDefault(name);
            // Counts the different vertices that the triangles refer to, which shows beside the
            // full count how many go unused.
            var used = new HashSet<int>(model.Mesh.Indices.ToArray()).Count;
            var metres = Vector3.TransformNormal(box.Size, pose).Length();
            // Counts add up over the copies, while the sizes keep the largest copy.
            kinds[name] = (kind.Count + 1, kind.Triangles + model.Mesh.TriangleCount,
                kind.Vertices + model.Mesh.Vertices.Length, MathF.Max(kind.Size, size), kind.Used + used,
                MathF.Max(kind.Metres, metres));
        }

        // Ordered by the triangles of a kind as a whole, so many light copies can outrank one
        // heavy model.
        return kinds.OrderByDescending(kind => kind.Value.Triangles).Take(100).Select(kind => new
        {
            name = kind.Key,
            count = kind.Value.Count,
            triangles = kind.Value.Triangles,
            vertices = kind.Value.Vertices,
            usedVertices = kind.Value.Used,
            pixels = Math.Round(kind.Value.Size),
            metres = Math.Round(kind.Value.Metres, 2),
        }).ToList();
    }

    private static void DrawEmpty(GameWindow window, Vector2 size)
    {
        var gl = window.Gl;
        // Binds the window's own framebuffer, as earlier drawing may have left another one bound.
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
        // The pacer is reset just before the first frame, so setting up doesn't count towards its
        // timing.
        for (pacer.Reset(); watch.Elapsed.TotalSeconds < seconds; frames++)
        {
            pacer.NextFrame(Rate);
            DrawEmpty(window, size);
        }

        self.Refresh();
        figures["pacedFrameRate"] = Math.Round(frames / watch.Elapsed.TotalSeconds, 1);
        // A hundred percent means one processor core kept busy, so work on several threads can
        // exceed it.
        figures["pacedCpuPercent"] = Math.Round(
            (self.TotalProcessorTime - cpu).TotalSeconds / watch.Elapsed.TotalSeconds * 100);
    }

    /// <summary>Loads each place, fully bought, and the town, timing the load and the first frame that starts it.</summary>
    private static void SceneLoads(int seed, Dictionary<string, object?> figures, List<string> errors)
    {
        Dictionary<string, double> loads = [];
        foreach (var place in Enum.GetValues<PlaceId>())
        {
            // Disposed at the end of each turn, so the next place starts with a fresh game and no
            // two are alive together.
            using var game = TestGame.In(place, seed: seed, allBought: true, prepare: Hear);
            loads[place.ToString()] = TimeLoad(game, game.Place.Scene);
            // The town is the same whichever place one comes from, so it is timed once, from the
            // beach's game.
            if (place == PlaceId.Beach)
                loads["Hub"] = TimeLoad(game, game.Chain.Hub.Scene);
            errors.AddRange(game.Platform.Log.TakeErrors().Distinct());
        }

        figures["sceneLoads"] = loads;
        // The slowest load is the one held against the target.
        figures["sceneLoadMs"] = loads.Values.Max();
    }

    private static double TimeLoad(TestGame game, Engine.Scenes.SceneDefinition scene)
    {
        var start = Stopwatch.GetTimestamp();
        // The load is complete on return, and the step after it adds the scene's first frame to
        // the time.
        game.World.Scenes.LoadNow(scene);
        game.Step();
        return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);
    }

    /// <summary>Starts the real program twice on the saved game, the second time with what the first compiled.</summary>
    private static void Start(DirectoryInfo save, Dictionary<string, object?> figures, List<string> errors)
    {
        // Goes on only if Drawing recorded frame times, since the real program needs a window too.
        // Otherwise the start figures are absent from the report.
        if (figures["display"] is not string || figures.ContainsKey("frameMs") is false)
            return;

        // Looked for beside this tool's own binaries, so it must have been built into the same
        // folder.
        var program = Path.Combine(AppContext.BaseDirectory, "BistroLane.Desktop");
        if (!File.Exists(program))
        {
            errors.Add($"There is no program at {program}.");
            return;
        }

        // Null when no first frame came; the reason is then among the errors.
        figures["startMs"] = StartOnce(program, save, figures, "", errors);
        figures["startMsAgain"] = StartOnce(program, save, figures, "Again", errors);
    }

    /// <summary>
    /// Launches the program, waits for its log to tell of the first frame, watches it for ten
    /// seconds and ends it. The suffix keeps the second run's figures from overwriting the first's.
    /// </summary>
    private static int? StartOnce(
        string program, DirectoryInfo save, Dictionary<string, object?> figures, string suffix, List<string> errors)
    {
        const double longestStart = 60;
        const double watchedSeconds = 10;
        var log = Path.Combine(save.FullName, FileLog.FileName);
        // A log left by the first start would otherwise be read as this one's, giving its first
        // frame at once. Deleting a file that doesn't exist does no harm.
        File.Delete(log);

        using var running = Process.Start(new ProcessStartInfo(program, ["--data-dir", save.FullName])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        // Redirected output has to be read, or a full pipe would block the program; the lines
        // themselves aren't used.
        running.BeginErrorReadLine();
        running.BeginOutputReadLine();
        try
        {
            var waited = Stopwatch.StartNew();
            int? firstFrame = null;
            // Ends on a first frame, after 60 seconds or when the program exits. The figure is
            // read from the log, so looking only every 50 ms doesn't blur it.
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
            // Brings the cached processor time and peak memory up to date after the sleep.
            running.Refresh();
            figures["programCpuPercent" + suffix] = Math.Round(
                (running.TotalProcessorTime - cpuBefore).TotalSeconds / watch.Elapsed.TotalSeconds * 100);
            figures["programPeakMemoryMb" + suffix] = Megabytes(running.PeakWorkingSet64);
            // Errors logged during play are reported, though the start itself still counts as
            // measured.
            if (RunningLog.Read(log).Split('\n').Where(line => line.Contains(" Error:") || line.Contains(" Critical:"))
                .ToList() is { Count: > 0 } bad)
            {
                errors.AddRange(bad);
            }

            return firstFrame;
        }
        finally
        {
            // Runs on every way out. Waiting for the exit keeps this run from overlapping the next
            // start or the deletion of the save folder.
            if (!running.HasExited)
                running.Kill(entireProcessTree: true);
            running.WaitForExit();
        }
    }

    // The card must be there before the place's tune starts, or the tune is never mixed.
    private static void Hear(TestGame game) => game.Platform.AudioSink = new DeafCard();

    /// <summary>
    /// Plays in slices of 0.1 seconds and looks at the shift before each. Time that reopening takes
    /// isn't subtracted, so the play can last longer than asked.
    /// </summary>
    private static void KeepShiftGoing(TestGame game, Autopilot shifts, float seconds)
    {
        for (var left = seconds; left > 0; left -= ShiftGlance)
        {
            if (shifts.IsShiftOver)
                Reopen(shifts);
            game.Run(ShiftGlance);
        }
    }

    /// <summary>
    /// The finished shift's statistics have to be closed before the next shift can be opened.
    /// </summary>
    private static void Reopen(Autopilot shifts)
    {
        shifts.CloseShiftStatistics();
        shifts.OpenShift();
    }

    /// <summary>
    /// Processor time used by the calling thread alone. Elsewhere than on Linux, or if the call
    /// fails, it gives NaN, which carries through to the figures built on it instead of passing for
    /// a zero.
    /// </summary>
    internal static double ThreadCpuSeconds()
    {
        const int threadCpuClock = 3;
        if (!OperatingSystem.IsLinux() || ClockGetTime(threadCpuClock, out var time) != 0)
            return double.NaN;
        // Two seconds and 500,000,000 nanoseconds give 2.5.
        return time.Seconds + time.Nanoseconds * 1e-9;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>
    /// Filled in by native code, so the order and the 64-bit width of the fields must match the C
    /// structure: seconds first, then nanoseconds.
    /// </summary>
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);

    /// <summary>
    /// Counts 1,048,576 bytes to the megabyte, so 419,430,400 bytes give 400.
    /// </summary>
    private static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024), 1);
}
