/*
 * Gives the engine its view of the machine, partly by asking the window or the system afresh on
 * each read and partly from values fixed when the platform is made.
 */
using System.Net.NetworkInformation;
using BistroLane.Desktop.Storage;
using BistroLane.Engine.Input;
using BistroLane.Engine.Storage;
using Microsoft.Extensions.Logging;
using static SDL.SDL3;

namespace BistroLane.Desktop;

/// <summary>The real machine: its window, its sound card and its clock.</summary>
public sealed class DesktopPlatform(GameWindow window) : IPlatform
{
    public Vector2 ScreenSize => window.PixelSize;

    public Rect SafeArea => window.SafeArea;

    public int RefreshRate => window.RefreshRate;

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public int SystemMemoryMb => SDL_GetSystemRAM();

    /// <summary>
    /// GameLoop fills this just before each tick, from the events that InputBuffer lets through.
    /// </summary>
    public Queue<InputEvent> InputEvents { get; } = [];

    public required IAudioSink? AudioSink { get; init; }

    public required string DataFolder { get; init; }

    public Disk Disk { get; } = new BackgroundDisk();

    public DateTime UtcNow => DateTime.UtcNow;

    /// <summary>
    /// Drawn once per platform, so every read in one run gives the same number.
    /// </summary>
    public int Seed { get; } = Random.Shared.Next();

    public required ILogger Logger { get; init; }
}
