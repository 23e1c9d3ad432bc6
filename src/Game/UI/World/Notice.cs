using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.World;

/// <summary>
/// A panel in the world that says for a moment why something did not happen, then fades away. It is shown only
/// meanwhile, so that it costs nothing the rest of the time.
/// </summary>
public static class Notice
{
    private const float FadeSeconds = 0.1f;
    private const float HoldSeconds = 2;

    public static void Flash(this CanvasGroup panel)
    {
        panel.KillTweens();
        panel.Alpha = 0;
        panel.Owner.Active = true;
        Tween.Sequence(panel)
            .Then(Fade(1))
            .Wait(HoldSeconds)
            .Then(Fade(0))
            .Then(() => panel.Owner.Active = false);

        Tween Fade(float alpha) => Tween.To(panel, () => panel.Alpha, a => panel.Alpha = a, alpha, FadeSeconds);
    }

    /// <summary>Fades it away at once, as whoever it spoke to has walked off.</summary>
    public static void Dismiss(this CanvasGroup panel)
    {
        if (!panel.Owner.Active)
            return;

        panel.KillTweens();
        Tween.To(panel, () => panel.Alpha, a => panel.Alpha = a, 0, FadeSeconds)
            .OnComplete(() => panel.Owner.Active = false);
    }
}
