using BistroLane.Game.Config;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;

namespace BistroLane.Game.Data;

/// <summary>Knows the current place, under whose id progress is saved. The hub leaves it unchanged.</summary>
public sealed class SessionDataManager
{
    /// <summary>Set by the start-up scene before any other is loaded.</summary>
    public CitySetup CurrentCitySetup { get; set; } = null!;

    /// <summary>Whether a key has been obtained in this run.</summary>
    public bool IsCompletedKeyLocation { get; set; }

    /// <summary>The place that the key opens.</summary>
    public int IdOpenScene { get; set; }

    /// <summary>Hands the place the game's services and switches to it. The caller loads its scene.</summary>
    public void MakeCurrent(CitySetup citySetup)
    {
        var core = Core.Instance;
        citySetup.Initialize(
            this,
            core.SignalBusService,
            core.AudioService,
            core.DataService.Models.Resolve<TasksDataModel>(),
            World.Current.Scope.Resolve<IAdvertisementService>());
        SetCitySetup(citySetup);
    }

    /// <summary>Switches to a place that has been initialised.</summary>
    public void SetCitySetup(CitySetup citySetup)
    {
        CurrentCitySetup?.Deconstruct();
        CurrentCitySetup = citySetup;
        citySetup.Construct();
    }

    /// <summary>No place interrupts the player with an ad.</summary>
    public bool CanPlayInterstitial() => false;
}
