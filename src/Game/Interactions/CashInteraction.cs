/*
 * Serves the client at a cash desk and takes the payment. OnStart hands the place to the spawner,
 * and CanInteract then lets in a worker for whom MainClient waits. Completing the use empties the
 * worker's inventory, takes the bill, completes the client's recipe and lets the base end the use.
 * A worker who brings the wrong order is shown an excuse instead.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions.Setups;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Interactions;

/// <summary>Where a client who found no table stands to be served, and pays on the spot.</summary>
public sealed class CashInteraction : BaseInteraction<CashInteractionSetup>
{
    private const int Coins = 10;

    [Inject] private readonly ClientSpawner _clientSpawner = null!;
    [Inject] private readonly PlayerWorker _player = null!;

    /// <summary>Where the client stands.</summary>
    public required SceneObject ClientPos { get; set; }

    public bool IsFreePlace { get; set; } = true;

    public IServiceable? MainClient { get; set; }

    /// <summary>Says that what the cook brings is not what the client at the desk ordered.</summary>
    public CanvasGroup? NotTheOrderPanel { get; init; }

    /// <summary>
    /// Made on first use, since a field initializer would run before NotTheOrderPanel is set.
    /// </summary>
    private Excuse Why => field ??= new(NotTheOrderPanel);

    public override bool CanInteract(Worker worker) =>
        IsActiveInteraction && MainClient.WaitsFor(worker) && base.CanInteract(worker);

    public override void TurnAway(Worker worker)
    {
        if (!Why.IsSaid && worker.IsNotTheOrderOf(MainClient))
            Why.Say();
    }

    public override void ResetInteraction() => Why.Forget();

    public override void OnDetectExit(Worker worker)
    {
        base.OnDetectExit(worker);
        if (worker is not PlayerWorker)
            return;

        Why.Leave();
    }

    public override void CompleteInteraction(Worker worker)
    {
        // With no client, or one no longer waiting, nothing is taken or paid, but the base call
        // below still removes the ring and signals the end.
        if (MainClient is { IsWaitCompleteRecipe: true } client)
        {
            worker.Inventory.Clear();
            TakePayment(client.Bill());
            client.CompleteRecipe();
            SignalBus.Fire(new WorkerInteractWithCash(this));
        }

        base.CompleteInteraction(worker);
    }

    protected override void OnStart() => _clientSpawner.AddPlace(this);

    private void TakePayment(double amount)
    {
        // The coins are spawned whatever the bill. Only a positive amount reaches the balance and
        // the signal.
        PrefabContainer.SpawnMoney(Owner.Position, _player.Owner, Coins, Coins);
        if (amount <= 0)
            return;

        DataService.Models.Resolve<CurrencyDataModel>().AppendCurrency(CurrencyType.Money, amount);
        SignalBus.Fire(new AppendMoneyToClientTableSignal((float)amount));
    }
}
