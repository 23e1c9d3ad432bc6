using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>
/// One place's passive income: how far the place is upgraded, what a period pays, and the countdown to it or the
/// button that collects it. A place that is not open shows only its lock.
/// </summary>
public sealed class PanelCityController : Component
{
    [Inject] private readonly GameBalance _gameBalance = null!;

    private LevelProgress? _levelProgress;
    private CityDataModel _currentCityModel = null!;
    private CurrencyDataModel _currencyDataModel = null!;
    private long _timeMining;
    private bool _shownOnce;

    public required CitySetup CitySetup { get; init; }

    /// <summary>What an open place shows.</summary>
    public required SceneObject CityPanel { get; init; }

    /// <summary>What a place that is not open shows instead.</summary>
    public required SceneObject BlockPanel { get; init; }

    public required Button ButtonCompleteIncome { get; init; }

    public required Slider SliderPercentUpgradeCity { get; init; }

    public required Label TextNameRestaurant { get; init; }

    public required Label TextInfoUnlock { get; init; }

    public required Label TextIncome { get; init; }

    public required Label TextPercentUpgrade { get; init; }

    public required Label TextCollect { get; init; }

    public required Label TextTimeToCompletedIncome { get; init; }

    /// <summary>What a collection after an ad is worth, against a plain one.</summary>
    public float PercentAds { get; init; } = 2;

    private int IdCity => CitySetup.IdCity;

    private CityData City => _currentCityModel.GetCityDataModel(IdCity);

    private long Income => CitySetup.GetValueMining(City.PercentUpgrade);

    public void Init(LevelProgress? levelProgress) => _levelProgress = levelProgress;

    /// <summary>Refreshes the countdown of an open place. A closed one is never asked, so its income never starts.</summary>
    public void UpdateTime()
    {
        if (_currentCityModel is not null && _currentCityModel.IsOpenCity(IdCity))
            CheckStartTimer();
    }

    public void CheckStartTimer()
    {
        var seconds = (Time.UtcNow.Ticks - _currentCityModel.GetStartTimeMiningPrestige(IdCity))
            / TimeSpan.TicksPerSecond;

        // Asked every frame; the texts change only with the second.
        if (seconds == _timeMining && _shownOnce)
            return;

        (_timeMining, _shownOnce) = (seconds, true);
        var isReady = _timeMining >= CitySetup.TimeMining;
        ButtonCompleteIncome.Interactable = isReady;
        TextTimeToCompletedIncome.Text = isReady
            ? World.Localizer.Translate(TranslateKeys.Now)
            : TextUtils.ParseTime(CitySetup.TimeMining - _timeMining, all: true, full: true, localize: true).TrimEnd();
        TextCollect.Color = TextTimeToCompletedIncome.Color = isReady ? _gameBalance.GreenColor : _gameBalance.BraunColor;
    }

    /// <summary>Pays one period, however many have passed, and starts the next.</summary>
    public void CompletedIncome()
    {
        _currentCityModel.SetStartTimeMiningPrestige(IdCity, Time.UtcNow.Ticks);
        _currencyDataModel.AppendCurrency(CurrencyType.Money, Income);
        CheckStartTimer();
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.PassiveTake, EventParameters.Map(IdCity));
    }

    /// <summary>Pays a period several times over, for watching an ad. Nothing offers it yet.</summary>
    public void CompletedAdsIncome()
    {
        MetricsSender.Instance.SendFirebaseEvent(
            AnalyticsKeys.AdMoneyEnd,
            EventParameters.Map()
                .With(AnalyticParameters.RestaurantPercent, _levelProgress?.GetPercentUpgrade() ?? 0));
        _currentCityModel.SetStartTimeMiningPrestige(IdCity, Time.UtcNow.Ticks);
        _currencyDataModel.AppendCurrency(CurrencyType.Money, PercentAds * Income);
        CheckStartTimer();
    }

    protected override void OnStart()
    {
        var models = Core.Instance.DataService.Models;
        (_currentCityModel, _currencyDataModel) = (models.Resolve<CityDataModel>(), models.Resolve<CurrencyDataModel>());

        var isOpen = _currentCityModel.IsOpenCity(IdCity);
        var percent = City.PercentUpgrade;
        SliderPercentUpgradeCity.Value = percent;
        TextIncome.Text = TextUtils.FormatShort(Income);
        TextPercentUpgrade.Text =
            $"{TextUtils.FormatShort(percent * 100)}% {World.Localizer.Translate(TranslateKeys.Completed)}";

        // The place's own name: a number would tell a player nothing.
        TextNameRestaurant.Text = World.Localizer.Translate(TranslateKeys.CityName + IdCity);
        TextInfoUnlock.Text = World.Localizer.Translate(TranslateKeys.UnlockRestaurant);
        TextCollect.Text = World.Localizer.Translate(TranslateKeys.Collect);
        ButtonCompleteIncome.Clicked += CompletedIncome;
        CityPanel.Active = isOpen;
        BlockPanel.Active = !isOpen;
        UpdateTime();
    }
}
