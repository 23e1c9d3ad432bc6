/*
 * Checks the kiosk square by path finding: the planned spots can be reached from the street, and
 * the square cannot be left through a gap. The constructor loads the scenery afresh for each test.
 */
using BistroLane.Content.Places.Kiosk;
using BistroLane.Engine.Navigation;
using static BistroLane.Content.Places.Kiosk.KioskPlan;

namespace BistroLane.Game.Tests.Places;

public sealed class KioskSceneryTests : IDisposable
{
    private readonly TestWorld _test = new();

    public KioskSceneryTests() => _test.World.Scenes.LoadNow(new SceneDefinition("Kiosk", KioskScenery.Build));

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_spot_of_the_plan_is_clear_and_can_be_reached_from_the_street()
    {
        Vector3[] spots =
        [
            PlayerStart, BreadBox, CheeseBox, CabbageBox, WaterBox, Bin, FirstTable, SecondTable, CabbageSign,
            SecondTableSign, Door, Exit,
        ];

        Assert.All(spots, spot => Assert.True(CanWalk(StreetEnd, spot)));
    }

    [Fact]
    public void There_is_no_gap_to_stroll_out_of_the_square_through()
    {
        // With ground everywhere, only what is solid is left to stop a path.
        _test.Add(new WalkableArea { Size = new Vector2(44, 40) });

        // This first path shows that the far point can be reached over the added ground, so the
        // failure from inside is down to the barriers.
        Assert.True(CanWalk(new Vector3(0, 0, 6), new Vector3(0, 0, -12)));
        Assert.False(CanWalk(PlayerStart, new Vector3(0, 0, -12)));
    }

    private bool CanWalk(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        // A found path may end short of its goal, so its last corner must lie on the target.
        return _test.World.Navigation.CalculatePath(from, to, path) && Vector3.Distance(path.Corners[^1], to) < 0.01f;
    }
}
