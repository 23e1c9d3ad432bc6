namespace BistroLane.Content.Characters.Looks;

/// <summary>
/// Faces, hair and hats are modelled on a ball around the origin. A place on it is a yaw from the nose
/// and an elevation from the line of the eyes, in degrees.
/// </summary>
public static class Skull
{
    public const float Radius = 0.45f;

    /// <summary>Carries what is modelled on the ball to the shoulders, a little chubbier and looking up.</summary>
    public static Action<MeshBuilder> OnShoulders(Action<MeshBuilder> model) =>
        mesh => mesh.Group(model).Scaled(1.05f, 0.95f, 0.98f).Rotated(-7, 0, 0).At(0, 1.48f, 0.03f);

    public static Vector3 Point(float yaw, float elevation, float lift = 0) =>
        Vector3.Transform(Vector3.Forward, Angles.Euler(-elevation, yaw, 0)) * (Radius + lift);

    /// <summary>Sticks the last part on, with its +Z outwards.</summary>
    public static MeshBuilder OnSkull(
        this MeshBuilder mesh, float yaw, float elevation, float lift = 0, float roll = 0) =>
        mesh.Rotated(-elevation, yaw, roll).At(Point(yaw, elevation, lift));

    /// <summary>A layer from the crown down to a rounded edge.</summary>
    /// <param name="edge">The elevation it ends at, from the nose round to the nape; both sides are alike.</param>
    public static MeshBuilder Shell(
        this MeshBuilder mesh, Color color, float thickness, params (float Yaw, float Elevation)[] edge) =>
        mesh.Sheet(color, 16, 7, (u, v) =>
        {
            var yaw = 360 * u;
            var lowest = Sheets.Along(edge, MathF.Abs(Angles.Delta(0, yaw)));
            var lift = Sheets.Along([(0, -0.02f), (1 / 7f, thickness * 0.8f), (2 / 7f, thickness)], v);
            return Point(yaw, float.Lerp(lowest, 90, Sheets.Along([(0, 0), (1 / 7f, 0.02f), (1, 1)], v)), lift);
        });
}
