/*
 * Scripts short runs of play that bring the game to named screens. A tour's Start makes one game,
 * and its steps run on that game in order, so a later step may rely on what an earlier one left
 * open or in the cook's hands. Some saves are shaped before play through the prepare argument of
 * TestGame.In, while WithTasksToClaim changes a game that has already been entered. The steps
 * drive the cook, the pointer, an Autopilot or a Pupil, mostly wait for a condition, and then run
 * a short fixed time so that the screen is caught at the right moment.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.Workers.States;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Progression.Rewards;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;
using BistroLane.Game.UI.Startup;
using BistroLane.Playtest.Playing;

namespace BistroLane.Playtest;

/// <summary>A game that is played down its list of stops. Each step leaves the screen it is named after.</summary>
public sealed record Tour(Func<HeadlessGame> Start, (string Name, Action<HeadlessGame> Step)[] Stops)
{
    /// <summary>
    /// Taken from the first stop, so the tour of "title" and "kiosk" is called "title". Renaming or
    /// reordering a first stop renames its tour, and an empty list of stops throws here.
    /// </summary>
    public string Name => Stops[0].Name;
}

/// <summary>Every screen of the game. Each is photographed, and its texts are checked in every language.</summary>
public static class Tours
{
    public static IReadOnlyList<(string Name, Vector2 Size)> Shapes { get; } =
        [("wide", new(1280, 720)), ("tall", new(540, 960))];

    /// <summary>
    /// Built once, when the class is first used, and the lists of the other tour classes are read
    /// at that moment too. Start is a function, so building the list starts no game. Calls such as
    /// Press(...) and Open&lt;T&gt;() here only make steps to be run later.
    /// </summary>
    public static IReadOnlyList<Tour> All { get; } =
    [
        new(() => new HeadlessGame(), [("title", Linger), ("kiosk", EnterFirstPlace)]),
        new(() => new HeadlessGame(), [("title-no-browser", PressTermsWithoutBrowser)]),
        new(() => new HeadlessGame(), [("kiosk-looks", AwaitSecondTableLooks)]),
        new(InSandwichPlace, [("sandwich-opening", Linger), ("sandwich-shift", WorkAWhile)]),
        new(() => TestGame.In(PlaceId.Sandwich, allBought: true), [("sandwich-finished", WorkAWhile)]),
        new(() => TestGame.In(PlaceId.Sandwich, prepare: WithThirdTable), [("staff-hire", WalkToStaffSigns)]),
        new(InSandwichPlace, [("shift-statistics", EndAShift), ("shift-statistics-done", AwaitWayOut)]),
        new(InSandwichPlace, [("pick-up", AwaitPickUp), ("reward-dialog", StepOnPickUp)]),
        new(InSandwichPlace,
        [
            ("not-my-order", BringTheWrongDish),
            ("box-no-dish", AskABoxForWhatGoesWithNothing),
            ("board-cannot-cut", BringBreadToTheBoard),
        ]),
        new(() => TestGame.In(PlaceId.Kiosk),
        [
            ("ad", ShowAd),
            ("ad-earned", game => game.Run(AdCard.Seconds)),
            ("ad-next", ShowAd),
            ("ad-debugger", ShowAdDebugger),
            ("ad-test", game => game.Press(game.The<MediationDebugger>().OpenTestScreen)),
            ("ad-test-mrec", game => game.Press(game.The<AppLovinTest>().ShowMRecButton)),
        ]),
        new(InSandwichPlaceWithGold, [("skins", Open<SkinsDialog>()), ("skins-preview", TryOnAndTurn)]),
        new(() => TestGame.In(PlaceId.Sandwich, prepare: game => game.Saved<CurrencyDataModel>()
                .AppendCurrency(CurrencyType.Gold, 12)),
        [
            ("shop", OpenShop),
            ("shop-countdown", game =>
            {
                // The dialog comes from the stop before, "shop". The run after the press is timed
                // to leave the countdown on screen.
                game.Press(game.The<FreePurchaseElement>().BuyPurchase);
                game.Run(seconds: 1.5f);
            }),
        ]),
        new(() => TestGame.In(PlaceId.Sandwich, prepare: WithIncomeWaiting),
        [
            ("cash-machine", game => game.Player.WalkTo(game.The<DialogCallbackInteraction>().Owner.Position
                + new Vector3(2.2f, 0, -1.6f))),
            ("bank", game =>
            {
                // The stop before only walks up beside the machine, about 2.7 units off. Standing
                // on it is what brings the dialog, which is awaited before it is given its second
                // to settle.
                game.Player.StandOn(game.The<DialogCallbackInteraction>(), seconds: 1);
                game.RunUntil(() => game.World.Find<PassiveIncomeDialog>() is not null);
                Linger(game);
            }),
        ]),
        new(() => TestGame.In(PlaceId.Kiosk), [("bank-locked", OpenBank)]),
        new(InSandwichPlace,
        [
            ("hud-buttons", Linger),
            ("tasks", Press(hud => hud.ButtonOpenTasks)),
            ("settings", game => CloseThenPress(game, hud => hud.ButtonOpenSettings)),
        ]),
        new(WithTasksToClaim,
        [
            ("tasks-waiting", Linger),
            ("tasks-claimable", Press(hud => hud.ButtonOpenTasks)),
            ("tasks-claiming", ClaimOnceTask),
            ("pass-claiming", ClaimPassLevel),
        ]),
        new(() => TestGame.In(PlaceId.Kiosk), [("kiosk-tasks", Press(hud => hud.ButtonOpenTasks))]),
        new(InSandwichPlace, [("key", Open<DialogKeyLocation>(_ => new LocationKey { IdKey = 2 }))]),
        new(() => TestGame.In(PlaceId.Sandwich, allBought: true),
        [
            ("station-workers", game => WatchStationWorker(game, 0)),
            ("station-workers-avocado", game => WatchStationWorker(game, 1)),
        ]),
        new(() => TestGame.In(PlaceId.Sandwich, money: 200, levels: [("SandwichJuiceBox", 1)]),
        [
            ("station-sign", game => game.Player.WalkTo(new Vector3(-7.6f, 0, 2.6f))),
            ("station-worker-sign", game =>
            {
                // The sign is stood on first, and only then does the cook step back to the side.
                // The x of -7.6 is that of the stop before, so the two pictures differ in z alone,
                // 2.6 against 1.2.
                game.Player.StandOn(game.Sign("SandwichTomatoStationSign"));
                game.Player.WalkTo(new Vector3(-7.6f, 0, 1.2f));
            }),
        ]),
        new(() => TestGame.In(PlaceId.Sandwich, allBought: true),
            [("desk-lanterns", game => game.Player.WalkTo(new Vector3(6.6f, 0, -4.6f)))]),
        new(() => TestGame.In(PlaceId.Sandwich, prepare: WithImpossibleOrdersDue),
            [("impossible-order", AwaitImpossibleOrder)]),
        .. CleaningTours.All,
        .. TownTours.All,
        .. LookTours.All,
        .. TutorTours.All,
        .. BurgerTours.All,
        .. BeachTours.All,
        .. CheatsTours.All,
        .. MiniGameTours.All,
    ];

    /// <summary>The deli has earned a period's income, and the kiosk is half way to its next.</summary>
    private static void WithIncomeWaiting(TestGame game)
    {
        // Runs as a prepare step, so the times are in the save before the place is entered. They
        // are counted back from the platform's clock, which the game is given, and not from the
        // computer's own.
        var cities = game.Saved<CityDataModel>();
        var now = game.Platform.UtcNow;
        var (kiosk, deli) = (game.Chain.Kiosk.City, game.Chain.Sandwich.City);
        cities.GetCityDataModel(kiosk.IdCity).PercentUpgrade = 1;
        // With a TimeMining of 600 the kiosk's period began 300 seconds ago and is half over,
        // while the deli's below began 660 seconds ago, a full period and a minute to spare.
        cities.SetStartTimeMiningPrestige(kiosk.IdCity, now.AddSeconds(-kiosk.TimeMining / 2).Ticks);
        cities.GetCityDataModel(deli.IdCity).PercentUpgrade = 0.4f;
        cities.SetStartTimeMiningPrestige(deli.IdCity, now.AddSeconds(-deli.TimeMining - 60).Ticks);
    }

    /// <summary>The easy shifts are over, and every client asks for a dish that needs a box not yet bought.</summary>
    private static void WithImpossibleOrdersDue(TestGame game)
    {
        var cities = game.Saved<CityDataModel>();
        var deli = game.Chain.Sandwich.City.IdCity;
        // Each call counts one more finished shift, so five calls put the easy shifts behind the
        // save without playing them.
        for (var shift = 0; shift < 5; shift++)
            cities.AppendNumberOfWorkShifts(deli);
        cities.SetProbabilityOfAnUnfulfilledOrder(deli, 100);
    }

    private static void AwaitImpossibleOrder(HeadlessGame game)
    {
        // The autopilot only opens the shift and is then dropped. Nobody serves, and the game just
        // runs until such an order shows, for 60 seconds at most.
        new Autopilot(game).OpenShift();
        game.RunUntil(() => game.World.Find<ImpossibleOrderView>() is not null, seconds: 60, "an impossible order");
        game.Run(seconds: 1.2f);
    }

    /// <summary>Stands across the island from a station worker, as it cuts.</summary>
    private static void WatchStationWorker(HeadlessGame game, int which)
    {
        // Picks by position in the search result, so the place needs at least two station workers
        // for the two stops that call this. Both stops use the same game.
        var worker = game.World.FindAll<PassiveWorker>()[which];
        // Worker 0 is watched from 2.5 units on the positive x side of its table, any other from
        // the negative side, which keeps the cook on the island's far side in both cases.
        game.Player.WalkTo(worker.TableInteraction.Owner.Position + new Vector3(which == 0 ? 2.5f : -2.5f, 0, -1.8f));
        // The worker is not at its board all the time, so the picture waits for the interacting
        // state and then lets the movement get under way.
        game.RunUntil(
            () => worker.WorkerStateMachine.CurrentState is InteractingState, seconds: 30, "a worker at its board");
        game.Run(seconds: 0.6f);
    }

    /// <summary>A step that opens a dialog and lets it settle.</summary>
    public static Action<HeadlessGame> Open<T>(Func<HeadlessGame, DialogArgs>? args = null)
        where T : DialogView => game =>
    {
        // The arguments are made when the step runs, not when the list of tours is built, because
        // they may need the running game.
        if (args is null)
            Core.Instance.DialogService.CallDialog(typeof(T));
        else
            Core.Instance.DialogService.CallDialog(typeof(T), args(game));
        Linger(game);
    };

    private static TestGame InSandwichPlace() => TestGame.In(PlaceId.Sandwich);

    private static TestGame InSandwichPlaceWithGold() => TestGame.In(
        PlaceId.Sandwich, prepare: game => game.Saved<CurrencyDataModel>().AppendCurrency(CurrencyType.Gold, 20));

    private static void OpenBank(HeadlessGame game)
    {
        var args = new PassiveDialogArgs();
        // The arguments are made by hand here, so their dependencies must be filled in from the
        // world's scope before the dialog receives them.
        game.World.Scope.Inject(args);
        Core.Instance.DialogService.CallDialog(typeof(PassiveIncomeDialog), args, SourceContext.PROJECT_CONTEXT);
        Linger(game);
    }

    private static void OpenShop(HeadlessGame game)
    {
        Core.Instance.DialogService.CallDialog(typeof(PremiumDialog), SourceContext.PROJECT_CONTEXT);
        Linger(game);
    }

    /// <summary>Three tasks are done, and the pass has reached its first level.</summary>
    private static TestGame WithTasksToClaim()
    {
        var game = TestGame.In(PlaceId.Sandwich);
        var tasks = game.Place.City.TaskCity;
        (TaskBaseSetup Task, long Progress)[] made =
            [(tasks[0], 9), (tasks[2], 6), (tasks[4], 4), (tasks[7], 3), (tasks[^1], 120)];
        foreach (var (task, progress) in made)
            task.UpdateValueTask(progress);
        // Added after the place is entered, like the task progress above, and so it reaches a game
        // that is already running.
        game.Saved<ExperienceDataModel>().AppendExperience(game.Place.City.IdCity, 24);
        return game;
    }

    /// <summary>Claims the task that is done only once, and stops with the experience on its way to the pass.</summary>
    private static void ClaimOnceTask(HeadlessGame game)
    {
        var dialog = game.The<TasksDialog>();
        // Needs the tasks dialog that the stop before opened, and throws if no row holds a task of
        // the disposable kind.
        game.Press(dialog.Rows.First(row => row.TaskBaseSetup.IsDisposable).ButtonCompletedReward);
        // Ends while the reward is still on its way. ClaimPassLevel runs the remaining time
        // itself, so the two waits belong together.
        game.Run(seconds: 1.1f);
    }

    /// <summary>Lets the experience land, then claims the level it reaches.</summary>
    private static void ClaimPassLevel(HeadlessGame game)
    {
        // The panel to claim is looked up only after this wait, since the arriving experience
        // decides which level is current.
        game.Run(seconds: 1.5f);
        game.Press(game.The<TasksDialog>().PassController.CurrentPassPanel!.CollectReward);
        game.Run(seconds: 0.4f);
    }

    /// <summary>
    /// Takes a function rather than a button, because the HUD does not exist until the game has
    /// started.
    /// </summary>
    private static Action<HeadlessGame> Press(Func<HUDController, Button> button) => game =>
    {
        game.Press(button(game.The<HUDController>()));
        Linger(game);
    };

    private static void CloseThenPress(HeadlessGame game, Func<HUDController, Button> button)
    {
        // The dialog that the "tasks" stop opened is closed first, and then the step that Press
        // makes is run at once.
        game.Press(game.The<DialogView>().CloseButton);
        Press(button)(game);
    }

    private static void ShowAd(HeadlessGame game)
    {
        // Lets the same step serve "ad" and "ad-next": the first time nothing is showing, and the
        // second time the earlier ad is closed before another is asked for.
        if (AdPresenter.Current.Showing is { } last)
            game.Press(last.Close);

        var ads = game.World.ProjectScope.Resolve<IAdvertisementService>();
        // A video has to be ready before it can be played, so this waits for one.
        game.RunUntil(ads.HasVideo);
        ads.PlayRewarded(null, null, "shots");
        game.Run(seconds: 1.2f);
    }

    private static void ShowAdDebugger(HeadlessGame game)
    {
        // Expects the ad left by "ad-next" and closes it before the debugger comes up. The single
        // step then gives the debugger a frame, so that the next stop can press its button.
        game.Press(game.The<AdCard>().Close);
        Core.Instance.Outside.MaxSdk.ShowMediationDebugger();
        game.Step();
    }

    private static void Linger(HeadlessGame game) => game.Run(seconds: 1);

    /// <summary>Tries a whole-body skin on, and gives the turntable a spin.</summary>
    private static void TryOnAndTurn(HeadlessGame game)
    {
        var panda = game.World.FindAll<SkinPartSelector>().Single(cell => cell.SkinPart.SkinPartName == "SkinPanda");
        // The shelf stays where it is while its cells scroll, so its rectangle is read once and
        // the cell's again on each turn.
        var shelf = game.The<SkinsDialog>().Owner.Find<ScrollView>()!.Rect.ScreenRect;
        // Turns the wheel until the cell's Min corner lies within the shelf. A cell already there
        // needs no turn, and after 20 turns the loop gives up and play goes on to the press.
        for (var turns = 0; !shelf.Contains(panda.Owner.Rect.ScreenRect.Min) && turns < 20; turns++)
            game.Pointer.TurnWheel(shelf.Center, -1);
        game.Run(seconds: 0.3f);
        game.Press(panda.CheckSkinButton);
        var preview = game.The<SkinsDialog>().Owner.Find<DragArea>()!.Rect.ScreenRect.Center;
        // Drags 80 units along x from the middle of the preview, which is what turns the figure.
        game.Pointer.Drag(preview, preview + new Vector2(80, 0));
        Linger(game);
    }

    /// <summary>Plays a whole shift, and stops as its statistics have filled in.</summary>
    private static void EndAShift(HeadlessGame game)
    {
        var autopilot = new Autopilot(game);
        autopilot.OpenShift();
        // The autopilot serves until the shift is over, and the dialog may come a little later,
        // hence the separate wait for it.
        autopilot.WorkUntil(() => autopilot.IsShiftOver);
        game.RunUntil(() => game.World.Find<WorkShiftStatisticDialog>() is not null, what: "the statistics");
        game.Run(seconds: 2.2f);
    }

    private static void AwaitWayOut(HeadlessGame game)
    {
        // Continues from the dialog that EndAShift left filled in. Its OK button is hidden at
        // first, so the step waits until it is active.
        var dialog = game.The<WorkShiftStatisticDialog>();
        game.RunUntil(() => dialog.OkButton.Owner.IsActiveInHierarchy, what: "the OK button");
        game.Run(seconds: 0.3f);
    }

    /// <summary>Waits out the floor's quiet spell, and lets the pick-up grow in.</summary>
    private static void AwaitPickUp(HeadlessGame game)
    {
        // The points are found once and only their Reward is polled. The limit of 200 seconds has
        // to stay longer than the quiet spell.
        var points = game.World.FindAll<RewardSpawnPoint>();
        game.RunUntil(() => points.Exists(point => point.Reward is not null), seconds: 200, "a pick-up");
        game.Run(seconds: 1.2f);
    }

    /// <summary>Stops at the first client to order with a raw tomato, which no dish takes.</summary>
    private static void BringTheWrongDish(HeadlessGame game)
    {
        new Autopilot(game).OpenShift();
        var spawner = game.The<ClientSpawner>();
        game.RunUntil(
            () => spawner.ClientTableInteractions.Any(table => table.MainClient is { IsWaitCompleteRecipe: true }),
            seconds: 60,
            "a client to order");
        // The wait only tells that some table has a client waiting, so the table itself is looked
        // up again with the same test.
        var table = spawner.ClientTableInteractions.First(table => table.MainClient is { IsWaitCompleteRecipe: true });
        // The tomato is put straight into the hands, without a trip to a box. It is not taken away
        // afterwards, and the next stop starts with whatever the hands then hold.
        game.Player.Worker.Inventory.Add(game.Chain.Sandwich.Food.Tomato.Kind, 1);
        game.Player.Approach(table);
        game.Run(seconds: 0.4f);
    }

    private static void AskABoxForWhatGoesWithNothing(HeadlessGame game)
    {
        // Finds the cheese box by what it hands out. The hands are left as the stop before left
        // them, because the box's answer depends on what is held.
        var cheese = game.World.FindAll<SpawnerInteraction>()
            .First(box => box.Setup.Resource == game.Chain.Sandwich.Food.Cheese.Kind);
        game.Player.Approach(cheese);
        game.Run(seconds: 0.4f);
    }

    private static void BringBreadToTheBoard(HeadlessGame game)
    {
        var hands = game.Player.Worker.Inventory;
        // Empties the hands of what the earlier stops left, so that the bread is alone in them.
        hands.Clear();
        hands.Add(game.Chain.Sandwich.Food.Bread.Kind, 1);
        // Passes over boards that only station workers may use, since the cook would get no answer
        // there.
        game.Player.Approach(game.World.FindAll<CutTransformerInteraction>().First(board => !board.CanInteractOnlyPassiveWorker));
        game.Run(seconds: 0.4f);
    }

    private static void StepOnPickUp(HeadlessGame game)
    {
        // Normally finds the pick-up that AwaitPickUp waited for, and stops play with a clear
        // message if it has gone.
        var point = game.World.FindAll<RewardSpawnPoint>().Find(point => point.Reward is not null)
            ?? throw new StuckException("No pick-up lies on the floor.");
        game.Player.WalkTo(point.Owner.Position);
        game.RunUntil(() => game.World.Find<RewardDialog>() is not null, what: "the reward dialog");
        Linger(game);
    }

    private static void EnterFirstPlace(HeadlessGame game)
    {
        game.PassTitle();
        Linger(game);
    }

    /// <summary>Plays the kiosk's lesson from the start until the chef talks about the second table's looks.</summary>
    private static void PressTermsWithoutBrowser(HeadlessGame game)
    {
        // Set before the link is pressed, so that the press meets a game without a browser. The
        // title is never passed, and the picture shows what the loader screen answers.
        game.Outside.HasBrowser = false;
        game.Run(0.5f);
        game.Press(game.The<LoaderScene>().UsingLinkButton);
        game.Run(0.5f);
    }

    private static void AwaitSecondTableLooks(HeadlessGame game)
    {
        game.PassTitle();
        var chef = game.The<TutorDialogPanel>();
        // Recognises the lesson by words in the chef's text, so a change of wording or language
        // leaves the condition unmet until ActUntil throws after its 300 seconds. The condition is
        // tested before each act, so the pupil stops before tapping this speech away.
        new Pupil(game).ActUntil(() => chef.IsOpen && chef.TextCook.Text.Contains("second table"));
        Linger(game);
    }

    /// <summary>Stops well into a shift, just as a dish has been served.</summary>
    private static void WorkAWhile(HeadlessGame game) => WorkUntilServed(game, served: 3);

    /// <summary>Plays into the first shift until so many dishes have gone out.</summary>
    internal static void WorkUntilServed(HeadlessGame game, int served)
    {
        var autopilot = new Autopilot(game);
        var figures = game.The<WorkShiftStatisticSolver>();
        autopilot.OpenShift();
        // Compares with at least, as more than one client may be served between two checks.
        autopilot.WorkUntil(() => figures.NumberServicedClients >= served);
        game.Run(seconds: 0.5f);
    }

    private static void WithThirdTable(TestGame game)
    {
        // Records the purchase as TestGame does when everything is bought: the sign's own level,
        // then an upgrade level for both the sign and the table it sells.
        game.Saved<PopupDataModel>().SetLevelPopup("SandwichTable3Sign");
        foreach (var key in (string[])["SandwichTable3Sign", "SandwichTable3"])
            game.Saved<UpgradeInteractionModel>().SetLevelUpgradeInteraction((int)PlaceId.Sandwich, key);
    }

    // Staff are hired at the deli's edge, which the camera shows only once the cook is near.
    private static void WalkToStaffSigns(HeadlessGame game) =>
        game.Player.WalkTo(game.Sign("SandwichWaiterSign").Owner.Position + new Vector3(2.5f, 0, 1));
}
