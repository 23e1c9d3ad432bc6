using BistroLane.Engine.UI.Painting;

namespace BistroLane.Engine.Graphics;

/// <summary>Shows an unlit picture in its object's XY plane, read from -Z. Pitch it by 90° to lay it down.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Component, ISpriteSource
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In the object's own units, centred on it.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Slides the picture across its quad, in shares of its size; what slides out comes back in.</summary>
    public Vector2 TextureOffset { get; set; }

    public void Draw(SpritePass pass, Camera? camera, SpriteBatch batch)
    {
        if (pass != SpritePass.InWorld || Sprite is null || Color.A == 0)
            return;

        ref readonly var pose = ref Owner.LocalToWorld;
        var (right, up) = (pose.X.AsVector3() * Size.X / 2, pose.Y.AsVector3() * Size.Y / 2);
        if (TextureOffset == Vector2.Zero)
        {
            batch.AddQuad(Sprite.Region(), pose.Translation, right, up, Color);
            return;
        }

        // The picture is cut where it wraps, and each piece is drawn where it has slid to.
        var (texture, uv) = Sprite.Region();
        var shift = new Vector2(Wrapped(TextureOffset.X), Wrapped(TextureOffset.Y));
        Span<(float From, float To, float At)> across = [(shift.X, 1, 0), (0, shift.X, 1 - shift.X)];
        Span<(float From, float To, float At)> along = [(shift.Y, 1, 0), (0, shift.Y, 1 - shift.Y)];
        foreach (var (fromX, toX, atX) in across)
        {
            foreach (var (fromY, toY, atY) in along)
            {
                if (toX <= fromX || toY <= fromY)
                    continue;

                var (width, height) = (toX - fromX, toY - fromY);
                var middle = new Vector2(atX + width / 2, atY + height / 2) * 2 - Vector2.One;
                var piece = new Rect(
                    Vector2.Lerp(uv.Min, uv.Max, new Vector2(fromX, fromY)),
                    Vector2.Lerp(uv.Min, uv.Max, new Vector2(toX, toY)));
                batch.AddQuad(
                    new TextureRegion(texture, piece),
                    pose.Translation + right * middle.X + up * middle.Y,
                    right * width,
                    up * height,
                    Color);
            }
        }
    }

    private static float Wrapped(float share) => share - MathF.Floor(share);

    protected override void OnEnable() => World.View.SpriteSources.Add(this);

    protected override void OnDisable() => World.View.SpriteSources.Remove(this);
}
