using SkiaSharp;

namespace BistroLane.Content.Screens.Kit.Drawing;

/// <summary>The ways a figure is put on a canvas.</summary>
public static class Brushes
{
    extension(SKCanvas canvas)
    {
        /// <param name="grow">Spreads the paint that far past the figure, as an outline under it.</param>
        public void Fill(Figure figure, Color color, float grow = 0)
        {
            using var paint = Paint(color);
            paint.Style = grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            (paint.StrokeWidth, paint.StrokeJoin) = (2 * grow, SKStrokeJoin.Round);
            canvas.DrawPath(figure.Path, paint);
        }

        public void Gradient(Figure figure, Color top, Color bottom)
        {
            var box = figure.Path.TightBounds;
            canvas.Shade(figure, SKShader.CreateLinearGradient(
                new(0, box.Top), new(0, box.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp));
        }

        /// <summary>Fades out from the middle of the figure to its rim.</summary>
        public void Radiate(Figure figure, Color color)
        {
            var box = figure.Path.TightBounds;
            SKColor[] fade = [ToSkia(color), ToSkia(color.WithAlpha(color.Alpha * 0.6f)), ToSkia(color.WithAlpha(0))];
            canvas.Shade(figure, SKShader.CreateRadialGradient(
                new(box.MidX, box.MidY), box.Width / 2, fade, SKShaderTileMode.Clamp));
        }

        public void Blur(Figure figure, Color color, float softness)
        {
            using var paint = Paint(color);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
            paint.MaskFilter = blur;
            canvas.DrawPath(figure.Path, paint);
        }

        /// <summary>Paints a strip inside the figure: along its top edge, or its bottom for a negative depth.</summary>
        public void Rim(Figure figure, Color color, float depth)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(figure.Moved(0, depth).Path, SKClipOperation.Difference, antialias: true);
            canvas.Fill(figure, color);
        }

        private void Shade(Figure figure, SKShader shader)
        {
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawPath(figure.Path, paint);
            shader.Dispose();
        }
    }

    private static SKPaint Paint(Color color) => new() { Color = ToSkia(color), IsAntialias = true };

    private static SKColor ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
