/*
 * Times the arrival of clients and keeps the registry of places they can be given. The shift
 * signals switch spawning on and off; OnFrame then waits for the delay and a free waiting point,
 * and TrySpawn checks the cap and refreshes the menus. Both this path and SpawnClientByRecipe end
 * in Spawn, which lists the client, announces it and initialises it. Clients come back to
 * GetFreePlace for a table or desk, and take themselves off ClientControllers when they leave,
 * which makes room under the cap.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Characters.Clients;

/// <summary>Lets clients in at its own position while a shift runs, and hands out the tables and desks.</summary>
public sealed class ClientSpawner : Component
{
    /// <summary>
    /// OnFrame lets nobody in for this city, so clients there come only through
    /// SpawnClientByRecipe.
    /// </summary>
    private const int TutorialCity = 0;

    [Inject] private readonly ClientSpawnSetup _spawnSetup = null!;
    [Inject] private readonly LevelRecipesSetup _levelRecipesSetup = null!;
    [Inject] private readonly UpgradeListener _upgradeListener = null!;
    [Inject] private readonly LevelProgress _levelProgress = null!;
    [Inject] private readonly ClientPointContainer _clientPointContainer = null!;
    [Inject] private readonly ClientWaitingTimeDataContainer _clientWaitingTimeDataContainer = null!;
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;
    [Inject] private readonly ISignalBusService _signalBus = null!;
    [Inject] private readonly List<PlayerSkinParts> _clientSkinParts = null!;
    private readonly List<ClientTableInteraction> _clientTables = [];
    private readonly List<CashInteraction> _cashes = [];
    private CityDataModel _cityDataModel = null!;
    private List<Recipe> _baseRecipes = [];
    private List<Recipe> _secondaryRecipes = [];
    /// <summary>
    /// Starts below any possible count, so the menus are built the first time even when nothing has
    /// been opened.
    /// </summary>
    private int _openedAtLastMenus = -1;
    private float _sinceLastSpawn;
    private float _spawnDelay;
    private bool _needSpawnClients;

    public required Template<ClientController> ClientController { get; init; }

    /// <summary>Called with each new client, before it is initialised.</summary>
    public Action<ClientController>? ClientSpawned { get; set; }

    /// <summary>The clients present, in the order they came.</summary>
    public List<ClientController> ClientControllers { get; } = [];

    public IReadOnlyList<ClientTableInteraction> ClientTableInteractions => _clientTables;

    public int MaxClientsOnCurrentWorkShift { get; private set; }

    public int AllClientSpawned { get; private set; }

    private int IdCity => _sessionDataManager.CurrentCitySetup.IdCity;

    private int ServicedClients => _cityDataModel.GetServicedClients(IdCity);

    private float WaitBonus =>
        _spawnSetup.GetWaitBonusForLvl() + _levelProgress.GetBonusPercentForBuffType(_spawnSetup.BuffType);

    public void AddPlace(ClientTableInteraction table)
    {
        if (!_clientTables.Contains(table))
            _clientTables.Add(table);
    }

    public void AddPlace(CashInteraction cash) => _cashes.Add(cash);

    public void RemovePlace(ClientTableInteraction table) => _clientTables.Remove(table);

    /// <summary>Takes the first clean free table, or else the first free desk.</summary>
    public BaseInteraction? GetFreePlace()
    {
        if (_clientTables.Find(static each => each.IsFreePlace && !each.ContainsTrash()) is { } table)
        {
            // Claimed at once, before the client has walked over, so the next caller is given
            // another place. EndClientTableInteractionState releases it.
            table.IsFreePlace = false;
            return table;
        }

        var cash = _cashes.Find(static each => each.IsFreePlace);
        cash?.IsFreePlace = false;
        return cash;
    }

    public bool NewClientMayCome() => ClientControllers.Count < MaxClientsOnCurrentWorkShift;

    /// <summary>Lets one in at once, shift or no shift, and however full the place is.</summary>
    public ClientController SpawnClientByRecipe(
        IReadOnlyList<Recipe> recipes, IReadOnlyList<Recipe> secondaryRecipe, bool isInfinityRecipe)
    {
        ContentException.Require(recipes.Count > 0, nameof(ClientSpawner), "a client has nothing to order");
        // Brings the cap up to date without enforcing it. The timed path does the same in
        // TrySpawn, which the tutorial city never reaches.
        MaxClientsOnCurrentWorkShift = _spawnSetup.GetMaxClientsCount(ServicedClients);
        return Spawn(recipes, secondaryRecipe, WaitBonus, isInfinityRecipe);
    }

    protected override void OnEnable()
    {
        _cityDataModel = _cityDataModel.Resolve();
        _spawnSetup.ClientSpawnSaveDataNode.Initialize(_sessionDataManager);
        _signalBus.Subscribe<StartWorkingShiftSignal>(_ => Open(), WhileEnabled);
        _signalBus.Subscribe<StopWorkingShiftSignal>(_ => _needSpawnClients = false, WhileEnabled);
    }

    // Clothes are built the first time they are worn, which would stall the frame in which a client walks in.
    protected override void OnStart()
    {
        foreach (var outfit in _clientSkinParts)
        {
            foreach (var part in outfit.SkinParts)
                Pool.Return(Pool.Take(part.SkinModel));
        }
    }

    protected override void OnFrame()
    {
        if (!_needSpawnClients || IdCity == TutorialCity)
            return;

        _sinceLastSpawn += Time.Delta;
        // The timer keeps running while the queue or the cap is full, since only Spawn resets it.
        // With a delay of 5 seconds and 12 already passed, a client enters in the first frame that
        // has room.
        if (_sinceLastSpawn >= _spawnDelay && _clientPointContainer.GetFreeWaitingPoints() is not null)
            TrySpawn();

        // Worked out last, so that a scene's first client comes at once.
        _spawnDelay = _spawnSetup.GetSpawnDelay(ServicedClients);
    }

    private void Open()
    {
        _needSpawnClients = true;
        // Clears claims left on tables before the shift, so that each can be handed out again.
        foreach (var table in _clientTables)
            table.IsFreePlace = true;
    }

    private void TrySpawn()
    {
        MaxClientsOnCurrentWorkShift = _spawnSetup.GetMaxClientsCount(ServicedClients);
        if (!NewClientMayCome())
            return;

        TryUpdateBaseRecipes();
        // Percentages are added, not multiplied: 10 and 15 give 25, which stretches a mood of 20
        // seconds to 25. Clients spawned by recipe go without the second part.
        var bonus = WaitBonus + _clientWaitingTimeDataContainer.ClientWaitingTimeInPercentage;
        // With an empty menu nobody comes and the timer is not reset, so the next frame tries
        // again.
        if (_baseRecipes.Count > 0)
            Spawn(_baseRecipes, _secondaryRecipes, bonus, isInfinityRecipe: false);
    }

    private ClientController Spawn(
        IReadOnlyList<Recipe> recipes, IReadOnlyList<Recipe> secondaryRecipes, float bonus, bool isInfinityRecipe)
    {
        var client = Pool.Take(ClientController, position: Owner.Position, rotation: Owner.Rotation);
        ClientControllers.Add(client);
        // Handlers run before Initialize starts the state machine, so they can subscribe to the
        // client's events in time to hear ClientInitialized.
        ClientSpawned.RaiseGuarded(client);
        // Must come before Initialize, which picks the outfit by this count.
        AllClientSpawned++;
        client.Initialize(recipes, secondaryRecipes, bonus, isInfinityRecipe);
        _sinceLastSpawn = 0;
        return client;
    }

    private void TryUpdateBaseRecipes()
    {
        var opened = _upgradeListener.OpenedDataInteractions;
        // Menus are rebuilt only when the number of opened interactions has grown. Clients already
        // inside keep the lists they were initialised with.
        if (opened.Count <= _openedAtLastMenus)
            return;

        _openedAtLastMenus = opened.Count;
        _baseRecipes = _levelRecipesSetup.GetBaseRecipeByOpenedSpawners(opened);
        _secondaryRecipes = _levelRecipesSetup.GetSecondaryBaseRecipeByOpenedSpawners(opened);
    }
}
