using BistroLane.Engine.Input;
using Microsoft.Extensions.Logging;

namespace BistroLane.Engine.Platform;

/// <summary>A platform without a window, whose every answer is set by hand.</summary>
public sealed class HeadlessPlatform(string dataFolder) : IPlatform
{
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The whole screen, until it is set.</summary>
    public Rect SafeArea
    {
        get => field == default ? new Rect(Vector2.Zero, ScreenSize) : field;
        set;
    }

    public int RefreshRate { get; set; } = 60;

    public bool IsNetworkReachable { get; set; } = true;

    public int SystemMemoryMb { get; set; } = 8192;

    public Queue<InputEvent> InputEvents { get; } = [];

    public IAudioSink? AudioSink { get; set; }

    public string DataFolder => dataFolder;

    public DateTime UtcNow { get; set; } = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public int Seed { get; init; } = 1;

    public MemoryLog Log { get; } = new();

    ILogger IPlatform.Logger => Log;
}
