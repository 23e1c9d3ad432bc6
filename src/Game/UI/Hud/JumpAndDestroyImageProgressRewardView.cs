using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.Hud;

/// <summary>A marker that hops once and is gone, for a reward that is only given once.</summary>
public sealed class JumpAndDestroyImageProgressRewardView : LevelProgressRewardView
{
    // Taken once, as a hop cut short would otherwise raise the picture for good.
    private float? _baseAnchoredPosition;

    public required Image WhoJump { get; init; }

    public float JumpPower { get; init; } = 14;

    public ParticleSystem? ParticleSystem { get; init; }

    protected override void Play(float time, Action onComplete)
    {
        var rect = WhoJump.Owner.Rect;
        rect.KillTweens();
        var rest = _baseAnchoredPosition ??= rect.AnchoredPosition.Y;
        Tween.Sequence(rect)
            .Then(Hop(rect, rest + JumpPower, time * 0.5f).OnComplete(() =>
            {
                if (time > 0.5f)
                    ParticleSystem?.Play();
            }))
            .Then(Hop(rect, rest, time))
            .Then(() =>
            {
                onComplete();
                Owner.Active = false;
            });
    }

    private static ValueTween Hop(UiRect rect, float y, float seconds) => Tween.To(
        rect,
        () => rect.AnchoredPosition.Y,
        value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value },
        y,
        seconds);
}
