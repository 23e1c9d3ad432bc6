/*
 * Adds the testers' buttons to the debug window, once Cheats.Initialize has made it.
 * InitKitchenCheats resolves the wallet, the player and its skin view up front, and the buttons'
 * lambdas keep them. Objects such as the arrow or the reward spawner are looked up at the click,
 * and a missing one makes the click do nothing. Skin buttons run through UpdateSkin or
 * UpdateClientSkin, which share Wear and keep a rising count per slot in the class's own
 * dictionaries. RemoveAll walks both object trees, the scene's and the persistent one, through
 * DestroyCarriers.
 */
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Framework.Saves;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Progression.Rewards;
using BistroLane.Game.Signals;
using BistroLane.Game.Tutorials;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Cheats;

// The testers' commands. Each acts at once on the saved models, the bus, the ad service or the loaded scene.
public static partial class Cheats
{
    private const int SandwichCity = 1;
    private const int BurgerCity = 2;
    private const int BeachCity = 3;

    public static void InitKitchenCheats(
        IDataService dataService,
        ISignalBusService signalBus,
        ClientSpawner? clientSpawner,
        IReadOnlyDictionary<SkinPartType, IReadOnlyList<SkinPart>> playerSkinParts,
        IReadOnlyDictionary<SkinPartType, IReadOnlyList<SkinPart>> clientsSkinParts,
        IAdvertisementService advertisementService)
    {
        // Arranges for the world's end to drop the spawner stored next, along with the window and
        // the counts; repeated calls in one world arrange it once.
        ClearWithWorld();
        _clientSpawner = clientSpawner;
        var models = dataService.Models;
        var wallet = models.Resolve<CurrencyDataModel>();
        // Searched for once here. Without a player the view is null and the player skin buttons do
        // nothing, while CurrentPlayer searches again at the click.
        var player = World.Current.Find<PlayerWorker>();
        var playerView = PlayerViewOf(player);

        // GetSection goes through Window, which throws if Initialize has not run before.
        var currency = GetSection("Settings", "Currency");
        var skins = GetSection("Settings", "Skins");
        var test = GetSection("Settings", "TEST");

        test.AddButton("Show total secons interstitial", () => World.Current.Find<ADSViewTest>()?.ShowLog());
        test.AddButton("Play inter", () => advertisementService.PlayInterstitial(null, null, ""));

        currency.AddButton("AppendMoney: 1K", () => wallet.AppendCurrency(CurrencyType.Money, 1_000));
        currency.AddButton("AppendMoney: 1M", () => wallet.AppendCurrency(CurrencyType.Money, 1_000_000));
        currency.AddButton("AppendMoney: 1B", () => wallet.AppendCurrency(CurrencyType.Money, 1_000_000_000));
        currency.AddButton("AppendGold: 1K", () => wallet.AppendCurrency(CurrencyType.Gold, 1_000));
        currency.AddButton("AppendGold: 1M", () => wallet.AppendCurrency(CurrencyType.Gold, 1_000_000));
        currency.AddButton("AppendGold: 1B", () => wallet.AppendCurrency(CurrencyType.Gold, 1_000_000_000));
        currency.AddButton("REMOVEALL", RemoveAll);
        // The balance is read at the click, so the amount spent is what is held then, whatever it
        // was at setup.
        currency.AddButton("ClearMoney", () => wallet.SpendCurrency(CurrencyType.Money, wallet.GetCurrency(CurrencyType.Money)));
        currency.AddButton("CleatGold", () => wallet.SpendCurrency(CurrencyType.Gold, wallet.GetCurrency(CurrencyType.Gold)));
        currency.AddButton("EnableArrow", () => SwitchArrow(true));
        currency.AddButton("DisableArrow", () => SwitchArrow(false));

        skins.AddButton("NextPlayerHeadSkin", () => NextPlayer(SkinPartType.Head));
        skins.AddButton("NextPlayerBodySkin", () => NextPlayer(SkinPartType.Body));
        skins.AddButton("NextPlayerHandsSkin", () => NextPlayer(SkinPartType.Hands));
        skins.AddButton("NextClientHeadSkin", () => UpdateClientSkin(clientsSkinParts, SkinPartType.Head, LastClientIds));
        skins.AddButton("NextClientBodySkin", () => UpdateClientSkin(clientsSkinParts, SkinPartType.Body, LastClientIds));
        skins.AddButton("NextClientHandsSkin", () => UpdateClientSkin(clientsSkinParts, SkinPartType.Hands, LastClientIds));
        skins.AddButton("NextClientSkin", () => UpdateClientSkin(clientsSkinParts, SkinPartType.Skin, LastClientIds));
        skins.AddButton("NextPlayerSkin", () => NextPlayer(SkinPartType.Skin));

        var tasks = GetSection("Tasks", "Task");
        tasks.AddButton("Service Client", () => signalBus.Fire(new ServiceClientsTaskSignal()));

        var data = GetSection("Settings", "Data");
        data.AddButton("Show/HideUI", () => World.Current.Find<ShowHideUI>()?.ShowHideCanvas());
        data.AddButton("CameraViewMove/NoCameraViewMove", null);
        data.AddButton("EnableSpawnReward/DisableSpawnReward", FlipRewardSpawner);
        data.AddButton("SkipTutor", () =>
        {
            signalBus.Fire(new CancelTutorTokenSignal());
            models.Resolve<TutorDataModel>().SetFirstTutorialCompleted();
            models.Resolve<CityDataModel>().GetCityDataModel(SandwichCity).KeyCity = 1;
            // The container is found even when inactive, and the exit object is switched off only
            // if it is set and not yet destroyed.
            if (FirstInScene<TutorialSceneContainer>()?.ExitLogicObject is { IsDestroyed: false } exit)
                exit.Active = false;
        });
        // Assigns 1 rather than adding it, so further clicks leave it at 1.
        data.AddButton("AddKeySandwich", () => models.Resolve<CityDataModel>().GetCityDataModel(SandwichCity).KeyCity = 1);
        data.AddButton("AddKeyBurger", () => models.Resolve<CityDataModel>().GetCityDataModel(BurgerCity).KeyCity = 1);
        data.AddButton("AddKeyBeach", () => models.Resolve<CityDataModel>().GetCityDataModel(BeachCity).KeyCity = 1);
        data.AddButton("ShodAdDebug", () => Core.Instance.Outside.MaxSdk.ShowMediationDebugger());
        data.AddButton("EnableInter", () => advertisementService.CanPlayInterstitial(true));
        data.AddButton("DisableInter", () => advertisementService.CanPlayInterstitial(false));

        var clear = GetSection("Clear", "Clear Buttons");
        clear.AddButton("Clear Player", () => CurrentPlayer()?.Inventory.Clear());
        clear.AddButton("Clear All Inventory", () =>
        {
            foreach (var table in World.Current.FindAll<TableInteraction>())
                table.Inventory.Clear();
            CurrentPlayer()?.Inventory.Clear();
        });

        void NextPlayer(SkinPartType type)
        {
            if (playerView is not null)
                UpdateSkin(playerSkinParts, playerView, type, LastPlayerIds);
        }

        // Reuses the player until it is destroyed, then searches again and stores the find in the
        // captured variable, so both clear buttons share it. Null when the search finds none.
        PlayerWorker? CurrentPlayer()
        {
            if (player is null || player.IsDestroyed)
                player = World.Current.Find<PlayerWorker>();
            return player;
        }
    }

