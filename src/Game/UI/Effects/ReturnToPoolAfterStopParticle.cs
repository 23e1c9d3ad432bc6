using BistroLane.Engine.Particles;

namespace BistroLane.Game.UI.Effects;

/// <summary>Hands a pooled effect back as soon as it has stopped.</summary>
public sealed class ReturnToPoolAfterStopParticle : Component
{
    private ParticleSystem? _particles;

    // Made once: an effect is taken and handed back many times a second.
    private Action? _onStopped;

    protected override void OnEnable()
    {
        _particles = Owner.TryGet<ParticleSystem>();
        _particles?.Stopped += _onStopped ??= OnParticleSystemStopped;
    }

    protected override void OnDisable() => _particles?.Stopped -= _onStopped;

    private void OnParticleSystemStopped() => Pool.Return(Owner);
}
