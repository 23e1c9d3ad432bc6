/*
 * Colour arithmetic runs on vectors in shares of 0 to 1: ToVector divides the bytes by 255, and
 * FromVector turns the result back into bytes.
 */
namespace BistroLane.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, laid out as the graphics card reads it.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public float Alpha => A / 255f;

    /// <summary>Reads <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromVector(Vector4 rgba)
    {
        // Clamping first keeps the byte casts in range. The added half makes their truncation
        // round to nearest: 0.5 gives 128, and 1 gives 255.5, cut to 255.
        var bytes = Vector4.Clamp(rgba, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new Color((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;

    public Color WithAlpha(float alpha) => FromVector(ToVector() with { W = alpha });

    /// <summary>
    /// The white takes this colour's alpha, so blending leaves the opacity unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);
}
