/*
 * Checks the dialog that closes a work shift: its counts, income and stars, the countdown before
 * it can be left, and the offer to double the income by watching an ad. EndShift brings a test to
 * the moment the dialog opens, with the autopilot either working or leaving every client unserved.
 * The expected values come from WorkShiftStatisticSolver, so the texts are compared with the
 * figures behind them. The ad tests depend on order: an ad must have loaded before the claim is
 * pressed, and the wallet is read before it too.
 */
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Shifts;

public sealed class ShiftStatisticsTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich);
    private readonly Autopilot _autopilot;

    public ShiftStatisticsTests() => _autopilot = new Autopilot(_game);

    private WorkShiftStatisticSolver Figures => _game.The<WorkShiftStatisticSolver>();

    private bool IsPaused => _game.World.ProjectScope.Resolve<PauseController>().IsPaused;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shift_ends_in_its_statistics_with_its_counts_and_a_star_for_each_third_served(bool works)
    {
        var dialog = EndShift(works);
        _game.Run(seconds: 3);

        var (served, lost) = (Figures.NumberServicedClients, Figures.NumberNotServicedClients);
        // Makes sure that the shift went as the case intends, and that at least one client was
        // counted, without which the share below would divide zero by zero.
        Assert.True(works ? served > 0 : served == 0 && lost > 0, $"{served} served, {lost} lost");
        Assert.Equal(($"{served}", $"{lost}"), (dialog.ServicedText.Text, dialog.NotServicedText.Text));
        // The income is shown rounded up, so 12.3 reads as 13.
        Assert.Equal($"{Math.Ceiling(Figures.MoneyFromWorkShift)}", dialog.IncomeText.Text);

        // Spreads the served share over three stars. With 5 served and 1 lost it is 5 / 6 * 3 =
        // 2.5, which fills the stars by 1, 1 and 0.5.
        var share = (float)served / (served + lost) * 3;
        Assert.Equal(
            [Math.Clamp(share, 0, 1), Math.Clamp(share - 1, 0, 1), Math.Clamp(share - 2, 0, 1)],
            dialog.StarsFill.Select(star => star.Star.FillAmount),
            (expected, actual) => MathF.Abs(expected - actual) < 0.01f);
        Assert.True(IsPaused);

        _game.RunUntil(() => dialog.OkButton.Owner.IsActiveInHierarchy, seconds: 2);
        _game.Press(dialog.OkButton);
        Assert.True(dialog.IsDestroyed);
        Assert.False(IsPaused);
    }

    [Fact]
    public void The_figures_read_whole_from_the_moment_the_statistics_open_until_they_close()
    {
        var dialog = EndShift(works: false);
        var final = ($"{Figures.NumberServicedClients}", $"{Figures.NumberNotServicedClients}");
        // Some client must have been lost, or a text that counts up from zero would look right
        // from the first frame.
        Assert.NotEqual("0", final.Item2);
        // Compares on every frame from the opening on, with no run before it, so even one frame
        // with partial figures fails.
        while (!dialog.OkButton.Owner.IsActiveInHierarchy)
        {
            Assert.Equal(final, (dialog.ServicedText.Text, dialog.NotServicedText.Text));
            _game.Step();
        }
    }

    [Fact]
    public void The_way_out_shows_after_a_countdown_of_three_seconds()
    {
        var dialog = EndShift(works: false);
        var seen = new List<(string Label, bool CanLeave)>();
        for (var second = 0; second <= 4; second++)
        {
            // Each sample is taken before its second is run, so the list holds the state at 0, 1,
            // 2, 3 and 4 seconds. At 3 the timer already reads 0 while the button is still hidden;
            // by 4 the button is there.
            seen.Add((dialog.TextTimerForEnableOkButton.Text, dialog.OkButton.Owner.IsActiveInHierarchy));
            _game.Run(seconds: 1);
        }

        Assert.Equal([("3", false), ("2", false), ("1", false), ("0", false), ("0", true)], seen);
        Assert.True(dialog.CloseButton.Owner.IsActiveInHierarchy);
        _game.Press(dialog.CloseButton);
        Assert.False(IsPaused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Watching_the_ad_pays_the_shift_once_more_even_if_the_dialog_is_closed_before_the_ad_calls_back(
        bool closesEarly)
    {
        var dialog = EndShift(works: true);
        _game.RunUntil(() => dialog.OkButton.Owner.IsActiveInHierarchy);
        var ads = _game.World.ProjectScope.Resolve<IAdvertisementService>();
        // The claim needs a loaded ad, and loading takes game time.
        _game.RunUntil(ads.HasVideo);
        var (before, shift) = (_game.Money, Figures.MoneyFromWorkShift);

        // Someone else's pause, which must outlast the dialog's own.
        var otherPause = _game.World.ProjectScope.Resolve<PauseController>().Hold();
        _game.Press(dialog.ClaimX2);
        // Runs slightly past the ad's full length, so that closing the card counts as having
        // watched it.
        _game.Run(AdCard.Seconds + 0.2f);
        _game.Press(_game.The<AdCard>().Close);
        if (closesEarly)
        {
            // Half a second after the ad is closed the money has not come yet. The dialog is
            // closed in just that gap, and the payment must still arrive though its dialog is
            // gone.
            _game.Run(seconds: 0.5f);
            Assert.Equal(before, _game.Money);
            _game.Press(dialog.CloseButton);
        }

        _game.Run(seconds: 2);

        // The shift's income is added exactly once: a wallet of 150 after a shift worth 100 must
        // come to 250.
        Assert.Equal(before + shift, _game.Money, tolerance: 1e-6);
        Assert.True(dialog.IsDestroyed);
        Assert.True(IsPaused);
        otherPause.Dispose();
        Assert.False(IsPaused);
        Assert.Single(_game.Outside.Firebase.Events, sent => sent.Name == "adrewardwatch");
    }

    [Fact]
    public void An_ad_closed_before_its_reward_pays_nothing_and_the_player_may_watch_another()
    {
        var dialog = EndShift(works: true);
        _game.RunUntil(() => dialog.OkButton.Owner.IsActiveInHierarchy);
        var ads = _game.World.ProjectScope.Resolve<IAdvertisementService>();
        var (before, shift) = (_game.Money, Figures.MoneyFromWorkShift);

        _game.RunUntil(ads.HasVideo);
        _game.Press(dialog.ClaimX2);
        // One second is less than the ad's length, so closing it here earns no reward. The dialog
        // must stay open with the wallet unchanged.
        _game.Run(seconds: 1);
        _game.Press(_game.The<AdCard>().Close);
        _game.Run(seconds: 2);
        Assert.Equal((before, true), (_game.Money, dialog.Visible));

        // The first ad has been used up, so another has to load before the second try.
        _game.RunUntil(ads.HasVideo);
        _game.Press(dialog.ClaimX2);
        _game.Run(AdCard.Seconds + 0.2f);
        _game.Press(_game.The<AdCard>().Close);
        _game.Run(seconds: 2);
        Assert.Equal(before + shift, _game.Money, tolerance: 1e-6);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void The_doubling_offer_waits_for_an_ad_to_load()
    {
        var ads = _game.World.ProjectScope.Resolve<IAdvertisementService>();
        _game.RunUntil(ads.HasVideo);
        // Uses up the loaded ad directly through the ad service, so that the dialog opens while
        // none is ready.
        Core.Instance.Outside.MaxSdk.ShowRewardedAd(Core.Instance.Config.AdvertisementSettings.RewardedAdUnitId);

        // Fired by hand to bring up the statistics without playing a shift, before the next ad has
        // had time to load.
        Core.Instance.SignalBusService.Fire(new StoppedWorkingShiftSignal());
        _game.RunUntil(() => _game.World.Find<WorkShiftStatisticDialog>() is not null, seconds: 2);
        var dialog = _game.The<WorkShiftStatisticDialog>();
        Assert.False(dialog.ClaimX2.Interactable);

        _game.Run(seconds: 1);
        Assert.True(dialog.ClaimX2.Interactable);
    }

    /// <summary>
    /// Opens a shift and lets it end, with the autopilot serving or with nobody doing anything,
    /// then waits for the dialog. It returns as soon as the dialog exists, without running further,
    /// which the tests of the countdown and of the first frames rely on.
    /// </summary>
    private WorkShiftStatisticDialog EndShift(bool works)
    {
        _autopilot.OpenShift();
        if (works)
            _autopilot.WorkUntil(() => _autopilot.IsShiftOver);
        else
            _game.RunUntil(() => _autopilot.IsShiftOver, seconds: 300);

        _game.RunUntil(() => _game.World.Find<WorkShiftStatisticDialog>() is not null, seconds: 2);
        return _game.The<WorkShiftStatisticDialog>();
    }
}
