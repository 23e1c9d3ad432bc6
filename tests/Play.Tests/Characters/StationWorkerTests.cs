/*
 * Checks the workers who turn an ingredient into a cut or grilled result at a station and stock a
 * table with it. Most tests start a place with everything bought, find workers by their table's
 * allowed result and follow the table's stock over time. Others hold the game paused and call the
 * worker or a transition directly, so that nothing else changes the inventories. Count, Stock and
 * Snapshot turn a worker's condition into values that can be compared.
 */
using BistroLane.Content.Places.Beach;
using BistroLane.Content.Places.Burger;
using BistroLane.Content.Places.Sandwich;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.Workers.States;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Characters;

public sealed class StationWorkerTests
{
    /// <summary>
    /// The stock at which a table counts as full in these tests. The hiring test also passes it as
    /// the station's level.
    /// </summary>
    private const int Capacity = 3;

    [Fact]
    public void Station_workers_fill_their_tables_with_their_own_cut_then_wait_with_one_more_until_one_is_taken()
    {
        using var game = TestGame.In(PlaceId.Sandwich, allBought: true);
        var food = (SandwichFood)game.Place.Food;
        var (tomato, avocado) = (Worker(game, food.TomatoSlices), Worker(game, food.AvocadoSlices));

        game.RunUntil(() => Count(tomato) == Capacity && Count(avocado) == Capacity, seconds: 40, "full tables");
        // Gives the workers time to prepare one more piece after filling the table and settle into
        // waiting with it.
        game.Run(10);
        foreach (var (worker, cut) in new[] { (tomato, food.TomatoSlices), (avocado, food.AvocadoSlices) })
        {
            Assert.Equal([(cut, Capacity)], Stock(worker.TableInteraction.Inventory));
            Assert.Equal([(cut, 1)], Stock(worker.Inventory));
            Assert.False(worker.TryTransferResourceToTable(worker.Inventory.Items));
            Assert.IsType<PassiveWorkerWorkState>(worker.StateMachine.CurrentState);
        }

        game.Player.Use(tomato.TableInteraction);
        Assert.Equal(Capacity - 1, Count(tomato));
        // The limit is short because the piece is already in hand; it only has to be put down.
        game.RunUntil(() => Count(tomato) == Capacity, seconds: 5, "the worker to bring what it held");
        // Time to prepare the next spare, so the pair ends at 3 on the table and 1 in hand.
        game.Run(10);
        Assert.Equal((Capacity, 1), (Count(tomato), tomato.Inventory.Items.GetValueOrDefault(food.TomatoSlices)));
    }

    /// <summary>A grill cooks by itself and burns what is left on it, so its worker has to stay for each load.</summary>
    [Theory]
    [InlineData(PlaceId.Burger)]
    [InlineData(PlaceId.Beach)]
    public void A_grills_worker_stays_by_each_load_so_that_nothing_burns_and_fills_its_table(PlaceId place)
    {
        using var game = TestGame.In(place, allBought: true);
        var grills = game.World.FindAll<CookTransformerInteraction>().Where(each => each.CanInteractOnlyPassiveWorker)
            .ToList();
        // A worker belongs to a grill when its work place is that grill's AiPosition.
        var workers = game.World.FindAll<PassiveWorker>()
            .Where(worker => grills.Any(grill => grill.AiPosition == worker.WorkPlace)).ToList();
        ResourceType[] burnt = game.Place.Food switch
        {
            BurgerFood food => [food.BurntPatty, food.BurntBacon],
            BeachFood food => [food.BurntFish, food.BurntShrimp],
            _ => throw new ArgumentOutOfRangeException(nameof(place)),
        };
        var (burned, leftCooking, full) = (false, 0, false);

        // Looks every 0.1 s for at most 60 s. Burnt food and leaving are gathered over all looks,
        // so a brief lapse is not hidden by a good end.
        for (var step = 0f; step < 60 && !full; step += 0.1f)
        {
            game.Run(0.1f);
            burned |= grills.Any(grill => burnt.Any(grill.Inventory.Items.ContainsKey));
            // Counts each look at which a worker is off to fetch more while food is still on its
            // own grill.
            leftCooking += workers.Count(worker => worker.StateMachine.CurrentState is MoveToSpawnerState
                && !grills.Single(grill => grill.AiPosition == worker.WorkPlace).Inventory.IsEmpty);
            full = workers.All(worker => Count(worker) == Capacity);
        }

        // All is true for an empty list, so without this check a place with no grill workers would
        // pass as full at once.
        Assert.NotEmpty(workers);
        Assert.False(burned, "Something burned on a station worker's grill.");
        Assert.Equal(0, leftCooking);
        Assert.True(full, $"The grills' tables hold {string.Join(", ", workers.Select(Count))}.");
    }

