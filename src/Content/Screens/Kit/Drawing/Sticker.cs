using BistroLane.Engine.UI.Painting;
using SkiaSharp;

namespace BistroLane.Content.Screens.Kit.Drawing;

/// <summary>An icon on a grid of 100 by 100: shaded parts inside one bold ink outline.</summary>
public sealed class Sticker
{
    private const float Size = 100;
    private const float OuterLine = 4;
    private const float InnerLine = 2.4f;
    private const float Drop = 2.5f;

    private readonly List<(Figure Figure, Color Color, bool IsPart)> _layers = [];
    private SKMatrix _placement = SKMatrix.Identity;

    /// <summary>Parts should stay 5 clear of the sides and the top and 7 of the bottom, for the outline.</summary>
    public static Sprite Paint(Action<Sticker> compose) => Sprite.Paint(Size, Size, canvas =>
    {
        var sticker = new Sticker();
        compose(sticker);
        sticker.Draw(canvas);
    });

    /// <summary>A piece with its own outline, highlight and shade.</summary>
    public Sticker Part(Figure figure, Color color) => Add(figure, color, isPart: true);

    /// <summary>Flat paint over the parts so far.</summary>
    public Sticker Mark(Figure figure, Color color) => Add(figure, color, isPart: false);

    public Sticker Ink(Figure figure) => Mark(figure, Theme.Ink);

    public Sticker Gleam(Figure figure) => Mark(figure, Color.White.WithAlpha(0.7f));

    /// <summary>What follows is drawn with the middle of its grid at that point. Outlines keep their width.</summary>
    public Sticker At(float x, float y, float scale = 1, float degrees = 0)
    {
        _placement = SKMatrix.CreateTranslation(-Size / 2, -Size / 2)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(SKMatrix.CreateTranslation(x, y));
        return this;
    }

    private Sticker Add(Figure figure, Color color, bool isPart)
    {
        _layers.Add((figure.Transformed(_placement), color, isPart));
        return this;
    }

    private void Draw(SKCanvas canvas)
    {
        foreach (var (figure, _, _) in _layers.Where(layer => layer.IsPart))
        {
            canvas.Fill(figure.Moved(0, Drop), Theme.Ink, OuterLine);
            canvas.Fill(figure, Theme.Ink, OuterLine);
        }

        foreach (var (figure, color, isPart) in _layers)
        {
            if (isPart)
                DrawPart(canvas, figure, color);
            else
                canvas.Fill(figure, color);
        }
    }

    private static void DrawPart(SKCanvas canvas, Figure figure, Color color)
    {
        var depth = MathF.Min(figure.Path.TightBounds.Height / 7, 5);
        canvas.Fill(figure, Theme.Ink, InnerLine);
        canvas.Gradient(figure, color.Lighter(0.22f), color);
        canvas.Rim(figure, Theme.ShadeOf(color), -depth);
        canvas.Rim(figure, Color.White.WithAlpha(0.45f), depth / 2);
    }
}
