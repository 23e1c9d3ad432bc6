/*
 * Exercises the offline advertisement service: rewarded cards, the buttons that offer them, the
 * mediation debugger and its test screen. Each test gets its own game, and the constructor runs it
 * until a rewarded ad is loaded, which the tests rely on when they call PlayRewarded or read
 * "Ready". Ads are started through the service or the MaxSdk directly, and
 * AdPresenter.Current.Showing or the AdCard in the world tells whether one is up.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.Input;
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Outside;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

public sealed class HouseAdTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich);

    public HouseAdTests() => _game.RunUntil(Ads.IsRewardedReady);

    /// <summary>
    /// Resolved from the project scope, so it is the service the game itself uses.
    /// </summary>
    private IAdvertisementService Ads => _game.World.ProjectScope.Resolve<IAdvertisementService>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The limit lies between 4.8 and 5.1 seconds; the 12 second case shows that staying longer
    /// still rewards once.
    /// </summary>
    [Theory]
    [InlineData(4.8f, 0)]
    [InlineData(5.1f, 1)]
    [InlineData(12, 1)]
    public void Only_a_card_watched_out_rewards_and_its_countdown_ignores_game_time(float watched, int expected)
    {
        var rewards = 0;
        Ads.PlayRewarded(() => rewards++, null, "test");
        // Game time stands still while the card is watched, so a countdown on scaled time would
        // never reach its end and the later cases would fail.
        Time.Scale = 0;
        _game.Run(watched);
        Time.Scale = 1;

        _game.Press(_game.The<AdCard>().Close);
        // The extra time would reveal a reward paid late or a countdown that survives the closing.
        _game.Run(7);

        Assert.Equal(expected, rewards);
        Assert.Null(_game.World.Find<AdCard>());
    }

    [Fact]
    public void A_card_holds_the_game_and_the_keys_and_fails_a_second_show_until_it_is_closed()
    {
        var (pause, failures) = (_game.World.ProjectScope.Resolve<PauseController>(), 0);
        // D is pressed and never released, so it counts as held throughout: the direction is zero
        // while the card is up and turns to UnitX once it closes.
        _game.Platform.InputEvents.Enqueue(new KeyPressed(Key.D));
        Ads.PlayRewarded(null, null, "first");
        // Another ad is loaded behind the open card, so the second show fails because a card is
        // showing and not for want of an ad.
        _game.RunUntil(Ads.IsRewardedReady);
        Ads.PlayRewarded(null, () => failures++, "second");
        Assert.Equal((1, true, Vector2.Zero), (failures, pause.IsPaused, _game.World.Input.KeyDirection));

        _game.Press(_game.The<AdCard>().Close);

        Assert.Equal((false, Vector2.UnitX), (pause.IsPaused, _game.World.Input.KeyDirection));
    }

    [Fact]
    public void Every_place_has_a_card_whose_texts_fit_in_every_language()
    {
        // The places only set the number of rounds; each one shows the next card.
        foreach (var _ in _game.Chain.Places)
        {
            _game.RunUntil(Ads.IsRewardedReady);
            Ads.PlayRewarded(null, null, "test");
            var card = _game.The<AdCard>();
            // The runs add up: labels are read one second in, during the countdown, and again
            // after a further AdCard.Seconds, when it is over.
            foreach (var seconds in new[] { 1, AdCard.Seconds })
            {
                _game.Run(seconds);
                foreach (var language in _game.World.Localizer.Languages)
                {
                    _game.World.Localizer.Language = language;
                    _game.Step();
                    Assert.DoesNotContain(card.Owner.FindAll<Label>(), label => label.IsRunning && label.Overflows);
                }
            }

            // Pressing the banner must also dismiss the card, or the next round could not show
            // another.
            _game.Press(card.Banner);
            Assert.Null(AdPresenter.Current.Showing);
        }
    }

    [Fact]
    public void A_reward_button_works_only_while_an_ad_is_loaded()
    {
        var offer = new SceneObject("Offer");
        var button = offer.Add(new Button());
        // Uses up the ad loaded by the constructor, so the view spawns while none is available.
        Core.Instance.Outside.MaxSdk.ShowRewardedAd(Core.Instance.Config.AdvertisementSettings.RewardedAdUnitId);

        _game.World.Spawn(offer.With(new RewardButtonView { RewardButton = [button] }));
        Assert.False(button.Interactable);

        // A second is enough for the next ad to load and for the view to enable its button.
        _game.Run(1);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void The_debugger_leads_to_the_test_screen_whose_direct_interstitial_skips_the_pacing()
    {
        Core.Instance.Outside.MaxSdk.ShowMediationDebugger();
        var debugger = _game.The<MediationDebugger>();
        _game.Step();
        Assert.Contains("Rewarded: Ready", debugger.States.Text);
        _game.Press(debugger.OpenTestScreen);
        var screen = _game.The<AppLovinTest>();

        _game.Press(screen.ShowMRecButton);
        _game.Press(screen.ShowInterstitialButton);
        Assert.Equal("Hide MREC", screen.ShowMRecButton.Caption.Text);
        // The ordinary interstitial button is subject to pacing, so this early press shows
        // nothing.
        Assert.Null(AdPresenter.Current.Showing);

        // The direct interstitial hangs on this button, and its state appears in
        // InterstitialStatusText.
        _game.Press(screen.ShowRewardedInterstitialButton);
        Assert.Equal("Showing", screen.InterstitialStatusText.Text);
        Assert.NotNull(AdPresenter.Current.Showing);
    }

    [Fact]
    public void The_debugger_and_the_test_screen_speak_the_chosen_language()
    {
        _game.World.Localizer.Language = "German";
        Core.Instance.Outside.MaxSdk.ShowMediationDebugger();
        var debugger = _game.The<MediationDebugger>();
        _game.Step();
        Assert.Contains("Mit Belohnung: Bereit", debugger.States.Text);
        _game.Press(debugger.OpenTestScreen);
        var screen = _game.The<AppLovinTest>();

        _game.Press(screen.ShowMRecButton);
        _game.Press(screen.ShowRewardedInterstitialButton);

        Assert.Equal("MREC ausblenden", screen.ShowMRecButton.Caption.Text);
        Assert.Equal("Wird gezeigt", screen.InterstitialStatusText.Text);
        // A visible label without a Term would keep its text in every language. The dash needs no
        // translation, and States is put together from several texts, so its wording is checked
        // above instead.
        Assert.DoesNotContain(
            debugger.Owner.FindAll<Label>(),
            label => label.IsRunning && label.Text != "–" && label.Term is null && label != debugger.States);
    }

    [Fact]
    public void A_format_without_fill_is_asked_for_ever_more_rarely()
    {
        Core.Instance.Outside.MaxSdk.ShowMediationDebugger();
        _game.Step();
        _game.Press(_game.The<MediationDebugger>().OpenTestScreen);

        var (sdk, asked) = (Core.Instance.Outside.MaxSdk, new HashSet<string>());
        // The listeners are attached before the formats are initialised, so that the first
        // failures are caught too.
        foreach (var format in (MaxAdCallbacks[])[sdk.RewardedInterstitial, sdk.Banner, sdk.MRec])
            format.LoadFailed += ad => asked.Add(ad.AdUnitIdentifier);
        var screen = _game.The<AppLovinTest>();
        screen.InitializeRewardedInterstitialAds();
        screen.InitializeBannerAds();
        screen.InitializeMRecAds();
        // The waits between attempts double: failures fall at about 0, 2, 6 and 14 seconds, which
        // makes four. The last second is slack, well short of the next attempt.
        _game.Run(2 + 4 + 8 + 1);

        var notes = _game.Platform.Log.Notes;
        Assert.Equal(4, notes.Count(line => line == "Rewarded interstitial ad failed to load with error code: NoFill"));

        // The units are the account's settings, which stay out of the log.
        var settings = Core.Instance.Config.AdvertisementSettings;
        string[] units = [settings.RewardedInterstitialAdUnitId, settings.BannerAdUnitId, settings.MRecAdUnitId];
        // Compared as sets: all three units were asked for, and no other, however often each
        // failed.
        Assert.Equal(units.ToHashSet(), asked);
        Assert.DoesNotContain(notes, line => units.Any(line.Contains));
    }
}