    /// <param name="roundTrip">From the box by way of the station to the table: a grill's includes its cooking.</param>
    [Theory]
    [InlineData(PlaceId.Sandwich, 1, 6)]
    [InlineData(PlaceId.Sandwich, 2, 6)]
    [InlineData(PlaceId.Sandwich, 3, 6)]
    [InlineData(PlaceId.Burger, 1, 7.5f)]
    [InlineData(PlaceId.Burger, 2, 7.5f)]
    [InlineData(PlaceId.Beach, 1, 8)]
    [InlineData(PlaceId.Beach, 2, 8)]
    public void Station_workers_never_stall_however_fast_their_tables_are_emptied(
        PlaceId place, int seed, float roundTrip)
    {
        using var game = TestGame.In(place, seed: seed, allBought: true);
        var workers = game.World.FindAll<PassiveWorker>();
        // This array and counts run parallel to workers: the same index means the same worker.
        var waitedWithRoom = new float[workers.Count];
        var counts = new int[workers.Count];
        var longest = 0f;
        var delivered = 0;
        // Seeded, so a failing case removes the same items when run again.
        var random = new Random(seed);

        for (var step = 0f; step < 300; step += 0.25f)
        {
            game.Run(0.25f);
            for (var i = 0; i < workers.Count; i++)
            {
                // Compares with the stock noted after last round's removal. A table going from 3
                // to 2 is noted as 2, so a refill to 3 is seen as a delivery.
                var brought = Count(workers[i]) > counts[i];
                // Starts over at a delivery or a full table and otherwise grows by 0.25 s. With a
                // limit of 6, a table may be seen with room and without a delivery 24 times
                // running, but not 25.
                waitedWithRoom[i] = brought || Count(workers[i]) == Capacity ? 0 : waitedWithRoom[i] + 0.25f;
                longest = Math.Max(longest, waitedWithRoom[i]);
                delivered += brought ? 1 : 0;

                var table = workers[i].TableInteraction.Inventory;
                // A stocked table loses an item in one of 12 rounds on average, about every 3 s.
                // Emptiness is tested first because GetAt(0) needs an entry.
                if (!table.IsEmpty && random.Next(12) == 0)
                    table.Remove(table.Items.GetAt(0).Key, 1);
                counts[i] = Count(workers[i]);
            }
        }

        // A table with room never waits longer than a round trip.
        Assert.True(longest <= roundTrip, $"A table with room waited {longest} s for its worker.");
        // Keeps the run from passing with hardly any work done: all workers together must make at
        // least 100 deliveries in 300 s.
        Assert.InRange(delivered, 100, int.MaxValue);
    }

    [Fact]
    public void A_worker_is_hired_at_its_sign_and_fills_faster_at_each_level()
    {
        using var game = TestGame.In(
            PlaceId.Sandwich, money: 10_000, levels: [("SandwichTomatoStation", Capacity)]);
        var food = (SandwichFood)game.Place.Food;
        var worker = Worker(game, food.TomatoSlices);
        game.Run(5);
        // The station is there but its worker is not hired yet, so it stays inactive and its table
        // empty.
        Assert.False(worker.Owner.IsActiveInHierarchy);
        Assert.Equal(0, Count(worker));

        var seconds = new List<float>();
        for (var level = 1; level <= 3; level++)
        {
            game.Player.StandOn(game.Sign("SandwichTomatoWorkerSign"), seconds: 2);
            Assert.Equal(level, worker.WorkerSetup.WorkerSaveDataNode.GetLevelInteraction());
            // Table and hands are emptied so that each level is timed over the same amount; a
            // piece left in hand would shorten the next time.
            worker.TableInteraction.Inventory.Clear();
            worker.Inventory.Clear();
            var took = 0f;
            // Stops at 60 s, so a worker that never fills its table ends in a failed comparison,
            // not an endless loop.
            for (; Count(worker) < Capacity && took < 60; took += 0.1f)
                game.Run(0.1f);
            seconds.Add(took);
        }

        Assert.True(worker.Owner.IsActiveInHierarchy);
        Assert.True(seconds[0] > seconds[1] && seconds[1] > seconds[2], string.Join(", ", seconds));
    }

    [Fact]
    public void A_pause_holds_station_workers_where_they_are()
    {
        using var game = TestGame.In(PlaceId.Sandwich, allBought: true);
        var workers = game.World.FindAll<PassiveWorker>();
        game.Run(1.3f);
        var pause = game.World.Scope.Resolve<PauseController>().Hold();
        game.Run(0.1f);
        var before = workers.ConvertAll(Snapshot);

        game.Run(8);

        Assert.Equal(before, workers.ConvertAll(Snapshot));
        pause.Dispose();
        game.Run(8);
        // The change after release shows that the workers stood still because of the pause and not
        // for lack of work.
        Assert.NotEqual(before, workers.ConvertAll(Snapshot));
    }

