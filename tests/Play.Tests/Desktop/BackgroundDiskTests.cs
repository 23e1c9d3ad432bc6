/*
 * Queues writes without waiting, then one that waits, and checks that the last one's bytes stand.
 */
using BistroLane.Desktop.Storage;

namespace BistroLane.Play.Tests.Desktop;

public sealed class BackgroundDiskTests
{
    [Fact]
    public void A_write_that_waits_lands_after_all_earlier_ones_even_a_failed_one()
    {
        using var folder = new TempFolder();
        var disk = new BackgroundDisk();
        var path = Path.Combine(folder.Path, "save");

        // The folder is missing, so this write fails; its error stays in its own task and must not
        // hold up the later ones.
        var failed = disk.Replace(Path.Combine(folder.Path, "missing", "save"), [], wait: false);
        var earlier = Enumerable.Range(0, 20).Select(n => disk.Replace(path, [(byte)n], wait: false)).ToArray();
        disk.Replace(path, [99], wait: true);

        Assert.Equal([99], File.ReadAllBytes(path));
        Assert.All(earlier, write => Assert.True(write.IsCompletedSuccessfully));
        Assert.IsType<DirectoryNotFoundException>(failed.Exception?.InnerException);
    }
}
