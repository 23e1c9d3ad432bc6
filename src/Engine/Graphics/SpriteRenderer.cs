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

    public void Draw(SpritePass pass, Camera? camera, SpriteBatch batch)
    {
        if (pass != SpritePass.InWorld || Sprite is null || Color.A == 0)
            return;

        ref readonly var pose = ref Owner.LocalToWorld;
        var (right, up) = (pose.X.AsVector3() * Size.X / 2, pose.Y.AsVector3() * Size.Y / 2);
        batch.AddQuad(Sprite.Region(), pose.Translation, right, up, Color);
    }

    protected override void OnEnable() => World.View.SpriteSources.Add(this);

    protected override void OnDisable() => World.View.SpriteSources.Remove(this);
}
