namespace BistroLane.Engine.Storage;

public static class SafeFile
{
    /// <summary>Replaces a file so that a failure or a power cut leaves either the old content or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var beside = path + ".tmp";
        using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(beside, path, overwrite: true);
    }

    /// <summary>The file's content, or null when there is no such file.</summary>
    /// <exception cref="DataFolderException">It exists and cannot be read, so it must not be written over.</exception>
    public static byte[]? Read(string path) =>
        Path.Exists(path) ? DataFolderException.Guard($"Cannot read {path}", () => File.ReadAllBytes(path)) : null;

    /// <summary>Keeps a copy of a file that makes no sense to us, in case a person can still make use of it.</summary>
    public static void KeepAside(string path, byte[] content) =>
        DataFolderException.Guard($"Cannot keep a copy of the damaged {path}", () => Write(path + ".bad", content));
}
