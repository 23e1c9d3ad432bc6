using BistroLane.Engine.Particles;

namespace BistroLane.Game.UI.Effects;

/// <summary>Runs a look's colour through a gradient while an effect plays, and leaves it at the gradient's end.</summary>
public sealed class UpgradeEffectController : Component
{
    private float _workTime;
    private float _leftWorkTime;

    public required Gradient Gradient { get; init; }

    /// <summary>The renderers that share one look: all of them change together.</summary>
    public required IReadOnlyList<MeshRenderer> Material { get; init; }

    public required ParticleSystem UpgradeParticleSystem { get; init; }

    protected override void OnEnable() => _workTime = _leftWorkTime = UpgradeParticleSystem.Effect.Duration;

    protected override void OnFrame()
    {
        if (_workTime <= 0)
            return;

        var colour = Gradient.Evaluate(1 - _leftWorkTime / _workTime);
        foreach (var renderer in Material)
            renderer.Tint = colour;
        _leftWorkTime -= Time.Delta;
    }
}
