using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

/// <summary>The level and the chosen look of every upgradeable thing in every place.</summary>
public sealed class UpgradeInteractionModel : ProgressModel
{
    [Saved] private readonly List<UpgradeInteractionData> _interactionsData = [];

    // Levels are read at every physics step, which must not build a text or search the list.
    private readonly Dictionary<(int IdCity, string Key), UpgradeInteractionData> _cashedInteractionsData = [];

    public UpgradeInteractionData GetUpgradeInteractionModel(int idCity, string key)
    {
        if (_cashedInteractionsData.TryGetValue((idCity, key), out var known))
            return known;

        return _cashedInteractionsData[(idCity, key)] = _interactionsData.FindOrAdd(
            SavedRecords.KeyInPlace(key, idCity),
            thing => thing.KeyInteractionObject,
            joined => new UpgradeInteractionData { KeyInteractionObject = joined });
    }

    public int GetLevelInteraction(int idCity, string key) => GetUpgradeInteractionModel(idCity, key).LevelUpgrade;

    /// <summary>Raises the level by one.</summary>
    public void SetLevelUpgradeInteraction(int idCity, string key) =>
        GetUpgradeInteractionModel(idCity, key).LevelUpgrade++;

    public int GetKeyObjectView(int idCity, string key) => GetUpgradeInteractionModel(idCity, key).KeyObjectView;

    public void SetKeyObjectView(int idCity, string key, int index) =>
        GetUpgradeInteractionModel(idCity, key).KeyObjectView = index;
}

public sealed class UpgradeInteractionData
{
    public string? KeyInteractionObject;
    public int LevelUpgrade;

    /// <summary>The index of the chosen look.</summary>
    public int KeyObjectView;
}
