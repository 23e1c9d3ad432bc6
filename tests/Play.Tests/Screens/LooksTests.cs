/*
 * Tests the choice between three looks that follows the purchase of the door plant in the sandwich
 * place. BuyPlant walks the player to the sign and waits until the panel is up; the tests then
 * press preview or apply buttons and compare the saved choice, the panel and the pause. A saved
 * look of 0 means that none has been chosen, which is why the panel returns after a restart. Other
 * cases cover the look that costs an ad, and a pause or camera flight that overlaps the choice.
 */
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Progression;
using BistroLane.Game.UI.Effects;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Screens;

public sealed class LooksTests : IDisposable
{
    private const string Plant = "SandwichDoorPlant";

    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich, money: 500, levels: [("SandwichTable3", 1)]);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Resolved anew at each read, as are the panel and the saved look below, so the value belongs
    /// to the world that runs after a restart.
    /// </summary>
    private bool IsPaused => _game.World.ProjectScope.Resolve<PauseController>().IsPaused;

    private PanelButtonsUpgrade Panel => _game.The<PanelButtonsUpgrade>();

    private int ChosenLook => _game.Saved<UpgradeInteractionModel>().GetKeyObjectView(1, Plant);

    [Fact]
    public void A_purchase_stops_the_game_for_its_looks_and_the_one_chosen_is_shown_after_a_restart()
    {
        // Read before the purchase, so that the later comparisons measure the whole gain that the
        // look brings.
        var calm = _game.The<ClientWaitingTimeDataContainer>().ClientWaitingTimeInPercentage;
        BuyPlant();
        var plant = View();

        Assert.True(Panel.IsOpen);
        Assert.True(IsPaused);
        Assert.InRange(Vector3.Distance(plant.PositionCameraView.Position, _game.The<FollowCamera>().Follow.Position), 0, 0.01f);
        // The first look is displayed as soon as the plant is bought, although nothing is saved as
        // chosen yet.
        Assert.Equal([true, false, false], plant.ViewObjects.Values.Select(look => look.Active));

        // Buttons count from 0 and looks from 1, so index 1 previews look 2. The preview swaps the
        // visible object and pulses it, but must leave the saved choice at 0.
        _game.Press(Panel.ButtonsUpgradeViewLevel[1].ButtonViewUpgrade);
        _game.Run(1.2f);
        Assert.Equal([false, true, false], plant.ViewObjects.Values.Select(look => look.Active));
        Assert.True(plant.ViewObjects[2].Find<AlphaChangeAnimation>()!.IsAnimating);
        Assert.Equal(0, ChosenLook);

        _game.Press(Panel.ButtonsUpgradeViewLevel[1].ButtonApplyUpgrade);
        _game.Run(1);
        Assert.Equal((2, false, false), (ChosenLook, Panel.IsOpen, IsPaused));
        Assert.Equal(calm + 4, _game.The<ClientWaitingTimeDataContainer>().ClientWaitingTimeInPercentage);
        Assert.False(plant.ViewObjects[2].Find<AlphaChangeAnimation>()!.IsAnimating);
        var sent = Assert.Single(_game.Outside.Firebase.Events, sent => sent.Name == "buyvisuals");
        Assert.Equal((Plant, "2"), (sent.Parameters["popup_name"], sent.Parameters["visual_id"]));

        _game.Restart();

        Assert.Equal([false, true, false], View().ViewObjects.Values.Select(look => look.Active));
        Assert.Equal((false, false), (Panel.IsOpen, IsPaused));
        // The bonus is worked out again from the save after a restart. It must come to 4 once
        // more, not 8.
        Assert.Equal(calm + 4, _game.The<ClientWaitingTimeDataContainer>().ClientWaitingTimeInPercentage);
    }

    [Fact]
    public void A_choice_left_open_asks_again_after_a_restart_and_a_quick_second_tap_takes_a_look()
    {
        BuyPlant();
        _game.Restart();

        Assert.True(Panel.IsOpen);
        Assert.True(IsPaused);
        _game.Run(1.2f);
        var first = Panel.ButtonsUpgradeViewLevel[0];
        _game.Press(first.ButtonViewUpgrade);
        _game.Run(0.5f);
        // One press on the view button only previews, as the test above shows. A second press on
        // the same button half a second later takes the look, without the apply button.
        _game.Press(first.ButtonViewUpgrade);
        _game.Run(1);

        Assert.Equal((1, false, false), (ChosenLook, Panel.IsOpen, IsPaused));
    }

    [Fact]
    public void The_look_behind_an_ad_is_kept_only_once_the_ad_has_paid()
    {
        var tips = _game.The<PremMoneyDropDataContainer>().PercentageDropPremMoney;
        var ads = _game.World.Scope.Resolve<IAdvertisementService>();
        _game.RunUntil(ads.HasVideo);
        BuyPlant();
        // Single doubles as a check that exactly one of the looks is offered for an ad.
        var withAd = Panel.ButtonsUpgradeViewLevel.Single(button => button.IsAdsReward);

        // Closed before its end, the ad pays nothing, and the choice stays open.
        _game.Press(withAd.ButtonApplyUpgrade);
        _game.Run(2);
        _game.Press(_game.The<AdCard>().Close);
        // Waits out the ad's full length after the early close, so that a reward still running on
        // a timer would show up here.
        _game.Run(AdCard.Seconds + 2);
        Assert.Equal((0, true, true), (ChosenLook, Panel.IsOpen, IsPaused));

        _game.RunUntil(ads.HasVideo);
        _game.Press(withAd.ButtonApplyUpgrade);
        _game.Run(AdCard.Seconds + 0.2f);
        // Even past the ad's end nothing is saved while its card is open. The look arrives only
        // after the card is closed, within the two seconds that follow.
        Assert.Equal(0, ChosenLook);
        _game.Press(_game.The<AdCard>().Close);
        _game.Run(2);

        Assert.Equal((3, false, false), (ChosenLook, Panel.IsOpen, IsPaused));
        Assert.True(View().ViewObjects[3].Active);
        Assert.Equal(tips + 2, _game.The<PremMoneyDropDataContainer>().PercentageDropPremMoney);
        // Two ads were opened but one paid, so a single event proves that the abandoned one was
        // not reported as watched.
        Assert.Single(_game.Outside.Firebase.Events, sent => sent.Name == "adrewardwatch");
    }

    [Fact]
    public void The_look_behind_an_ad_cannot_be_chosen_until_an_ad_has_loaded()
    {
        // Back after a quit with the choice open, the panel is up before any ad has loaded.
        BuyPlant();
        _game.Restart();
        // Taken from the scope after the restart, so that it is the service the reopened panel
        // works with.
        var ads = _game.World.Scope.Resolve<IAdvertisementService>();
        Assert.True(Panel.IsOpen);
        var withAd = Panel.ButtonsUpgradeViewLevel.Single(button => button.IsAdsReward).ButtonApplyUpgrade;
        Assert.False(ads.HasVideo());
        Assert.False(withAd.Interactable);
        // Pressing the disabled button must not open an ad card, which the next line confirms.
        _game.Press(withAd);
        Assert.Null(_game.World.Find<AdCard>());

        _game.RunUntil(ads.HasVideo);
        // The panel needs a frame after the video has loaded to enable its button.
        _game.Step();
        Assert.True(withAd.Interactable);
        Assert.True(Panel.ButtonsUpgradeViewLevel[0].ButtonApplyUpgrade.Interactable);
    }

    [Fact]
    public void A_look_taken_while_an_ad_pays_out_is_kept_and_the_late_reward_releases_nothing_more()
    {
        var ads = _game.World.Scope.Resolve<IAdvertisementService>();
        _game.RunUntil(ads.HasVideo);
        BuyPlant();
        // A second, independent hold on the pause. The game stays paused until each hold is
        // released, so if the panel and the late reward both let go, this one would be lost and
        // the last assertion would fail.
        using var dialog = _game.World.ProjectScope.Resolve<PauseController>().Hold();

        _game.Press(Panel.ButtonsUpgradeViewLevel.Single(button => button.IsAdsReward).ButtonApplyUpgrade);
        _game.Run(AdCard.Seconds + 0.2f);
        _game.Press(_game.The<AdCard>().Close);
        // The reward is paid about a second after the ad's end, so 0.3 seconds lands between the
        // closing of the card and the payout. Look 1 is taken in that gap, and the reward for look
        // 3 arrives during the two seconds after it without replacing it.
        _game.Run(0.3f);
        _game.Press(Panel.ButtonsUpgradeViewLevel[0].ButtonApplyUpgrade);
        _game.Run(2);

        Assert.Equal((1, false), (ChosenLook, Panel.IsOpen));
        Assert.True(View().ViewObjects[1].Active);
        Assert.True(IsPaused);
    }

    [Fact]
    public void A_look_taken_while_the_camera_flies_to_a_reward_ends_the_flight_and_its_pause_too()
    {
        // Started before the purchase so that it observes the whole overlap of panel and flight.
        using var watch = new Invariants(_game);
        BuyPlant();
        var target = _game.The<FollowCamera>().Follow;

        // The reward marker's hop ends while the looks are up.
        _game.Chain.Sandwich.Rewards.Bunting.Upgrade();
        _game.Run(0.3f);
        _game.Press(Panel.ButtonsUpgradeViewLevel[0].ButtonApplyUpgrade);
        _game.Run(0.1f);
        // Sampled shortly after the look is taken. If the flight were still alive, it would move
        // the target during the next 25 seconds and the positions would differ.
        var stopped = target.Position;
        _game.Run(25);

        // The monkey's watch is what would have seen the game left paused.
        Assert.Empty(watch.Failures);
        Assert.Equal((1, false, false), (ChosenLook, Panel.IsOpen, IsPaused));
        Assert.Equal(stopped, target.Position);
        // A local position near zero means that the camera target is back at its resting place
        // under its parent, not stranded on the way to the bunting.
        Assert.InRange(target.LocalPosition.Length(), 0, 0.01f);
    }

    /// <summary>
    /// Looked up by save key on each call, because a restart replaces the objects of the scene.
    /// </summary>
    private ViewObjectAfterUpgrade View() => _game.World.FindAll<ViewObjectAfterUpgrade>()
        .Single(view => view.SaveDataNode.KeyInteraction == Plant);

    private void BuyPlant()
    {
        _game.Player.Approach(_game.Sign($"{Plant}Sign"));
        // The level rises only once the sign has been paid in full, so the starting money must
        // cover the plant. The further 1.2 seconds let the panel open and the camera arrive.
        _game.RunUntil(() => _game.Saved<UpgradeInteractionModel>().GetLevelInteraction(1, Plant) > 0);
        _game.Run(1.2f);
    }
}
