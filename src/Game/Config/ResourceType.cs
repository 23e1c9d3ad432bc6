using BistroLane.Engine.UI.Painting;

namespace BistroLane.Game.Config;

/// <summary>One kind of thing that can be carried: an ingredient, trash or a tool.</summary>
public sealed class ResourceType
{
    /// <summary>Fills empty hands until what they are taking lands. It is in no recipe and is never put down.</summary>
    public static ResourceType Placeholder { get; } = new() { KeyResourceType = "Placeholder" };

    public required string KeyResourceType { get; init; }

    public Sprite? Icon { get; init; }

    public float PriceResource { get; init => CurrentResourcePrice = field = value; }

    /// <summary>What one unit adds to a dish's profit. The kind's box raises it above the base price.</summary>
    public double CurrentResourcePrice { get; set; }

    public override string ToString() => KeyResourceType;
}
