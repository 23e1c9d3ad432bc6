using BistroLane.Engine.Particles;

namespace BistroLane.Game.UI.Effects;

/// <summary>Hands a pooled effect back as soon as it has stopped.</summary>
public sealed class ReturnToPoolAfterStopParticle : Component
{
    private ParticleSystem? _particles;

    protected override void OnEnable()
    {
        _particles = Owner.TryGet<ParticleSystem>();
        _particles?.Stopped += OnParticleSystemStopped;
    }

    protected override void OnDisable() => _particles?.Stopped -= OnParticleSystemStopped;

    private void OnParticleSystemStopped() => Pool.Return(Owner);
}
