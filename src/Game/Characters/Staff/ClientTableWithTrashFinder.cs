using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Interactions;

namespace BistroLane.Game.Characters.Staff;

/// <summary>Keeps one littered client table as a goal until it is clean, then takes the first littered one.</summary>
public sealed class ClientTableWithTrashFinder : Component
{
    [Inject] private readonly ClientSpawner _clientSpawner = null!;

    /// <summary>Raised at every physics step at which there is a table to clear.</summary>
    public event Action? ContainsClientTableWithTrash;

    /// <summary>Raised at every physics step at which there is none.</summary>
    public event Action? NotContainsClientTableWithTrash;

    public ClientTableInteraction? ClintTableWithTrash { get; set; }

    public IReadOnlyList<ClientTableInteraction> ClientTableInteractions => _clientSpawner.ClientTableInteractions;

    protected override void OnPhysicsStep()
    {
        if (ClintTableWithTrash?.ContainsTrash() != true)
            ClintTableWithTrash = FirstWithTrash();

        if (ClintTableWithTrash is null)
            NotContainsClientTableWithTrash?.Invoke();
        else
            ContainsClientTableWithTrash?.Invoke();
    }

    private ClientTableInteraction? FirstWithTrash()
    {
        // Indexed, since walking an interface would allocate at every step.
        var tables = ClientTableInteractions;
        for (var i = 0; i < tables.Count; i++)
        {
            if (tables[i].ContainsTrash())
                return tables[i];
        }

        return null;
    }
}
