using BistroLane.Game.Config;
using BistroLane.Game.Interactions;

namespace BistroLane.Playtest.Playing;

/// <summary>
/// Chooses the next errand of a shift from what is in the hands and the room. It keeps no plan, so a client who
/// leaves or a wrong thing picked up is just another situation.
/// </summary>
internal sealed class Cook(HeadlessGame game)
{
    private readonly Premises _room = new(game);

    private HashSet<ResourceType> Held => _room.Held;

    private IngredientMap HeldNow => game.Player.Worker.Inventory.Items;

    /// <summary>Null when there is nothing to do.</summary>
    public Errand? NextErrand()
    {
        List<Order> orders = [.. _room.Orders];
        if (orders.Find(order => Held.SetEquals(order.Kinds)) is { } ready)
            return new Errand($"serve {ready.Dish}", ready.Place, () => !ready.IsOpen || HeldNow.Count == 0);

        // A cleaning tool picked up on the way goes back to its stand; the bin takes no tools.
        if (Held.Count > 0 && _room.All<CleaningItemInteraction>().FirstOrDefault(stand => stand.CanInteract(game.Player.Worker))
            is { } toolStand)
        {
            return new Errand("put the tool back", toolStand, () => HeldNow.Count == 0);
        }

        return orders.Select(Towards).FirstOrDefault(errand => errand is not null)
            ?? (Held.Count > 0 ? Empty("throw away", _room.All<TrashInteraction>().FirstOrDefault()) : Tidy());
    }

    /// <summary>The next step to this dish, or null when what is held is of no use for it.</summary>
    private Errand? Towards(Order order)
    {
        if (!Held.IsSubsetOf(order.Kinds))
            return order.Kinds.Select(Process).FirstOrDefault(errand => errand is not null);

        var begun = _room.Worktops.FirstOrDefault(table => !table.Inventory.IsEmpty
            && table.Inventory.Items.Keys.All(kind => order.Kinds.Contains(kind) && !Held.Contains(kind)));
        List<ResourceType> missing = [.. order.Kinds.Except(Held).Except(begun?.Inventory.Items.Keys.ToList() ?? [])];

        // Boards and grills take one thing alone, so what they make comes first, and needs empty hands.
        var toMake = missing.Find(kind => _room.SourceOf(kind) is null);
        if (toMake is not null && Held.Count == 0)
            return Begin(toMake);
        if (begun is not null)
            return Take(begun.Inventory.Items.Keys.First(), begun);
        if (toMake is not null)
            return Empty("put down", _room.Worktops.FirstOrDefault(table => table.Inventory.IsEmpty));

        var next = missing.MinBy(kind => Detour(_room.SourceOf(kind)!, order.Place, missing.Count))!;
        return Take(next, _room.SourceOf(next)!);
    }

    private Errand Begin(ResourceType product)
    {
        var makers = _room.MakersOf(product).ToList();
        if (makers.Find(maker => maker.Station.Inventory.IsEmpty).Raw is { } raw)
            return Take(raw, _room.SourceOf(raw)!);

        var busy = makers[0].Station;
        return new Errand($"free a station for {product}", busy, () => busy.Inventory.IsEmpty);
    }

    private Errand? Process(ResourceType product) => _room.MakersOf(product)
        .Where(maker => Held.SetEquals([maker.Raw]) && maker.Station.Inventory.IsEmpty)
        .Select(maker => Take(product, maker.Station))
        .FirstOrDefault();

    private Errand? Tidy()
    {
        var tables = _room.All<ClientTableInteraction>().ToList();
        if (tables.Find(table => table.ContainsTrash()) is { } littered)
            return new Errand("clear the trash", littered, () => !littered.ContainsTrash());

        return tables.Find(table => table.CurrencyHeapController.CurrentMoney > 0) is { } paid
            ? new Errand("collect the money", paid, () => paid.CurrencyHeapController.CurrentMoney == 0)
            : null;
    }

    private Errand Take(ResourceType kind, BaseInteraction from) =>
        new($"get {kind}", from, () => HeldNow.ContainsKey(kind));

    private Errand? Empty(string verb, BaseInteraction? onto) =>
        onto is null ? null : new($"{verb} {string.Join(" + ", Held)}", onto, () => HeldNow.Count == 0);

    /// <summary>Near things come first, and those far from the client, so that the round ends there.</summary>
    private float Detour(BaseInteraction source, BaseInteraction client, int stops) =>
        Vector3.Distance(game.Player.Position, source.AiPosition.Position)
        - Vector3.Distance(source.AiPosition.Position, client.AiPosition.Position) / stops;
}
