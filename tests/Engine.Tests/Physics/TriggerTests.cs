/*
 * Records who met and who left whom when trigger volumes overlap, and tests ray casts against
 * boxes. Spawn gives its object a Listener that writes to the shared list _heard, so one list
 * holds the reports of both sides in the order they came. Tests move or change objects, run the
 * world so that overlaps are noticed, and compare the list. Where the order between the two sides
 * is of no concern, they sort it first.
 */
using BistroLane.Engine.Physics;
using static BistroLane.Engine.Tests.Physics.Floor;

namespace BistroLane.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Walking_through_a_turned_volume_tells_both_sides_once_each_way()
    {
        // Turned by 90 the long side lies along X, from -3 to 3, and the depth runs from Z = 1.5
        // to 2.5. Unturned it would end at X = 0.5 and miss a walker at 2.5.
        Spawn("Zone", new BoxCollider { Size = new Vector3(1, 1, 6), IsTrigger = true }).Turned(90).At(0, 0, 2);
        // Solid and out of the walker's way; it must add nothing to the list.
        _test.Box(0, 2, 1, 1);
        Walker(At(2.5f, 0)).Get<Body>().Velocity = At(0, 2);

        _test.Run(0.5f);
        // After half a second at speed 2 the walker's rim is at 1 + 0.35 = 1.35, still short of
        // 1.5.
        Assert.Empty(_heard);
        _test.Run(1.5f);
        Assert.Equal(["Cook met Zone", "Zone met Cook", "Cook left Zone", "Zone left Cook"], _heard);
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate", true)]
    [InlineData("move", true)]
    [InlineData("destroy", false)]
    public void A_volume_that_comes_and_goes_around_somebody_standing_is_entered_and_left(string how, bool zoneHears)
    {
        Walker(At(0, 0));
        _test.Run(0.1f);
        var zone = Spawn("Zone", new CircleCollider { IsTrigger = true });
        _test.Run(0.1f);
        Assert.Equal(["Cook met Zone", "Zone met Cook"], _heard.Order());
        // Cleared so that the second comparison sees the departures alone.
        _heard.Clear();

        // One of these changes takes effect for a given case; the others write back the state the
        // zone already has.
        zone.Get<Collider>().Enabled = how != "disable";
        zone.Active = how != "deactivate";
        zone.Position = how == "move" ? At(5, 0) : zone.Position;
        if (how == "destroy")
            zone.Destroy();

        _test.Run(0.1f);
        // A destroyed zone no longer hears of the parting, but the one who stood in it must.
        Assert.Equal(zoneHears ? ["Cook left Zone", "Zone left Cook"] : ["Cook left Zone"], _heard.Order());
    }

    [Fact]
    public void A_listener_that_hides_another_volume_keeps_it_from_being_entered()
    {
        var first = Spawn("First", new CircleCollider { IsTrigger = true });
        var second = Spawn("Second", new CircleCollider { IsTrigger = true });
        // Runs in the midst of the reports, when the walker overlaps both volumes, so an overlap
        // found earlier must be checked again before it is told.
        first.Get<Listener>().OnEnter = () => second.Active = false;

        Walker(At(0, 0));
        _test.Run(0.1f);

        Assert.Equal(["First met Cook", "Cook met First"], _heard);
    }

    [Fact]
    public void A_box_meets_another_only_at_its_height()
    {
        Spawn("Tomato", new BoxCollider());
        // Boxes are 1 high by default, so the lower one ends at 0.5 and this one begins at 0.6.
        var knife = Spawn("Knife", new BoxCollider { IsTrigger = true, IsMobile = true }).At(0, 1.1f, 0);
        _test.Run(0.1f);
        Assert.Empty(_heard);

        // On its edge the box reaches 0.707 below its centre, down to 0.39, and now cuts into the
        // other.
        knife.Turned(0, pitch: 45);
        _test.Run(0.1f);
        Assert.Contains("Tomato met Knife", _heard);
    }

    [Fact]
    public void A_ray_hits_the_first_box_on_its_layers_within_reach()
    {
        var board = _test.Add(new BoxCollider { Layers = 2 });
        var lid = _test.Add(new BoxCollider(), new Vector3(0, 2, 0));
        var down = new Ray(new Vector3(0.2f, 5, 0), -Vector3.Up);
        var physics = _test.World.Physics;

        Assert.Same(lid, physics.Raycast(down, 10)?.Collider);
        // The lid's top at 2.5 is nearer but on another layer, so the ray goes on to the board's
        // top at 0.5, which is 4.5 below its origin.
        Assert.Equal(new RayHit(board, new Vector3(0.2f, 0.5f, 0), 4.5f), physics.Raycast(down, 10, layers: 2));
        // A reach of 4 falls short of that 4.5.
        Assert.Null(physics.Raycast(down, 4, layers: 2));
        // At X = 0.6 the ray passes beside both boxes, which end at 0.5.
        Assert.Null(physics.Raycast(down with { Origin = new Vector3(0.6f, 5, 0) }, 10));
    }

    /// <summary>
    /// The listener comes after the given components and sits on the same object, since it reports
    /// under its owner's name.
    /// </summary>
    private SceneObject Spawn(string name, params Component[] components) =>
        _test.World.Spawn(new SceneObject(name).With(components).With(new Listener(_heard)));

    /// <summary>
    /// Placed after spawning, so it has to be called before the world runs if the walker is not to
    /// be met at the origin.
    /// </summary>
    private SceneObject Walker(Vector3 at) =>
        Spawn("Cook", new Body(), new CircleCollider { Radius = 0.35f, IsTrigger = true }).At(at);

    private sealed class Listener(List<string> heard) : Component, ITriggerListener
    {
        public Action? OnEnter { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            // Written before OnEnter runs, so the list shows the meeting ahead of whatever the
            // callback brings about.
            heard.Add($"{Owner.Name} met {other.Owner.Name}");
            OnEnter?.Invoke();
        }

        public void OnTriggerExit(Collider other) => heard.Add($"{Owner.Name} left {other.Owner.Name}");
    }
}
