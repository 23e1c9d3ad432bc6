namespace BistroLane.Game.UI.Effects;

/// <summary>Bobs a pointer up and down, in real time, so it keeps pointing while the game is paused.</summary>
public sealed class ArrowAnimation : Component
{
    private const float Half = 0.5f;

    private Sequence? _sequence;

    public required float OffsetPositionY { get; init; }

    protected override void OnEnable()
    {
        ResetAnimation();
        ShowArrow();
    }

    protected override void OnDisable() => ResetAnimation();

    private void ShowArrow()
    {
        _sequence = Tween.Sequence(Owner)
            .Then(Owner.TweenLocalY(OffsetPositionY, Half))
            .Then(Owner.TweenLocalY(0, Half));
        _sequence.Looping().InRealTime();
    }

    private void ResetAnimation()
    {
        _sequence?.Kill();
        Owner.KillTweens();
        Owner.LocalPosition = Vector3.Zero;
    }
}
