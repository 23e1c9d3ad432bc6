using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.Hud;

/// <summary>A marker whose ring fills up before its picture hops.</summary>
public sealed class FillAndJumpImageProgressRewardView : LevelProgressRewardView
{
    // Taken once, as a hop cut short would otherwise raise the picture for good.
    private float? _baseAnchoredPosition;

    public required Image Fill { get; init; }

    public required Image WhoJump { get; init; }

    public float JumpPower { get; init; } = 14;

    public ParticleSystem? ParticleSystem { get; init; }

    protected override void Play(float time, Action onComplete)
    {
        var rect = WhoJump.Owner.Rect;
        rect.KillTweens();
        var rest = _baseAnchoredPosition ??= rect.AnchoredPosition.Y;
        Tween.Sequence(rect)
            .Then(Tween.To(rect, () => Fill.FillAmount, fill => Fill.FillAmount = fill, 1, time))
            .Then(Hop(rect, rest + JumpPower, time * 0.5f).OnComplete(() =>
            {
                if (time > 0)
                    ParticleSystem?.Play();
            }))
            .Then(Hop(rect, rest, time))
            .Then(onComplete);
    }

    private static ValueTween Hop(UiRect rect, float y, float seconds) => Tween.To(
        rect,
        () => rect.AnchoredPosition.Y,
        value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value },
        y,
        seconds);
}
