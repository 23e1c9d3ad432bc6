using BistroLane.Engine.UI.Painting;

namespace BistroLane.Engine.Graphics;

/// <summary>A trail of marks that lie flat along a line and march to its end, each with its top ahead.</summary>
public sealed class LineRenderer(Sprite mark) : Component, ISpriteSource
{
    /// <summary>In the world.</summary>
    public List<Vector3> Points { get; } = [];

    public float Width { get; init; } = 0.5f;

    public float Spacing { get; init; } = 0.7f;

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 1.2f;

    public Color Color { get; set; } = Color.White;

    public void Draw(SpritePass pass, Camera? camera, SpriteBatch batch)
    {
        if (pass != SpritePass.InWorld)
            return;

        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
            length += Vector3.Distance(Points[i - 1], Points[i]);

        // Marks are counted back from the end, so they don't slide when the start follows a walker.
        var (next, passed) = (Spacing - (float)(Time.Now * Speed % Spacing), 0f);
        for (var i = Points.Count - 1; i > 0; i--)
        {
            var leg = Points[i] - Points[i - 1];
            var ahead = leg.Normalized;
            for (; next < passed + leg.Length(); next += Spacing)
            {
                var radius = Width / 2 * Math.Clamp(MathF.Min(next, length - next) / Spacing, 0, 1);
                var at = Points[i] - ahead * (next - passed);
                batch.AddQuad(mark.Region(1), at, Vector3.Cross(Vector3.Up, ahead) * radius, ahead * radius, Color);
            }

            passed += leg.Length();
        }
    }

    protected override void OnEnable() => World.View.SpriteSources.Add(this);

    protected override void OnDisable() => World.View.SpriteSources.Remove(this);
}
