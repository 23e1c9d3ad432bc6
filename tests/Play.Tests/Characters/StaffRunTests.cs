using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Characters;

public sealed class StaffRunTests
{
    [Fact]
    public void The_staff_of_a_fully_bought_deli_serve_what_can_be_made_and_never_stand_about_while_it_waits()
    {
        using var game = TestGame.In(PlaceId.Sandwich, seed: 4, allBought: true);

        var run = new StaffWatch(game).Play(shifts: 3);

        // Dishes that need slices wait for the station workers, who stock them; everything else is the staff's.
        var theirs = run.Served + run.Lost - run.LostUnmade;
        Assert.True(run.Served >= 0.9 * theirs, $"{run.Served} of {theirs} orders that staff could make were served.");
        Assert.True(run.Served > 0);
        Assert.InRange(run.LongestStall, 0, 10);
    }
}
