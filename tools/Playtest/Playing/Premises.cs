using BistroLane.Game.Config;
using BistroLane.Game.Interactions;

namespace BistroLane.Playtest.Playing;

/// <summary>What a player sees of a place at one moment. Work places are listed nearest first.</summary>
internal sealed class Premises
{
    private readonly List<BaseInteraction> _zones;
    private readonly HashSet<TableInteraction> _beltEnds;

    public Premises(HeadlessGame game)
    {
        var cook = game.Player.Worker;
        _zones =
        [
            .. game.World.FindAll<BaseInteraction>()
                .Where(zone => zone.IsActiveInteraction && zone.GetBaseInteractionSetup().CanInteract(cook))
                .OrderBy(zone => Vector3.Distance(zone.AiPosition.Position, cook.Owner.Position)),
        ];
        _beltEnds =
        [
            .. game.World.FindAll<TableConveyorController>()
                .SelectMany(belt => belt.LoadInventoryViewables.Concat(belt.UnloadInventoryViewables)),
        ];

        // The stand-in that a box puts into empty hands is in nobody's list.
        Held = [.. cook.Inventory.Items.Keys.Intersect(game.Chain.ResourcePrefabs.Keys)];
    }

    public HashSet<ResourceType> Held { get; }

    /// <summary>The open orders that can be made here, the most urgent first.</summary>
    public IEnumerable<Order> Orders => All<ClientTableInteraction>().Select(table => Order.At(table, table.MainClient))
        .Concat(All<CashInteraction>().Select(desk => Order.At(desk, desk.MainClient)))
        .OfType<Order>()
        .Where(order => order.Kinds.All(kind => SourceOf(kind) is not null || MakersOf(kind).Any()))
        .OrderBy(order => order.Client.CurrentMoodScale?.Coefficient);

    /// <summary>Tables where a half-made dish stays as it was put down.</summary>
    public IEnumerable<TableInteraction> Worktops =>
        All<TableInteraction>().Where(table => table.SaveDataNode is null && !_beltEnds.Contains(table));

    public IEnumerable<T> All<T>() => _zones.OfType<T>();

    /// <summary>A box or a stocked storage table that hands this out as it is.</summary>
    public BaseInteraction? SourceOf(ResourceType kind) => _zones.Find(zone =>
        zone is SpawnerInteraction or TableInteraction { SaveDataNode: not null }
        && zone.Inventory.Items.ContainsKey(kind));

    /// <summary>The boards and grills that make this, each with what it takes.</summary>
    public IEnumerable<(TransformerInteraction Station, ResourceType Raw)> MakersOf(ResourceType kind) =>
        from station in All<TransformerInteraction>()
        where !station.CanInteractOnlyPassiveWorker
        from recipe in station.Setup.Recipes.Recipes
        where recipe.ResultRecipe[0].ResourceType == kind && SourceOf(recipe.Rows[0].ResourceType) is not null
        select (station, recipe.Rows[0].ResourceType);
}
