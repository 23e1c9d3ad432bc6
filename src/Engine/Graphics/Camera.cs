namespace BistroLane.Engine.Graphics;

/// <summary>A view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>In degrees, across the shorter side of the picture, so a longer side shows more world.</summary>
    public float FieldOfView { get; set; } = 35;

    /// <summary>Half the height of a view without perspective, in world units; null is a perspective view.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; init; } = 1;

    public float Far { get; init; } = 150;

    /// <summary>Where the picture goes; null is the screen.</summary>
    public CameraTexture? Target { get; init; }

    /// <summary>When set, the camera sees only this object and what is under it, and no other camera does.</summary>
    public SceneObject? Subject { get; init; }

    public Vector2 PictureSize => Target is null ? World.Platform.ScreenSize : new(Target.Width, Target.Height);

    public float Aspect => PictureSize.X / PictureSize.Y;

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 ProjectionMatrix => OrthographicSize is null
        ? Matrix4x4.CreatePerspectiveLeftHanded(2 * Near * HalfExtent.X, 2 * Near * HalfExtent.Y, Near, Far)
        : Matrix4x4.CreateOrthographicLeftHanded(2 * HalfExtent.X, 2 * HalfExtent.Y, Near, Far);

    /// <summary>Half the width and height of the view, one unit in front of the camera.</summary>
    public Vector2 HalfExtent => OrthographicSize is { } size
        ? new Vector2(size * Aspect, size)
        : PictureSize / MathF.Min(PictureSize.X, PictureSize.Y) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Vector2 HalfExtentAt(float depth) => OrthographicSize is null ? HalfExtent * depth : HalfExtent;

    /// <summary>The pixel a point is seen at, with its distance in front of the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, ViewMatrix);
        var unit = seen.AsVector2() / HalfExtentAt(seen.Z);
        return new Vector3((unit + Vector2.One) / 2 * PictureSize, seen.Z);
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var aside = new Vector3((pixel / PictureSize * 2 - Vector2.One) * HalfExtent, 0);
        return OrthographicSize is null
            ? new Ray(Owner.Position, Vector3.Transform((aside + Vector3.Forward).Normalized, Owner.Rotation))
            : new Ray(Owner.Position + Vector3.Transform(aside, Owner.Rotation), Owner.Forward);
    }

    protected override void OnEnable() => World.View.Cameras.Add(this);

    protected override void OnDisable() => World.View.Cameras.Remove(this);
}
