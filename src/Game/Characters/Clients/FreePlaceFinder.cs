using BistroLane.Game.Interactions;

namespace BistroLane.Game.Characters.Clients;

/// <summary>Holds the table or desk that a client was given.</summary>
public sealed class FreePlaceFinder : Component
{
    [Inject] private readonly ClientSpawner _clientSpawner = null!;

    public BaseInteraction? FoundPlace { get; set; }

    public bool TryFindFreePlace() => (FoundPlace = _clientSpawner.GetFreePlace()) is not null;

    public void ResetFoundPlace() => FoundPlace = null;
}
