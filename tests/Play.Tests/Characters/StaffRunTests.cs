/*
 * Lets hired staff work in a running game and judges them by results. One test plays three shifts
 * with everything bought and looks at orders served, the longest stall and tables cleared. The
 * other sets the waiter's saved level and checks whether a waiter exists and how fast it walks.
 */
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Characters;

public sealed class StaffRunTests
{
    [Theory]
    [InlineData(PlaceId.Sandwich)]
    [InlineData(PlaceId.Beach)]
    public void The_staff_of_a_fully_bought_place_serve_what_can_be_made_and_never_stand_about_while_it_waits(
        PlaceId place)
    {
        using var game = TestGame.In(place, seed: 4, allBought: true);
        var cleared = 0;
        // Subscribed before play starts, so that clearing during any of the shifts is counted.
        Core.Instance.SignalBusService.Subscribe<ClearClientTableTaskSignal>(_ => cleared++, game.World.Lifetime);

        var run = new StaffWatch(game).Play(shifts: 3);

        // Dishes that need cut or grilled food wait for the station workers, who stock it; the rest is the staff's.
        var theirs = run.Served + run.Lost - run.LostUnmade;
        Assert.True(run.Served >= 0.9 * theirs, $"{run.Served} of {theirs} orders that staff could make were served.");
        // If nothing was served and nothing lost, the share above compares 0 with 0 and holds;
        // this line rules that out.
        Assert.True(run.Served > 0);
        Assert.InRange(run.LongestStall, 0, 10);
        Assert.True(cleared > 0, "Nobody cleared a table.");
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 3.6f)]
    [InlineData(3, 5.2f)]
    public void A_waiter_is_about_once_hired_and_walks_faster_at_each_level(int level, float? speed)
    {
        using var game = TestGame.In(PlaceId.Sandwich, levels: [("SandwichWaiter", level)]);

        // A collector is a waiter by type and has to be filtered out. At level 0 no waiter is
        // left, and the null speed matches the expected null.
        var waiter = game.World.FindAll<WaiterWorker>().SingleOrDefault(member => member is not CollectorWorker);

        Assert.Equal(speed, waiter?.GetMoveSpeed());
        Assert.Empty(game.World.FindAll<CollectorWorker>());
    }
}
