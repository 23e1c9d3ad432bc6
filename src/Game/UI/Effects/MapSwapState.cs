namespace BistroLane.Game.UI.Effects;

/// <summary>Shows the scenery either as its separate pieces, to be worked on, or as the meshes they combine into.</summary>
public sealed class MapSwapState : Component
{
    public bool IsBakeMap { get; set; }

    public void SwapStateToChangeMap()
    {
        IsBakeMap = false;
        foreach (var renderer in World.FindAll<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Owner.FindAbove<MeshCombiner>() is null)
                continue;

            renderer.Enabled = true;
            renderer.Owner.Active = true;
        }

        foreach (var combiner in World.FindAll<MeshCombiner>(includeInactive: true))
            combiner.Owner.TryGet<MeshRenderer>()?.Enabled = false;
    }

    public void SwapStateToBakeMap()
    {
        IsBakeMap = true;
        foreach (var combiner in World.FindAll<MeshCombiner>(includeInactive: true))
        {
            combiner.Combine();
            combiner.Owner.TryGet<MeshRenderer>()?.Enabled = true;
        }
    }
}
