/*
 * Checks what the metrics sender passes to Firebase and AppMetrica, and when. Sending is shut
 * until consent is given, which the helper at the end does by starting a metrics service. The
 * sender is one shared instance, while the recorders belong to the run, so each test starts a run
 * of its own. Marks of sent events live in the settings and outlast a restart.
 */
using System.Globalization;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Tests.Framework;
using BistroLane.Playtest.Outside;

namespace BistroLane.Game.Tests.AdsAnalytics;

public sealed class MetricsSenderTests : IDisposable
{
    private readonly FrameworkRun _run = new FrameworkRun().Start();

    /// <summary>
    /// Looked up at each use, so that a restart within a test can't leave it holding an old sender.
    /// </summary>
    private static MetricsSender Sender => MetricsSender.Instance;

    private RecordedAnalytics Firebase => _run.Outside.Firebase;

    private RecordedAnalytics AppMetrica => _run.Outside.AppMetrica;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Before_consent_events_are_neither_sent_nor_queued_nor_marked()
    {
        Sender.SendFirebaseEvent("Early", once: true);
        Sender.SendMetricsEvent("Early", [], onlyMetric: false);
        Sender.SendMetricsEvent("Early", once: false);
        Assert.Null(AppMetrica.ApiKey);
        Assert.False(Sender.IsSent("Early"));

        Consent();
        // Had the early attempt left a mark, this send would be skipped. The single line also
        // shows that nothing was queued.
        Sender.SendFirebaseEvent("Early", once: true);

        Assert.Equal(["early"], Firebase.Lines());
        Assert.Empty(AppMetrica.Events);
    }

    [Fact]
    public void A_restart_closes_the_gate_and_remembers_what_was_sent()
    {
        Consent();
        // Sent without asking for once, yet marked all the same: that mark stops the sends with
        // once after the restart.
        Sender.SendFirebaseEvent("TutorText1");
        Sender.SendMetricsEvent("level_start", []);

        _run.Start();
        Sender.SendFirebaseEvent("Dropped");
        Consent();
        Sender.SendFirebaseEvent("TutorText1", once: true);
        Sender.SendMetricsEvent("level_start", [], once: true);
        // This form writes to both services when it sends, so the missing "level_start" in the
        // Firebase lines shows that the mark stopped it there as well.
        Sender.SendMetricsEvent("level_start", once: true);

        // The key keeps the capitals of the name, though Firebase gets it in lower case.
        Assert.Equal(1, _run.World.Settings.GetInt("MetricsSender.metrics_send_key_TutorText1"));
        Assert.Equal(["tutortext1"], Firebase.Lines());
        Assert.Equal(["level_start"], AppMetrica.Lines());
    }

    [Fact]
    public void Firebase_gets_texts_that_no_culture_changes_and_AppMetrica_the_values()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Consent();
            Sender.SendMetricsEvent("UIShop", EventParameters.Of("z", 12.5f).With("a", 3), onlyMetric: false);
        }
        finally
        {
            // Put back even when a check fails, so that later work on this thread doesn't run in
            // Turkish.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(["uishop z=12.5 a=3"], Firebase.Lines());
        Assert.Equal(["12.5", "3"], Firebase.Events[0].Parameters.Values);
        Assert.Equal("UIShop", AppMetrica.Events[0].Name);
        Assert.Equal([12.5f, 3], AppMetrica.Events[0].Parameters.Values.ToArray<object>());
    }

    [Fact]
    public void The_buffer_is_sent_only_when_asked_and_with_the_event_in_it()
    {
        Consent();

        Sender.SendMetricsEvent("held", []);
        Assert.Equal(0, AppMetrica.Flushed);

        Sender.SendMetricsEvent("urgent", [], sendWithEventBuffer: true);
        // Both "held" and "urgent" are counted, so the new event enters the buffer before it is
        // emptied.
        Assert.Equal(2, AppMetrica.Flushed);
    }

    [Fact]
    public void A_bare_event_keeps_its_capitals_at_both_services()
    {
        Consent();

        // Without parameters the name reaches Firebase as written, unlike "UIShop" above, which
        // arrives as "uishop".
        Sender.SendMetricsEvent("Bare", once: false);

        Assert.Equal(["Bare", "Bare"], [.. Firebase.Lines(), .. AppMetrica.Lines()]);
    }

    [Fact]
    public void The_first_client_and_debug_flag_stay()
    {
        Consent(isDebug: true);
        // A second start must change nothing: the event still reaches the first recorder, and the
        // log still gets its debug note.
        Sender.Initialize(new RecordedAnalytics(), isDebug: false);

        Sender.SendMetricsEvent("Seen", EventParameters.Of("step", 2));

        Assert.Equal(["Seen step=2"], AppMetrica.Lines());
        Assert.Contains("EventType: Seen\nParamType: step || ParamValue: 2\n", _run.Platform.Log.Notes);
    }

    /// <summary>
    /// Opens the gate in the current world, so it has to be called again after a restart.
    /// </summary>
    private void Consent(bool isDebug = false) =>
        _run.World.Spawn(new SceneObject("Metrics")).Add(new MetricsService { IsDebug = isDebug }).Init();
}
