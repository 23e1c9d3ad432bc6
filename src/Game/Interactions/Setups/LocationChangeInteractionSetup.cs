using BistroLane.Game.Config;

namespace BistroLane.Game.Interactions.Setups;

/// <summary>A door to the hub or into a place.</summary>
public sealed class LocationChangeInteractionSetup : BaseInteractionSetup
{
    public bool IsHub { get; init; }

    /// <summary>The place behind the door.</summary>
    public CitySetup? CitySetup { get; init; }
}
