using System.Text;

namespace BistroLane.Desktop.Storage;

/// <summary>A text file that only grows so far. When it is full it becomes NAME.old, and a new one begins.</summary>
public sealed class BoundedFile(string path, int maxBytes)
{
    /// <summary>Returns false when the disk refuses the line, which is never worth stopping a game for.</summary>
    public bool TryAppend(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n").AsSpan();
        if (bytes.Length > maxBytes)
        {
            bytes = bytes[..maxBytes];
            bytes[^1] = (byte)'\n';
        }

        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory?.Create();
            else if (file.Length + bytes.Length > maxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllBytes(path, bytes);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
