/*
 * Listens for a node's upgrades while enabled, and plays one pooled particle effect on this object
 * at each.
 */
using BistroLane.Engine.Particles;
using BistroLane.Game.Config;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Effects;

/// <summary>Plays an effect here at every upgrade of a thing.</summary>
public sealed class ShowEffectAfterUpgrade : Component
{
    [Inject] private readonly PrefabContainer _prefabContainer = null!;
    private ParticleSystem? _cashedEffect;

    public SaveDataNode? UpgradeObjectDataNode { get; init; }

    public bool UseDefaultEffect { get; init; } = true;

    public Template<ParticleSystem>? EffectUpgrade { get; init; }

    protected override void OnEnable() => UpgradeObjectDataNode?.WhenUpgraded(OnUpgradeObjectDataNode, WhileEnabled);

    private void OnUpgradeObjectDataNode(SaveDataNode node)
    {
        // The flag alone picks the source: a missing default does not fall back to EffectUpgrade,
        // and the upgrade then shows nothing.
        if ((UseDefaultEffect ? _prefabContainer.EffectUpgrade : EffectUpgrade) is not { } template)
            return;

        // Taken at the first upgrade only; later ones replay the same instance.
        _cashedEffect ??= Pool.Take(template, Owner);
        _cashedEffect.Play();
    }
}
