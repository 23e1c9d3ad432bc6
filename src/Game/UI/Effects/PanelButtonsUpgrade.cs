using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;

namespace BistroLane.Game.UI.Effects;

/// <summary>The buttons of the looks of whatever has just been bought. One per level.</summary>
public sealed class PanelButtonsUpgrade : Component
{
    private const float Fade = 0.25f;

    [Inject] private readonly SessionDataManager _sessionDataManager = null!;
    [Inject] private readonly GameBalance _gameBalance = null!;
    [Inject] private readonly ISignalBusService _signalBusService = null!;

    private int _selectedButtonViewIndex;

    /// <summary>Whose choice is open.</summary>
    public ViewObjectAfterUpgrade? ViewObjectsUpgrade { get; private set; }

    /// <summary>In panel order. Their keys must be those of every thing with looks in the level.</summary>
    public required List<ButtonUpgradeViewLevel> ButtonsUpgradeViewLevel { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The apply button of an ad look that the first place gives away: that of a free look.</summary>
    public required Sprite IconButtonGreen { get; init; }

    public required SceneObject IconAdsPlay { get; init; }

    /// <summary>Greys the ad looks' buttons while no ad is loaded; off where the look is given away.</summary>
    public RewardButtonView? AdButtons { get; init; }

    /// <summary>The stagger between the buttons.</summary>
    public float Seconds { get; init; } = 0.15f;

    public bool IsOpen => CanvasGroup.Interactable;

    public void Initialize()
    {
        foreach (var button in ButtonsUpgradeViewLevel)
            button.Initialize(this);
        _signalBusService.Subscribe<UpgradeViewObject>(Show, Lifetime);
    }

    public void Show(UpgradeViewObject signal)
    {
        if (_sessionDataManager.CurrentCitySetup.IdCity == 0)
        {
            foreach (var button in ButtonsUpgradeViewLevel)
            {
                if (!button.IsAdsReward)
                    continue;

                // Given away, it looks like the looks that are free anyway.
                var free = ButtonsUpgradeViewLevel.Find(static each => !each.IsAdsReward);
                button.SetButtonIcon(IconButtonGreen, free?.TextApplyUpgrade.Color ?? _gameBalance.GreenColor, isSkipAds: true);
                AdButtons?.Enabled = false;
                button.ButtonApplyUpgrade.Interactable = true;
                break;
            }

            IconAdsPlay.Active = false;
        }

        CanvasGroup.Interactable = CanvasGroup.BlocksPresses = true;
        ViewObjectsUpgrade = signal.ViewObjectAfterUpgrade;
        CanvasGroup.KillTweens();
        Tween.To(CanvasGroup, () => CanvasGroup.Alpha, alpha => CanvasGroup.Alpha = alpha, 1, Fade);
        for (var i = 0; i < ButtonsUpgradeViewLevel.Count; i++)
        {
            var button = ButtonsUpgradeViewLevel[i];
            button.ViewButtonClick += OnViewButtonClick;
            button.Show(i * Seconds, null);
        }
    }

    public void OnViewButtonClick(ButtonUpgradeViewLevel button)
    {
        var index = ButtonsUpgradeViewLevel.IndexOf(button);
        if (index == _selectedButtonViewIndex)
            return;

        ButtonsUpgradeViewLevel[_selectedButtonViewIndex].Owner.TweenScale(1, 0.2f);
        _selectedButtonViewIndex = index;
        button.Owner.TweenScale(1.1f, 0.2f);
    }

    public void Hide()
    {
        CanvasGroup.Interactable = CanvasGroup.BlocksPresses = false;
        CanvasGroup.KillTweens();
        Tween.To(CanvasGroup, () => CanvasGroup.Alpha, alpha => CanvasGroup.Alpha = alpha, 0, Fade);
        for (var i = 0; i < ButtonsUpgradeViewLevel.Count; i++)
        {
            var button = ButtonsUpgradeViewLevel[i];
            button.ViewButtonClick -= OnViewButtonClick;
            button.Hide(i * Seconds);
        }
    }
}
