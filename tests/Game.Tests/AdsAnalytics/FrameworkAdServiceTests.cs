/*
 * Adds to the shared promises those of the framework's own service: its start-up calls, its pauses
 * and its handling of time and sound. The function given to the base class runs inside the base
 * constructor, so it can use just its arguments and the static config.
 */
using BistroLane.Game.Framework.Ads;

namespace BistroLane.Game.Tests.AdsAnalytics;

public sealed class FrameworkAdServiceTests() : AdServiceTests((sdk, intents) =>
{
    var service = new AdvertisementService(sdk, intents, Config);
    service.PrepareService();
    return service;
})
{
    [Fact]
    public void The_SDK_is_started_then_checked_and_an_interstitial_is_loaded_two_seconds_later()
    {
        // The config also lists NONE, which is left out of the ad units; the other two keep their
        // order.
        Called("consent True", "do_not_sell False", "init app rewardedvideo interstitial");

        Sdk.FinishStarting();
        // Reporting the end of the start twice must not double the work. One check comes at once,
        // another within the next 1.9 seconds, and a single load between 1.9 and 2.1.
        Sdk.FinishStarting();
        Called("validate");
        Game.Run(1.9f);
        Called("validate");
        Game.Run(0.2f);
        Called("load interstitial");
    }

    [Fact]
    public void The_SDK_hears_of_focus_and_pause_until_the_service_is_disposed()
    {
        Calls.Clear();
        // Losing focus counts as a pause, so it and the real pause give two "paused True" lines in
        // a row.
        Game.World.Application.SetFocus(false);
        Game.World.Application.SetPaused(true);
        Game.World.Application.SetPaused(false);
        ((IDisposable)Ads).Dispose();
        Game.World.Application.SetFocus(true);
        Game.World.Application.SetPaused(true);

        Called("paused True", "paused True", "paused False");
    }

    [Fact]
    public void A_rewarded_ad_stops_and_silences_the_game_even_while_the_last_one_fades_out()
    {
        var audio = Game.World.Audio;
        Sdk.OpenRewarded();
        Sdk.CloseRewarded();
        // Half a second after the close the volume is still on its way back to 1.
        Game.Run(0.5f);
        Assert.InRange(audio.ListenerVolume, 0.1f, 0.9f);

        Sdk.OpenRewarded();
        // The fade begun by the first close would have ended by now; it must not bring the sound
        // back under the second ad.
        Game.Run(2);
        Assert.Equal((0f, 0f), (Time.Scale, audio.ListenerVolume));
    }

    [Fact]
    public void An_interstitial_that_closes_runs_the_failed_callback_as_well_as_the_shown_one()
    {
        Pass(31);
        PlayInterstitial();
        // For this service this raises InterstitialShowSucceeded, which leads to the shown event
        // at once and to the callback about a second later.
        Sdk.PayInterstitial();
        Game.Run(1.1f);
        Sdk.CloseInterstitial();

        Heard("interstitial show shop", "interstitial shown shop", "shown", "failed");
    }
}
