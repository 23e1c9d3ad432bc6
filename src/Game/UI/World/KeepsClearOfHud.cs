using BistroLane.Engine.UI;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Game.UI.World;

/// <summary>
/// Slides a canvas in the world across the screen, as little as it takes, out from under the HUD: a bubble or a price
/// under a panel cannot be read, and one under a button looked like part of it.
/// </summary>
public sealed class KeepsClearOfHud : Component
{
    private HudPanels? _panels;
    private Graphic[] _graphics = [];
    private Vector3 _home;

    protected override void OnCreate() => _home = Owner.LocalPosition;

    // Gathered once a showing, as pooled widgets change what they hold only while put away. Pooled ones are not
    // built in the place's scope, so the HUD is looked up rather than injected.
    protected override void OnEnable()
    {
        _graphics = [.. Owner.FindAll<Graphic>()];
        _panels = World.Scenes.Active.Root.Find<HudPanels>();
    }

    protected override void OnDisable() => Owner.LocalPosition = _home;

    protected override void OnLateFrame()
    {
        Owner.LocalPosition = _home;
        if (_panels is null or { IsDestroyed: true } || World.View.MainCamera is not { } camera || !Bounds(out var rect))
            return;

        var moved = _panels.Clearance(rect);
        if (moved == Vector2.Zero)
            return;

        var depth = camera.WorldToScreen(Owner.Position).Z;
        var metresPerPixel = 2 * camera.HalfExtentAt(depth).Y / camera.PictureSize.Y;
        var eye = camera.Owner;
        Owner.Position += (eye.Right * moved.X + eye.Up * moved.Y) * metresPerPixel;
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
