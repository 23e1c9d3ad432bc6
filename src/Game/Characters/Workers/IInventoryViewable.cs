using BistroLane.Game.Data;

namespace BistroLane.Game.Characters.Workers;

/// <summary>Someone or something whose stack can be watched.</summary>
public interface IInventoryViewable
{
    Inventory Inventory { get; }

    void UpdateResource(bool isView)
    {
    }

    void ResetView()
    {
    }
}
