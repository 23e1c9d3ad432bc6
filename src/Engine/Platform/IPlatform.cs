using BistroLane.Engine.Input;
using BistroLane.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace BistroLane.Engine.Platform;

/// <summary>Everything a run takes from the outside. The same answers give the same run.</summary>
public interface IPlatform
{
    /// <summary>The drawable area in pixels. Screen points start at its lower left corner, with Y up.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The pixels of the screen that no notch or system bar covers.</summary>
    Rect SafeArea { get; }

    int RefreshRate { get; }

    int SystemMemoryMb { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Filled by the platform and drained at the start of each frame.</summary>
    Queue<InputEvent> InputEvents { get; }

    /// <summary>Where the mix goes, or null when nobody listens.</summary>
    IAudioSink? AudioSink { get; }

    string DataFolder { get; }

    Disk Disk => Disk.Immediate;

    DateTime UtcNow { get; }

    int Seed { get; }

    ILogger Logger { get; }
}
