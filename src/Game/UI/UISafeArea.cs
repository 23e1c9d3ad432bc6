using BistroLane.Engine.UI;

namespace BistroLane.Game.UI;

/// <summary>Pulls a rectangle that fills the screen in from its notches and system bars.</summary>
public sealed class UISafeArea : UiComponent
{
    public bool Bottom { get; init; } = true;

    /// <summary>The share of the bottom inset that is kept clear.</summary>
    public float BottomOffsetMult { get; init; } = 0.5f;

    public bool Top { get; init; } = true;

    /// <summary>The share of the top inset that is used all the same.</summary>
    public float TopOffsetMult { get; init; } = 0.5f;

    public void UpdateSafeArea()
    {
        var (safe, screen) = (World.Platform.SafeArea, World.Platform.ScreenSize);
        if (safe.Width >= screen.X && safe.Height >= screen.Y)
            return;

        var (min, max) = (safe.Min / screen, safe.Max / screen);
        Rect.AnchorMin = min with { Y = Bottom ? BottomOffsetMult * min.Y : 0 };
        Rect.AnchorMax = max with { Y = Top ? float.Lerp(max.Y, 1, TopOffsetMult) : 1 };
    }

    protected override void OnCreate() => UpdateSafeArea();
}
