using System.Runtime.InteropServices;

namespace BistroLane.Engine.Storage;

/// <summary>
/// Files of one folder that only make sense together, replaced so that a crash at any moment leaves either all the old
/// contents or all the new. The new contents are written beside the files, a marker then says that they are whole, and
/// only then do they replace the files. <see cref="Settle"/> finishes what a crash cut short.
/// </summary>
public sealed class SafeFileSet
{
    /// <summary>Lies in the folder while a whole new set is replacing the files.</summary>
    public const string MarkerName = "replacing";

    /// <summary>What a new content is called while it waits beside its file.</summary>
    public const string BesideSuffix = ".tmp";

    private readonly string _folder;
    private readonly string[] _paths;
    private readonly string _marker;

    public SafeFileSet(string folder, IReadOnlyList<string> names)
    {
        _folder = folder;
        _paths = [.. names.Select(name => Path.Combine(folder, name))];
        _marker = Path.Combine(folder, MarkerName);
    }

    /// <summary>Called before every change on the disk, where a crash could come: a test may stop there.</summary>
    public Action? Changing { get; init; }

    /// <summary>Replaces every file with its content, the contents given in the order of the names.</summary>
    /// <remarks>When the disk refuses a change, either nothing was replaced or the rest is by the next write or settle.</remarks>
    public void Write(IReadOnlyList<byte[]> contents)
    {
        if (contents.Count != _paths.Length)
            throw new ArgumentException($"{_paths.Length} contents are needed, not {contents.Count}.", nameof(contents));

        Settle();
        for (var file = 0; file < _paths.Length; file++)
        {
            Changing?.Invoke();
            using var stream = new FileStream(_paths[file] + BesideSuffix, FileMode.Create, FileAccess.Write);
            stream.Write(contents[file]);
            stream.Flush(flushToDisk: true);
        }

        // Every new file must be on the disk in full before the marker can be.
        FlushFolder();
        Changing?.Invoke();
        File.Create(_marker).Dispose();
        FlushFolder();
        Settle();
    }

    /// <summary>
    /// Finishes replacing the files with a set that was marked whole, or drops a new set that was not. Done at the start,
    /// before the files are read.
    /// </summary>
    public void Settle()
    {
        var whole = File.Exists(_marker);
        foreach (var path in _paths)
        {
            var beside = path + BesideSuffix;
            if (!File.Exists(beside))
                continue;

            Changing?.Invoke();
            if (whole)
                File.Move(beside, path, overwrite: true);
            else
                File.Delete(beside);
        }

        if (!whole)
            return;

        // The marker may go only once every file has its new content on the disk.
        FlushFolder();
        Changing?.Invoke();
        File.Delete(_marker);
    }

    // Which files a folder holds reaches the disk with the folder, which only Unix lets a program flush. A flush that
    // cannot be had costs safety against a power cut only, never a save.
    private void FlushFolder()
    {
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            var folder = Open(_folder, 0);
            if (folder < 0)
                return;

            Fsync(folder);
            Close(folder);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
