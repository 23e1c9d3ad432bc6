namespace BistroLane.Game.UI.Effects;

/// <summary>Carries its object along X over and over, between two ends that are out of sight.</summary>
public sealed class PassingBy : Component
{
    public required float From { get; init; }

    public required float To { get; init; }

    public required float Speed { get; init; }

    protected override void OnFrame()
    {
        var x = Owner.LocalPosition.X;
        var left = MathF.Abs(To - x) - Speed * Time.Delta;
        Owner.LocalPosition = Owner.LocalPosition with { X = left > 0 ? To - MathF.Sign(To - x) * left : From };
    }
}
