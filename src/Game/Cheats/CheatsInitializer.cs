using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Framework.Saves;
using BistroLane.Game.Progression;

namespace BistroLane.Game.Cheats;

/// <summary>Makes the debug window as its scene starts, on its own rectangle, and fills it with the commands.</summary>
public sealed class CheatsInitializer : UiComponent
{
    [Inject(Optional = true)] private readonly ClientSpawner? _clientSpawner = null;
    [Inject] private readonly IAdvertisementService _advertisementService = null!;

    /// <summary>Per slot, the parts that the player's buttons go through.</summary>
    public IReadOnlyDictionary<SkinPartType, IReadOnlyList<SkinPart>> PlayerSkinParts { get; init; } =
        new Dictionary<SkinPartType, IReadOnlyList<SkinPart>>();

    /// <summary>Per slot, the parts that the clients' buttons go through.</summary>
    public IReadOnlyDictionary<SkinPartType, IReadOnlyList<SkinPart>> ClientSkinParts { get; init; } =
        new Dictionary<SkinPartType, IReadOnlyList<SkinPart>>();

    /// <summary>When off, interstitials are forbidden from the start.</summary>
    public bool NeedInters { get; init; } = true;

    public static IDataService DataService => Core.Instance.DataService;

    public static ISignalBusService SignalBus => Core.Instance.SignalBusService;

    protected override void OnCreate()
    {
        if (!NeedInters)
            _advertisementService.CanPlayInterstitial(false);
        Cheats.Initialize(Rect, enabled: true);
        Cheats.InitKitchenCheats(
            DataService, SignalBus, _clientSpawner, PlayerSkinParts, ClientSkinParts, _advertisementService);
    }
}
