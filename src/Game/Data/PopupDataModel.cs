using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

/// <summary>How far each price sign is paid. A sign's key carries no place, so it must be unique in the game.</summary>
public sealed class PopupDataModel : ProgressModel
{
    [Saved] private readonly List<PopupData> _popupDatas = [];

    /// <inheritdoc cref="PopupData.PriceForOpen"/>
    public double GetPriceForUpgrade(string key) => GetPopupData(key).PriceForOpen;

    public void SetPriceForUpgrade(string key, double money) => GetPopupData(key).PriceForOpen = money;

    public int GetLevelPopup(string key) => GetPopupData(key).LevelPopup;

    /// <summary>Raises the level by one.</summary>
    public void SetLevelPopup(string key) => GetPopupData(key).LevelPopup++;

    private PopupData GetPopupData(string key) =>
        _popupDatas.FindOrAdd(key, sign => sign.KeyPopup, key => new PopupData { KeyPopup = key });
}

public sealed class PopupData
{
    public string? KeyPopup;
    public int LevelPopup;

    /// <summary>The money still to pay for this level, or 0 while the full price applies.</summary>
    public double PriceForOpen;
}
