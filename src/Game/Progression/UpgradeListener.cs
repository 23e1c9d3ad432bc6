using BistroLane.Game.Config;
using BistroLane.Game.Data;

namespace BistroLane.Game.Progression;

/// <summary>Knows which of the place's things have been bought at least once.</summary>
public sealed class UpgradeListener : Component
{
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;
    [Inject] private readonly LevelProgressSetup _levelProgress = null!;
    [Inject] private readonly PopupGraph _levelPopupGraph = null!;

    private readonly List<SaveDataNode> _opened = [];

    /// <summary>A thing has joined <see cref="OpenedDataInteractions"/>.</summary>
    public event Action<SaveDataNode>? ItemAdded;

    /// <summary>In the order they were found or bought.</summary>
    public IReadOnlyList<SaveDataNode> OpenedDataInteractions => _opened;

    /// <summary>The money that the signs bought from add to every payment.</summary>
    public float CoefficientFromUpgrade { get; private set; }

    public void Initialize()
    {
        foreach (var node in _levelPopupGraph.Nodes)
        {
            node.Initialize(_sessionDataManager);
            if (node.GetLevelInteraction() == 0)
                node.WhenUpgraded(Open, Lifetime);
            else
                Open(node);
        }
    }

    private void Open(SaveDataNode node)
    {
        node.OnUpgrade -= Open;
        if (node is PopupDataInteractionNode)
            CoefficientFromUpgrade += _levelProgress.PriceUpgradeCoefficientFromUpgrade;

        _opened.Add(node);
        ItemAdded.RaiseGuarded(node);
    }
}
