namespace BistroLane.Engine.Graphics;

/// <summary>A perspective view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>In degrees, across the shorter side of the picture, so a longer side shows more world.</summary>
    public float FieldOfView { get; set; } = 35;

    public float Near { get; init; } = 1;

    public float Far { get; init; } = 150;

    /// <summary>Where the picture goes; null is the screen.</summary>
    public CameraTexture? Target { get; init; }

    /// <summary>When set, the camera sees only this object and what is under it, and no other camera does.</summary>
    public SceneObject? Subject { get; init; }

    public Vector2 PictureSize => Target is null ? World.Platform.ScreenSize : new(Target.Width, Target.Height);

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveLeftHanded(2 * Near * HalfExtent.X, 2 * Near * HalfExtent.Y, Near, Far);

    /// <summary>Half the width and height of the view, one unit in front of the camera.</summary>
    public Vector2 HalfExtent =>
        PictureSize / MathF.Min(PictureSize.X, PictureSize.Y) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The pixel a point is seen at, with its distance in front of the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, ViewMatrix);
        var unit = seen.AsVector2() / (HalfExtent * seen.Z);
        return new Vector3((unit + Vector2.One) / 2 * PictureSize, seen.Z);
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var direction = new Vector3((pixel / PictureSize * 2 - Vector2.One) * HalfExtent, 1);
        return new Ray(Owner.Position, Vector3.Transform(direction.Normalized, Owner.Rotation));
    }

    protected override void OnEnable() => World.View.Cameras.Add(this);

    protected override void OnDisable() => World.View.Cameras.Remove(this);
}
