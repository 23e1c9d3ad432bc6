using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Saves;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Config;

/// <summary>One upgradeable thing, and the only door to its saved level and look.</summary>
public class SaveDataNode(string keyInteraction)
{
    private UpgradeInteractionModel? _upgradeInteractionModel;
    private int _currentCityId;

    public event Action<SaveDataNode>? OnUpgrade;

    /// <summary>A look has been chosen.</summary>
    public event Action<SaveDataNode>? SetKeyView;

    public string KeyInteraction => keyInteraction;

    private UpgradeInteractionModel Model =>
        _upgradeInteractionModel ?? throw new InvalidOperationException($"{this} is not bound to a place yet.");

    /// <summary>Binds the node to a place. Every user does so before its first read in a scene.</summary>
    public void Initialize(IDataService dataService, int currentCityId)
    {
        _upgradeInteractionModel ??= dataService.Models.Resolve<UpgradeInteractionModel>();
        _currentCityId = currentCityId;
    }

    /// <summary>Binds the node to the current place.</summary>
    public void Initialize(SessionDataManager session) =>
        Initialize(Core.Instance.DataService, session.CurrentCitySetup.IdCity);

    public int GetLevelInteraction() => Model.GetLevelInteraction(_currentCityId, KeyInteraction);

    public int GetKeyObjectView() => Model.GetKeyObjectView(_currentCityId, KeyInteraction);

    public void SetKeyObjectView(int index)
    {
        Model.SetKeyObjectView(_currentCityId, KeyInteraction, index);
        SetKeyView.RaiseGuarded(this);
    }

    public void Upgrade()
    {
        Model.SetLevelUpgradeInteraction(_currentCityId, KeyInteraction);
        OnUpgrade.RaiseGuarded(this);
        Core.Instance.SignalBusService.Fire(new UpgradeSaveDataNodeSignal(this));
    }

    /// <summary>Listens to <see cref="OnUpgrade"/> for a while only, as the node outlives every scene.</summary>
    public void WhenUpgraded(Action<SaveDataNode> listener, Lifetime lifetime)
    {
        OnUpgrade += listener;
        lifetime.OnEnd(() => OnUpgrade -= listener);
    }

    /// <summary>Listens to <see cref="SetKeyView"/> for a while only.</summary>
    public void WhenLookChosen(Action<SaveDataNode> listener, Lifetime lifetime)
    {
        SetKeyView += listener;
        lifetime.OnEnd(() => SetKeyView -= listener);
    }

    /// <summary>The precondition that this thing has reached a level.</summary>
    public DataUpgradeNode At(int level) => new(this, level);

    public override string ToString() => KeyInteraction;
}
