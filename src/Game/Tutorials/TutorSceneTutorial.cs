using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Interactions;
using BistroLane.Game.Interactions.Setups;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.Utilities;
using static BistroLane.Game.AdsAnalytics.AnalyticsKeys;

namespace BistroLane.Game.Tutorials;

/// <summary>
/// The first place's ten steps, on a level where nobody comes unless the tutorial sends them: serve, collect, buy,
/// fetch box by box, clean, buy again, serve a drink, and leave for town with the key.
/// </summary>
public sealed class TutorSceneTutorial : BaseLevelTutorial
{
    private const int KeyPlace = 1;

    private TutorialSceneContainer Scene => TutorialContainer;

    public override Task? GetStateTask(int state, CancellationToken token) => state switch
    {
        0 => ShowArrowToBread(token),
        1 => ShowArrowToCheese(token),
        2 => GiveFirstOrder(token),
        3 => WaitTakeMoney(token),
        4 => BuyCabbageSpawner(token),
        5 => TryGiveRecipe(token, Scene.DesiredCollectRecipe!),
        6 => CleaningClientTable(token),
        7 => BuySecondClientTable(token),
        8 => GetWaterRecipe(token),
        9 => GoToHub(token),
        _ => null,
    };

    private async Task ShowArrowToBread(CancellationToken token)
    {
        WaterOff();
        var client = ClientSpawnWithoutCabbage();
        if (Scene.TutorDataModel.IsViewFingerJoystick())
            await WaitFor<JoystickDeactivate>(token);

        // The chef speaks of a hungry client, who comes from down the street: he has to be seen at the table first.
        var seat = client.Owner.Get<Seating>();
        while (!seat.IsSettled && !client.IsDestroyed)
            await Wait.NextFrame(token);

        Speak(TranslateKeys.TutorText1);
        Report(TutorText1);

        // Sent when the cook speaks, so a player who quits here reports it again.
        StepDone("01_move_to_bread");
        await WaitClose(token);
        Report(TutorPointBead);

        // A newcomer who sets off for the bread at the first touch may have it before the chef has spoken.
        await TakeFrom(Scene.SpawnerBread!, othersOff: true, token);
        Report(TutorTakeBread);
    }

    private async Task ShowArrowToCheese(CancellationToken token)
    {
        Report(TutorPointCheese);
        WaterOff();

        // Every crate is open until the chef has spoken, and one that has given its kind gives no second.
        await TakeFrom(Scene.SpawnerCheese!, othersOff: false, token);
        Report(TutorTakeCheese);
        StepDone("02_move_to_cheese");
    }

    private async Task GiveFirstOrder(CancellationToken token)
    {
        WaterOff();
        Report(TutorText2);
        Speak(TranslateKeys.TutorText2);
        await WaitClose(token);
        await WaitCompletedInteraction([Scene.ClientTable1!], token, false, true, false);
        Report(TutorServeFirstOrder);
        StepDone("03_give_first_order");
    }

    private async Task WaitTakeMoney(CancellationToken token)
    {
        WaterOff();
        await WaitFor<AppendMoneyToClientTableSignal>(token);
        Report(TutorPointMoney);
        PathTo(Scene.PositionMoneyInClientTable!);
        await WaitFor<GetMoneyWithClientTableSignal>(token);
        HidePath();
        Report(TutorTakeMoney);
        Save(4);
        StepDone("04_take_money");
    }

    private async Task BuyCabbageSpawner(CancellationToken token)
    {
        WaterOff();
        var sign = Scene.PopupBuyCabbageSpawner!;
        sign.Owner.Active = true;
        Speak(TranslateKeys.TutorText3);
        Report(TutorText3);
        await WaitClose(token);
        if (!IsSold(sign))
        {
            await WaitForMoney(sign, token);
            Report(TutorPointPopup);
            await WaitCompletedInteraction([sign], token, false, true, true);
        }

        Report(TutorBuySalad);
        Save(5);
        StepDone("05_buy_cucumber_spawner");
    }

