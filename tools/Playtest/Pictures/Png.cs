/*
 * Writes a picture to a PNG file, turning it upright first because its pixel rows run from the
 * bottom up.
 */
using SkiaSharp;

namespace BistroLane.Playtest.Pictures;

public static class Png
{
    public static void Save(PixelTexture picture, string path)
    {
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bottomUp = SKImage.FromPixelCopy(format, picture.Pixels);
        using var upright = new SKBitmap(format);
        using var canvas = new SKCanvas(upright);
        canvas.Clear();
        // Mirrors about the middle, so at height 100 a y of 10 becomes 90.
        canvas.Scale(1, -1, 0, picture.Height / 2f);
        canvas.DrawImage(bottomUp, 0, 0, SKSamplingOptions.Default);

        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        if (!upright.Encode(file, SKEncodedImageFormat.Png, quality: 100))
            throw new IOException($"Could not write {path}.");
    }
}
