/*
 * A table works in one of two modes, decided by whether Inventory holds trash: trash has to be
 * cleared first, and only a clean table lets a worker serve MainClient. Serving completes the
 * client's recipe, while payment comes separately through CompleteServiceClient, which fills the
 * money heap and sometimes the gold one. The heaps are credited to the wallet when the player is
 * near, when the shift stops, before a pause and on disable. Setting MainClient to null is the
 * moment when enough paid orders turn into trash. ShowTrash keeps the view and Setup in step with
 * the inventory.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions.Setups;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Interactions;

/// <summary>Where one seated client is served and pays, and where every few orders leave trash behind.</summary>
public sealed class ClientTableInteraction : BaseInteraction<ClientTableInteractionSetup>
{
    private const float CollectDelay = 0.5f;
    private const float PuffSeconds = 0.3f;

    [Inject] private readonly ClientSpawner _clientSpawner = null!;
    [Inject] private readonly UpgradeListener _upgradeListener = null!;
    [Inject] private readonly PremMoneyDropDataContainer _premMoneyDropDataContainer = null!;
    private CurrencyDataModel _currencyDataModel = null!;
    private int _currentCompletedRecipes;
    private int _currentServicedClientWithoutPremMoney;
    private bool _isPlayerNear;

    /// <summary>Raised when a client sits down, and when one leaves.</summary>
    public event Action<ClientTableInteraction>? MainClientChanged;

    public required CurrencyHeapController CurrencyHeapController { get; init; }

    public required CurrencyHeapController PremCurrencyHeapController { get; init; }

    public required SceneObject SeatPoint { get; init; }

    /// <summary>Where staff stand to serve and to clear.</summary>
    public SceneObject InteractAIPoint { get => field ?? AiPosition; init; }

    public required SceneObject TrashView { get; init; }

    public required ClientTableInteractionSetup ContainsTrashSetup { get; init; }

    public required ClientTableInteractionSetup WithoutTrashSetup { get; init; }

    /// <summary>Says that what the cook brings is not what the seated client ordered.</summary>
    public CanvasGroup? NotTheOrderPanel { get; init; }

    private Excuse Why => field ??= new(NotTheOrderPanel);

    /// <summary>Whether the spawner may hand it to a new client, once it is clean.</summary>
    public bool IsFreePlace { get; set; } = true;

    public IServiceable? MainClient
    {
        get;
        set
        {
            field = value;
            if (value is null)
            {
                IsFreePlace = false;
                TryEnableTrash();
            }

            // Raised last, so that handlers see the new client and, after a departure, any trash
            // already in place.
            MainClientChanged.RaiseGuarded(this);
        }
    }

    public SceneObject GetSeatPoint() => SeatPoint;

    public SceneObject GetInteractAIPoint() => InteractAIPoint;

    public bool ContainsTrash() => Inventory.Items.ContainsKey(Setup.TrashResourceType);

    /// <summary>
    /// With trash on the table a worker needs empty hands, unless it is the robot; without trash,
    /// the seated client must be waiting for this very worker.
    /// </summary>
    public override bool CanInteract(Worker worker) =>
        IsActiveInteraction
        && (ContainsTrash() ? worker.Inventory.IsEmpty || worker is RobotVacuum : MainClient.WaitsFor(worker))
        && base.CanInteract(worker);

    public override void TurnAway(Worker worker)
    {
        // IsSaid keeps the notice from being repeated with each refused try.
        if (!Why.IsSaid && !ContainsTrash() && worker.IsNotTheOrderOf(MainClient))
            Why.Say();
    }

    public override void ResetInteraction() => Why.Forget();

    public override void Interact(Worker worker)
    {
        if (ContainsTrash())
            base.Interact(worker);
        else
            InteractWithoutEffect();
        PlayInteractSound(Setup.InteractionSoundKeys);
    }

    public override void CompleteInteraction(Worker worker)
    {
        if (ContainsTrash())
            ClearTrash(worker);
        else if (MainClient is { IsWaitCompleteRecipe: true } client)
            Serve(client, worker);
        else
            StopInteract();
        // ClearTrash has switched Setup by now, so after a clearing these keys come from
        // WithoutTrashSetup.
        PlayCompleteInteractSound(Setup.CompleteSoundKeys);
    }

    public override void OnDetectEnter(Worker worker)
    {
        base.OnDetectEnter(worker);
        if (worker is not PlayerWorker)
            return;

        _isPlayerNear = true;
        TakeMoneyWithTable();
    }

    public override void OnDetectExit(Worker worker)
    {
        base.OnDetectExit(worker);
        if (worker is not PlayerWorker)
            return;

        _isPlayerNear = false;
        Why.Leave();
    }

    /// <summary>The seated client pays.</summary>
    public void CompleteServiceClient()
    {
        // An empty seat gives null here, and null fails the pattern just as a bill of zero or less
        // does, so the order count, heaps and signal change only for a real payment.
        if (MainClient?.Bill(_upgradeListener.CoefficientFromUpgrade) is not (> 0 and var amount))
            return;

        _currentCompletedRecipes++;
        CurrencyHeapController.OnAppendMoney(amount, isViewMoney: true);
        TryDropPremMoney();
        SignalBus.Fire(new AppendMoneyToClientTableSignal((float)amount));
        // Nearness is tested when the delay ends, not now: a player who has walked off by then
        // leaves the money lying until the next approach.
        Time.Real.After(CollectDelay, TryTakeMoneyWithTable, WhileEnabled);
    }

    public void TryEnableTrash()
    {
        // Paid orders add up across clients until trash appears. With a limit of 3, the third
        // payment only raises the count to 3; the trash comes when that client leaves, and
        // SpawnTrash sets the count back to 0.
        if (_currentCompletedRecipes >= Setup.NumberOfOrdersForContamination)
            SpawnTrash();
    }

    public void SpawnTrash()
    {
        Inventory.Add(Setup.TrashResourceType, 1);
        ShowTrash();
        _currentCompletedRecipes = 0;
        SignalBus.Fire(new ActivateTrashInTableSignal(this));
    }

    public void TryTakeMoneyWithTable()
    {
        if (_isPlayerNear)
            TakeMoneyWithTable();
    }

    public void TakeMoneyWithTable()
    {
        Collect(CurrencyHeapController);
        Collect(PremCurrencyHeapController);
        // Sent on each call, even when both heaps were empty, so it does not prove that money was
        // taken.
        SignalBus.Fire(new GetMoneyWithClientTableSignal());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _currencyDataModel = _currencyDataModel.Resolve();
        ShowTrash();
        _clientSpawner.AddPlace(this);
        SignalBus.Subscribe<StoppedWorkingShiftSignal>(_ => TakeMoneyWithTable(), WhileEnabled);
        Core.Instance.IntentService.BeforePause(BankHeaps, WhileEnabled);
    }

    protected override void OnDisable()
    {
        // The delayed collection is bound to WhileEnabled, so money still waiting for it has to be
        // credited here.
        BankHeaps();
        _clientSpawner.RemovePlace(this);
        base.OnDisable();
    }

    private void Serve(IServiceable client, Worker worker)
    {
        worker.Inventory.Clear();
        client.CompleteRecipe();
        PlayInteractEffect(worker);
        Time.After(PuffSeconds, FadeEffect, WhileEnabled);
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.OrderComplete, EventParameters.Map());
        SignalBus.Fire(new WorkerInteractWithClientTable(this));
        SignalBus.Fire(new ServiceClientsTaskSignal());
        CompleteInteractionWithoutEffect(worker);
    }

    private void ClearTrash(Worker worker)
    {
        // Emptied before ShowTrash, which reads the inventory to choose the view and the setup.
        Inventory.Clear();
        ShowTrash();
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.TrashInteraction, EventParameters.Map());
        SignalBus.Fire(new ClearClientTableTaskSignal());
        base.CompleteInteraction(worker);
    }

    private void ShowTrash()
    {
        TrashView.Active = ContainsTrash();
        // ContainsTrash looks up the trash type of the current Setup, so both setups must name the
        // same TrashResourceType, or trash added under one would not be found under the other.
        Setup = TrashView.Active ? ContainsTrashSetup : WithoutTrashSetup;
    }

    /// <summary>A tip in gold comes by luck, or else after so many orders without one.</summary>
    private void TryDropPremMoney()
    {
        var tips = _premMoneyDropDataContainer;
        var isLucky = PercentChance.Hits(tips.PercentageDropPremMoney);
        // The counter is compared first and raised afterwards. With a limit of 3, three unlucky
        // orders see 0, 1 and 2 and leave nothing; the fourth sees 3 and drops gold without luck.
        // A lucky hit skips the counter, and either kind of drop resets it.
        if (!isLucky && _currentServicedClientWithoutPremMoney++ < tips.NumberServicedClientsToReceivePremMoney)
            return;

        PremCurrencyHeapController.OnAppendMoney(tips.NumberPremMoneySpawn, isViewMoney: true);
        _currentServicedClientWithoutPremMoney = 0;
    }

    private void Collect(CurrencyHeapController heap)
    {
        // Credit must come before OnSpendMoney, which sets the heap's total to zero.
        if (!Credit(heap))
            return;

        PlayCompleteInteractSound(Setup.MoneySoundKeys);
        heap.OnSpendMoney();
    }

    /// <summary>Heaps are not saved, so they go to the wallet before the scene or the game can end.</summary>
    private void BankHeaps()
    {
        foreach (var heap in (ReadOnlySpan<CurrencyHeapController>)[CurrencyHeapController, PremCurrencyHeapController])
        {
            if (Credit(heap))
                heap.Clear();
        }
    }

    /// <summary>
    /// Adds the total to the wallet but leaves the heap as it is. A caller that gets true must
    /// empty the heap, or the same money would be credited again.
    /// </summary>
    private bool Credit(CurrencyHeapController heap)
    {
        if (heap.CurrentMoney <= 0)
            return false;

        _currencyDataModel.AppendCurrency(heap.CurrencyType, heap.CurrentMoney);
        return true;
    }
}