    private async Task TryGiveRecipe(CancellationToken token, Recipe recipe)
    {
        ClientSpawnWithRecipe(recipe);
        var client = await WaitForOrder(recipe, token);
        await CollectTheRecipe(token, client.CurrentRecipe!);
        PathTo(client.Owner);
        await WaitServed(client, token);
        HidePath();
        StepDone("06_give_order_with_cucumber");
    }

    private async Task CleaningClientTable(CancellationToken token)
    {
        await WaitFor<AppendMoneyToClientTableSignal>(token);
        Speak(TranslateKeys.TutorText4);
        Report(TutorText4);
        await WaitClose(token);
        Scene.ClientTable!.SpawnTrash();
        Report(TutorTrashAppear);

        // Shown the way like every other goal: nothing else tells a newcomer which table has the trash.
        PathTo(Scene.ClientTable.Owner);
        await WaitFor<ClearClientTableTaskSignal>(token);
        HidePath();
        Report(TutorTrashDone);
        Save(7);
        StepDone("07_cleaning_client_table");
    }

    private async Task BuySecondClientTable(CancellationToken token)
    {
        WaterOff();
        var sign = Scene.PopupBuyClientTable2!;
        sign.Owner.Active = true;
        if (!IsSold(sign))
        {
            await WaitForMoney(sign, token);
            Report(TutorPointTable2);
            PathTo(sign.Owner);
            await SignalBus.WaitForSignalAsync<BuyWorkPlaceSignal>(
                bought => bought.SaveDataNode == Scene.SaveDataNodeClientTable2, token);
            HidePath();
        }

        Report(TutorBuyTable2);
        Save(8);
        Speak(TranslateKeys.TutorText5);
        Report(TutorText5);
        await WaitClose(token);
        Report(TutorChooseVisual);
        StepDone("08_buy_new_client_table");
    }

    private async Task GetWaterRecipe(CancellationToken token)
    {
        ClientSpawnWithWater();
        WaterOff();
        var client = await WaitForOrder(Scene.RecipeSandwichWater!, token);
        Report(TutorDrinkOrder);
        InteractionState(Scene.SpawnerWater!, true);
        Report(TutorDrinkPoint);
        PathTo(Scene.SpawnerWater!.Owner);
        await WaitCompletedInteraction([Scene.SpawnerWater], token, false, true, false);
        Report(TutorDrinkEnd);
        PathTo(client.Owner);
        await WaitServed(client, token);
        Report(TutorDrinkDeliver);
        HidePath();
        Save(9);
        StepDone("09_give_order_with_water");
    }

    private async Task GoToHub(CancellationToken token)
    {
        await Wait.Seconds(Scene.DelayToGoHubTutor, token);
        Speak(TranslateKeys.TutorText7);
        Report(TutorText7);
        await WaitClose(token);
        Scene.DialogService.CallDialog(
            typeof(DialogKeyLocation), new LocationKey { IdKey = KeyPlace }, SourceContext.PROJECT_CONTEXT);
        Report(TutorGiveKey);
        Scene.TutorDataModel.SetFirstTutorialCompleted();
        PathTo(Scene.PositionGoToMap!.Owner);
        Report(TutorPointLeave);
        Scene.CityDataModel.GetCityDataModel(KeyPlace).KeyCity = 1;
        Scene.ExitLogicObject!.Active = false;
        StepDone("10_go_to_hub");
    }

    /// <summary>Shows the way from box to box until the player carries the dish.</summary>
    private async Task CollectTheRecipe(CancellationToken cancellationToken, Recipe desiredRecipe)
    {
        var finder = Scene.ResourceFinder!;
        finder.ResourcePositionChanged += OnResourcePositionChanged;
        try
        {
            finder.ChangeDesiredRecipe(desiredRecipe);
            do
            {
                await Wait.NextFrame();
            }
            while (!finder.RecipeCompleted() && !cancellationToken.IsCancellationRequested);
        }
        finally
        {
            finder.ResourcePositionChanged -= OnResourcePositionChanged;
            finder.ChangeDesiredRecipe(null);
            HidePath();
        }
    }

