using BistroLane.Engine.Particles;

namespace BistroLane.Game.UI.Effects;

/// <summary>A set of effects that burst out together when something is done, called by whoever does it.</summary>
public sealed class EffectUpgradeWorkPlace : Component
{
    public required IReadOnlyList<ParticleSystem> Particles { get; init; }

    public void ActivateEffect()
    {
        ResetEffect();
        foreach (var particles in Particles)
        {
            particles.Owner.Active = true;
            particles.Play();
        }
    }

    public void ResetEffect()
    {
        foreach (var particles in Particles)
        {
            particles.Owner.Active = false;
            particles.Owner.KillTweens();
        }
    }
}
