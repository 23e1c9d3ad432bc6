using BistroLane.Game.Utilities;

namespace BistroLane.Game.AdsAnalytics.Offline;

/// <summary>Holds at most one ad, which takes a moment to load and is used up by being shown.</summary>
internal sealed class OfflineAdUnit(bool rewarded, Action? loaded = null)
{
    public const string Network = "House";

    private const float LoadSeconds = 0.5f;

    private bool _isLoading;

    public bool IsReady { get; private set; }

    /// <summary>The term for it.</summary>
    public string State => IsReady ? TranslateKeys.AdReady
        : _isLoading ? TranslateKeys.AdLoading
        : TranslateKeys.AdNotLoaded;

    public bool CanShow => IsReady && AdPresenter.Current.Showing is null;

    public void Load()
    {
        if (IsReady || _isLoading)
            return;

        _isLoading = true;
        Time.Real.After(LoadSeconds, () =>
        {
            (_isLoading, IsReady) = (false, true);
            loaded?.Invoke();
        });
    }

    /// <param name="earned">Runs when a rewarded ad has been watched out.</param>
    public void Show(Action? earned, Action closed)
    {
        IsReady = false;
        var card = AdPresenter.Current.Show(rewarded, closed);
        if (rewarded)
            card.WatchedOut += earned;
    }
}
