using BistroLane.Engine.Particles;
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

        game.Run(2);
        var lingering = game.World.FindAll<ParticleSystem>().FindAll(puff => puff.Owner.Name == "Effect" && !puff.IsAlive);
        Assert.InRange(lingering.Count, 0, 10);
    }
}
