using BistroLane.Engine.UI;

namespace BistroLane.Game.UI;

/// <summary>Scales the canvas on its object so that the window's shorter side is always as many units long.</summary>
public sealed class ShortSideScaler : Component
{
    public const float Units = 720;

    private Canvas _canvas = null!;

    /// <summary>The shorter side's length, for a screen drawn at another scale than the rest.</summary>
    public float Side { get; init; } = Units;

    protected override void OnCreate()
    {
        _canvas = Owner.Get<Canvas>();
        _canvas.ReferenceResolution = new Vector2(Side);
        OnFrame();
    }

    protected override void OnFrame() =>
        _canvas.Match = World.Platform.ScreenSize.X > World.Platform.ScreenSize.Y ? 1 : 0;
}
