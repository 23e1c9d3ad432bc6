/*
 * Runs the game from start to exit code. Run claims the data folder, opens the log and calls Play,
 * which builds the window, sound, renderer, services and host in that order, then repeats
 * GameLoop.RunFrame until the game or a signal asks to quit. The using declarations unwind in
 * reverse, so the host goes first and the window, whose OpenGL context the renderer draws with,
 * goes last. Startup and data folder failures pass through to the caller, while other exceptions
 * are logged and give 1.
 */
using System.Diagnostics;
using System.Runtime;
using BistroLane.Content;
using BistroLane.Desktop.Outside;
using BistroLane.Desktop.Rendering;
using BistroLane.Desktop.Storage;
using BistroLane.Engine.Storage;
using BistroLane.Game.Wiring;
using Microsoft.Extensions.Logging;
using Silk.NET.OpenGL;

namespace BistroLane.Desktop;

/// <summary>One run of the program, from claiming the data folder to the last save.</summary>
internal static class DesktopGame
{
    /// <summary>Returns the exit code.</summary>
    public static int Run(Options options)
    {
        using var signals = new QuitSignals();
        using var folderLock = new DataFolderLock(options.DataFolder);
        var log = new FileLog(options.DataFolder);
        try
        {
            Play(options, log, signals);
            return 0;
        }
        catch (Exception crash) when (crash is not (StartupException or DataFolderException))
        {
            log.Write(LogLevel.Critical, crash.ToString());
            return 1;
        }
    }

    private static void Play(Options options, FileLog log, QuitSignals signals)
    {
        // Spare cores compile what the last start needed, before this one gets to it.
        ProfileOptimization.SetProfileRoot(options.DataFolder);
        ProfileOptimization.StartProfile("startup.profile");

        // Neither needs a world or a window, so they are made while the graphics driver loads.
        var content = Task.Run(BistroLaneContent.Build);
        var icon = Task.Run(WindowIcon.Paint);

        var (width, height) = options.Size ?? (1280, 720);
        using var window = new GameWindow(width, height, hidden: true);
        // Resizing happens while the window is still hidden, so the player never sees it jump from
        // 1280x720.
        if (options.Size is null)
            window.SuitScreen();

        using var audio = AudioDevice.Open();
        using var renderer = new Renderer(window.Gl);
        var platform = new DesktopPlatform(window) { AudioSink = audio, DataFolder = options.DataFolder, Logger = log };
        using var outside = new DesktopServices(options.DataFolder);
        using var host = new GameHost(platform, outside.Services, content.Result);
        var application = host.World.Application;
        // An X error on a destroyed window ends in Environment.Exit, which skips the finally block
        // below, so the save is hooked in here too.
        LinuxLibraries.WindowDestroyed += Save;
        try
        {
            using (var picture = icon.Result)
                window.Show(picture);

            var loop = new GameLoop(window, host, renderer);
            loop.RunFrame();
            Log.Info(StartReport(window, audio));
            while (!application.QuitRequested && !signals.Received)
                loop.RunFrame();
        }
        finally
        {
            // This runs after a crash in the loop as well, and before the host is disposed,
            // because its using declaration lies outside this try.
            Save();
        }

        void Save() => application.SetPaused(true);
    }

    private static string StartReport(GameWindow window, AudioDevice? audio)
    {
        using var process = Process.GetCurrentProcess();
        return $"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms, "
            + $"drawn by {window.Gl.GetStringS(StringName.Renderer)}, {(audio is null ? "without" : "with")} sound.";
    }
}
