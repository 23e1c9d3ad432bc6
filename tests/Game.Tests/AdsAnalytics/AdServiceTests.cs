/*
 * Holds the promises that both ad services must keep, as tests run once for each derived class.
 * That class passes in a function which builds its service over a scripted SDK. Two lists record
 * the traffic: one holds what the service tells its callers, the other what it tells the SDK.
 * Checks empty the list they compare, so the next check sees just what came after. Time has two
 * sources here, the calendar and the frames of the game, and tests move them separately.
 */
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Tests.Framework;

namespace BistroLane.Game.Tests.AdsAnalytics;

/// <summary>What every ad service promises its callers. Each service's own tests inherit these.</summary>
public abstract class AdServiceTests : IDisposable
{
    /// <summary>
    /// The interstitial unit is named so that a load by unit and a load without one write the same
    /// line, "load interstitial", which lets shared tests look for it with either service.
    /// </summary>
    protected static readonly AdvertisementServiceConfig Config = new()
    {
        AndroidIdentifier = "app",
        MaxSdkKey = "secret",
        InterstitialAdUnitId = "interstitial",
        RewardedAdUnitId = "rewarded",
        IsDebug = true,
        Options = new()
        {
            InterstitialsTimeout = 30,
            AdvertisementTypes = [AdvertisementType.REWARDED, AdvertisementType.NONE, AdvertisementType.INTERSTITIAL],
        },
    };

    private readonly List<string> _heard = [];

    private protected AdServiceTests(Func<ScriptedSdks, IntentService, IAdvertisementService> prepare)
    {
        // The game and the list of calls come from property initializers, so the framework has
        // started before its intent service is read here. The handlers below are attached after
        // the service is prepared and miss anything raised during that.
        Sdk = new ScriptedSdks(Calls);
        Ads = prepare(Sdk, Core.Instance.IntentService);
        Ads.OnVideoStateChanged += isAvailable => _heard.Add($"available {isAvailable}");
        Ads.RewardedVideoEventShow += place => _heard.Add($"rewarded show {place}");
        Ads.RewardedEventShown += place => _heard.Add($"rewarded shown {place}");
        Ads.RewardedEventCancel += place => _heard.Add($"rewarded cancel {place}");
        Ads.InterstitialEventShow += place => _heard.Add($"interstitial show {place}");
        Ads.InterstitialEventShown += place => _heard.Add($"interstitial shown {place}");
        Ads.InterstitialEventCancel += place => _heard.Add($"interstitial cancel {place}");
    }

    protected FrameworkRun Game { get; } = new FrameworkRun().Start();

    protected List<string> Calls { get; } = [];

    protected IAdvertisementService Ads { get; }

    private protected ScriptedSdks Sdk { get; }

    [Fact]
    public void The_shown_callback_runs_once_a_second_of_game_time_after_the_reward()
    {
        PlayRewarded();
        Sdk.Reward();
        // A second reward raises the shown event again but must not run the callback twice.
        Sdk.Reward();
        Time.Scale = 0;
        Game.Run(3);
        Time.Scale = 1;
        // The 3 seconds at scale 0 don't count. After 0.95 the callback is still due, and 0.1 more
        // makes 1.05, past the second.
        Game.Run(0.95f);
        Heard("rewarded show shop", "rewarded shown shop", "rewarded shown shop");

        Game.Run(0.1f);
        Heard("shown");
    }

    [Fact]
    public void An_ad_closed_early_calls_nothing_back_and_the_game_goes_on()
    {
        PlayRewarded();
        Sdk.OpenRewarded();
        Sdk.CloseRewarded();
        Game.Run(3);

        Heard("rewarded show shop");
        // Time and sound must both be back to normal, since the ad may have stopped them.
        Assert.Equal((1f, 1f), (Time.Scale, Game.World.Audio.ListenerVolume));
    }

