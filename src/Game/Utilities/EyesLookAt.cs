namespace BistroLane.Game.Utilities;

/// <summary>Keeps its object turned to a target.</summary>
public sealed class EyesLookAt : Component
{
    public required SceneObject Target { get; set; }

    public bool IsTarget { get; set; }

    protected override void OnFrame()
    {
        if (IsTarget)
            Owner.Forward = Target.Position - Owner.Position;
    }
}
