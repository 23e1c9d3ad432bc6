using BistroLane.Engine.Storage;

namespace BistroLane.Desktop.Storage;

/// <summary>Flushing a file can take longer than a frame, so files are written in turn on another thread.</summary>
public sealed class BackgroundDisk : Disk
{
    private Task _last = Task.CompletedTask;

    protected override Task Write(Action write, bool wait)
    {
        _last = _last.ContinueWith(_ => write(), TaskScheduler.Default);
        if (wait)
            _last.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return _last;
    }
}
