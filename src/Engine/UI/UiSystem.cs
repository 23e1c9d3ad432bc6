using System.Runtime.InteropServices;

namespace BistroLane.Engine.UI;

/// <summary>All the canvases of a world: lays them out, says what lies under a pixel, and draws them.</summary>
public sealed class UiSystem : ISpriteSource
{
    // Every pass settles one more level of groups within groups.
    private const int MaxLayoutPasses = 12;

    private readonly List<Layer> _layers = [];
    private readonly UiPainter _painter = new();

    internal List<Canvas> Canvases { get; } = [];

    internal List<ILayout> Layouts { get; } = [];

    internal InputRouter Router { get; } = new();

    /// <summary>Brings every rectangle up to date now, as the end of each frame does anyway.</summary>
    public void SettleLayout()
    {
        foreach (var canvas in Canvases)
            canvas.FitToScreen();

        var changed = true;
        for (var pass = 0; changed && pass < MaxLayoutPasses; pass++)
        {
            changed = false;
            foreach (var layout in Layouts)
                changed |= layout.Refresh();
        }
    }

    /// <summary>The topmost element that stops a press at a pixel.</summary>
    public SceneObject? ElementAt(Vector2 pixel)
    {
        var layers = BackToFront(SpritePass.Screen, null);
        SceneObject? found = null;
        for (var i = layers.Length - 1; i >= 0 && found is null; i--)
        {
            var root = layers[i].Canvas.Owner;
            if (Hit(root, pixel) is { } hit && !IsUnderOpenGroup(root))
                found = hit;
        }

        // Cleared after use, or a left scene's canvases would live on here until the next press.
        _layers.Clear();
        return found;
    }

    /// <summary>The widget that a press at a pixel is meant for, whether or not it can be used just now.</summary>
    public Widget? WidgetAt(Vector2 pixel) => Widget.AtOrAbove(ElementAt(pixel));

    /// <summary>For a screen that covers everything: ends the presses under way, and leaves input to widgets.</summary>
    public void TakeOverInput(Lifetime lifetime)
    {
        var input = World.Current.Input;
        Router.LetGoOfEverything();
        input.TakeOvers++;
        lifetime.OnEnd(() => input.TakeOvers--);
    }

    /// <summary>For a window over the game that wants the keyboard: fingers still go where they land.</summary>
    public void TakeOverKeys(Lifetime lifetime)
    {
        var input = World.Current.Input;
        input.KeyTakeOvers++;
        lifetime.OnEnd(() => input.KeyTakeOvers--);
    }

    public void Draw(SpritePass pass, Camera? camera, SpriteBatch batch)
    {
        foreach (var layer in BackToFront(pass, camera))
            _painter.Paint(layer.Canvas, camera, batch);
        _layers.Clear();
    }

    private static bool LetsPressesThrough(SceneObject element) =>
        element.TryGet<CanvasGroup>() is { Enabled: true, BlocksPresses: false };

    private static bool IsUnderOpenGroup(SceneObject element) =>
        element.Parent is { } parent && (LetsPressesThrough(parent) || IsUnderOpenGroup(parent));

    private static SceneObject? Hit(SceneObject element, Vector2 pixel)
    {
        if (LetsPressesThrough(element))
            return null;

        var masked = element.TryGet<Mask>() is { IsRunning: true } mask && !mask.Rect.Covers(pixel);
        for (var i = element.Children.Count - 1; i >= 0 && !masked; i--)
        {
            var child = element.Children[i];
            if (child.Active && child.TryGet<Canvas>() is null && Hit(child, pixel) is { } hit)
                return hit;
        }

        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is UiComponent { IsRunning: true } part
                and (Widget or Graphic { BlocksPresses: true }))
            {
                return part.Rect.Covers(pixel) ? element : null;
            }
        }

        return null;
    }

    private Span<Layer> BackToFront(SpritePass pass, Camera? camera)
    {
        _layers.Clear();
        var forward = pass == SpritePass.Screen || camera is null ? Vector3.Zero : camera.Owner.Forward;
        foreach (var canvas in Canvases)
        {
            if (canvas.Pass == pass)
                _layers.Add(new Layer(canvas, Vector3.Dot(canvas.Owner.Position, forward), _layers.Count));
        }

        var layers = CollectionsMarshal.AsSpan(_layers);
        layers.Sort();
        return layers;
    }

    private readonly record struct Layer(Canvas Canvas, float Depth, int Index) : IComparable<Layer>
    {
        public int CompareTo(Layer other) =>
            (Canvas.SortingOrder, -Depth, Index).CompareTo((other.Canvas.SortingOrder, -other.Depth, other.Index));
    }
}
