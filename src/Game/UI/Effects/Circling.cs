namespace BistroLane.Game.UI.Effects;

/// <summary>Turns its object steadily about the vertical, so that whatever hangs off it goes round and round.</summary>
public sealed class Circling : Component
{
    private Quaternion _rest;
    private float _angle;

    /// <summary>The seconds for one turn; a negative period turns the other way.</summary>
    public required float Period { get; init; }

    protected override void OnCreate() => _rest = Owner.LocalRotation;

    protected override void OnFrame()
    {
        _angle = (_angle + 360 * Time.Delta / Period) % 360;
        Owner.LocalRotation = _rest * Angles.Yaw(_angle);
    }
}
