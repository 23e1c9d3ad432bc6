/*
 * Sets every listed button from HasVideo, both when the component is enabled and at each change
 * the ad service reports.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Framework.Ads;

namespace BistroLane.Game.AdsAnalytics;

/// <summary>Keeps buttons that offer a rewarded ad clickable only while there is one to show.</summary>
public sealed class RewardButtonView : Component
{
    [Inject] private readonly IAdvertisementService _advertisementService = null!;

    public required IReadOnlyList<Button> RewardButton { get; init; }

    protected override void OnEnable()
    {
        _advertisementService.OnVideoStateChanged += OnVideoStateChanged;
        // Changes made while this was disabled went unheard, so the buttons are brought up to date
        // here.
        UpdateButtons();
    }

    protected override void OnDisable() => _advertisementService.OnVideoStateChanged -= OnVideoStateChanged;

    /// <summary>
    /// The event's value is ignored in favour of asking HasVideo again.
    /// </summary>
    private void OnVideoStateChanged(bool _) => UpdateButtons();

    private void UpdateButtons()
    {
        foreach (var button in RewardButton)
            button.Interactable = _advertisementService.HasVideo();
    }
}
