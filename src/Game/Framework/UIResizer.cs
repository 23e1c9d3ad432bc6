/*
 * Fits the canvas's reference resolution to the window. SetupCanvas and OnEnable fit at once, and
 * OnFrame fits again only when the screen size differs from the one last fitted. SetupCanvas also
 * scales a canvas that is not on the screen.
 */
using BistroLane.Engine.UI;

namespace BistroLane.Game.Framework;

/// <summary>Scales a canvas so that 720 by 1280 units always fit, upright or on their side as the window lies.</summary>
public sealed class UIResizer : Component
{
    public const float BaseCanvasWidth = 720;
    public const float BaseCanvasHeight = 1280;
    public const float BaseScreenRatio = 1.7777778f;

    private const float WorldScale = 0.01f;

    private Vector2 _fittedTo;

    public void SetupCanvas(Action? onComplete = null)
    {
        Fit();

        // A canvas on the screen sets its own scale.
        var scaling = Owner.Get<Canvas>().Pass == SpritePass.Screen ? Tween.Sequence(this) : (Tween)Owner.TweenScale(WorldScale, 0);
        if (onComplete is not null)
            scaling.OnComplete(onComplete);
    }

    protected override void OnEnable() => Fit();

    protected override void OnFrame()
    {
        if (_fittedTo != World.Platform.ScreenSize)
            Fit();
    }

    private void Fit()
    {
        // The raw size is kept, not the clamped one below, so that OnFrame's comparison settles
        // even for a window of size zero.
        _fittedTo = World.Platform.ScreenSize;
        var screen = Vector2.Max(_fittedTo, Vector2.One);
        var upright = screen.Y >= screen.X;
        var ratio = upright ? screen.Y / screen.X : screen.X / screen.Y;
        // A 1080 by 2400 window has ratio 2.22, 1.25 times the base, so length is 1600. At 1536 by
        // 2048 the factor stays 1 and length 1280.
        var length = MathF.Max(1, ratio / BaseScreenRatio) * BaseCanvasHeight;

        var canvas = Owner.Get<Canvas>();
        canvas.ReferenceResolution = upright ? new(BaseCanvasWidth, length) : new(length, BaseCanvasWidth);
        canvas.Match = upright ? 1 : 0;
    }
}
