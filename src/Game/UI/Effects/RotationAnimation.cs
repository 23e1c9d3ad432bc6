using R3;

namespace BistroLane.Game.UI.Effects;

/// <summary>Turns its object a little at every physics step, for as long as the object lasts, seen or not.</summary>
public sealed class RotationAnimation : Component
{
    public required Vector3 RotationAxis { get; init; }

    /// <summary>Degrees a physics step.</summary>
    public required float Speed { get; init; }

    protected override void OnStart()
    {
        Rotate();
        Observable.EveryUpdate(Time.PhysicsSteps).Subscribe(_ => Rotate()).EndWith(Lifetime);
    }

    private void Rotate() => Owner.LocalRotation *=
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(RotationAxis), float.DegreesToRadians(Speed));
}