    /// <summary>Puts on the slot's next part from the list, going round; the first click puts on the first.</summary>
    public static void UpdateSkin(
        IReadOnlyDictionary<SkinPartType, IReadOnlyList<SkinPart>> parts,
        SkinView view,
        SkinPartType type,
        Dictionary<SkinPartType, int> lastId)
    {
        // Wear returns true only after it has made sure of the slot's entry, so the increment
        // finds its key. With three parts, clicks at counts 0, 1, 2 and 3 put on parts 0, 1, 2 and
        // 0.
        if (Wear(parts, view, type, lastId))
            lastId[type] += 1;
    }

    /// <summary>Re-dresses the first client in the scene. The count moves on only while the spawner has clients.</summary>
    public static void UpdateClientSkin(
        IReadOnlyDictionary<SkinPartType, IReadOnlyList<SkinPart>> parts,
        SkinPartType type,
        Dictionary<SkinPartType, int> lastId)
    {
        if (World.Current.Find<ClientController>() is { } client)
            Wear(parts, client.SkinView, type, lastId);

        // The key check is needed because Wear makes the entry only when there is a client and the
        // slot has parts. While the spawner is missing or has no clients, the count stands still
        // and a click puts on the same part again.
        if (_clientSpawner is { IsDestroyed: false, ClientControllers.Count: > 0 } && lastId.ContainsKey(type))
            lastId[type] += 1;
    }

