using BistroLane.Engine.UI;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Game.UI.World;

/// <summary>
/// Slides a canvas in the world across the screen, as little as it takes, out from under the HUD: a bubble or a price
/// under a panel cannot be read, and one under a button looked like part of it.
/// </summary>
public sealed class KeepsClearOfHud : Component
{
    // Measuring every graphic of every label each frame doubled the cost of a frame, so a label far from every panel
    // is passed over on the strength of its last measure, which is taken afresh now and then as the label may grow.
    private const float Slack = 40;
    private const int FramesBetweenMeasures = 10;

    private HudPanels? _panels;
    private Graphic[] _graphics = [];
    private Vector3 _home;
    private bool _moved;
    private float _reach = float.MaxValue;
    private long _measuredIn = long.MinValue;

    protected override void OnCreate() => _home = Owner.LocalPosition;

    // Gathered once a showing, as pooled widgets change what they hold only while put away. Pooled ones are not
    // built in the place's scope, so the HUD is looked up rather than injected.
    protected override void OnEnable()
    {
        _graphics = [.. Owner.FindAll<Graphic>()];
        _panels = World.Scenes.Active.Root.Find<HudPanels>();
        _reach = float.MaxValue;
    }

    protected override void OnDisable() => GoHome();

    protected override void OnLateFrame()
    {
        GoHome();
        if (_panels is null or { IsDestroyed: true } || World.View.MainCamera is not { } camera)
            return;

        var anchor = camera.WorldToScreen(Owner.Position);
        var anchorPixel = new Vector2(anchor.X, anchor.Y);
        var fresh = Time.FrameCount - _measuredIn >= FramesBetweenMeasures;
        if (!fresh && !_panels.IsNear(anchorPixel, _reach + Slack))
            return;

        // Nothing shown is nothing in the way, until it shows: it is measured again at the next round.
        _measuredIn = Time.FrameCount;
        _reach = 0;
        if (!Bounds(out var rect))
            return;

        _reach = Vector2.Distance(anchorPixel, rect.Min) > Vector2.Distance(anchorPixel, rect.Max)
            ? Vector2.Distance(anchorPixel, rect.Min)
            : Vector2.Distance(anchorPixel, rect.Max);
        _reach = MathF.Max(_reach, MathF.Max(
            Vector2.Distance(anchorPixel, new Vector2(rect.Min.X, rect.Max.Y)),
            Vector2.Distance(anchorPixel, new Vector2(rect.Max.X, rect.Min.Y))));
        var moved = _panels.Clearance(rect);
        if (moved == Vector2.Zero)
            return;

        var depth = camera.WorldToScreen(Owner.Position).Z;
        var metresPerPixel = 2 * camera.HalfExtentAt(depth).Y / camera.PictureSize.Y;
        var eye = camera.Owner;
        Owner.Position += (eye.Right * moved.X + eye.Up * moved.Y) * metresPerPixel;
        _moved = true;
    }

    private void GoHome()
    {
        if (!_moved)
            return;

        Owner.LocalPosition = _home;
        _moved = false;
    }

    /// <summary>The pixels that the shown graphics cover.</summary>
    private bool Bounds(out Rect rect)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var graphic in _graphics)
        {
            if (!graphic.IsRunning || graphic.Alpha <= 0 || graphic is Image { Sprite: null })
                continue;

            var area = graphic.Rect.ScreenRect;
            if (area.Width < 1 || area.Height < 1)
                continue;
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        }

        rect = new Rect(min, max);
        return min.X <= max.X;
    }
}
