namespace BistroLane.Engine.UI;

/// <summary>
/// The root of a tree of elements. A screen canvas covers the screen, and world positions under it are pixels.
/// One in the world is a sheet in its object's XY plane, read from -Z, and takes no presses.
/// </summary>
public sealed class Canvas : UiComponent
{
    public SpritePass Pass { get; set; } = SpritePass.Screen;

    /// <summary>Higher is on top. Among equals, the nearer or else the later enabled one is.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The screen size at which a canvas unit is one pixel.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(720, 1280);

    /// <summary>Whether the scale follows the screen's width (0), its height (1) or a blend of them.</summary>
    public float Match { get; set; } = 1;

    /// <summary>Pixels to a unit, on a screen canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = ScreenSize / ReferenceResolution;
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    // A minimised window may have no size.
    private static Vector2 ScreenSize => Vector2.Max(World.Platform.ScreenSize, Vector2.One);

    protected override void OnCreate() => FitToScreen();

    protected override void OnEnable() => World.Ui.Canvases.Add(this);

    protected override void OnDisable() => World.Ui.Canvases.Remove(this);

    internal void FitToScreen()
    {
        // A canvas inside another only lifts its part of the tree to a different sorting order.
        if (Pass != SpritePass.Screen || Owner.Parent?.FindAbove<Canvas>() is not null)
            return;

        var scale = ScaleFactor;
        Rect.Size = ScreenSize / scale;
        Owner.LocalScale = new Vector3(scale);
        Owner.Position = new Vector3(ScreenSize * Rect.Pivot, 0);
    }
}
