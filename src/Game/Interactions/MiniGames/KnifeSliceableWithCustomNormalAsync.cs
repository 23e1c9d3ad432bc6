using BistroLane.Engine.Physics;

namespace BistroLane.Game.Interactions.MiniGames;

/// <summary>Has the thing it sits on cut where a knife comes through it, along the blade.</summary>
public sealed class KnifeSliceableWithCustomNormalAsync : Component, ITriggerListener
{
    private Sliceable? _sliceableAsync;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.FindAbove<Knife>() is { } knife && knife.Volume == other)
            Slice(knife);
    }

    /// <summary>Cuts a frame later, by the stroke the knife is on then. A knife that has made no stroke cuts nothing.</summary>
    public void Slice(Knife knife) => Time.Real.After(0, () =>
    {
        if (IsRunning && !knife.IsDestroyed && knife.SliceId > 0)
            _sliceableAsync?.Slice(Through(GetCollisionPoint(knife), knife.CutNormal), knife.SliceId);
    }, Lifetime);

    /// <summary>The point of the blade nearest to this object.</summary>
    public Vector3 GetCollisionPoint(Knife knife)
    {
        var origin = knife.Owner.Position;
        var blade = knife.BladeDirection;
        return origin + blade * Vector3.Dot(Owner.Position - origin, blade);
    }

    protected override void OnStart() => _sliceableAsync = Owner.FindAbove<Sliceable>();

    private static Plane Through(Vector3 point, Vector3 normal) => new(normal, -Vector3.Dot(normal, point));
}
