namespace BistroLane.Engine.Storage;

/// <summary>Writes files in the order asked. This one writes at once; a host with a window keeps it off the frame.</summary>
public class Disk
{
    public static Disk Immediate { get; } = new();

    /// <summary>Replaces a file as <see cref="SafeFile.Write"/> does.</summary>
    /// <param name="wait">Whether the file, and all asked for before it, must be on the disk when this returns.</param>
    public Task Replace(string path, byte[] content, bool wait) => Write(() => SafeFile.Write(path, content), wait);

    /// <summary>Replaces files together as <see cref="SafeFileSet.Write"/> does.</summary>
    /// <param name="wait">Whether the files, and all asked for before them, must be on the disk when this returns.</param>
    public Task Replace(SafeFileSet files, IReadOnlyList<byte[]> contents, bool wait) =>
        Write(() => files.Write(contents), wait);

    /// <summary>Does one write in its turn.</summary>
    protected virtual Task Write(Action write, bool wait)
    {
        write();
        return Task.CompletedTask;
    }
}