    [Fact]
    public void A_stray_item_makes_a_worker_drop_all_it_carries_and_go_on()
    {
        using var game = TestGame.In(PlaceId.Sandwich, allBought: true);
        var food = (SandwichFood)game.Place.Food;
        var worker = Worker(game, food.TomatoSlices);
        game.Run(1);
        worker.Inventory.Clear();
        // Added without events, so the worker does not react yet; only the cheese below, added
        // with them, sets off the drop.
        worker.Inventory.Add(food.TomatoSlices, 2, needSendEvents: false);
        worker.IsWork = true;

        worker.Inventory.Add(food.Cheese, 1);

        // No time has passed since the cheese was added, so the drop happens within the Add call
        // itself.
        Assert.Equal((true, false), (worker.Inventory.IsEmpty, worker.IsWork));
        game.RunUntil(() => Count(worker) == Capacity, seconds: 40, "the table to fill all the same");
    }

    [Fact]
    public void Only_a_result_goes_on_the_table_while_it_has_room_and_then_all_of_it_goes()
    {
        using var game = TestGame.In(PlaceId.Sandwich, allBought: true);
        var food = (SandwichFood)game.Place.Food;
        var worker = Worker(game, food.TomatoSlices);
        var (table, hands) = (worker.TableInteraction.Inventory, worker.Inventory);
        // Held until the test ends, so the worker does not act by itself between the direct calls.
        game.World.Scope.Resolve<PauseController>().Hold();
        game.Run(0.1f);
        table.Clear();
        hands.Clear();

        hands.Add(food.Tomato, 1, needSendEvents: false);
        Assert.False(worker.TryTransferResourceToTable(hands.Items));
        hands.Clear();
        hands.Add(food.TomatoSlices, 2, needSendEvents: false);
        // A full table refuses even a proper result.
        table.Add(food.TomatoSlices, Capacity, needSendEvents: false);
        Assert.False(worker.TryTransferResourceToTable(hands.Items));
        // Leaves room for one while the hands hold two. Room for one is enough, and both go over:
        // 2 + 2 = 4, which is Capacity + 1.
        table.Remove(food.TomatoSlices, 1);
        Assert.True(worker.TryTransferResourceToTable(hands.Items));

        worker.IsWork = true;
        worker.TransferResourceToTable();
        Assert.Equal((Capacity + 1, true, false), (Count(worker), hands.IsEmpty, worker.IsWork));
    }

    [Fact]
    public void Station_workers_are_all_at_work_only_when_each_is()
    {
        using var game = TestGame.In(PlaceId.Sandwich, allBought: true);
        var workers = game.World.FindAll<PassiveWorker>();
        // Used without a state machine, so the test subscribes, activates and deactivates it
        // itself.
        var allAtWork = new PassiveWorkersIsWork(workers);
        var reports = 0;
        allAtWork.NeedTransit += _ => reports++;
        // Keeps the workers from changing their own IsWork; the transition goes on checking during
        // the pause.
        game.World.Scope.Resolve<PauseController>().Hold();
        allAtWork.Activate();

        (workers[0].IsWork, workers[1].IsWork) = (true, false);
        game.Run(0.2f);
        Assert.Equal(0, reports);
        workers[1].IsWork = true;
        game.Run(0.2f);
        // It reports again at each check while the condition holds: 10 reports in 0.2 s is one
        // every 0.02 s.
        Assert.Equal(10, reports);
        allAtWork.Deactivate();
    }

    /// <summary>
    /// Inactive workers are included so that one not yet hired can be found. Single throws unless
    /// exactly one table allows the given result.
    /// </summary>
    private static PassiveWorker Worker(TestGame game, ResourceType cut) =>
        game.World.FindAll<PassiveWorker>(includeInactive: true)
            .Single(each => each.TableInteraction.AllowedResourceType == cut);

    private static int Count(PassiveWorker worker) => worker.TableInteraction.Inventory.Items.Values.Sum();

    private static (ResourceType, int)[] Stock(Inventory inventory) =>
        [.. inventory.Items.Select(item => (item.Key, item.Value))];

    /// <summary>
    /// Puts position, both machines' states and stock into one string, so two moments can be
    /// compared by equality. The last number counts kinds of items carried, not pieces.
    /// </summary>
    private static string Snapshot(PassiveWorker worker) =>
        $"{worker.Owner.Position} {worker.StateMachine.CurrentState?.GetType().Name} " +
        $"{worker.WorkerStateMachine.CurrentState is InteractingState} {Count(worker)} {worker.Inventory.Items.Count}";
}
