using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.World;

/// <summary>A panel in the world that says for a moment why something did not happen, then fades away.</summary>
public static class Notice
{
    private const float FadeSeconds = 0.1f;
    private const float HoldSeconds = 2;

    public static void Flash(this CanvasGroup panel)
    {
        panel.KillTweens();
        panel.Alpha = 0;
        Tween.Sequence(panel)
            .Then(Fade(1))
            .Wait(HoldSeconds)
            .Then(Fade(0));

        Tween Fade(float alpha) => Tween.To(panel, () => panel.Alpha, a => panel.Alpha = a, alpha, FadeSeconds);
    }
}
