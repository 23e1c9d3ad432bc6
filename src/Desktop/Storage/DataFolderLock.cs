namespace BistroLane.Desktop.Storage;

/// <summary>Keeps a second copy of the game away from the saves. The system lets go even after a crash.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder is taken, or nothing could be saved in it.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // An old lock file may open in a folder that takes no new files, and saving makes new files.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            var path = Path.Combine(folder, "game.lock");
            _lock = File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == HeldElsewhere)
        {
            throw new StartupException($"Another copy of the game is already using {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write to the data folder {folder}: {failure.Message}");
        }
    }

    // A sharing violation on Windows, and EWOULDBLOCK elsewhere.
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public void Dispose() => _lock.Dispose();
}
