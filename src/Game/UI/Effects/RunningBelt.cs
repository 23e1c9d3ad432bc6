namespace BistroLane.Game.UI.Effects;

/// <summary>Slides an evenly repeating pattern along +Z and snaps it back, so that it seems to run for ever.</summary>
public sealed class RunningBelt : Component
{
    /// <summary>The distance after which the pattern repeats.</summary>
    public required float Pitch { get; init; }

    public required float Speed { get; init; }

    protected override void OnFrame() =>
        Owner.LocalPosition = Owner.LocalPosition with { Z = (Owner.LocalPosition.Z + Speed * Time.Delta) % Pitch };
}
