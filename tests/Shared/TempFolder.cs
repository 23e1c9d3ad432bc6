/*
 * Creates a uniquely prefixed temporary directory on construction and deletes it, contents
 * included, on disposal.
 */
namespace BistroLane.Tests;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("bistro-lane-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
