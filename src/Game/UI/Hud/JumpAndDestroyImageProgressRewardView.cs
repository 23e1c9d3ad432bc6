namespace BistroLane.Game.UI.Hud;

/// <summary>A marker that hops once and is gone, for a reward that is only given once.</summary>
public sealed class JumpAndDestroyImageProgressRewardView : HoppingRewardView
{
    protected override void Play(float time, Action onComplete)
    {
        var rest = StopHopping();
        Tween.Sequence(Picture)
            .Then(HopTo(rest + JumpPower, time * 0.5f).OnComplete(() =>
            {
                if (time > 0.5f)
                    ParticleSystem?.Play();
            }))
            .Then(HopTo(rest, time))
            .Then(() =>
            {
                onComplete();
                Owner.Active = false;
            });
    }
}
