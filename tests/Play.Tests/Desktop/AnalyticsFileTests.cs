/*
 * Sends events to an analytics file in a temporary folder and reads back the lines written. Both
 * tests close the file in an inner using block before reading, so that everything sent is on disk.
 */
using BistroLane.Desktop.Outside;
using BistroLane.Game.AdsAnalytics;

namespace BistroLane.Play.Tests.Desktop;

public sealed class AnalyticsFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string Events => Path.Combine(_folder.Path, "analytics", "events.jsonl");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_event_is_one_line_of_json_as_it_stood_when_it_was_sent()
    {
        using (var file = new AnalyticsFile(Events))
        {
            var parameters = EventParameters.Of("name", "two\nlines").With("count", 3);
            file.LogEvent("first", parameters);
            // The second event builds on the first one's parameters, and the first line must still
            // show the old values. JSON has no number for NaN, so it is written as text.
            file.ReportEvent("second", parameters.With("name", 0.5f).With("count", float.NaN));
        }

        Assert.Equal(
            [
                """{"event":"first","params":{"name":"two\nlines","count":3}}""",
                """{"event":"second","params":{"name":0.5,"count":"NaN"}}""",
            ],
            File.ReadAllLines(Events));
    }

    [Fact]
    public void A_flood_keeps_its_order_and_its_bound()
    {
        using (var file = new AnalyticsFile(Events, maxBytes: 1000))
        {
            for (var i = 0; i < 500; i++)
                file.LogEvent($"{i}", new EventParameters());
        }

        string[] kept = [.. File.ReadLines(Events + ".old"), .. File.ReadLines(Events)];
        // The text before the event's name is 10 characters long, so this slice reads its three
        // digits. The lines kept must be the latest, without a gap, across the old file and the
        // current one.
        Assert.Equal(Enumerable.Range(500 - kept.Length, kept.Length), kept.Select(line => int.Parse(line[10..13])));
        Assert.InRange(kept.Sum(line => line.Length + 1), 1000, 2000);
    }
}
