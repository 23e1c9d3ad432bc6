using BistroLane.Game.Config;

namespace BistroLane.Content.Places;

/// <summary>A price sign, the thing it sells and where it lies. It stands in for the thing.</summary>
public sealed record Offer(PopupDataInteractionNode Sign, SaveDataNode Thing, Spot At)
{
    public static implicit operator SaveDataNode(Offer offer) => offer.Thing;
}
