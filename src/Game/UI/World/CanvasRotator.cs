namespace BistroLane.Game.UI.World;

/// <summary>Keeps a canvas in the world turned to the camera.</summary>
public sealed class CanvasRotator : Component
{
    private const float TurnSeconds = 0.05f;

    /// <summary>1 keeps an axis of the camera's forward, and 0 drops it.</summary>
    public Vector3 BlockedAxis { get; init; } = Vector3.One;

    protected override void OnEnable()
    {
        Turn();
        Time.Every(TurnSeconds, Turn, WhileEnabled);
    }

    protected override void OnStart() => Turn();

    private void Turn()
    {
        if (World.View.MainCamera is { } camera)
            Owner.Forward = camera.Owner.Forward * BlockedAxis;
    }
}
