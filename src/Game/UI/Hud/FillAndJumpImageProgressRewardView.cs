/*
 * Runs one sequence on the picture: the ring fills, the picture hops up and drops back, and then
 * the caller's callback runs.
 */
using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.Hud;

/// <summary>A marker whose ring fills up before its picture hops.</summary>
public sealed class FillAndJumpImageProgressRewardView : HoppingRewardView
{
    public required Image Fill { get; init; }

    protected override void Play(float time, Action onComplete)
    {
        // The fill is tied to Picture as well, so this also cuts short a fill under way.
        var rest = StopHopping();
        Tween.Sequence(Picture)
            .Then(Tween.To(Picture, () => Fill.FillAmount, fill => Fill.FillAmount = fill, 1, time))
            .Then(HopTo(rest + JumpPower, time * 0.5f).OnComplete(() =>
            {
                // With a time of zero there is no burst.
                if (time > 0)
                    ParticleSystem?.Play();
            }))
            .Then(HopTo(rest, time))
            .Then(onComplete);
    }
}
