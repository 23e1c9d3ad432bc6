/*
 * Checks that footstep effects are reused instead of piling up. One test walks the player about
 * and counts dead puffs still in the scene; the other calls the step event directly and measures
 * the memory it takes.
 */
using BistroLane.Engine.Particles;
using BistroLane.Game.Characters.Workers;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Characters;

public sealed class FootstepTests
{
    [Fact]
    public void Footstep_puffs_go_back_to_their_pool_once_they_have_died_away()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var start = game.Player.Position;

        // Back and forth for a while, a few hundred steps.
        for (var lap = 0; lap < 6; lap++)
        {
            game.Player.WalkTo(start + new Vector3(3, 0, 0));
            game.Player.WalkTo(start - new Vector3(3, 0, 0));
        }

        // Lets the last puffs die, so that any dead one still found has missed its return to the
        // pool.
        game.Run(2);
        var lingering = game.World.FindAll<ParticleSystem>().FindAll(puff => puff.Owner.Name == "Effect" && !puff.IsAlive);
        Assert.InRange(lingering.Count, 0, 10);
    }

    [Fact]
    public void A_footstep_with_its_sound_and_puff_allocates_nothing_once_puffs_are_to_spare()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var feet = (MoveAnimationEventListener)game.Player.Worker.AnimationEventListener!;
        // A first round, not measured, makes the puffs and whatever else is built on first use,
        // which the second round then reuses.
        Stride(game, feet);

        // Only the steps are weighed: the frames between them also save the game now and then.
        Assert.Equal(0, Stride(game, feet));
    }

    /// <returns>What the steps allocated.</returns>
    private static long Stride(TestGame game, MoveAnimationEventListener feet)
    {
        long allocated = 0;
        for (var step = 0; step < 20; step++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            feet.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            // Time between steps lets earlier puffs finish and return; without it each step would
            // need another one.
            game.Run(0.3f);
        }

        return allocated;
    }
}
