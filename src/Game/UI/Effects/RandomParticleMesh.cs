using BistroLane.Engine.Particles;
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Game.UI.Effects;

/// <summary>Gives an effect one of several shapes each time it is switched on, so that no two bursts look alike.</summary>
public sealed class RandomParticleMesh : Component
{
    private ParticleSystem _particleSystemRenderer = null!;

    public required ParticleSystem ParticleSystem { get; init; }

    /// <summary>Our particles are flat, so a shape is a picture.</summary>
    public required IReadOnlyList<Sprite> Meshes { get; init; }

    protected override void OnCreate() => _particleSystemRenderer = ParticleSystem;

    protected override void OnEnable()
    {
        if (Meshes.Count > 0)
            _particleSystemRenderer.Effect = _particleSystemRenderer.Effect with { Sprites = [Dice.Cosmetic.Pick(Meshes)] };
    }
}
