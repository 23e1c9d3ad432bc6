using SkiaSharp;

namespace BistroLane.Content.Screens.Kit.Drawing;

/// <summary>A flat area to paint, Y down. Figures add to, cut out of and intersect one another.</summary>
public sealed class Figure(SKPath path)
{
    public SKPath Path => path;

    /// <summary>The area inside SVG path data.</summary>
    public static Figure Shape(string data) => new(SKPath.ParseSvgPathData(data));

    /// <summary>A round-ended stroke along SVG path data.</summary>
    public static Figure Line(string data, float width) => Shape(data).Edge(width);

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(builder => builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Box(float x, float y, float width, float height, float radius = 0) =>
        Build(builder => builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Figure Star(float x, float y, float outer, float inner, int points = 5)
    {
        var corners = Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        });
        return Build(builder => builder.AddPoly(corners.ToArray()));
    }

    public static Figure operator +(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Figure operator -(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    public static Figure operator &(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Intersect));

    /// <summary>A band of that width along the outline.</summary>
    public Figure Edge(float width)
    {
        const float precision = 8;

        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return new Figure(pen.GetFillPath(path, precision));
    }

    /// <summary>Larger all round, which also rounds its corners.</summary>
    public Figure Grown(float amount) => this + Edge(2 * amount);

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise; the default pivot is the middle of an icon.</summary>
    public Figure Turned(float degrees, float x = 50, float y = 50) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Mirrored(float x = 50) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Copies spaced evenly around a pivot.</summary>
    public Figure Around(int count, float x = 50, float y = 50) =>
        Enumerable.Range(0, count).Select(i => Turned(360f * i / count, x, y)).Aggregate((a, b) => a + b);

    public Figure Transformed(SKMatrix matrix) => Build(builder =>
    {
        builder.FillType = path.FillType;
        builder.AddPath(path, matrix);
    });

    private static Figure Build(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new Figure(builder.Detach());
    }
}
