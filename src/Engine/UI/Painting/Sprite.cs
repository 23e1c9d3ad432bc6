using SkiaSharp;

namespace BistroLane.Engine.UI.Painting;

/// <summary>The margins of a sprite that keep their size while its middle stretches, in UI units.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public SpriteBorder(float all)
        : this(all, all, all, all)
    {
    }
}

/// <summary>A flat picture: a whole texture, or a drawing that is rasterised when it is first shown.</summary>
public sealed class Sprite
{
    // Pixels to a unit. Each doubles the last, so there is always one that filters down cleanly.
    private static readonly float[] Densities = [0.25f, 0.5f, 1, 2, 4];

    private readonly Lazy<TextureRegion>[] _regions;

    public Sprite(Texture texture)
    {
        Size = new Vector2(texture.Width, texture.Height);
        _regions = [new(new TextureRegion(texture, new Rect(Vector2.Zero, Vector2.One)))];
    }

    private Sprite(Vector2 size, SpriteBorder border, Action<SKCanvas> paint)
    {
        Size = size;
        Border = border;
        _regions = Array.ConvertAll(Densities, density => new Lazy<TextureRegion>(() => Rasterise(paint, density)));
    }

    public static Sprite White { get; } = Paint(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>In UI units.</summary>
    public Vector2 Size { get; }

    public SpriteBorder Border { get; }

    /// <summary>Declares a drawing. The canvas measures UI units from the top left corner.</summary>
    public static Sprite Paint(float width, float height, Action<SKCanvas> paint) =>
        Paint(width, height, default, paint);

    /// <summary>Declares a drawing that stretches in nine slices.</summary>
    public static Sprite Paint(float width, float height, SpriteBorder border, Action<SKCanvas> paint) =>
        new(new Vector2(width, height), border, paint);

    /// <summary>The pixels to draw with when one unit of the sprite covers that many on screen.</summary>
    public TextureRegion Region(float pixelsPerUnit = 2) =>
        _regions[Math.Min(SizeSteps.Pick(Densities, pixelsPerUnit), _regions.Length - 1)].Value;

    private TextureRegion Rasterise(Action<SKCanvas> paint, float density)
    {
        var width = Math.Min((int)MathF.Ceiling(Size.X * density), Atlas.LargestPicture);
        var height = Math.Min((int)MathF.Ceiling(Size.Y * density), Atlas.LargestPicture);
        return Atlas.Add(width, height, canvas =>
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            paint(canvas);
        });
    }
}
