/*
 * Carries one pooled client through a visit. Initialize sets menus and look and starts the state
 * machine; ActivateWaitCompleteRecipe then opens an order, OnFrame runs its patience down, and
 * CompleteRecipe marks it served. The bubble flag _viewShowed decides whether an order was lost:
 * UpdateResource(true) has to take the bubble down before ResetView runs, or the order is reported
 * as not served. Destroy reports a client that never opened an order and returns it to the pool.
 * Since the object is reused, per-visit state must be cleared in Reset or overwritten in
 * Initialize.
 */
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.World;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Characters.Clients;

/// <summary>A pooled client's order, mood and bubble. Where it goes and when it gives up is up to its graph.</summary>
public sealed class ClientController
    : Component, IPauseHandler, IServiceable, IInventoryViewable, IWaitingRecipe, IDestroyable
{
    // Shared, so that clients go through the menu in turn.
    [ThreadStatic] private static int _ordersTaken;

    [Inject] private readonly ClientSpawner _clientSpawner = null!;
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;
    [Inject] private readonly PrefabContainer _prefabContainer = null!;
    [Inject] private readonly PauseController _pauseController = null!;
    [Inject] private readonly ClientSetup _clientSetup = null!;
    [Inject] private readonly List<PlayerSkinParts> _clientSkinParts = null!;
    [Inject] private readonly WorkingShiftStateController _workingShiftStateController = null!;
    [Inject] private readonly ISignalBusService _signalBus = null!;
    [Inject] private readonly AudioService _audioService = null!;
    private readonly Voice _voice = new();
    private CityDataModel _cityDataModel = null!;
    /// <summary>
    /// Taken from the pool on the first Initialize and kept through later visits, so each new visit
    /// only has to hide it.
    /// </summary>
    private RecipeViewController _bubble = null!;
    private IReadOnlyList<Recipe> _recipes = [];
    private IReadOnlyList<Recipe> _secondaryRecipes = [];
    /// <summary>
    /// Null until an order opens, and also when the setup has no waiting time for the placement;
    /// the mood is then null and the share 0.
    /// </summary>
    private Patience? _patience;
    private float _additionalWaitingPercentage;
    private bool _isInfinityRecipe;
    private bool _isPaused;
    private bool _viewShowed;

    public event Action? ClientInitialized;

    public event Action? ActivatedWaitCompleteRecipe;

    public event Action? RecipeCompleted;

    public event Action? RecipeFailed;

    /// <summary>Raised as the client goes back to the pool.</summary>
    public event Action? ClientGoOut;

    public required FreePlaceFinder FreePlaceFinder { get; init; }

    public required MaterialInstaller MaterialInstaller { get; init; }

    public required StateMachine StateMachine { get; init; }

    public required InventoryView InventoryView { get; init; }

    public required SkinView SkinView { get; init; }

    /// <summary>Where the order bubble hangs.</summary>
    public required SceneObject PositionSpawnRecipeView { get; init; }

    public AudioData? MoodChangeAudioData { get; init; }

    public RecipeState RecipeState { get; private set; }

    public Recipe? CurrentRecipe { get; private set; }

    /// <summary>Outlasts the order, because the bill goes by the mood the dish was served in.</summary>
    public MoodScale? CurrentMoodScale => _patience?.Mood;

    public bool IsWaitCompleteRecipe { get; private set; }

    public bool NeverLosesPatience => _isInfinityRecipe;

    /// <summary>In the last mood of its patience, which it does not wait out.</summary>
    public bool IsFedUp => _patience?.IsAtLastMood == true;

    /// <summary>
    /// Stays None until an order opens at a table or desk, which is how Destroy recognises a client
    /// that left without ordering.
    /// </summary>
    public ClientPlacement ClientPlacement { get; private set; }

    /// <summary>Always empty: the dish in front of a client is only shown.</summary>
    public Inventory Inventory { get; } = new();

    private int IdCity => _sessionDataManager.CurrentCitySetup.IdCity;

    /// <param name="isInfinityRecipe">The client never loses patience, and orders only once.</param>
    public void Initialize(
        IReadOnlyList<Recipe> recipes,
        IReadOnlyList<Recipe> secondaryRecipes,
        float additionalWaitingPercentage,
        bool isInfinityRecipe)
    {
        Reset();
        (_recipes, _secondaryRecipes, CurrentRecipe) = (recipes, secondaryRecipes, null);
        (_additionalWaitingPercentage, _isInfinityRecipe) = (additionalWaitingPercentage, isInfinityRecipe);
        // The spawner raises its count before calling this, so with four outfits the first client
        // wears index 1 and the fourth index 0.
        SkinView.Init(_clientSkinParts[_clientSpawner.AllClientSpawned % _clientSkinParts.Count]);
        MaterialInstaller.Init();

        _bubble ??= Pool.Take(_prefabContainer.RecipeViewController!, PositionSpawnRecipeView);
        _bubble.ForceHide();

        _isPaused = _pauseController.IsPaused;
        _pauseController.Subscribe(this, WhileEnabled);
        // Started only after the menus, look, bubble and pause flag are set, because the states
        // call back into this client.
        StateMachine.Init();
        ClientInitialized.RaiseGuarded();
    }

    public void SetPause(bool isPaused) => _isPaused = isPaused;

    /// <summary>How much of the present mood is left, from 1 down to 0.</summary>
    public float GetPercentWait() => _patience?.Share ?? 0;

    public void ActivateWaitCompleteRecipe()
    {
        // Raised before the new dish is picked, so a handler that reads CurrentRecipe here still
        // finds the previous order, or null on the first.
        ActivatedWaitCompleteRecipe.RaiseGuarded();
        (IsWaitCompleteRecipe, _viewShowed) = (true, true);
        CurrentRecipe = NextOf(_recipes);
        ClientPlacement = FreePlaceFinder.FoundPlace switch
        {
            ClientTableInteraction => ClientPlacement.Table,
            CashInteraction => ClientPlacement.Cash,
            _ => ClientPlacement.None,
        };
        // Each order gets fresh patience, so a second one starts again at the first mood. The
        // placement must be known by now, as the waiting time is looked up by it.
        _patience = _clientSetup.GetClientWaitingTime(ClientPlacement) is { } waiting
            ? new Patience(waiting.MoodScales, _additionalWaitingPercentage)
            : null;

        _bubble.Init(this);
        _bubble.Activate();
        ShowMood();
        _signalBus.Fire(new MainUICreateOrderSignal(this));
    }

    public bool TryChangeRecipe()
    {
        // The lists are compared by reference. Once the secondary menu has become the current one
        // this fails, so a visit switches menus at most once.
        if (_secondaryRecipes.Count == 0 || _recipes == _secondaryRecipes)
            return false;
        if (_isInfinityRecipe || _workingShiftStateController.TimeFinished)
            return false;

        var isLucky = PercentChance.Hits(_clientSetup.ChanceDropSecondaryRecipe);
        var gap = _clientSetup.NumberToGiveSecondaryRecipe;
        // Without luck, only every (gap + 1)th count passes: with a gap of 3, counts 3, 7 and 11
        // do, while 4, 5 and 6 do not. A gap of 0 lets everyone through.
        if (!isLucky && _cityDataModel.GetServicedClients(IdCity) % (gap + 1) < gap)
            return false;

        _recipes = _secondaryRecipes;
        return true;
    }

    public void CompleteRecipe()
    {
        // Stops OnFrame from draining patience, which freezes the mood the dish was served in. The
        // bubble stays up until UpdateResource(true) shows the dish.
        IsWaitCompleteRecipe = false;
        _signalBus.Fire(new MainUIRemoveOrderSignal(this));
        _signalBus.Fire(new ClientServicedSignal(this));
        _voice.Play(_audioService, CurrentMoodScale?.GetMoodAudio(), Owner);
        _cityDataModel.ServiceClient(IdCity);
        RecipeCompleted.RaiseGuarded();
        // Set after the event, so RecipeCompleted handlers still see the earlier state.
        RecipeState = RecipeState.Complete;
    }

    /// <summary>Shows the dish in place of the bubble, or clears it away.</summary>
    public void UpdateResource(bool isView)
    {
        if (!isView)
        {
            InventoryView.Reset();
            return;
        }

        IsWaitCompleteRecipe = false;
        var dish = new IngredientMap();
        foreach (var (kind, count) in CurrentRecipe?.Rows ?? [])
            dish[kind] = count;
        InventoryView.UpdateView(dish, dish);
        // Clears the flag that ResetView checks, so a dish that has been shown is not reported as
        // lost afterwards.
        TryTakeBubbleDown();
    }

    /// <summary>Clears the dish and the order. One that still shows counts as not served.</summary>
    public void ResetView()
    {
        InventoryView.Reset();
        (IsWaitCompleteRecipe, RecipeState) = (false, RecipeState.None);
        if (!TryTakeBubbleDown())
            return;

        _signalBus.Fire(new ClientNotServicedSignal(this));
        _signalBus.Fire(new MainUIRemoveOrderSignal(this));
    }

    public void Destroy()
    {
        StateMachine.Stop();
        _patience = null;
        _clientSpawner.ClientControllers.Remove(this);
        ClientGoOut.RaiseGuarded();
        // Read before Reset wipes the placement. A client that lost an order at a table or desk is
        // left out here, since ResetView reports that case.
        if (ClientPlacement == ClientPlacement.None)
        {
            RecipeFailed.RaiseGuarded();
            _signalBus.Fire(new ClientNotServicedSignal(this));
        }

        Reset();
        Pool.Return(this);
    }

    protected override void OnCreate() => _cityDataModel = _cityDataModel.Resolve();

    protected override void OnFrame()
    {
        if (_isPaused || _isInfinityRecipe || !IsWaitCompleteRecipe || _patience is null)
            return;

        // True only in the frame the mood drops, so the sound plays once per drop while the slider
        // moves every frame.
        if (_patience.Wait(Time.Delta))
        {
            _voice.Play(_audioService, MoodChangeAudioData, Owner);
            ShowMood();
        }

        _bubble.UpdateSlider(_patience.Share);
    }

    private static Recipe NextOf(IReadOnlyList<Recipe> menu)
    {
        // At zero, books a reset for the end of the world, so the next one starts at the first
        // dish again. The counter spans both menus: at 5, a menu of three gives index 2, then 0.
        // An empty menu would divide by zero, so callers check the count first.
        if (_ordersTaken == 0)
            World.Lifetime.OnEnd(() => _ordersTaken = 0);
        return menu[_ordersTaken++ % menu.Count];
    }

    private void ShowMood()
    {
        if (CurrentMoodScale is { } mood)
            _bubble.ChangeMoodIcon(mood.MoodSmile, mood.MoodFillRadial, mood.MoodTexture);
        _bubble.UpdateSlider(GetPercentWait());
    }

    private bool TryTakeBubbleDown()
    {
        // True only for the first call after an order opens, which keeps a lost order from being
        // reported twice.
        if (!_viewShowed)
            return false;

        _viewShowed = false;
        _bubble.Deactivate();
        return true;
    }

    private void Reset()
    {
        (ClientPlacement, RecipeState) = (ClientPlacement.None, RecipeState.None);
        (IsWaitCompleteRecipe, _viewShowed, _patience) = (false, false, null);
        // Only forgets the place. Marking it free for others is done by
        // EndClientTableInteractionState.
        FreePlaceFinder.ResetFoundPlace();
        InventoryView.Reset();
    }
}
