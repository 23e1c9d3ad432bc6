namespace BistroLane.Engine.Geometry;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y.</summary>
public static class Angles
{
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The turn about the vertical axis that faces along a direction.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The upright rotation that faces along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Euler(float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.XZ.Length())), YawOf(direction), 0);

    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-matrix.M32, -1, 1));

        // Looking straight up or down, yaw and roll are the same turn.
        var radians = MathF.Abs(matrix.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22))
            : new Vector3(pitch, MathF.Atan2(-matrix.M13, matrix.M11), 0);
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>The unsigned angle between two directions; 0 when either is zero.</summary>
    public static float Between(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f));

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float MoveTowards(float from, float to, float maxDegrees) =>
        from + Math.Clamp(Delta(from, to), -maxDegrees, maxDegrees);
}
