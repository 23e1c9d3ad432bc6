namespace BistroLane.Playtest;

/// <summary>The places of the chain, by their saved ids.</summary>
public enum PlaceId
{
    Kiosk,
    Sandwich,
    Burger,
    Beach,
}
