/*
 * Pushes the cook towards the sand from four spots on the boardwalk and checks that the floor
 * still holds him.
 */
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Places;

public sealed class BeachEdgeTests
{
    /// <summary>From a spot on the boardwalk, the stick held one way for three seconds.</summary>
    [Theory]
    [InlineData(-2.5f, -10.5f, 0, -1)]
    [InlineData(14, -10.5f, 0, -1)]
    [InlineData(-19, -10.5f, -1, 0)]
    [InlineData(19, -10.5f, 1, 0)]
    public void The_boardwalk_keeps_the_cook_off_the_sand(float x, float z, float towardsX, float towardsZ)
    {
        using var game = TestGame.In(PlaceId.Beach);
        game.Player.WalkTo(new Vector3(x, 0, z));

        for (var frame = 0; frame < 180; frame++)
            game.Player.Push(new Vector3(towardsX, 0, towardsZ));
        game.Player.Release();

        // NearestPoint gives null when no floor lies within half a metre, which would mean that
        // the cook got off.
        Assert.NotNull(game.World.Navigation.NearestPoint(game.Player.Position, 0.5f));
    }
}
