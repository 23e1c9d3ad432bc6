namespace BistroLane.Game.Utilities;

/// <summary>The animator parameters that every character has.</summary>
public static class AnimationsPrefsNames
{
    public const string Speed = nameof(Speed);
    public const string IsCarrying = nameof(IsCarrying);
    public const string IsWorking = nameof(IsWorking);
    public const string IsSitting = nameof(IsSitting);
}
