namespace BistroLane.Game.Utilities;

/// <summary>Shuttles its object between where it started and a second local position.</summary>
public sealed class MoveObjectByPos : Component
{
    private Vector3 _startPos;
    private Tween? _tween;

    public required Vector3 SecondPos { get; init; }

    /// <summary>The seconds that one way takes.</summary>
    public required float Speed { get; init; }

    public void StartMove()
    {
        _tween?.Kill();
        _tween = Owner.TweenLocalPosition(SecondPos, Speed).PingPong();
    }

    public void EndMove()
    {
        _tween?.Kill();
        _tween = Owner.TweenLocalPosition(_startPos, Speed);
    }

    protected override void OnStart() => _startPos = Owner.LocalPosition;
}
