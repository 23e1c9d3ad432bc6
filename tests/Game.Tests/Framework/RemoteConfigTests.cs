/*
 * Tests how remote values replace built-in defaults at launch, and what the service logs on the
 * way. A file in the platform's data folder plays the part of the remote source. Start writes it,
 * sets the config and launches; the tests then read the value through FBRCValues or compare the
 * log lines marked [FBRC].
 */
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Framework.Outside;
using BistroLane.Game.Framework.Remote;

namespace BistroLane.Game.Tests.Framework;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// The default of 30 is what a test sees when the file gives no usable number.
    /// </summary>
    private static readonly FBRemoteConfigValue Interval =
        new() { Name = FBRCValues.InterstitialIntervalKey, Type = ValType.Long, LongValue = 30 };

    private readonly FrameworkRun _run = new();

    private List<string> Notes => [.. _run.Platform.Log.Notes.Where(line => line.StartsWith("[FBRC] "))];

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A whole number in a complete JSON object is taken, and an unrelated key does no harm. Text,
    /// a fraction, a number too large for a long, null, a cut-off file, a missing key, another root
    /// type, an empty file and no file at all leave 30.
    /// </summary>
    [Theory]
    [InlineData("""{ "Interstitial_interval": 7, "other": [] }""", 7)]
    [InlineData("""{ "Interstitial_interval": "7" }""", 30)]
    [InlineData("""{ "Interstitial_interval": 7.5 }""", 30)]
    [InlineData("""{ "Interstitial_interval": 1e99 }""", 30)]
    [InlineData("""{ "Interstitial_interval": null }""", 30)]
    [InlineData("""{ "Interstitial_interval": 7""", 30)]
    [InlineData("{}", 30)]
    [InlineData("[7]", 30)]
    [InlineData("null", 30)]
    [InlineData("", 30)]
    [InlineData(null, 30)]
    public void Only_a_sound_value_in_a_sound_file_replaces_the_default(string? file, long expected)
    {
        Start(file, new() { IsEnabled = true, Values = [Interval] });

        Assert.Equal(expected, FBRCValues.InterstitialInterval);
        // Logging is off by default, so even a bad file leaves no note; the run's Dispose also
        // checks that no error was logged.
        Assert.Empty(Notes);
    }

    [Theory]
    [InlineData(LoadStrategy.LoadThenActivate)]
    [InlineData(LoadStrategy.ActivateThenLoad)]
    public void The_log_follows_a_successful_fetch(LoadStrategy strategy)
    {
        // Both strategies must give the same lines in the same order.
        Start("{}", new() { IsEnabled = true, IsLoggingEnabled = true, LoadingStrategy = strategy });

        Assert.Equal(
            [
                "[FBRC] Setup defaults started",
                "[FBRC] Setup defaults completed",
                "[FBRC] Fetching started",
                $"[FBRC] Fetching successfully completed. {_run.Platform.UtcNow}",
                $"[FBRC] Remote data loaded and ready for use. Last fetch time {_run.Platform.UtcNow}.",
            ],
            Notes);
    }

    [Fact]
    public void A_failed_fetch_is_logged_and_activation_still_runs()
    {
        // With no file the fetch fails. That is logged as an error, and the last note shows that
        // activation still ran on the data at hand.
        Start(null, new() { IsEnabled = true, IsLoggingEnabled = true });

        Assert.Equal(
            ["[FBRC] Fetching data was unsuccessful\nLastFetchStatus: Failure"], _run.Platform.Log.TakeErrors());
        Assert.StartsWith("[FBRC] Hashed data loaded", Notes[^1]);
    }

    [Fact]
    public void A_key_listed_twice_stops_the_service_but_not_the_game()
    {
        // The duplicate key raises one error that names it, and the notes end after the first line
        // because setup goes no further. Start itself does not throw.
        Start("{}", new() { IsEnabled = true, IsLoggingEnabled = true, Values = [Interval, Interval] });

        Assert.Contains(Interval.Name, Assert.Single(_run.Platform.Log.TakeErrors()));
        Assert.Equal(["[FBRC] Setup defaults started"], Notes);
    }

    private void Start(string? file, FBRCConfig config)
    {
        // File and config must be in place before the launch, which reads them; null means that no
        // file is written.
        if (file is not null)
            File.WriteAllText(Path.Combine(_run.Platform.DataFolder, RemoteConfigFile.FileName), file);
        _run.Kit = _run.Kit with { FbrcSettings = config };
        // A few frames let the fetch and activation finish.
        _run.Start().Run(0.1f);
    }
}
