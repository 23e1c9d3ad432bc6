using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions.Setups;
using BistroLane.Game.Signals;
using BistroLane.Game.UI;

namespace BistroLane.Game.Interactions;

/// <summary>
/// A door between the town and a place. Walking in changes the scene behind the curtain, and a scene that begins
/// puts the player at the door it came through.
/// </summary>
public sealed class LocationChangeInteraction : BaseInteraction<LocationChangeInteractionSetup>
{
    [Inject(Optional = true)] private readonly PlayerWorker? _playerWorker = null;
    private LoadingCurtain? _loadingCurtain;
    private CityDataModel _currentCityModel = null!;

    /// <summary>Set from the moment a change starts, so that a worker who walks in again meanwhile starts no other.</summary>
    public bool IsChanging { get; private set; }

    /// <summary>A door is walked through, not used.</summary>
    public override bool CanInteract(Worker worker) => false;

    public override void OnDetectEnter(Worker worker)
    {
        base.OnDetectEnter(worker);

        // A door that leads nowhere yet stands shut.
        if (IsChanging || !IsActiveInteraction || Setup.CitySetup is not { } target || !Setup.CanInteract(worker))
            return;

        IsChanging = true;
        if (Setup.IsHub)
        {
            SignalBus.Fire(new LevelFinishedSignal());
        }
        else
        {
            SessionDataManager.MakeCurrent(target);
            _currentCityModel.SetLastOpenCity(target.IdCity);
            SignalBus.Fire(new LevelStartedSignal());
            _currentCityModel.AppendNumberVisitCity(target.IdCity, 1);
        }

        LoadScene(target.SceneReference).Forget();
        MetricsSender.Instance.SendFirebaseEvent(
            AnalyticsKeys.LocationEnter, Setup.IsHub ? EventParameters.Hub() : EventParameters.Map(target.IdCity));
    }

    protected override void OnEnable()
    {
        _loadingCurtain ??= World.Find<LoadingCurtain>();
        base.OnEnable();
        _currentCityModel = DataService.Models.Resolve<CityDataModel>();
    }

    protected override void OnStart()
    {
        if (_playerWorker is null || !(Setup.IsHub || _currentCityModel.GetLastOpenCity() == Setup.CitySetup?.IdCity))
            return;

        _playerWorker.Owner.Position = AiPosition.Position;
        _playerWorker.Face(AiPosition.Forward);
    }

    private async Task LoadScene(SceneDefinition scene)
    {
        if (_loadingCurtain is { } curtain)
            await curtain.Show();
        await World.Scenes.Load(scene);
        _loadingCurtain?.Hide().Forget();
    }
}
