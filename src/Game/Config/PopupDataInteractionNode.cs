using System.Globalization;
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Game.Config;

/// <summary>A price sign and its purchases, in the order it sells them.</summary>
public sealed class PopupDataInteractionNode(PopupGraph graph, string keyInteraction) : SaveDataNode(keyInteraction)
{
    private readonly List<DataUpgradeInteractionNode> _purchases = [];

    public Sprite? BackGroundIcon { get; init; }

    public Sprite? ContentIcon { get; init; }

    public IReadOnlyList<DataUpgradeInteractionNode> DataUpgradeInteractionNodes => _purchases;

    /// <summary>Adds the next purchase. Every thing it names joins the graph.</summary>
    public PopupDataInteractionNode Sells(
        float price, IReadOnlyList<SaveDataNode> things, IReadOnlyList<DataUpgradeNode>? after = null)
    {
        after ??= [];
        ContentException.Require(float.IsFinite(price) && price >= 0, KeyInteraction, $"{price} is not a price");
        foreach (var thing in things.Concat(after.Select(condition => condition.SaveDataNode)))
            graph.Add(thing);

        _purchases.Add(new() { Price = price, DataToUpgrade = things, CheckDataUpgrade = after });
        return this;
    }

    public IReadOnlyList<DataUpgradeInteractionNode> GetAllUpgrade() => _purchases;

    /// <summary>The purchase that follows this many, or null when the sign is sold out.</summary>
    public DataUpgradeInteractionNode? GetUpgrade(int level) => _purchases.ElementAtOrDefault(level);

    /// <summary>The sign's line in a balance sheet: its key and its prices.</summary>
    public string GetExportString() =>
        KeyInteraction
        + string.Concat(_purchases.Select(purchase => " " + purchase.Price.ToString(CultureInfo.InvariantCulture)))
        + "\n";
}