    /// <summary>Puts on the part that the slot's count points at, and tells whether the slot has any.</summary>
    private static bool Wear(
        IReadOnlyDictionary<SkinPartType, IReadOnlyList<SkinPart>> parts,
        SkinView view,
        SkinPartType type,
        Dictionary<SkinPartType, int> lastId)
    {
        // An empty list stops here too, before the remainder below would divide by zero.
        if (!parts.TryGetValue(type, out var list) || list.Count == 0)
            return false;

        lastId.TryAdd(type, 0);
        // The count is not wrapped to the list's length; only the remainder is, so the count can
        // also tell how often the slot was cycled.
        view.PlayerSkinParts?.UpdateSkinPart(list[lastId[type] % list.Count]);
        return true;
    }

    /// <summary>
    /// A SkinView on the player's own object wins over the one the player refers to.
    /// </summary>
    private static SkinView? PlayerViewOf(PlayerWorker? player) =>
        player is null ? null : player.Owner.TryGet<SkinView>() ?? player.SkinView;

    private static T? FirstInScene<T>()
        where T : Component
    {
        var all = World.Current.FindAll<T>(includeInactive: true);
        return all.Count > 0 ? all[0] : null;
    }

    private static void SwitchArrow(bool on)
    {
        // The active scene is searched first, then the objects that survive scene loads. Only the
        // renderer is switched, so the arrow's object itself stays active.
        var world = World.Current;
        var arrow = world.Scenes.Active.Root.Find("Arrow") ?? world.Persistent.Find("Arrow");
        if (arrow?.TryGet<MeshRenderer>() is { } renderer)
            renderer.Enabled = on;
    }

    private static void FlipRewardSpawner()
    {
        if (FirstInScene<RewardSpawner>() is { } spawner)
            spawner.Enabled = !spawner.Enabled;
    }

    /// <summary>
    /// Destroys every object of the scene and of what survives scene loads that carries a component. The framework's
    /// host is left standing: the saves on pause and on quit run through it.
    /// </summary>
    private static void RemoveAll()
    {
        var world = World.Current;
        // Null without a host, and then nothing is spared, as no object in the walk equals null.
        var spared = CoreBootstrap.Instance?.Owner;
        foreach (var root in (ReadOnlySpan<SceneObject>)[world.Scenes.Active.Root, world.Persistent])
        {
            foreach (var child in root.Children)
                DestroyCarriers(child, spared);
        }
    }

    private static void DestroyCarriers(SceneObject thing, SceneObject? spared)
    {
        // Comes before the component check, because the host carries a component itself and would
        // be destroyed by it.
        if (thing == spared)
            return;

        if (thing.Components.Count > 0)
        {
            thing.Destroy();
            return;
        }

        // An object without components is kept as a mere holder, and the walk goes on below it. A
        // carrier ends the walk above, so its children are not visited one by one.
        foreach (var child in thing.Children)
            DestroyCarriers(child, spared);
    }
}
