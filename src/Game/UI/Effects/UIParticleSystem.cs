using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.Effects;

/// <summary>Draws a flat particle system as part of a screen, so that masks and fades apply to it.</summary>
public sealed class UIParticleSystem : Graphic
{
    public required ParticleSystem Particles { get; init; }

    /// <summary>How many canvas units one unit of the effect covers.</summary>
    public float Scale { get; init; } = 60;

    protected override void Draw(UiPainter painter)
    {
        foreach (ref readonly var particle in Particles.Particles)
        {
            var (texture, uv) = particle.Sprite.Region(1);
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var middle = particle.Position * Scale;
            var x = new Vector3(cos, sin, 0) * particle.Size * Scale / 2;
            var y = new Vector3(-x.Y, x.X, 0);
            var color = particle.Color * Color;
            painter.Polygon(
                texture,
                new SpriteVertex(middle - x - y, uv.Min, color),
                new SpriteVertex(middle - x + y, new Vector2(uv.Min.X, uv.Max.Y), color),
                new SpriteVertex(middle + x + y, uv.Max, color),
                new SpriteVertex(middle + x - y, new Vector2(uv.Max.X, uv.Min.Y), color));
        }
    }
}
