/*
 * Checks which analytics events leave the game when it is paused, when levels start and finish,
 * and when ads are watched. Each test drives a fully bought place and compares the lines recorded
 * by the outside services with exact strings. PauseAndReturn and WatchRewarded perform the
 * actions, and SentBy narrows the record to what one action sent. Timings are game time, so the
 * seconds passed to Run decide the expected values.
 */
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Outside;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.AdsAnalytics;

public sealed class AdAndLevelEventTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich, allBought: true);

    /// <summary>
    /// Resolved anew at each use, because a restart replaces the project scope and a kept service
    /// would belong to the old run.
    /// </summary>
    private IAdvertisementService Ads => _game.World.ProjectScope.Resolve<IAdvertisementService>();

    /// <summary>
    /// The part that level events share; time and progress follow it only in level_finish.
    /// </summary>
    private string Level => $"level_number=1 level_name={_game.Place.City.CityName} level_count=0 "
        + "level_diff=easy level_random=0 level_type=normal";

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pause_finishes_the_level_and_the_next_is_timed_from_the_return()
    {
        _game.Run(3);
        var progress = FormattableString.Invariant($"progress={_game.The<LevelProgress>().GetPercentUpgrade()}");
        // Guards the comparison below: with no progress, a finish that wrongly reported zero would
        // pass unnoticed.
        Assert.NotEqual("progress=0", progress);

        // The loading bar's two seconds count.
        Assert.Equal([$"level_finish {Level} time=5 {progress}", $"level_start {Level}"], PauseAndReturn());
        _game.Run(1.7f);
        // The clock began again at the return, so this is 1.7 seconds shown as 2, not added to the
        // earlier 5.
        Assert.Equal($"level_finish {Level} time=2 {progress}", PauseAndReturn()[0]);
        Assert.Equal(2, _game.Outside.AppMetrica.Flushed);
    }

    [Fact]
    public void Between_places_a_pause_sends_nothing()
    {
        // The finish signal closes the level by itself, so a pause after it has no level to finish
        // or start again. Once the start signal has been fired, a pause sends its pair as before.
        var bus = Core.Instance.SignalBusService;

        Assert.StartsWith("level_finish", Assert.Single(SentBy(() => bus.Fire(new LevelFinishedSignal()))));
        Assert.Empty(PauseAndReturn());
        Assert.Equal([$"level_start {Level}"], SentBy(() => bus.Fire(new LevelStartedSignal())));
        Assert.Equal(2, PauseAndReturn().Count);
    }

    [Fact]
    public void A_scene_without_level_progress_finishes_at_zero()
    {
        _game.World.Scenes.LoadNow(new SceneDefinition("Empty", _ => { }));

        Assert.EndsWith(" progress=0", PauseAndReturn()[0]);
    }

    [Fact]
    public void A_watched_ad_is_reported_and_hides_pauses_until_a_second_after_its_reward()
    {
        const string Video = "ad_type=rewarded placement=shop";

        Assert.Equal(
            [
                $"video_ads_started {Video} result=start connection=1",
                $"video_ads_watch {Video} result=watched connection=1 {Level}",
            ],
            SentBy(WatchRewarded));
        Assert.Single(_game.Outside.Firebase.Lines(), line => line.StartsWith("ad_revenue revenue=0 country_code="));

        // The two runs land on either side of the one-second limit, at 0.9 and 1.1 seconds after
        // the reward.
        _game.Run(0.9f);
        Assert.Empty(PauseAndReturn());
        _game.Run(0.2f);
        Assert.Equal(2, PauseAndReturn().Count);
    }

    [Fact]
    public void A_remote_interval_takes_effect_after_the_next_shown_ad()
    {
        // The file has to be in place before the restart, since the new run is the one that reads
        // it.
        File.WriteAllText(
            Path.Combine(_game.Platform.DataFolder, RemoteConfigFile.FileName),
            """{ "Reward_interstitial_interval": 10, "Interstitial_interval": 1 }""");
        _game.Restart();
        _game.Run(12);
        Assert.Equal(10, FBRCValues.RewardInterstitialInterval);
        // The new value is already loaded, yet twelve seconds do not make an interstitial ready:
        // the wait under way is not shortened.
        Assert.False(Ads.IsInterstitialReady());

        // The interval counts from the start of the ad, which lasts five seconds.
        WatchRewarded();
        // The reward comes about five seconds into the interval, so this reaches about 9 of the 10
        // seconds and the next run about 11.
        _game.Run(4);
        Assert.False(Ads.IsInterstitialReady());
        _game.Run(2);
        Assert.True(Ads.IsInterstitialReady());
    }

    private void WatchRewarded()
    {
        var rewarded = false;
        // Subscribed before the ad is played, so the reward cannot be missed.
        Ads.RewardedEventShown += _ => rewarded = true;
        _game.RunUntil(Ads.IsRewardedReady);
        Ads.PlayRewarded(null, null, "shop");
        _game.RunUntil(() => rewarded);
    }

    private List<string> PauseAndReturn() => SentBy(() =>
    {
        _game.World.Application.SetPaused(true);
        _game.World.Application.SetPaused(false);
    });

    private List<string> SentBy(Action action)
    {
        // Clearing first leaves only what the action itself sends.
        _game.Outside.AppMetrica.Events.Clear();
        action();
        return _game.Outside.AppMetrica.Lines();
    }
}
