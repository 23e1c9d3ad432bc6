using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Tests.Progression;

public sealed class TaskTests : PlaceRig
{
    [Fact]
    public void Claiming_carries_the_excess_over_to_a_harder_and_richer_level()
    {
        var task = Walk(5);
        Session.MakeCurrent(Place(1, task));
        Fire(new MakeStepTaskSignal(7));
        Assert.Equal(("5/5", 1, 15), Shown());
        Assert.True(Session.CurrentCitySetup.IsCompletedTask());

        task.SetCompleteTask();
        task.SetCompleteTask();

        Assert.Equal(("2/20", 0.1f, 30), Shown());
        Assert.False(Session.CurrentCitySetup.IsCompletedTask());

        (string, float, double) Shown() =>
            (task.GetTextProgressTask(), task.GetValueProgressTask(), task.GetValueRewardTask());
    }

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
}
