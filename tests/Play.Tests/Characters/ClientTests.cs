/*
 * Follows clients through a small place with one table and one cash desk: arriving, ordering,
 * waiting, paying, giving up and returning from the pool. Tests let clients in through Admit or
 * Ordering, run game time until a state is reached, then check the client, the table's money and
 * the count of lost clients. Others cover the shift, the reviewer, voices and clothes with the
 * same world. Several put a scope of their own under the world's, to give one object a different
 * setup.
 */
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.World;
using BistroLane.Game.Utilities;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Characters;

public sealed class ClientTests : IDisposable
{
    /// <summary>
    /// One table and one desk give two places to be served, so which place a client gets, and when
    /// none is free, is known beforehand.
    /// </summary>
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich, furnish: level =>
    {
        level.ClientTable((4, 4));
        level.CashDesk((8, 4));
        level.Clients((-6, 8), (-6, 8), (0, 7, 90), (-1.5f, 7, 90));
    });

    /// <summary>
    /// Clients reported as not serviced since the test began; the constructor subscribes before any
    /// test body runs.
    /// </summary>
    private int _lost;

    public ClientTests() => _game.World.Scope.Resolve<ISignalBusService>()
        .Subscribe<ClientNotServicedSignal>(_ => _lost++);

    private ClientSpawner Spawner => _game.The<ClientSpawner>();

    private ClientTableInteraction Table => _game.The<ClientTableInteraction>();

    private WorkingShiftStateController Shift => _game.The<WorkingShiftStateController>();

    /// <summary>
    /// The dishes of the first menu entry, in the order clients are expected to ask for them.
    /// </summary>
    private IReadOnlyList<Recipe> Menu => _game.Place.Food.Menus.ClientRecipes[0].OpenedRecipe;

    private IReadOnlyList<MoodScale> Moods => _game.Place.Moods.GetClientWaitingTime(ClientPlacement.Table)!.MoodScales;

    /// <summary>Every mood's wait at a table, and time to get up and go.</summary>
    private float GivesUpWithin => Moods.Sum(mood => mood.WaitingTime) + 15;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_client_pays_by_the_mood_it_was_served_in_and_never_jumps_on_its_way()
    {
        var client = Admit();
        var last = client.Owner.Position;
        // Waiting for the second mood makes the bill depend on its coefficient, so paying by the
        // first mood would show.
        Follow(() => client.CurrentMoodScale == Moods[1]);
        Assert.Equal(0, Vector3.Distance(Table.SeatPoint.Position, client.Owner.Position), 0.001f);

        client.CompleteRecipe();
        Follow(() => !client.IsRunning);

        // The profit is scaled by the mood and rounded up to whole money: 10 at a coefficient of
        // 0.75 would pay 8.
        var bill = Math.Ceiling(client.CurrentRecipe!.ProfitRecipe * Moods[1].Coefficient);
        Assert.Equal((bill, 0, true), (Table.CurrencyHeapController.CurrentMoney, _lost, Table.IsFreePlace));

        void Follow(Func<bool> isThere) => _game.RunUntil(
            () =>
            {
                // Arguments are evaluated from left to right, so the first is the position at the
                // previous check and the second stores the new one. Each check thus measures one
                // step, and a jump fails even if the client ends up in the right place.
                Assert.InRange(Vector3.Distance(last, last = client.Owner.Position), 0, 0.12f);
                return isThere();
            },
            60);
    }

    [Fact]
    public void The_table_goes_first_then_the_desk_and_the_menu_is_ordered_in_turn()
    {
        // The first client is already waiting for its dish before the second is let in, which
        // settles who gets the table.
        var (first, second) = (Ordering(), Ordering());
        // Gives the second client time to turn to the desk before its facing is checked.
        _game.Run(1);

        Assert.Equal((ClientPlacement.Table, Menu[0]), (first.ClientPlacement, first.CurrentRecipe));
        Assert.Equal((ClientPlacement.Cash, Menu[1]), (second.ClientPlacement, second.CurrentRecipe));
        Assert.Equal(-1, second.Owner.Forward.Z, 0.01f);
    }

    [Fact]
    public void Patience_stands_still_in_a_pause_and_for_a_client_who_waits_for_ever()
    {
        var (mortal, patient) = (Ordering(), Ordering(waitsForEver: true));
        var share = mortal.GetPercentWait();
        // The hold lasts for this one statement; game time runs on again once it is disposed.
        using (_game.World.Scope.Resolve<PauseController>().Hold())
            _game.Run(5);
        Assert.Equal(share, mortal.GetPercentWait());

        // The limit covers every mood's wait in full, so running out of it means the client never
        // gave up.
        _game.RunUntil(() => !mortal.IsRunning, GivesUpWithin);
        Assert.Equal((1, 1f), (_lost, patient.GetPercentWait()));
    }

    [Fact]
    public void A_client_who_gave_up_comes_back_from_the_pool_as_good_as_new()
    {
        var client = Ordering();
        _game.RunUntil(() => !client.IsRunning, GivesUpWithin);

        // The same object must come back, or the checks below would pass on a newly built client
        // and prove nothing about resetting.
        Assert.Same(client, Ordering());
        _game.Run(5);

        Assert.Equal((Moods[0], true, 1), (client.CurrentMoodScale, client.IsWaitCompleteRecipe, _lost));
        // A second recipe view here would mean that each reuse adds another to the client.
        Assert.Single(client.Owner.FindAll<RecipeViewController>());
    }

    [Fact]
    public void Every_fifth_served_orders_once_more_and_pays_for_both()
    {
        // Three servings already in the save bring this client to the one that orders again; its
        // second dish comes from the second list passed to the spawner.
        for (var i = 0; i < 3; i++)
            _game.Saved<CityDataModel>().ServiceClient(1);
        Shift.OnStartWorkShiftButtonClick();
        var client = Spawner.SpawnClientByRecipe([Menu[0]], [Menu[1]], false);

        // Keeps the shift's own clients out.
        Spawner.Enabled = false;

        foreach (var dish in Menu.Take(2))
        {
            _game.RunUntil(() => client.IsWaitCompleteRecipe, 20);
            // Checks the order of the dishes too: the one from the first list, then the extra one.
            Assert.Same(dish, client.CurrentRecipe);
            client.CompleteRecipe();
        }

        _game.RunUntil(() => Table.MainClient is null);
        // Each dish is rounded up by itself before adding, so two dishes of 2.4 pay 6, not 5.
        var bills = Menu.Take(2).Sum(dish => Math.Ceiling(dish.ProfitRecipe * Moods[0].Coefficient));
        Assert.Equal(bills, Table.CurrencyHeapController.CurrentMoney);
    }

    [Fact]
    public void A_shift_ends_though_no_place_ever_comes_free_and_the_queue_is_left_empty()
    {
        // Trash keeps the table taken and the flag closes the desk, so clients can only stand in
        // the queue until the shift runs out.
        Table.SpawnTrash();
        _game.The<CashInteraction>().IsFreePlace = false;
        Shift.OnStartWorkShiftButtonClick();

        _game.RunUntil(() => Shift.CanStartNewWorkShift, _game.Place.Shift.DurationWorkingShift + 10);

        var queue = _game.The<ClientPointContainer>();
        // Both who came count as lost, and the first waiting point must be free again, or the next
        // shift would start with a blocked queue.
        Assert.Equal((2, 2), (Spawner.AllClientSpawned, _lost));
        Assert.Same(queue.WaitingPoints[0], queue.GetFreeWaitingPoints());
    }

    [Fact]
    public void A_review_ends_early_when_a_client_who_came_during_it_fails()
    {
        var (root, timer) = (new SceneObject("Review").ScreenCanvas(1000), new Image());
        var button = root.Element("Button").With(timer).Add(new Button());
        // One second of a four-second check leaves three quarters of the timer, the 0.75 expected
        // below.
        var setup = new ReviewerSetup { CheckTime = 4 };
        root.Add(new Reviewer { ReviewerSetup = setup, CallingReviewer = button, TimerImage = timer });
        _game.World.Spawn(root);

        _game.Press(button);
        // Let in after the button is pressed, since it is a client who came during the review that
        // ends it.
        var client = Admit();
        _game.Run(1);
        Assert.False(button.Interactable);
        Assert.Equal(0.75f, timer.FillAmount, 0.02f);

        // Removing the client stands for its failure; a single step must then free the button and
        // refill the timer, well before the four seconds are up.
        client.Destroy();
        _game.Step();
        Assert.Equal((true, 1), (button.Interactable, timer.FillAmount));
        Assert.Null(Spawner.ClientSpawned);
    }

    [Fact]
    public void A_place_with_nothing_on_its_menu_lets_no_client_in()
    {
        // Silences the place's own spawner, so that the new door alone answers the shift.
        Spawner.Enabled = false;
        var door = new ClientSpawner { ClientController = Spawner.ClientController };
        // The child scope binds an empty recipe setup over the place's own, while everything else
        // still comes from the world's scope.
        new SceneObject("Door").With(door).SetParent(
            _game.World.Scenes.Active.Root,
            scope: new Scope(bindings => bindings.Instance(new LevelRecipesSetup()), _game.World.Scope));

        Shift.OnStartWorkShiftButtonClick();
        _game.Run(10);

        Assert.Equal(0, door.AllClientSpawned);
    }

    [Fact]
    public void A_client_served_before_it_has_a_mood_says_nothing()
    {
        var voices = _game.World.Scope.Resolve<AudioService>().Player3D;
        // The first is served while still walking in and so has no mood; the second waits at its
        // order and has one. The spoken counts are in the same order.
        var (early, ordering) = (Admit(), Ordering());

        var spoken = new List<int>();
        foreach (var client in (ClientController[])[early, ordering])
        {
            // Voices in use before serving, subtracted below so that sounds already playing are
            // not counted.
            var busy = voices.AgentsAmount - voices.FreeAgentsAmount;
            client.CompleteRecipe();
            spoken.Add(voices.AgentsAmount - voices.FreeAgentsAmount - busy);
        }

        Assert.Null(early.CurrentMoodScale);
        Assert.Equal([0, 1], spoken);
    }

    [Fact]
    public void A_client_served_in_a_mood_without_a_sound_says_nothing()
    {
        var hushed = new MoodScale { WaitingTime = 30, Coefficient = 1, MoodAudio = [] };
        // Both placements get the silent mood, so the test does not depend on where the client is
        // sent.
        var setup = new ClientSetup
        {
            ClientWaitingTimesSetup = [new(ClientPlacement.Table, [hushed]), new(ClientPlacement.Cash, [hushed])],
        };
        var client = Spawner.ClientController();
        // The scope has to be attached before Initialize, so that the client works from this setup
        // and not the place's.
        client.Owner.SetParent(
            _game.World.Scenes.Active.Root, scope: new Scope(bindings => bindings.Instance(setup), _game.World.Scope));
        client.Initialize(Menu, [], 0, isInfinityRecipe: false);
        _game.RunUntil(() => client.IsWaitCompleteRecipe, 20);
        var voices = _game.World.Scope.Resolve<AudioService>().Player3D;
        // Taken just before serving, so that sounds made on the way to the table do not count.
        var busy = voices.AgentsAmount - voices.FreeAgentsAmount;

        client.CompleteRecipe();

        Assert.Same(hushed, client.CurrentMoodScale);
        Assert.Equal((busy, RecipeState.Complete), (voices.AgentsAmount - voices.FreeAgentsAmount, client.RecipeState));
    }

    [Fact]
    public void A_client_model_with_nothing_to_wear_takes_its_look_on_the_body_alone()
    {
        var looks = new MaterialInstaller { ClientSkinnedMaterials = [new(Color.White, 0.9f)], Accessories = [] };
        _game.World.Spawn(new SceneObject("Bare").With(looks));

        looks.Init();

        // The scale that comes with the chosen material reaches the body even though there are no
        // accessories to pick from.
        Assert.Equal(new Vector3(0.9f), looks.Owner.LocalScale);
    }

    [Fact]
    public void Clients_wear_clothes_built_with_the_place_and_build_none_as_they_walk_in()
    {
        var client = Admit(waitsForEver: true);
        var outfits = _game.World.Scope.Resolve<List<PlayerSkinParts>>();
        // Only what something holds lasts; a model that only the cache knew would be built again.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // Counts this thread's allocations only, so tests running beside this one do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var outfit in outfits)
            client.SkinView.Init(outfit);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Built as each client walked in, the clothes took some 700 KB an outfit.
        Assert.InRange(allocated, 0, outfits.Count * 4096);
    }

    /// <summary>
    /// Returns as soon as the client exists, before it has a place or a mood.
    /// </summary>
    private ClientController Admit(bool waitsForEver = false) => Spawner.SpawnClientByRecipe(Menu, [], waitsForEver);

    /// <summary>
    /// Runs the game until the client waits for its dish, so time has passed for everyone else when
    /// it returns.
    /// </summary>
    private ClientController Ordering(bool waitsForEver = false)
    {
        var client = Admit(waitsForEver);
        _game.RunUntil(() => client.IsWaitCompleteRecipe, 20);
        return client;
    }
}
