/*
 * Checks how food passes between hands and a plain table, a storage table and a conveyor, all set
 * up by Furnish in one small kitchen. The base class calls Furnish while it builds the game, so
 * each test starts with the furniture in place. Tests then fill inventories directly, let a cook
 * or worker use a work place, and compare what is held with what is shown.
 */
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Config;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;

namespace BistroLane.Play.Tests.Interactions;

public sealed class TableTests : KitchenTests
{
    /// <summary>
    /// Field initialisers run before the base constructor, so both nodes exist by the time it calls
    /// Furnish. For the same reason the null initialisers below don't wipe what Furnish assigns.
    /// </summary>
    private readonly SaveDataNode _capacity = new("Storage");
    private readonly SaveDataNode _belt = new("Belt");
    private TableInteraction _table = null!;
    private TableInteraction _storage = null!;
    private TableConveyorController _conveyor = null!;

    [Fact]
    public void A_table_is_used_once_for_each_approach()
    {
        var uses = Heard<WorkerInteractWithTable>();
        Give(Cook, Food.Bread, Food.Ham);

        // Two seconds on the spot would leave time for a second use that takes the food back up;
        // empty hands afterwards show that it doesn't happen.
        Game.Player.StandOn(_table, seconds: 2);
        AssertEndsUpWith(Cook);
        AssertShows(_table.InventoryView, Food.Bread, Food.Ham);

        // Leaving the table ends the approach, and only then does standing there count as a new
        // one.
        StepBack();
        Game.Player.StandOn(_table, seconds: 2);
        AssertEndsUpWith(Cook, Food.Bread, Food.Ham);
        AssertHolds(_table);
        AssertShows(_table.InventoryView);
        Assert.Equal(2, uses.Count);
    }

    [Fact]
    public void What_lies_there_is_taken_only_where_it_goes_with_what_is_carried()
    {
        Give(_table, Food.Bread, Food.Cheese);
        Give(Cook, Food.Tomato);
        Game.Player.Use(_table);
        AssertHolds(Cook, Food.Tomato);
        AssertAskingAllocatesNothing(_table);

        // The cook still stands at the table and no new use is asked for, so the refused attempt
        // has not spent this approach.
        Cook.Inventory.Remove(Food.Tomato, 1);
        Give(Cook, Food.Cabbage);
        AssertEndsUpWith(Cook, Food.Bread, Food.Cheese, Food.Cabbage);
        AssertHolds(_table);
    }

    [Fact]
    public void Of_things_that_make_no_dish_only_the_first_is_taken()
    {
        // Tomato and bread make no dish together, so the order in which they were put down decides
        // what is taken.
        Give(_table, Food.Tomato, Food.Bread);

        Game.Player.Use(_table);

        AssertEndsUpWith(Cook, Food.Tomato);
        AssertHolds(_table, Food.Bread);
    }

    [Fact]
    public void A_use_goes_by_what_is_on_the_table_when_it_ends()
    {
        Give(_table, Food.Cheese);
        var cook = CookAt(_table, 0, Food.Bread);
        // Swaps the cheese for a tomato as the use begins. The bread would have gone with the
        // cheese but not with the tomato, so nothing may change hands when the use ends.
        Core.Instance.SignalBusService.Subscribe<StartInteractionSignal>(
            _ => _table.Inventory.Set(IngredientMap.Of(Food.Tomato)), Game.World.Lifetime);

        AssertEndsUpWith(cook, Food.Bread);
        AssertHolds(_table, Food.Tomato);
    }

    [Fact]
    public void Of_two_who_reach_for_one_dish_only_one_gets_it()
    {
        Give(_table, Food.Bread, Food.Ham);
        var (first, second) = (CookAt(_table, -0.4f), CookAt(_table, 0.4f));

        AssertEndsUpWith(first, Food.Bread, Food.Ham);
        AssertEndsUpWith(second);
        AssertHolds(_table);
    }

    [Fact]
    public void A_storage_table_counts_its_stock_gives_one_at_a_time_and_takes_nothing()
    {
        var label = _storage.InventoryView.TextResourceCount!;
        Give(Cook, Food.Bread);
        Game.Player.Use(_storage);
        AssertHolds(Cook, Food.Bread);
        StepBack();

        // Each upgrade adds one to the capacity, so two of them give the 2 in "0/2".
        _capacity.Upgrade();
        _capacity.Upgrade();
        Assert.Equal("0/2", label.Text);
        Give(_storage, Food.TomatoSlices, Food.TomatoSlices);
        Assert.Equal(("2/2", false), (label.Text, _storage.CanTakeResource));

        Game.Player.Use(_storage);
        AssertEndsUpWith(Cook, Food.Bread, Food.TomatoSlices);
        Assert.Equal(("1/2", true), (label.Text, _storage.CanTakeResource));
        Assert.Equal(Quaternion.Identity, _storage.AnimationPart!.LocalRotation);
    }

    [Fact]
    public void A_station_worker_stocks_only_its_own_kind_and_need_not_wait_for_whoever_took_last()
    {
        Give(_storage, Food.TomatoSlices);
        // The player has just taken the stock, so the storage is empty and freshly used when the
        // worker comes to it.
        Game.Player.Use(_storage);
        var uses = Heard<WorkerInteractWithTable>();
        // The worker is never run: only its inventory matters to the direct calls below, so its
        // required parts can stay null.
        var worker = new PassiveWorker
        {
            InventoryView = null!,
            WorkerSetup = null!,
            ToolParent = null!,
            SpawnerInteraction = null!,
            TableInteraction = null!,
            TransformerRecipes = [],
            TargetMover = null!,
            StateMachine = null!,
            WorkPlace = null!,
        };
        Assert.False(_storage.CanInteract(worker));

        Give(worker, Food.TomatoSlices);
        Assert.Equal((false, true), (_table.CanInteract(worker), _storage.CanInteract(worker)));
        _storage.CompleteInteraction(worker);

        AssertHolds(worker);
        AssertHolds(_storage, Food.TomatoSlices);
        Assert.Empty(uses);
    }

    [Fact]
    public void Dishes_wait_on_the_conveyor_until_a_slot_in_use_is_free()
    {
        var (load, slots) = (_conveyor.LoadInventoryViewables[0], _conveyor.UnloadInventoryViewables);
        // Before the belt is upgraded no slot is in use, so the bread has nowhere to go and stays
        // on the loading side.
        Give(load, Food.Bread);
        AssertHolds(load, Food.Bread);

        // One upgrade opens the first slot only. Bread and ham travel there as one dish, and the
        // juice must wait although the second slot is empty.
        _belt.Upgrade();
        Give(load, Food.Ham);
        Give(Cook, Food.Juice);
        Game.Player.Use(load);
        AssertHolds(slots[0], Food.Bread, Food.Ham);
        AssertHolds(slots[1]);
        AssertHolds(load, Food.Juice);

        // Emptying the slot is all it takes for the waiting juice to move up.
        Game.Player.Use(slots[0]);
        AssertEndsUpWith(Cook, Food.Bread, Food.Ham);
        AssertHolds(slots[0], Food.Juice);
        AssertShows(slots[0].InventoryView, Food.Juice);
        AssertHolds(load);
        AssertShows(load.InventoryView);
    }

    protected override void Furnish(Level level)
    {
        _table = level.PlainTable((0, 0));
        _storage = level.StorageTable(Food.TomatoSlices, _capacity, (-3, 0));
        _conveyor = level.Conveyor(_belt, (4, 0), (9, 0), slots: 2);
    }
}