    [Fact]
    public void A_failed_show_calls_the_failed_callback_and_cancels()
    {
        // One second over the timeout of 30, so that the interstitial is allowed to show.
        Pass(31);
        PlayInterstitial();
        Sdk.FailInterstitial();
        Heard("interstitial show shop", "failed", "interstitial cancel shop");

        PlayRewarded();
        Sdk.FailRewarded();
        // Long enough for a delayed shown callback to turn up, if the failure had left one
        // waiting.
        Game.Run(3);
        Heard("rewarded show shop", "failed", "rewarded cancel shop");
    }

    [Fact]
    public void A_callback_may_ask_for_the_next_ad()
    {
        // The first callback itself asks for a new ad, so the service must keep the new callbacks
        // that arrive while it is still running the old one.
        Ads.PlayRewarded(PlayRewarded, null, "first");
        Sdk.Reward();
        Game.Run(1.1f);
        Sdk.Reward();
        Game.Run(1.1f);

        Assert.Equal("shown", _heard[^1]);
    }

    [Fact]
    public void With_no_ad_loaded_only_its_coming_and_going_is_heard()
    {
        Sdk.HasAds = false;
        // With the timeout over, the missing ad is the one reason left for showing nothing.
        Pass(31);
        PlayRewarded();
        PlayInterstitial();
        Sdk.Offer(false);
        // Announces an ad while HasAds stays false, so the event is heard but HasVideo still
        // answers no.
        Sdk.Offer(true);

        Heard("available False", "available True");
        Assert.Contains("load interstitial", Calls);
        Assert.False(Ads.HasVideo());
    }

    [Fact]
    public void An_interstitial_waits_for_more_than_the_timeout_after_an_ad_of_either_kind()
    {
        Pass(100);
        PlayRewarded();
        // Exactly 30 seconds is not enough, and 30.01 is. The wait counts from the rewarded
        // request, as the SDK reports nothing back in this test.
        Pass(30);
        PlayInterstitial();
        Heard("rewarded show shop");

        Pass(0.01);
        PlayInterstitial();
        // Ignored, because the interstitial just shown has started a new wait.
        PlayInterstitial();
        Heard("interstitial show shop");
    }

    [Fact]
    public void No_interstitial_shows_in_the_free_time_at_the_start_or_while_forbidden()
    {
        Ads.ChangeOptions(new() { FreeInterstitialsAtStart = 2 });
        Calls.Clear();
        Pass(1);
        // The free time of 2 seconds goes on at scale 0 and ignores the calendar: the second
        // passed above plus 1.9 would already be over 2, yet the first request is refused. After
        // 0.2 more it has run out, and the ban alone holds back the second request.
        Time.Scale = 0;
        Game.Run(1.9f);
        PlayInterstitial();
        Game.Run(0.2f);
        Ads.CanPlayInterstitial(false);
        PlayInterstitial();
        Assert.Empty(Calls);

        Ads.CanPlayInterstitial(true);
        PlayInterstitial();
        Heard("interstitial show shop");
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void PlayRewarded() => Ads.PlayRewarded(() => _heard.Add("shown"), () => _heard.Add("failed"), "shop");

    protected void PlayInterstitial() =>
        Ads.PlayInterstitial(() => _heard.Add("shown"), () => _heard.Add("failed"), "shop");

    /// <summary>Moves the calendar alone.</summary>
    protected void Pass(double seconds) => Game.Platform.UtcNow += TimeSpan.FromSeconds(seconds);

    /// <summary>What the service has told its callers since the last check.</summary>
    protected void Heard(params string[] expected) => Take(_heard, expected);

    /// <summary>What the service has told the SDK since the last check.</summary>
    protected void Called(params string[] expected) => Take(Calls, expected);

    /// <summary>
    /// Compares the whole list in order, then empties it. With no expected lines it demands
    /// silence.
    /// </summary>
    private static void Take(List<string> lines, string[] expected)
    {
        Assert.Equal(expected, lines);
        lines.Clear();
    }
}
