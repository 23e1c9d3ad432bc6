/*
 * Pushes the cook outwards all along the edges of a place's walkable areas and collects each spot
 * where he leaves the floor. Edges supplies the spots and directions, and Push tries one of them.
 * A push may lead through a door into another world; Push then replaces the game through its ref
 * parameter, so the test disposes of it in a finally block, not with using.
 */
using BistroLane.Engine.Navigation;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Places;

public sealed class FloorEdgeTests
{
    private const int SpotsAlongAnEdge = 20;

    /// <summary>A second and a half of the stick held outwards, from a metre in from every edge of the floor.</summary>
    [Theory]
    [InlineData(PlaceId.Kiosk)]
    [InlineData(PlaceId.Sandwich)]
    [InlineData(PlaceId.Burger)]
    [InlineData(PlaceId.Beach)]
    public void Every_edge_of_the_floor_keeps_the_cook_on_it(PlaceId place)
    {
        var game = TestGame.In(place);
        // Plain values are copied out first, because the game that owns the areas may be replaced
        // midway.
        List<(Vector3 Middle, Vector2 Half)> areas = [];
        foreach (var area in game.World.FindAll<WalkableArea>())
            areas.Add((area.Owner.ToWorld(area.Center), area.Size / 2));

        List<string> leaks = [];
        try
        {
            foreach (var (middle, half) in areas)
            {
                for (var spot = 0; spot <= SpotsAlongAnEdge; spot++)
                {
                    // Runs from -1 to 1 in 21 spots; spot 5 gives -0.5.
                    var along = 2f * spot / SpotsAlongAnEdge - 1;
                    foreach (var (x, z, outX, outZ) in Edges(half, along))
                    {
                        foreach (var aside in (ReadOnlySpan<float>)[-1, 0, 1])
                        {
                            // Adds a slant to each side: outwards (0, 1) with aside 1 becomes (1,
                            // 1).
                            var outwards = new Vector3(outX + aside * outZ, 0, outZ + aside * outX);
                            if (Push(ref game, place, middle + new Vector3(x, 0, z), outwards) is { } off)
                                leaks.Add($"from {middle + new Vector3(x, 0, z):F1} towards {outwards:F0} to {off:F1}");
                        }
                    }
                }
            }
        }
        finally
        {
            game.Dispose();
        }

        Assert.Empty(leaks);
    }

    private static (float X, float Z, float OutX, float OutZ)[] Edges(Vector2 half, float along) =>
    [
        (along * half.X, half.Y - 1, 0, 1), (along * half.X, 1 - half.Y, 0, -1),
        (half.X - 1, along * half.Y, 1, 0), (1 - half.X, along * half.Y, -1, 0),
    ];

    /// <returns>Where the cook ends up off the floor, or null.</returns>
    private static Vector3? Push(ref TestGame game, PlaceId place, Vector3 from, Vector3 outwards)
    {
        var floor = game.World.Navigation;
        // Spots without floor within 0.3 are skipped, as the cook couldn't stand there.
        if (floor.NearestPoint(from, 0.3f) is not { } start)
            return null;

        game.Player.Worker.Owner.Position = start;
        try
        {
            for (var frame = 0; frame < 90; frame++)
                game.Player.Push(outwards);
            game.Player.Release();
        }
        catch (StuckException)
        {
            // Pushed through a door, under the curtain: the way out is the door's to keep.
        }

        // The same navigation object means that the cook is still in this world, so his position
        // can be judged against its floor.
        if (game.World.Navigation == floor)
            return floor.NearestPoint(game.Player.Position, 0.25f) is null ? game.Player.Position : null;

        game.Dispose();
        game = TestGame.In(place);
        return null;
    }
}
