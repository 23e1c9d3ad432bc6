namespace BistroLane.Game.UI.Effects;

/// <summary>Rocks its object gently to either side of how it was placed.</summary>
public sealed class Sway : Component
{
    private Quaternion _rest;
    private float _phase;

    /// <summary>The Euler angles at the end of a swing.</summary>
    public required Vector3 Swing { get; init; }

    /// <summary>The seconds there and back.</summary>
    public required float Period { get; init; }

    protected override void OnCreate() => _rest = Owner.LocalRotation;

    protected override void OnFrame()
    {
        _phase = (_phase + Time.Delta / Period) % 1;
        Owner.LocalRotation = _rest * Angles.Euler(Swing * float.SinPi(2 * _phase));
    }
}
