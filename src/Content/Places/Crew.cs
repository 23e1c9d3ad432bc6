using BistroLane.Content.Art;
using BistroLane.Content.Characters;
using BistroLane.Content.Characters.Staff;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;

namespace BistroLane.Content.Places;

/// <summary>The waiter, the conveyor and the collector who loads it, each bought, then made faster, at a sign.</summary>
public sealed class Crew
{
    private const int ConveyorSlots = 2;

    private readonly CrewPlan _plan;

    /// <param name="sign">The catalogue's own, so that these are sold like everything else.</param>
    /// <param name="after">What the waiter comes after.</param>
    /// <param name="prices">The waiter, the conveyor, the collector, and then their later levels in turn.</param>
    public Crew(
        Func<string, Sprite, Spot, Offer> sign,
        Func<Offer, float, float, DataUpgradeNode[], DataUpgradeNode> sell,
        DataUpgradeNode after,
        CrewPlan plan,
        float[] prices)
    {
        _plan = plan;
        var length = Vector3.Distance(plan.ConveyorStart.Position, plan.ConveyorEnd.Position);
        var belt = new Sprite(new ModelTexture(() => StationModels.Conveyor(length, plan.Accents))
        {
            ViewAngles = new(30, 25, 0),
        });
        Waiter = sign("Waiter", Icons.Client, plan.WaiterSign);
        Conveyor = sign("Conveyor", belt, plan.BeltSign);
        Collector = sign("Collector", Icons.ChefHat, plan.CollectorSign);

        var waiter = sell(Waiter, prices[0], 4, [after]);
        var conveyor = sell(Conveyor, prices[1], 3, [waiter]);
        var collector = sell(Collector, prices[2], 4, [conveyor]);
        waiter = sell(Waiter, prices[3], 2, [collector]);
        sell(Conveyor, prices[4], 2, [waiter]);
        collector = sell(Collector, prices[5], 2, [waiter]);
        waiter = sell(Waiter, prices[6], 2, [collector]);
        sell(Collector, prices[7], 2, [waiter]);
    }

    public Offer Waiter { get; }

    public Offer Conveyor { get; }

    public Offer Collector { get; }

    /// <summary>Comes after every other work place, as staff are told of all of them.</summary>
    public void Build(Level level)
    {
        var belt = level.AppearsWith(
            Conveyor, level.Conveyor(Conveyor, _plan.ConveyorStart, _plan.ConveyorEnd, ConveyorSlots));
        var slots = belt.UnloadInventoryViewables;
        var plainTables = level.All<TableInteraction>().Where(table => !IsOnBelt(table)).ToList();
        var sources = level.All<SpawnerInteraction>().Cast<BaseInteraction>().Concat(plainTables).ToList();
        List<IInventoryViewable> made = [.. slots, .. belt.LoadInventoryViewables];
        var work = new StaffWork(
            sources,
            [.. slots, .. plainTables],
            level.All<ClientTableInteraction>(),
            slots,
            [.. level.All<ClientTableInteraction>(), .. level.All<CashInteraction>()],
            level.All<TrashInteraction>()[0],
            belt.LoadInventoryViewables[0],
            made);

        var accents = level.Accents;
        var waiter = StaffCharacter.Waiter(
            Uniforms.Waiter(accents), Setup(level, Waiter, moveSpeeds: [3.6f, 4.4f, 5.2f]));
        var collector = StaffCharacter.Collector(
            Uniforms.Collector(accents), Setup(level, Collector, moveSpeeds: [3.4f, 4.2f, 5]));
        WaiterGraph.Build(waiter, work);
        CollectorGraph.Build(collector, work);

        // A dish that one of them carries made is not for the other to make again.
        made.AddRange([waiter, collector]);

        level.AppearsWith(Waiter, level.Put(waiter.Owner, _plan.WaiterSign.Ahead(1.2f)));
        level.AppearsWith(Collector, level.Put(collector.Owner, _plan.CollectorSign.Ahead(-1.2f)));

        bool IsOnBelt(TableInteraction table) => table.Owner.FindAbove<TableConveyorController>() is not null;
    }

    // Slower than the cook at first, and nearly as quick at the last level.
    private static WorkerSetup Setup(Level level, Offer hire, float[] moveSpeeds) => new()
    {
        InteractionContainer = level.Place.WorkPlaces.Times((1, 1.6f), (2, 1.3f), (3, 1.05f)),
        MoveSpeedUpgradeData = new(moveSpeeds.Select((speed, index) => (index + 1, speed))),
        WorkerSaveDataNode = hire,
        InteractionBuffType = BuffType.SpeedWorkManagers,
        MoveSpeedBuffType = BuffType.MoveSpeedWaiters,
    };
}

/// <summary>Where a place's crew and their belt stand.</summary>
/// <param name="BeltSign">Clear of the belt's slots, the desk and the tables.</param>
public sealed record CrewPlan(
    Accents Accents, Spot WaiterSign, Spot CollectorSign, Spot BeltSign, Spot ConveyorStart, Spot ConveyorEnd);
