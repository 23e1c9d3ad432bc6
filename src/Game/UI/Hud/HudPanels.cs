using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.Hud;

/// <summary>The parts of the HUD that the world's labels and bubbles must not hide under.</summary>
public sealed class HudPanels : Component
{
    /// <summary>Pixels kept between a label and a panel.</summary>
    private const float Gap = 4;

    /// <summary>How many panels in a row a way out may pass.</summary>
    private const int Depth = 3;

    private readonly List<Rect> _areas = [];
    private long _measuredIn = -1;

    /// <summary>Fades the whole HUD; while it is gone, nothing is in the way.</summary>
    public required CanvasGroup Group { get; init; }

    /// <summary>Each covers what is drawn in it, markers that hang out of its box included.</summary>
    public required IReadOnlyList<UiRect> Panels { get; init; }

    /// <summary>How far, in pixels, a rectangle must move to lie clear of every shown panel and inside the screen.</summary>
    public Vector2 Clearance(Rect rect)
    {
        Measure();
        if (Covering(rect) is null)
            return Vector2.Zero;

        var best = new Vector2(float.MaxValue);
        Search(rect, Vector2.Zero, Depth, ref best);
        return best.X == float.MaxValue ? Vector2.Zero : best;
    }

    /// <summary>
    /// Tries each way out from under the panel in the way, and from under the next one met there: stacked panels
    /// would otherwise hand a label back and forth.
    /// </summary>
    private void Search(Rect rect, Vector2 moved, int depth, ref Vector2 best)
    {
        var shifted = new Rect(rect.Min + moved, rect.Max + moved);
        if (Covering(shifted) is not { } area)
        {
            if (moved.LengthSquared() < best.LengthSquared())
                best = moved;
            return;
        }

        if (depth == 0)
            return;

        var screen = World.Platform.ScreenSize;
        Try(new Vector2(area.Min.X - Gap - shifted.Max.X, 0), ref best);
        Try(new Vector2(area.Max.X + Gap - shifted.Min.X, 0), ref best);
        Try(new Vector2(0, area.Min.Y - Gap - shifted.Max.Y), ref best);
        Try(new Vector2(0, area.Max.Y + Gap - shifted.Min.Y), ref best);

        void Try(Vector2 step, ref Vector2 best)
        {
            var next = moved + step;
            var (min, max) = (rect.Min + next, rect.Max + next);
            var inside = min.X >= 0 && min.Y >= 0 && max.X <= screen.X && max.Y <= screen.Y;
            if (inside && next.LengthSquared() < best.LengthSquared())
                Search(rect, next, depth - 1, ref best);
        }
    }

    private Rect? Covering(Rect rect)
    {
        foreach (var area in _areas)
        {
            var apart = rect.Min.X >= area.Max.X + Gap || rect.Max.X <= area.Min.X - Gap
                || rect.Min.Y >= area.Max.Y + Gap || rect.Max.Y <= area.Min.Y - Gap;
            if (!apart)
                return area;
        }

        return null;
    }

    /// <summary>Once a frame, whatever asks: the panels move and fill as the game goes.</summary>
    private void Measure()
    {
        if (_measuredIn == Time.FrameCount)
            return;

        _measuredIn = Time.FrameCount;
        _areas.Clear();
        if (!IsRunning || Group.Alpha <= 0)
            return;

        for (var i = 0; i < Panels.Count; i++)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            Gather(Panels[i].Owner, ref min, ref max);
            if (min.X < max.X)
                _areas.Add(new Rect(min, max));
        }
    }

    private static void Gather(SceneObject element, ref Vector2 min, ref Vector2 max)
    {
        if (!element.Active || element.LocalScale.X <= 0 || element.TryGet<CanvasGroup>() is { Alpha: <= 0 })
            return;

        if (element.TryGet<Graphic>() is { IsRunning: true, Alpha: > 0 } graphic && graphic is not Image { Sprite: null })
        {
            var area = graphic.Rect.ScreenRect;
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        }

        var children = element.Children;
        for (var i = 0; i < children.Count; i++)
            Gather(children[i], ref min, ref max);
    }
}
