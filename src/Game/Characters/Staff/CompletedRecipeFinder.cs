using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;

namespace BistroLane.Game.Characters.Staff;

/// <summary>
/// At every physics step, finds the client table whose client ordered just what is carried, and the counter on which
/// a dish lies that some seated client ordered.
/// </summary>
public sealed class CompletedRecipeFinder : Component
{
    private readonly Recipe[] _one = new Recipe[1];
    private ClientTableInteraction? _watched;
    private bool _isStartFind;

    public event Action? TableInteractionFound;

    public event Action? TableNotInteractionFound;

    public event Action? ClientInteractionFound;

    public event Action? ClientNotInteractionFound;

    /// <summary>The client of the table found to serve has been served, or has gone.</summary>
    public event Action? ClientInteractionFoundChanged;

    public event Action? AnyClientChanged;

    /// <summary>Where finished dishes are put, searched in this order.</summary>
    public required IReadOnlyList<TableInteraction> TableInteractions { get; init; }

    /// <summary>The tables to serve, in this order. A desk is never among them.</summary>
    public required IReadOnlyList<ClientTableInteraction> ClientTables { get; init; }

    public required IInventoryViewable InventoryViewable { get; init; }

    public TableInteraction? FoundTableInteraction { get; private set; }

    public ClientTableInteraction? FoundClientInteraction { get; private set; }

    public void StartFind() => _isStartFind = true;

    public void StopFind() => _isStartFind = false;

    public void Find()
    {
    }

    protected override void OnEnable()
    {
        _isStartFind = true;
        foreach (var table in ClientTables)
            table.MainClientChanged += OnAnyClientChanged;
    }

    protected override void OnDisable()
    {
        foreach (var table in ClientTables)
            table.MainClientChanged -= OnAnyClientChanged;
        Unwatch();
    }

    protected override void OnPhysicsStep()
    {
        if (!_isStartFind)
            return;

        FoundClientInteraction = FindClient();
        if (FoundClientInteraction is { } client)
        {
            Watch(client);
            ClientInteractionFound?.Invoke();
        }

        FoundTableInteraction = FindTable();
        if (FoundTableInteraction is not null)
            TableInteractionFound?.Invoke();
        else
            TableNotInteractionFound?.Invoke();

        if (FoundClientInteraction is null)
            ClientNotInteractionFound?.Invoke();
    }

    private ClientTableInteraction? FindClient()
    {
        var hands = InventoryViewable.Inventory.Items;
        if (hands.Count == 0)
            return null;

        // Indexed, since walking an interface would allocate at every step.
        for (var i = 0; i < ClientTables.Count; i++)
        {
            if (Wants(ClientTables[i], hands))
                return ClientTables[i];
        }

        return null;
    }

    private TableInteraction? FindTable()
    {
        for (var i = 0; i < TableInteractions.Count; i++)
        {
            var counter = TableInteractions[i];
            if (counter.Inventory.IsEmpty)
                continue;

            for (var j = 0; j < ClientTables.Count; j++)
            {
                if (Wants(ClientTables[j], counter.Inventory.Items))
                    return counter;
            }
        }

        return null;
    }

    // A client who is eating still names the dish it was served, but wants no other.
    private bool Wants(ClientTableInteraction table, IngredientMap dish)
    {
        if (table.MainClient is not { IsWaitCompleteRecipe: true, CurrentRecipe: { } recipe })
            return false;

        _one[0] = recipe;
        return MechanicsController.DoesRecipeExistWithIngredientsForWaiter(_one, dish);
    }

    private void OnAnyClientChanged(ClientTableInteraction _) => AnyClientChanged?.Invoke();

    // Hooked to the table found, so that its serving or its client's going is told once.
    private void Watch(ClientTableInteraction table)
    {
        if (_watched == table)
            return;

        Unwatch();
        (_watched = table).MainClientChanged += OnServiced;
    }

    private void Unwatch()
    {
        _watched?.MainClientChanged -= OnServiced;
        _watched = null;
    }

    private void OnServiced(ClientTableInteraction table)
    {
        Unwatch();
        ClientInteractionFoundChanged?.Invoke();
    }
}
