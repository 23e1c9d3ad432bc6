using BistroLane.Engine.Storage;

namespace BistroLane.Desktop.Storage;

/// <summary>Flushing a file can take longer than a frame, so files are written in turn on another thread.</summary>
public sealed class BackgroundDisk : Disk
{
    private Task _last = Task.CompletedTask;

    public override Task Replace(string path, byte[] content, bool wait)
    {
        _last = _last.ContinueWith(_ => SafeFile.Write(path, content), TaskScheduler.Default);
        if (wait)
            _last.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return _last;
    }
}
