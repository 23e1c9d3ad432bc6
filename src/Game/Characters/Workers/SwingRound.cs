namespace BistroLane.Game.Characters.Workers;

/// <summary>On a character's model. The rules turn a character at once; this lets its model follow smoothly.</summary>
public sealed class SwingRound : Component
{
    private float? _yaw;

    /// <summary>How long the model takes to make up two thirds of a turn.</summary>
    public float Seconds { get; init; } = 0.055f;

    protected override void OnEnable() => _yaw = null;

    protected override void OnFrame()
    {
        var wanted = Angles.YawOf(Owner.Parent!.Forward);
        var lag = Angles.Delta(wanted, _yaw ?? wanted) * MathF.Exp(-Time.Delta / Seconds);
        _yaw = wanted + lag;
        Owner.LocalRotation = Angles.Yaw(lag);
    }
}
