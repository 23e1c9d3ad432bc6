/*
 * Checks the component that cuts an object in the running world: when the cut lands, which strokes
 * may cut, and where the plane falls on a moved, turned or scaled object. Each test spawns a log
 * under a board, asks for a slice and steps the world. The outcome arrives through the Sliced
 * event, which the spawning helper collects into a list, so results are read only after stepping.
 */
using BistroLane.Engine.Physics;

namespace BistroLane.Engine.Tests.Geometry;

public sealed class SliceableTests : IDisposable
{
    /// <summary>
    /// A cylinder stands on its base, so once laid along X it is shifted by half its length, to
    /// reach from -0.5 to 0.5 about the object's origin.
    /// </summary>
    private static readonly Mesh Log = new MeshBuilder().Cylinder(Color.White, 0.5f, 1).Rotated(0, 0, 90).At(0.5f, 0, 0).Build();

    private readonly TestWorld _test = new();
    private readonly List<SliceResult> _results = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_cut_lands_a_frame_later_and_its_halves_can_be_cut_by_a_new_stroke_only()
    {
        var whole = Spawn(at: new Vector3(2, 0, 0));
        var plane = CrossPlane(2.1f);

        Assert.True(whole.Slice(plane, sliceId: 1));
        // A second request is refused while the first waits, and the object stays active until the
        // cut lands.
        Assert.False(whole.Slice(plane, sliceId: 2));
        Assert.True(whole.Owner.IsActiveInHierarchy);

        _test.Step(2);
        var result = Assert.Single(_results);
        Assert.True(result.IsCut);
        Assert.True(whole.Owner.IsDestroyed);
        var (right, left) = (result.Above!, result.Below!);
        Assert.Equal(whole.Owner.Parent, right.Owner.Parent);
        Assert.True(right.Owner.Position.X > left.Owner.Position.X);

        var total = MeshSlicer.Volume(Log);
        var parts = MeshSlicer.Volume(right.Owner.Get<MeshRenderer>().Mesh) + MeshSlicer.Volume(left.Owner.Get<MeshRenderer>().Mesh);
        // Compares the meshes in their own space, where moving the halves apart makes no
        // difference.
        Assert.Equal(total, parts, total * 1e-4f);

        // The stroke that made a half goes on through it without cutting it again.
        right.Sliced += _results.Add;
        Assert.False(right.Slice(CrossPlane(2.3f), sliceId: 1));
        Assert.True(right.Slice(CrossPlane(2.3f), sliceId: 3));
        _test.Step(2);
        Assert.True(_results[^1].IsCut);
        // Each cut adds its side to the name, so the word appears twice. The half of a half also
        // still has its collider, set as a trigger like the log's.
        Assert.Equal("Log Above Above", _results[^1].Above!.Owner.Name);
        Assert.True(_results[^1].Above!.Owner.Get<BoxCollider>().IsTrigger);
    }

    [Fact]
    public void A_plane_that_misses_leaves_the_thing_whole_and_says_so()
    {
        var whole = Spawn(at: Vector3.Zero);

        whole.Slice(CrossPlane(5), sliceId: 1);
        _test.Step(2);

        // A miss is reported too, as a result that is not a cut. The object is then free to take
        // another stroke.
        Assert.False(Assert.Single(_results).IsCut);
        Assert.True(whole.Owner.IsActiveInHierarchy && !whole.IsCut);
        Assert.True(whole.Slice(CrossPlane(0.1f), sliceId: 2));
    }

    [Fact]
    public void A_turned_and_scaled_thing_is_cut_where_the_world_plane_lies()
    {
        var whole = Spawn(at: new Vector3(0, 0, 3));
        whole.Owner.Turned(90);
        whole.Owner.Scaled(2);

        var (from, to) = ExtentAlongZ(whole.Owner);
        Assert.True(to - from > 1.5f, "the log should lie along Z");
        var middle = (from + to) / 2;
        // The plane lies at about 3 in the world, while the mesh reaches only 0.5 from its own
        // origin. Unless the plane is carried into the object's space, it misses altogether.
        whole.Slice(new Plane(Vector3.UnitZ, -middle), sliceId: 1);
        _test.Step(2);

        var result = Assert.Single(_results);
        var above = ExtentAlongZ(result.Above!.Owner);
        Assert.Equal(middle, above.From, 0.05f);
        Assert.Equal(to, above.To, 0.05f);
    }

    /// <summary>
    /// Measures in world space, vertex by vertex, so the object's turn and scale are included. The
    /// ends start inverted so that the first vertex sets both.
    /// </summary>
    private static (float From, float To) ExtentAlongZ(SceneObject model)
    {
        var (from, to) = (float.MaxValue, float.MinValue);
        foreach (var vertex in model.Get<MeshRenderer>().Mesh.Vertices)
            (from, to) = (MathF.Min(from, model.ToWorld(vertex.Position).Z), MathF.Max(to, model.ToWorld(vertex.Position).Z));
        return (from, to);
    }

    /// <summary>
    /// A plane across the log at the given world X, with greater X on its Above side.
    /// </summary>
    private static Plane CrossPlane(float x) => new(Vector3.UnitX, -x);

    private Sliceable Spawn(Vector3 at)
    {
        var log = new SceneObject("Log").At(at);
        var sliceable = new Sliceable { Spread = 0.1f };
        log.With(new MeshRenderer(Log), new BoxCollider { IsTrigger = true, Size = Log.Bounds.Size }, sliceable);
        var shelf = new SceneObject("Board");
        // The board gives the log a parent, against which the parent of a half can be checked.
        shelf.Attach(log);
        _test.World.Spawn(shelf);
        sliceable.Sliced += _results.Add;
        return sliceable;
    }
}
