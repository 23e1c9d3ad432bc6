/*
 * Follows an ad impression from a scripted ad SDK through AdvertisementImpressionSender to the two
 * analytics services and the stored totals. Start launches the host and then makes a sender; a
 * test reports an impression and runs the world past the one-second delay. Sent events are read
 * from the recorded services, and totals from the world's settings, which survive a restart.
 */
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Tests.AdsAnalytics;

namespace BistroLane.Game.Tests.Framework;

public sealed class ImpressionTests : IDisposable
{
    private readonly ScriptedSdks _sdk = new([]);
    private readonly FrameworkRun _run;

    /// <summary>
    /// Set here because a field initializer cannot refer to _sdk, another instance field.
    /// </summary>
    public ImpressionTests() => _run = new() { IronSource = _sdk };

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "_test")]
    public void An_impression_waits_a_second_and_reaches_both_services_once(bool isDebug, string suffix)
    {
        Start(isDebug);
        _sdk.ReportImpression(new() { AdUnit = "interstitial", AdNetwork = "net", Revenue = 0.5, ConversionValue = 3 });
        // Nothing may go out before a full second. The 2 seconds that follow pass the delay and
        // leave time for a repeat to show.
        _run.Run(0.9f);
        Assert.Empty(_run.Outside.Firebase.Events);
        _run.Run(2);

        const string Source = "ad_platform=ironsource ad_source=net ad_unit_name=interstitial currency=USD value=0.5";
        // One impression becomes four Firebase events, each with the suffix in debug mode.
        Assert.Equal(
            [
                $"ad_impression_mediation{suffix} {Source}",
                $"ad_impression{suffix} {Source}",
                $"total_revenue{suffix} value=0.5 currency=USD",
                $"ad_revenue{suffix} value=0.5 currency=USD",
            ],
            _run.Outside.Firebase.Lines());
        // AppsFlyer gets one map under two event names. Fields without a value are sent empty, and
        // the platform is spelled ironSource here but ironsource for Firebase.
        const string Map = "ad_platform=ironSource adNetwork=net adUnit=interstitial instanceName= currency=USD "
            + "value=0.5 auctionId= lifetimeRevenue= country= ab= segmentName= placement= instanceId= precision= "
            + "encryptedCPM= conversionValue=3";
        Assert.Equal([$"ad_impression{suffix} {Map}", $"ad_revenue{suffix} {Map}"], _run.Outside.AppsFlyer.Lines());
    }

    [Fact]
    public void Totals_leave_banners_out_last_across_restarts_and_need_no_service()
    {
        _run.Outside.Firebase.IsInitialized = _run.Outside.AppsFlyer.IsInitialized = false;
        // Three launches add 0.002, nothing and 0.004. A missing revenue still counts as an
        // impression, so the totals are 3 and 0.006, and the value per thousand is 0.006 / 3 *
        // 1000 = 2.
        foreach (var revenue in (double?[])[0.002, null, 0.004])
        {
            Start(isDebug: false);
            // A banner with a revenue of 1 would swamp these sums if it were counted.
            _sdk.ReportImpression(new() { AdUnit = "banner", Revenue = 1 });
            _sdk.ReportImpression(new() { AdUnit = "interstitial", Revenue = revenue });
            _run.Run(1.1f);
        }

        var store = _run.World.Settings;
        Assert.Equal(3, store.GetInt("userImpressions"));
        Assert.Equal(0.006, store.GetFloat("userAdRevenue"), 6);
        Assert.Equal(2, store.GetFloat("userEcpm"), 4);
        Assert.Empty(_run.Outside.Firebase.Events.Concat(_run.Outside.AppsFlyer.Events));
    }

    [Fact]
    public void Two_senders_count_an_impression_once()
    {
        Start(isDebug: false);
        // Both senders hear the same report, yet the stored count must rise by only one.
        using var second = new AdvertisementImpressionSender(isDebug: false);

        _sdk.ReportImpression(new() { AdUnit = "interstitial" });
        _run.Run(1.1f);

        Assert.Equal(1, _run.World.Settings.GetInt("userImpressions"));
    }

    private void Start(bool isDebug)
    {
        // Launching again on the same platform keeps the totals of earlier runs.
        _run.Start();
        _ = new AdvertisementImpressionSender(isDebug);
    }
}
