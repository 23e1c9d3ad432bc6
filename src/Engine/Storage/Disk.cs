namespace BistroLane.Engine.Storage;

/// <summary>Writes files in the order asked. This one writes at once; a host with a window keeps it off the frame.</summary>
public class Disk
{
    public static Disk Immediate { get; } = new();

    /// <summary>Replaces a file as <see cref="SafeFile.Write"/> does.</summary>
    /// <param name="wait">Whether the file, and all asked for before it, must be on the disk when this returns.</param>
    public virtual Task Replace(string path, byte[] content, bool wait)
    {
        SafeFile.Write(path, content);
        return Task.CompletedTask;
    }
}
