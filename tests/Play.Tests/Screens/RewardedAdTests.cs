/*
 * Tests rewarded ads through both the game's own service and the one of the framework, which must
 * behave alike. Watch waits for a video, plays it, closes the card after the given time and then
 * runs on long enough for any late callback. The two lists record the time at which the reward was
 * granted and the time at which the caller was told, so their lengths show repeats and their
 * difference shows the delay.
 */
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

public sealed class RewardedAdTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich);
    private readonly List<double> _granted = [];
    private readonly List<double> _shown = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_closed_early_gives_nothing_and_the_next_rewards_once_a_second_after_its_end(bool ofFramework)
    {
        var ads = ofFramework ? Core.Instance.AdvertisementService : _game.World.Scope.Resolve<IAdvertisementService>();
        Assert.Equal(!ofFramework, ads is AppLovinAdvertisementService);
        ads.RewardedEventShown += _ => _granted.Add(Time.Now);

        Watch(ads, seconds: 2);
        Assert.Empty(_shown);
        // Even an abandoned ad has to give back the game's speed and sound.
        Assert.Equal((1f, 1f), (Time.Scale, _game.World.Audio.ListenerVolume));

        Watch(ads, AdCard.Seconds + 0.2f);
        // The lists cover both ads, so each Single also proves that the one closed early added
        // nothing.
        Assert.InRange(Assert.Single(_shown) - Assert.Single(_granted), 0.99, 1.04);
    }

    [Fact]
    public void An_impression_is_counted_once_though_both_services_run()
    {
        Watch(Core.Instance.AdvertisementService, seconds: 1);

        Assert.Equal(1, _game.Outside.Firebase.Events.Count(sent => sent.Name == "ad_impression"));
    }

    private void Watch(IAdvertisementService ads, float seconds)
    {
        _game.RunUntil(ads.HasVideo);
        ads.PlayRewarded(() => _shown.Add(Time.Now), () => Assert.Fail("The ad failed."), "test");
        _game.Run(seconds);
        _game.Press(_game.The<AdCard>().Close);
        _game.Run(AdCard.Seconds + 2);
    }
}
