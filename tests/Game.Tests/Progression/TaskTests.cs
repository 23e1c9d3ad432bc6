/*
 * Checks how a place's tasks count game signals, announce a reached target and move to the next
 * level when claimed. A test makes a place with its tasks current, fires signals or upgrades a
 * worker, and reads the progress text back from the task setup itself. Tasks count for the current
 * place, so MakeCurrent has to come before the first signal.
 */
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Tests.Progression;

public sealed class TaskTests : PlaceRig
{
    [Fact]
    public void Claiming_carries_the_excess_over_to_a_harder_and_richer_level()
    {
        var task = Walk(5);
        Session.MakeCurrent(Place(1, task));
        // Seven steps against a target of 5 are shown as 5/5, but the extra 2 are kept for the
        // next level.
        Fire(new MakeStepTaskSignal(7));
        Assert.Equal(("5/5", 1, 15), Shown());
        Assert.True(Session.CurrentCitySetup.IsCompletedTask());

        // The first claim moves on to a target of 20 with 2 steps already done. The second finds 2
        // of 20 and must change nothing.
        task.SetCompleteTask();
        task.SetCompleteTask();

        Assert.Equal(("2/20", 0.1f, 30), Shown());
        Assert.False(Session.CurrentCitySetup.IsCompletedTask());

        (string, float, double) Shown() =>
            (task.GetTextProgressTask(), task.GetValueProgressTask(), task.GetValueRewardTask());
    }

    /// <summary>
    /// With 4, 1, 1 the count lands on 5 exactly, which gives the notice and a badge, and 6 gives a
    /// badge again. With 4, 3 it jumps from 4 to 7, past the target, and the badge comes alone. The
    /// report goes out once in both cases.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 1, 1 }, "notice badge badge")]
    [InlineData(new[] { 4, 3 }, "badge")]
    public void A_reached_target_is_announced_and_reported_once(int[] steps, string announced)
    {
        List<string> heard = [];
        Core.Instance.SignalBusService.Subscribe<UpdateTaskSignal>(_ => heard.Add("notice"));
        Core.Instance.SignalBusService.Subscribe<CompletedTaskSignal>(_ => heard.Add("badge"));
        MetricsSender.Instance.ActivateSender();
        Session.MakeCurrent(Place(2, Walk(5)));

        foreach (var count in steps)
            Fire(new MakeStepTaskSignal(count));

        Assert.Equal(announced, string.Join(' ', heard));
        Assert.Equal(
            ["taskdone day_count=0 session_count=0 map_id=2 task_name=walk task_level=1"],
            Run.Outside.Firebase.Lines());
    }

    [Fact]
    public void Only_the_listed_ingredient_and_the_very_work_place_count()
    {
        var (ham, board) = (new ResourceType { KeyResourceType = "Ham" }, new BaseInteractionSetup());
        var take = new UseIngredientTaskSetup
        {
            TextKey = "Take",
            IconTask = Icon(),
            StartValueTask = 9,
            StartValueReward = 1,
            ResourceTypes = [ham],
        };
        var cut = new UseWorkPlaceTaskSetup
        {
            TextKey = "Cut",
            IconTask = Icon(),
            StartValueTask = 9,
            StartValueReward = 1,
            BaseInteractionSetup = board,
        };
        Session.MakeCurrent(Place(1, take, cut));

        Fire(new UseIngredientTaskSetupSignal(ham));
        Fire(new UseIngredientTaskSetupSignal(new ResourceType { KeyResourceType = "Egg" }));
        Fire(new UseWorkPlaceTaskSignal(board));
        // A blank setup looks the same as the board but is another object, so it does not count.
        Fire(new UseWorkPlaceTaskSignal(new BaseInteractionSetup()));

        Assert.Equal(("1/9", "1/9"), (take.GetTextProgressTask(), cut.GetTextProgressTask()));
    }

    [Fact]
    public void A_worker_counts_once_in_each_stay()
    {
        SaveDataNode waiter = new("Waiter"), cook = new("Cook");
        var hire = new BuyWorkerTaskSetup
        {
            TextKey = "Hire",
            IconTask = Icon(),
            StartValueTask = 9,
            StartValueReward = 1,
            DataWorkers = [waiter, cook],
        };
        Session.MakeCurrent(Place(1, hire));
        waiter.Initialize(Session);
        cook.Initialize(Session);

        // The second upgrade in the same stay adds nothing.
        waiter.Upgrade();
        waiter.Upgrade();
        Assert.Equal("1/9", hire.GetTextProgressTask());

        // Making the same place current again begins a new stay. The progress of 1 is kept and the
        // waiter may count once more, which with the cook gives 3.
        Session.MakeCurrent(Session.CurrentCitySetup);
        waiter.Upgrade();
        cook.Upgrade();
        Assert.Equal("3/9", hire.GetTextProgressTask());
    }
}
