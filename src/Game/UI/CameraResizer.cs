namespace BistroLane.Game.UI;

/// <summary>Keeps, in a picture of any shape, the framing that a camera has at the default resolution.</summary>
public sealed class CameraResizer : Component
{
    private float? _initialSize;
    private float _initialFov;
    private float _horizontalFov;

    public Vector2 DefaultResolution { get; init; } = new(1080, 1920);

    /// <summary>0 keeps the width in view, and 1 the height.</summary>
    public float WidthOrHeight { get; init; }

    public required Camera ComponentCamera { get; init; }

    private float TargetAspect => DefaultResolution.X / DefaultResolution.Y;

    public static float CalcVerticalFov(float hFovInDeg, float aspectRatio) => Widened(hFovInDeg, 1 / aspectRatio);

    protected override void OnStart()
    {
        // A camera's own angle is across the shorter side, which in an upright picture is the width.
        _initialSize = ComponentCamera.OrthographicSize;
        _initialFov = CalcVerticalFov(ComponentCamera.FieldOfView, MathF.Min(1, TargetAspect));
        _horizontalFov = Widened(_initialFov, TargetAspect);
    }

    protected override void OnFrame()
    {
        var aspect = ComponentCamera.Aspect;
        if (_initialSize is { } size)
        {
            ComponentCamera.OrthographicSize = float.Lerp(size * TargetAspect / aspect, size, WidthOrHeight);
            return;
        }

        var vertical = float.Lerp(CalcVerticalFov(_horizontalFov, aspect), _initialFov, WidthOrHeight);
        ComponentCamera.FieldOfView = Widened(vertical, MathF.Min(1, aspect));
    }

    /// <summary>The angle across a side of the picture that is so many times as long.</summary>
    private static float Widened(float degrees, float factor) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(degrees) / 2) * factor));
}