    /// <summary>
    /// The finder names a box by its stand point; the way is shown to the box itself, as at the first two boxes, so
    /// that the arrow bobs over the crate rather than on the cook's head and the trail ends where it is used.
    /// </summary>
    private void OnResourcePositionChanged()
    {
        HidePath();
        var finder = Scene.ResourceFinder!;
        if (finder.ResourcePosition is not { } standPoint)
            return;

        foreach (var box in finder.Interactions)
        {
            if (box.AiPosition == standPoint)
            {
                PathTo(box.Owner);
                return;
            }
        }

        PathTo(standPoint);
    }

    /// <summary>The order of the very dish that was asked for, whoever else orders the same.</summary>
    private async Task<ClientController> WaitForOrder(Recipe recipe, CancellationToken token)
    {
        var order = await SignalBus.WaitForSignalAsync<MainUICreateOrderSignal>(
            created => created.ClientController is { IsDestroyed: false } client && client.CurrentRecipe == recipe,
            token);
        return order.ClientController;
    }

    private Task WaitServed(ClientController client, CancellationToken token) =>
        SignalBus.WaitForSignalAsync<MainUIRemoveOrderSignal>(removed => removed.ClientController == client, token);

    /// <summary>
    /// Waits until the wallet covers what is still to pay on the sign, as part of it may be paid before a quit.
    /// </summary>
    private async Task WaitForMoney(PopupInteraction sign, CancellationToken token)
    {
        while (!IsSold(sign) && Wallet < LeftToPay(sign))
            await WaitFor<ChangeCurrencySignal>(token);
    }

    private double Wallet => Scene.CurrencyDataModel.GetCurrency(CurrencyType.Money);

    private static PopupDataModel Popups => Core.Instance.DataService.Models.Resolve<PopupDataModel>();

    /// <summary>A sign that has never been paid into keeps no amount, and then asks for its whole price.</summary>
    private static double LeftToPay(PopupInteraction sign)
    {
        var key = sign.PopupDataInteractionNode.KeyInteraction;
        var saved = Popups.GetPriceForUpgrade(key);
        return saved != 0 ? saved : sign.PopupDataInteractionNode.GetUpgrade(Popups.GetLevelPopup(key))?.Price ?? 0;
    }

    /// <summary>Whether its first purchase has been made, before a quit or by anyone.</summary>
    private static bool IsSold(PopupInteraction sign) =>
        Popups.GetLevelPopup(sign.PopupDataInteractionNode.KeyInteraction) > 0;

    /// <summary>
    /// Until the cook holds what the box gives. Holding it is what counts: a newcomer may have taken it while the chef
    /// spoke, or be taking it as the step begins.
    /// </summary>
    private async Task TakeFrom(BaseInteraction box, bool othersOff, CancellationToken token)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(token);
        var taken = WaitCompletedInteraction([box], stop.Token, othersOff, true, false);
        while (!taken.IsCompleted && !Carries(box))
            await Wait.NextFrame(token);

        if (taken.IsCompleted)
        {
            await taken;
            return;
        }

        stop.Cancel();
        try
        {
            await taken;
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
        }

        HidePath();
        AllInteractionsState(Scene.AllInteractions, true);
    }

    private bool Carries(BaseInteraction box) => box.GetBaseInteractionSetup() is SpawnerInteractionSetup setup
        && Scene.PlayerTransform.Get<PlayerWorker>().Inventory.Items.ContainsKey(setup.Resource);

    private void Speak(string term) => Scene.TutorDialogPanel!.InitializeDialog([World.Current.Localizer.Translate(term)]);

    private Task WaitClose(CancellationToken token) => WaitFor<CloseDialogCook>(token);

    private void WaterOff() => InteractionState(Scene.SpawnerWater!, false);

    private ClientController ClientSpawnWithoutCabbage() =>
        Scene.ClientSpawner!.SpawnClientByRecipe([Scene.RecipeSandwichWithoutCabbage!], [], isInfinityRecipe: true);

    private void ClientSpawnWithRecipe(Recipe recipe) =>
        Scene.ClientSpawner!.SpawnClientByRecipe([recipe], [recipe], isInfinityRecipe: true);

    private void ClientSpawnWithWater() => Scene.ClientSpawner!.SpawnClientByRecipe(
        [Scene.RecipeSandwichWater!], [Scene.RecipeSandwichWater!], isInfinityRecipe: true);
}
