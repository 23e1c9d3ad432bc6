using BistroLane.Engine.Particles;

namespace BistroLane.Game.UI.Effects;

/// <summary>Takes its effect away once every particle of it and its children has gone.</summary>
public sealed class ParticleDestroyer : Component
{
    private const float CheckSeconds = 0.5f;

    /// <summary>Switches the effect off instead, so that a pool can hand it out again.</summary>
    public bool OnlyDeactivate { get; init; }

    protected override void OnEnable() => StartRoutine(Check());

    private IEnumerable<float> Check()
    {
        do
            yield return CheckSeconds;
        while (Owner.TryGet<ParticleSystem>() is { IsAlive: true });

        if (OnlyDeactivate)
            Owner.Active = false;
        else
            Owner.Destroy();
    }
}
