namespace BistroLane.Game.Interactions.MiniGames;

/// <summary>The water in the cup, which rises as it fills.</summary>
public sealed class CupAnimation : Component
{
    public required SceneObject ObjectFillTransform { get; init; }

    public required MeshRenderer ObjectFillRenderer { get; init; }

    public Color ObjectFillMaterial { get; init; } = Color.White;

    public Vector3 MinFillScale { get; init; } = new(1, 0, 1);

    public Vector3 MaxFillScale { get; init; } = Vector3.One;

    /// <summary>As given, which may lie outside 0 to 1; the water shown stays within the cup.</summary>
    public float CurrentFill { get; private set; }

    public void Fill(float amount)
    {
        CurrentFill = amount;
        ObjectFillTransform.LocalScale = Vector3.Lerp(MinFillScale, MaxFillScale, Math.Clamp(amount, 0, 1));
    }

    protected override void OnCreate() => ObjectFillRenderer.Tint = ObjectFillMaterial;
}
