using BistroLane.Engine.Physics;

namespace BistroLane.Game.UI.Effects;

/// <summary>Keeps a sliced piece on the board it fell on: it may slide, but never rises or drops.</summary>
public sealed class ClampSlicedObject : Component
{
    private Mover? _rigidbody;

    protected override void OnEnable() => _rigidbody = Owner.TryGet<Mover>();

    protected override void OnFrame()
    {
        if (_rigidbody is not null)
            _rigidbody.Velocity = _rigidbody.Velocity with { Y = 0 };
    }
}
