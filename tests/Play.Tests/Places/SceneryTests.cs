/*
 * Tries three pieces of scenery in a headless game: the end of the beach boardwalk, the gulls that
 * fly up and the walker in town. Each test opens its own game, moves the cook through game.Player
 * and judges by positions, active flags or distance travelled.
 */
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;
using BistroLane.Playtest;
using static BistroLane.Playtest.TownTours;

namespace BistroLane.Play.Tests.Places;

public sealed class SceneryTests
{
    private const float Boardwalk = -10.2f;

    /// <summary>The fence stands at 21 either side; the cook alone would reach 20.65.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_end_of_the_boardwalk_walks_the_cook_back_and_then_lets_him_go(int side)
    {
        using var game = TestGame.In(PlaceId.Beach);
        game.Player.WalkTo(new Vector3(side * 17, 0, Boardwalk));

        // Multiplying by side gives both ends one positive measure: at side -1, an X of -19 counts
        // as 19. The maximum is kept because the cook may be walked back before the loop ends.
        var farthest = 0f;
        for (var frame = 0; frame < 240; frame++)
        {
            game.Player.Push(new Vector3(side, 0, 0.3f));
            farthest = MathF.Max(farthest, side * game.Player.Position.X);
        }

        game.Player.Release();
        // The lower bound shows that the push took him well past his start at 17, the upper that
        // he was turned short of the fence.
        Assert.InRange(farthest, 18.5f, 19.8f);

        game.Player.WalkTo(new Vector3(side * 12, 0, Boardwalk));
        Assert.False(game.Player.Worker.NeedBlockInput);
    }

    [Fact]
    public void The_gulls_fly_up_the_first_time_the_cook_comes_by_who_has_nothing_to_do_there()
    {
        using var game = TestGame.In(PlaceId.Beach);
        var lookout = game.The<ChangeStateObjectsInteraction>();
        var (resting, flown) = (lookout.ObjectsToDisableWhenDetectWorker[0], lookout.ObjectsToEnableWhenDetectWorker[0]);
        var uses = 0;
        // Only signals from this lookout count, and the count must stay 0: the gulls react to the
        // cook without an interaction starting.
        Core.Instance.SignalBusService.Subscribe<StartInteractionSignal>(used =>
            uses += used.BaseInteraction == lookout ? 1 : 0);
        Assert.Equal((true, false), (resting.Active, flown.Active));

        // He comes up facing the middle of their patch, and stands there.
        game.Player.WalkTo(lookout.Owner.Position + new Vector3(0.6f, 0, 0));
        game.Run(3);
        Assert.Equal((false, true, 0), (resting.Active, flown.Active, uses));

        game.Player.WalkTo(lookout.Owner.Position + new Vector3(8, 0, 0));
        // Leaving and coming back must not bring the resting gulls out again.
        game.Player.WalkTo(lookout.Owner.Position);
        Assert.Equal((false, true), (resting.Active, flown.Active));
    }

    [Fact]
    public void The_walker_in_town_keeps_to_the_loop_round_the_square_and_gets_past_the_cook_standing_on_it()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        WalkToTown(game);
        var lead = game.The<PathForNavMeshAgent>();
        var loop = lead.BezierPath!;
        game.Player.WalkTo(loop.PointAt(loop.Length / 4));

        var (start, widest) = (lead.DistanceTravelled, 0f);
        for (var second = 0; second < 40; second++)
        {
            game.Run(1);
            var walker = lead.Agent.Owner.Position;
            widest = MathF.Max(widest, Vector3.Distance(walker, loop.PointAt(loop.ClosestDistance(walker))));
        }

        // With a loop of 30, the distance gained in the 40 seconds must lie between 60 and 120.
        // The second range bounds how far the walker himself strays from the nearest point of the
        // loop, sampled once a second.
        Assert.InRange(lead.DistanceTravelled - start, 2 * loop.Length, 4 * loop.Length);
        Assert.InRange(widest, 0, 1.5f);
    }
}
