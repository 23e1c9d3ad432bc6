using BistroLane.Engine.UI.Painting;

namespace BistroLane.Game.Config;

/// <summary>Every upgradeable thing of one place, and the signs that sell them.</summary>
public sealed class PopupGraph
{
    private readonly OrderedDictionary<string, SaveDataNode> _nodes = [];

    /// <summary>Things and signs, in the order they were first named.</summary>
    public IReadOnlyList<SaveDataNode> Nodes => _nodes.Values;

    public IEnumerable<PopupDataInteractionNode> Signs => Nodes.OfType<PopupDataInteractionNode>();

    public SaveDataNode Thing(string key) => Add(new SaveDataNode(key));

    public PopupDataInteractionNode Sign(string key, Sprite? icon = null, Sprite? background = null) =>
        Add(new PopupDataInteractionNode(this, key) { ContentIcon = icon, BackGroundIcon = background });

    /// <summary>Takes in a node made elsewhere, unless it is here already.</summary>
    public T Add<T>(T node)
        where T : SaveDataNode
    {
        var key = node.KeyInteraction;
        ContentException.Require(
            _nodes.TryAdd(key, node) || _nodes[key] == node, key, "two nodes of a place share this saved key");
        return node;
    }
}
