using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Game.Wiring;

/// <summary>Binds the game's own objects that last for the whole run.</summary>
public sealed class ServicesInstaller : Component, IInstaller
{
    private AppLovinAdvertisementService _advertisementService = null!;

    public required AnimationSource AnimationSource { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        var core = Core.Instance;
        _advertisementService = new(core.Outside.MaxSdk, core.Config.AdvertisementSettings);

        // Takes the place of the framework's service, which runs on beside it.
        bindings.Instance<IAdvertisementService>(_advertisementService);
        bindings.Instance<IImpressionEventSender>(_advertisementService);
        bindings.Single<SessionDataManager>();
        bindings.Single<PauseController>();
        bindings.Instance(AnimationSource);
    }

    protected override void OnStart() => _advertisementService.PrepareService();
}
