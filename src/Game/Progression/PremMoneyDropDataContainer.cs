using BistroLane.Game.Config;

namespace BistroLane.Game.Progression;

/// <summary>The chance that a served client tips in gold, which chosen looks raise.</summary>
public sealed class PremMoneyDropDataContainer : Component
{
    [Inject] private readonly UpgradePremMoneySetup _setup = null!;

    // Kept apart from the default, because decorations may report before this component starts.
    private float _fromLooks;

    public float PercentageDropPremMoney => _setup.DefaultPercentage + _fromLooks;

    public int NumberPremMoneySpawn => _setup.NumberPremMoneySpawn;

    public int NumberServicedClientsToReceivePremMoney => _setup.NumberServicedClientsToReceivePremMoney;

    public void UpdatePercentage(SaveDataNode node) =>
        _fromLooks += _setup.GetInteractionTimeByInteractionSetupAndLvl(node, node.GetKeyObjectView());
}
