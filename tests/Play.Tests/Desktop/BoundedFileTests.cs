using BistroLane.Desktop.Storage;

namespace BistroLane.Play.Tests.Desktop;

public sealed class BoundedFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_newest_lines_are_kept_within_the_bound_across_restarts()
    {
        var path = Path.Combine(_folder.Path, "lines");

        foreach (var line in (string[])["one", "two", "three", "four", "five", "six"])
            new BoundedFile(path, maxBytes: 12).TryAppend(line);

        Assert.Equal(["three", "four"], File.ReadAllLines(path + ".old"));
        Assert.Equal(["five", "six"], File.ReadAllLines(path));

        new BoundedFile(path, maxBytes: 12).TryAppend("longer than the whole file");

        Assert.Equal("longer than\n", File.ReadAllText(path));
    }

    [Fact]
    public void A_line_that_cannot_be_written_is_reported_and_not_thrown() =>
        Assert.False(new BoundedFile(_folder.Path, maxBytes: 12).TryAppend("line"));
}
