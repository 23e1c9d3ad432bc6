namespace BistroLane.Content.Places;

/// <summary>A point on the floor and the way a thing there is turned. Unturned, its front is towards the camera.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, 0, Z);

    /// <summary>The unturned spot that lies so far in front of this one.</summary>
    public Spot Ahead(float distance) => Position - Vector3.Transform(Vector3.Forward, Angles.Yaw(Yaw)) * distance;

    public static implicit operator Spot((float X, float Z) at) => new(at.X, at.Z);

    public static implicit operator Spot((float X, float Z, float Yaw) at) => new(at.X, at.Z, at.Yaw);

    public static implicit operator Spot(Vector3 at) => new(at.X, at.Z);
}
