/*
 * Adds to the shared promises those of the AppLovin service: when it loads ads, when it mutes them
 * and what it reports as revenue. The base constructor runs the function given here, which
 * prepares the service before any test begins. Most tests first empty the list of SDK calls, to
 * drop the lines of that start.
 */
using BistroLane.Game.AdsAnalytics;

namespace BistroLane.Game.Tests.AdsAnalytics;

public sealed class GameAdServiceTests() : AdServiceTests((sdk, _) =>
{
    var service = new AppLovinAdvertisementService(sdk, Config);
    service.PrepareService();
    return service;
})
{
    // The cast holds because the function above returns this type; it gives access to members that
    // the shared interface is not used for here.
    private AppLovinAdvertisementService Service => (AppLovinAdvertisementService)Ads;

    [Fact]
    public void The_SDK_is_started_and_both_ads_are_loaded_two_seconds_later()
    {
        Called("consent True", "key secret", "init");

        Sdk.FinishStarting();
        // A second report must not repeat the debugger line or the loads.
        Sdk.FinishStarting();
        Game.Run(1.9f);
        Called("debugger");
        Game.Run(0.2f);
        Called("load interstitial", "load rewarded", "muted True");
    }

    [Fact]
    public void A_rewarded_ad_is_loaded_after_each_request_each_close_and_each_offer_that_finds_none()
    {
        Calls.Clear();
        Assert.True(Ads.HasVideo());
        PlayRewarded();
        Sdk.CloseRewarded();
        // The first load follows the request and the second the close. HasVideo found an ad and so
        // asked for none.
        Called("show rewarded at shop", "load rewarded", "load rewarded");

        Sdk.HasAds = false;
        // With no ad at hand, the question and the request each load one, and nothing is shown.
        Ads.HasVideo();
        PlayRewarded();
        Called("load rewarded", "load rewarded");

        // While rewarded ads are forbidden, a request doesn't even start a load.
        Service.CanPlayRewarded(false);
        PlayRewarded();
        Called();
    }

    [Fact]
    public void An_interstitial_is_ready_after_the_timeout_and_mutes_the_ads_until_the_next_has_loaded()
    {
        Calls.Clear();
        Assert.False(Ads.IsInterstitialReady());
        Pass(31);
        Assert.True(Ads.IsInterstitialReady());

        PlayInterstitial();
        // Called directly, as the script's own Offer reports on rewarded ads alone. It has to
        // bring the final "muted False".
        Sdk.Interstitial.Loaded!(new("interstitial"));
        Called("show interstitial at shop", "muted True", "load interstitial", "muted False");
    }

    [Fact]
    public void Each_paid_ad_reports_its_revenue_under_the_placement_that_the_SDK_names()
    {
        List<string> maps = [];
        Service.ImpressionSend += map => maps.Add(string.Join(' ', map.Select(pair => $"{pair.Key}={pair.Value}")));
        // The SDK reports the placement "shop" whatever was asked for, so "later" appears in the
        // show event but not in the shown one.
        Ads.PlayRewarded(null, null, "later");
        Sdk.Reward();
        Sdk.PayInterstitial();

        Heard("rewarded show later", "rewarded shown shop", "interstitial shown shop");
        // The number is formatted by the current culture, as it is in the lines collected above,
        // so the two match on any machine.
        var expected = $"revenue={0.25} country_code=DE network_name=network network_placement=slot "
            + "adunit_identifier=unit creative_identifier=card";
        Assert.Equal([expected, expected], maps);
    }
}
