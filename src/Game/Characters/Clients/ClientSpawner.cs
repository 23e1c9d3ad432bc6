namespace BistroLane.Game.Characters.Clients;

public sealed class ClientSpawner : Component
{
    /// <summary>Called with each new client, before it is initialised.</summary>
    public Action<ClientController>? ClientSpawned { get; set; }

    /// <summary>The clients present, in the order they came.</summary>
    public List<ClientController> ClientControllers { get; } = [];
}
