/*
 * Gates the start of the game on consent. If it was accepted before, the start runs at once; if
 * not, the dialog waits for a button, and declining quits. Accepting starts the outside services,
 * makes the last opened place current, counts the launch, and loads that place's scene when the
 * progress bar is full.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Outside;
using BistroLane.Game.Framework.Saves;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Startup;

/// <summary>Asks for consent until it is given, then starts the session and loads the last opened place.</summary>
public sealed class LoaderScene : Component
{
    private const int FourGBToMb = 4096;
    private const int FirstPlace = 0;
    private const float LoadingSeconds = 2;

    [Inject] private readonly SessionDataManager _sessionDataManager = null!;
    [Inject] private readonly IDataService _dataService = null!;

    public required SceneObject GdprDialog { get; init; }

    public required Button Accept { get; init; }

    public required Button Declined { get; init; }

    public required Slider DownloadSlider { get; init; }

    /// <summary>The first place, which also stands in for one that is not listed.</summary>
    public required CitySetup DefaultCitySetup { get; init; }

    public required IReadOnlyList<CitySetup> CitySetups { get; init; }

    public required Button UsingLinkButton { get; init; }

    public required Button PrivacyLinkButton { get; init; }

    public required PageNote PageNote { get; init; }

    public required LevelStateAnalyticSender LevelStateAnalyticSender { get; init; }

    private static OutsideServices Outside => Core.Instance.Outside;

    private GameDataModel GameData => _dataService.Models.Resolve<GameDataModel>();

    /// <summary>
    /// Also called straight from OnStart when consent is already stored, so it cannot count on a
    /// click or an open dialog.
    /// </summary>
    public void OnGdprAccept()
    {
        GdprDialog.Active = false;
        Outside.Facebook.Init();
        GameData.SetGdprState(GdprState.Accepted);
        World.Find<MetricsService>()!.Init();
        VibrationService.Vibrate(HapticType.LightImpact);
        Outside.Haptics.SetActive(true);
        World.Application.KeepScreenAwake = true;
        DownloadSlider.Value = 0;

        // The place is made current here, ahead of the load, so the new scene finds its city
        // already set.
        var scene = EnterLastPlace();
        CountLaunch();
        // The bar follows the clock and not the loading, which only begins once the two seconds
        // are over.
        Tween.Progress(this, LoadingSeconds, share => DownloadSlider.Value = share)
            .OnComplete(() => World.Scenes.Load(scene).Forget());
        LevelStateAnalyticSender.Init();
    }

    public void OnGdprDecline()
    {
        // Only Accepted skips the dialog, so a player who declined is asked again at the next
        // start.
        GameData.SetGdprState(GdprState.Declined);
        World.Application.Quit();
    }

    public void TransferToTermsOfUseLink() => PageNote.Open(Core.Instance.Config.LegalLinks.TermsOfUseLink);

    public void TransferToPrivacyPolicyLink() => PageNote.Open(Core.Instance.Config.LegalLinks.PrivacyPolicyLink);

    protected override void OnStart()
    {
        // Machines with 4096 MB or more get quality level 1, the others 0.
        World.Application.QualityLevel = World.Platform.SystemMemoryMb >= FourGBToMb ? 1 : 0;
        UsingLinkButton.Clicked += TransferToTermsOfUseLink;
        PrivacyLinkButton.Clicked += TransferToPrivacyPolicyLink;
        // The link buttons are wired before this check and work either way, while the consent
        // buttons are wired only if the dialog shows.
        if (GameData.GetGdprState() == GdprState.Accepted)
        {
            OnGdprAccept();
            return;
        }

        GdprDialog.Active = true;
        Accept.Clicked += OnGdprAccept;
        Declined.Clicked += OnGdprDecline;
    }

    private SceneDefinition EnterLastPlace()
    {
        var cities = _dataService.Models.Resolve<CityDataModel>();
        // Opens the first place on a new save, before the last open one is asked for.
        if (!cities.IsOpenCity(FirstPlace))
            cities.SetOpenCity(FirstPlace);

        var id = cities.GetLastOpenCity();
        // An id that no setup in the list carries falls back to the default place.
        var place = CitySetups.FirstOrDefault(setup => setup.IdCity == id) ?? DefaultCitySetup;
        _sessionDataManager.MakeCurrent(place);
        MetricsSender.Instance.SendMetricsEvent(
            AnalyticsKeysForTessan.level_start, EventParameters.Level(), sendWithEventBuffer: true);
        // The first place takes its scene from DefaultCitySetup, even if the list has an entry
        // with the same id.
        return (id == FirstPlace ? DefaultCitySetup : place).SceneReference;
    }

    private void CountLaunch()
    {
        var now = Time.UtcNow.Ticks;
        // The first launch has to be stored before the days are counted from it, and the session
        // count raised last, because a count of 0 is what marks the first launch.
        if (GameData.GetSessionCount() == 0)
            GameData.SetTickFirstLaunchGame(now);

        // Counts full spans of 24 hours, not calendar dates: 23 hours after the first launch is
        // day 0, and 25 hours after is day 1.
        GameData.SetDayCount(TimeSpan.FromTicks(now - GameData.GetTickFirstLaunchGame()).Days);
        GameData.UpdateSessionCount();
    }
}
