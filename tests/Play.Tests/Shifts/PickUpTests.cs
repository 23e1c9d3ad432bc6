/*
 * Checks the money pick-ups that appear at spawn points during play: when and where they turn up,
 * how long they stay, and what taking or refusing them does to the wallet, the pause and the next
 * wait. The tests let the quiet spell from RewardsSetup pass, then walk the player onto the point
 * that holds a reward, which opens a RewardDialog. Some answer the dialog themselves, others leave
 * it to the autopilot. Times are derived from the setup's delay, so they follow when that value is
 * changed.
 */
using BistroLane.Engine.Navigation;
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression.Rewards;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.World;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Shifts;

public sealed class PickUpTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich);
    private readonly List<RewardSpawnPoint> _points;
    private readonly RewardsSetup _setup;

    public PickUpTests()
    {
        _points = _game.World.FindAll<RewardSpawnPoint>();
        _setup = _game.World.Scope.Resolve<RewardsSetup>();
    }

    private bool IsPaused => _game.World.ProjectScope.Resolve<PauseController>().IsPaused;

    /// <summary>
    /// The first point with a reward on it, or null when none has one. It is worked out on each
    /// read, so tests copy the point to a local before they compare it with a later state.
    /// </summary>
    private RewardSpawnPoint? Holding => _points.Find(point => point.Reward is not null);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pick_up_turns_up_near_the_player_after_a_quiet_spell_and_lies_there_until_taken()
    {
        // One second short of the delay nothing may lie there; the two seconds that follow pass it
        // by one.
        _game.Run(_setup.DelayWithoutReward - 1);
        Assert.Null(Holding);

        _game.Run(seconds: 2);
        Assert.Same(NearestByWalking(), Holding);

        // Walked over with food in hand and left behind for a good while, as a busy cook does.
        var (point, reward) = (Holding!, Holding!.Reward!);
        // Farthest in a straight line, to take the player well away from the pick-up.
        var far = _points.MaxBy(each => Vector3.Distance(each.Owner.Position, point.Owner.Position))!;
        _game.Player.Worker.Inventory.Add(_game.Chain.Sandwich.Food.Bread.Kind, 1);
        // The flat direction from the player to the pick-up, at length one. Aiming two units past
        // the point along it leads the player over the pick-up without stopping there.
        var across = Vector3.Normalize((point.Owner.Position - _game.Player.Position).Flat);
        _game.Player.WalkTo(point.Owner.Position + across * 2);
        // Stops 1.3 beside the far point instead of on it.
        _game.Player.WalkTo(far.Owner.Position + Vector3.Forward * 1.3f);
        _game.Run(seconds: 180);

        Assert.Same(point, Holding);
        // The same reward object is expected, so one that was removed and replaced by another at
        // the same point would fail.
        Assert.Same(reward, point.Reward);
        Assert.True(reward.Owner.IsActiveInHierarchy);

        // This time the walk ends on the point itself, and that brings up the dialog.
        _game.Player.WalkTo(point.Owner.Position);
        _game.RunUntil(() => _game.World.Find<RewardDialog>() is not null, seconds: 3);
        _game.Press(_game.The<RewardDialog>().GetRewardButton);
        _game.Run(seconds: 1);
        Assert.Equal(reward.RewardValue, _game.Money);
    }

    [Fact]
    public void Pick_ups_are_a_small_surprise_on_top_of_the_work_and_their_amount_never_hides_an_order()
    {
        var autopilot = new Autopilot(_game);
        var (fromWork, fromFloor) = (0.0, 0.0);
        // Earned leaves out what was picked up, so that money is summed from the signal. Tying the
        // subscription to the world's lifetime ends it along with the game.
        Core.Instance.SignalBusService.Subscribe<RewardTakenSignal>(
            taken => fromFloor += taken.Reward.RewardValue, _game.World.Lifetime);
        for (var shift = 0; shift < 3; shift++)
            fromWork += autopilot.PlayShift().Earned;

        // Pick-ups may bring at most a fifth of the earnings: with 100 from work, up to 20 from
        // the floor. Zero fails too, since the autopilot would then have taken none.
        Assert.True(fromFloor > 0 && fromFloor <= fromWork / 5, $"{fromFloor} from the floor, {fromWork} from the work");

        autopilot.OpenShift();
        _game.RunUntil(() => _game.World.Find<RecipeViewController>() is { Owner.IsActiveInHierarchy: true }, 60);
        var bubble = _game.The<RecipeViewController>().Owner.Find<Canvas>()!;
        // Inactive views are searched too, because no pick-up need be lying about at this moment.
        // A canvas with the higher sorting order is drawn on top, so the order's must be the
        // higher.
        var amount = _game.World.FindAll<RewardView>(includeInactive: true)[0].RewardCountObject.Find<Canvas>()!;
        Assert.True(amount.SortingOrder < bubble.SortingOrder, "The amount of a pick-up is drawn over orders.");
    }

    /// <summary>Its dialog comes up over the statistics, and a press meant for them or for the tasks lands on it.</summary>
    [Fact]
    public void Money_underfoot_as_a_shift_ends_keeps_the_autopilot_neither_from_the_statistics_nor_the_tasks()
    {
        var autopilot = new Autopilot(_game);
        autopilot.OpenShift();
        _game.RunUntil(() => autopilot.IsShiftOver, seconds: 300);
        _game.RunUntil(() => _game.World.Find<WorkShiftStatisticDialog>() is not null, seconds: 2);

        // Come to rest on it as the statistics open, as a cook on his way to it does.
        _game.Player.Worker.Owner.Position = _points[0].Owner.Position;
        // The player already stands on the first point, which makes it the nearest, and the
        // spawner is called directly instead of waiting for the quiet spell.
        _game.The<RewardSpawner>().SpawnReward();
        Assert.Same(_points[0], Holding);
        _game.RunUntil(() => _game.World.Find<RewardDialog>() is { Visible: true }, seconds: 3);

        // The reward dialog is now open along with the statistics, so the autopilot has to deal
        // with it before its presses reach the right buttons.
        autopilot.CloseShiftStatistics();
        new Claims(_game).TakeAll();
        _game.Run(seconds: 1);

        Assert.Null(_game.World.Find<WorkShiftStatisticDialog>());
        Assert.Null(Holding);
    }

    [Fact]
    public void A_pick_up_by_a_player_who_stands_still_stays_and_a_pause_holds_the_quiet_spell()
    {
        var pause = _game.World.ProjectScope.Resolve<PauseController>().Hold();
        // Longer than the whole delay, yet nothing may appear, since time spent in a pause does
        // not count. Once the hold is disposed, the wait goes on and ends within the delay plus
        // one second.
        _game.Run(_setup.DelayWithoutReward + 5);
        Assert.Null(Holding);

        pause.Dispose();
        _game.RunUntil(() => Holding is not null, seconds: _setup.DelayWithoutReward + 1);
        var (point, reward) = (Holding!, Holding!.Reward);
        _game.Run(seconds: 300);

        Assert.Same(point, Holding);
        Assert.Same(reward, point.Reward);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taking_a_pick_up_through_its_dialog_pays_its_worth_and_closing_the_dialog_pays_nothing(bool takes)
    {
        _game.RunUntil(() => Holding is not null, seconds: _setup.DelayWithoutReward + 1);
        var point = Holding!;
        var worth = point.Reward!.RewardValue;
        Assert.InRange(worth, 1, 1000);

        _game.Player.WalkTo(point.Owner.Position);
        _game.RunUntil(() => _game.World.Find<RewardDialog>() is not null, seconds: 3);
        var dialog = _game.The<RewardDialog>();
        Assert.Equal($"+{worth}", dialog.CountRewardText.Text);
        Assert.True(IsPaused);

        _game.Press(takes ? dialog.GetRewardButton : dialog.CloseButton);
        _game.Run(seconds: 2);

        Assert.True(dialog.IsDestroyed);
        Assert.False(IsPaused);
        Assert.Equal(takes ? worth : 0, _game.Money);
        // The event reports a dialog closed without taking, so it is sent once in that case and
        // not at all when the money is taken.
        Assert.Equal(takes ? 0 : 1, _game.Outside.Firebase.Events.Count(sent => sent.Name == "admoneywindowclose"));
        if (takes)
        {
            Assert.Null(Holding);
            // With the two seconds run after the press, this comes to one second less than the
            // delay. Nothing may lie there yet, which shows that taking a pick-up starts the quiet
            // spell afresh.
            _game.Run(_setup.DelayWithoutReward - 3);
            Assert.Null(Holding);
        }
        else
        {
            // Refusing leaves the reward at its point, so it can still be taken later.
            Assert.Same(point, Holding);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_autopilot_takes_a_pick_up_that_turns_up_underfoot_while_it_waits_or_works(bool afterPurchase)
    {
        _game.RunUntil(() => Holding is not null, seconds: _setup.DelayWithoutReward + 1);
        var worth = Holding!.Reward!.RewardValue;
        _game.Player.WalkTo(Holding.Owner.Position);
        _game.RunUntil(() => _game.World.Find<RewardDialog>() is not null, seconds: 3);
        var dialog = _game.The<RewardDialog>();

        // The autopilot is created with the dialog already open and the game paused. Both Settle,
        // used after a purchase, and WorkUntil must take the money and lift the pause, or they
        // would be stuck.
        var autopilot = new Autopilot(_game);
        if (afterPurchase)
            autopilot.Settle();
        else
            autopilot.WorkUntil(() => dialog.IsDestroyed);
        _game.Run(seconds: 1);

        Assert.True(dialog.IsDestroyed);
        Assert.False(IsPaused);
        Assert.Equal(worth, _game.Money);
    }

    private RewardSpawnPoint NearestByWalking()
    {
        var path = new NavPath();
        // Measures the path on foot, not the straight line, so a point behind a counter counts as
        // far. One without a path gets the largest float and loses to any that can be reached. The
        // path object is reused, as its length is read before the next calculation.
        return _points.MinBy(point => _game.World.Navigation.CalculatePath(
            _game.Player.Position, point.Owner.Position, path) ? path.Length : float.MaxValue)!;
    }
}
