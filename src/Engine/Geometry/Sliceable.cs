using BistroLane.Engine.Physics;

namespace BistroLane.Engine.Geometry;

/// <param name="Above">The half on the side the plane's normal points to; null, like the other, when nothing was cut.</param>
public sealed record SliceResult(Sliceable Whole, Plane Plane, Sliceable? Above, Sliceable? Below)
{
    public bool IsCut => Above is not null && Below is not null;
}

/// <summary>What a cut needs, taken when it is asked for: the plane in the world and the model it goes through.</summary>
public sealed record SliceData(Plane Plane, MeshRenderer Model);

/// <summary>
/// A thing with a model that can be cut in two, and then each half again. A cut is asked for now and made a frame
/// later; the thing then gives way to two halves beside it, each with a sliceable of its own.
/// </summary>
public class Sliceable : Component
{
    private readonly HashSet<int> _cutBy = [];
    private bool _pending;

    /// <summary>The colour inside.</summary>
    public Color CapColor { get; init; } = Color.White;

    /// <summary>How far the halves move apart, in world units, so that the cut shows.</summary>
    public float Spread { get; init; } = 0.04f;

    /// <summary>Puts on a half whatever else it needs, such as what notices the knife.</summary>
    public Action<SceneObject>? DressHalf { get; init; }

    public bool IsCut { get; private set; }

    /// <summary>Every finished cut, made or not.</summary>
    public event Action<SliceResult>? Sliced;

    /// <summary>The plane is in the world, and its normal points to the <see cref="SliceResult.Above"/> half.</summary>
    /// <returns>Whether a cut was taken on; never twice for one slice id.</returns>
    public bool Slice(Plane plane, int sliceId, Action<SliceResult>? onFinished = null)
    {
        if (IsCut || _pending || !IsRunning || !_cutBy.Add(sliceId))
            return false;

        _pending = true;
        var data = PrepareData(Plane.Normalize(plane));

        // Work that could run on a pool waits for the next frame instead.
        Time.Real.After(0, () => Finish(data, onFinished), Lifetime);
        return true;
    }

    /// <summary>Gathers what the cut needs from the object as it is now.</summary>
    protected virtual SliceData PrepareData(Plane plane) => new(plane, Owner.Get<MeshRenderer>());

    /// <summary>Comes after every cut, made or not, with the halves already in place.</summary>
    protected virtual void OnSliceFinished(SliceResult result)
    {
    }

    /// <summary>The sliceable for a half, set up as this one. A subclass gives one of its own kind.</summary>
    protected virtual Sliceable CreateHalf() => new() { CapColor = CapColor, Spread = Spread, DressHalf = DressHalf };

    private static Plane ToLocal(Plane plane, SceneObject model)
    {
        var normal = plane.Normal;
        var point = normal * -plane.D;
        var across = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
        var along = Vector3.Cross(normal, across);
        var (a, b, c) = (model.ToLocal(point), model.ToLocal(point + across), model.ToLocal(point + along));
        var local = Plane.CreateFromVertices(a, b, c);
        return Plane.DotCoordinate(local, model.ToLocal(point + normal)) >= 0 ? local : new Plane(-local.Normal, -local.D);
    }

    private void Finish(SliceData data, Action<SliceResult>? onFinished)
    {
        _pending = false;
        if (!IsRunning || data.Model.IsDestroyed)
            return;

        var model = data.Model;
        var halves = MeshSlicer.Slice(model.Mesh, ToLocal(data.Plane, model.Owner), CapColor);
        var result = halves is null
            ? new SliceResult(this, data.Plane, null, null)
            : new SliceResult(this, data.Plane, MakeHalf("Above", halves.Above, model, data.Plane.Normal),
                MakeHalf("Below", halves.Below, model, -data.Plane.Normal));

        if (result.IsCut)
        {
            IsCut = true;
            Owner.Active = false;
            Owner.Destroy();
        }

        OnSliceFinished(result);
        Sliced?.Invoke(result);
        onFinished?.Invoke(result);
    }

    private Sliceable MakeHalf(string side, Mesh mesh, MeshRenderer model, Vector3 away)
    {
        var parent = Owner.Parent ?? throw new InvalidOperationException($"{Owner} is not in a scene.");
        var half = new SceneObject($"{Owner.Name} {side}");
        half.LocalPosition = Owner.LocalPosition;
        half.LocalRotation = Owner.LocalRotation;
        half.LocalScale = Owner.LocalScale;

        var renderer = new MeshRenderer(mesh) { Tint = model.Tint, Glow = model.Glow, CastsShadow = model.CastsShadow };
        var layers = Owner.TryGet<Collider>()?.Layers ?? 1;
        var bounds = mesh.Bounds;
        var sliceable = CreateHalf();
        sliceable._cutBy.UnionWith(_cutBy);
        half.With(renderer, new BoxCollider { IsTrigger = true, Size = bounds.Size, Center = bounds.Center, Layers = layers },
            sliceable);
        DressHalf?.Invoke(half);

        parent.Attach(half);
        half.Position += away * (Spread / 2);
        return sliceable;
    }
}
