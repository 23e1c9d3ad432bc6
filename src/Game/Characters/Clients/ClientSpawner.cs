using BistroLane.Game.Interactions;

namespace BistroLane.Game.Characters.Clients;

public sealed class ClientSpawner : Component
{
    private readonly List<BaseInteraction> _places = [];

    /// <summary>Called with each new client, before it is initialised.</summary>
    public Action<ClientController>? ClientSpawned { get; set; }

    /// <summary>The clients present, in the order they came.</summary>
    public List<ClientController> ClientControllers { get; } = [];

    public void AddPlace(BaseInteraction place) => _places.Add(place);

    public void RemovePlace(BaseInteraction place) => _places.Remove(place);
}
