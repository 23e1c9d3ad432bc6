namespace BistroLane.Engine.Geometry;

/// <summary>Directions and the ground plane. Space is left-handed: X right, Y up, Z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The point seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The direction alone, or zero when there is none.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector3 MovedTowards(Vector3 target, float maxDistance) =>
            Vector3.Distance(vector, target) <= maxDistance ? target : vector + (target - vector).Normalized * maxDistance;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);
    }
}
