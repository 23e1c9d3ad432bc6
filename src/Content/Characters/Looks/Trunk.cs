namespace BistroLane.Content.Characters.Looks;

/// <summary>The pear shape of a torso, and ways to tailor on it. Yaws are in degrees from the front.</summary>
public static class Trunk
{
    public const float Seat = 0.39f;
    public const float Waist = 0.6f;
    public const float Collar = 1.13f;

    private const float Depth = 0.88f;

    private static readonly (float Y, float Radius)[] Profile =
    [
        (Seat, 0.12f), (0.44f, 0.26f), (0.52f, 0.315f), (0.66f, 0.335f), (0.85f, 0.32f), (1.02f, 0.28f),
        (Collar, 0.17f),
    ];

    public static Vector3 Point(float yaw, float y, float lift = 0)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180);
        var radius = Sheets.Along(Profile, y) + lift;
        return new Vector3(sin * radius, y, cos * radius * Depth);
    }

    /// <summary>Sticks the last part on, with its +Z outwards.</summary>
    public static MeshBuilder OnTrunk(this MeshBuilder mesh, float yaw, float y, float lift = 0, float roll = 0) =>
        mesh.Rotated(0, yaw, roll).At(Point(yaw, y, lift));

    /// <summary>Cloth all the way round, between two heights.</summary>
    public static MeshBuilder Band(this MeshBuilder mesh, Color color, float from, float to, float lift = 0.012f) =>
        mesh.Panel(color, (from, -180, 180), (to, -180, 180), lift);

    /// <summary>Cloth between a lower and an upper edge, each running from one yaw to another.</summary>
    public static MeshBuilder Panel(this MeshBuilder mesh, Color color,
        (float Y, float From, float To) low, (float Y, float From, float To) high, float lift = 0.012f)
    {
        // Rows fall where the profile bends, so that layers of cloth never cut through each other.
        float[] heights = [low.Y, .. Profile.Select(ring => ring.Y).Where(y => y > low.Y && y < high.Y), high.Y];
        var rows = heights.Select((y, row) => (row / (heights.Length - 1f), y)).ToArray();
        // Fourteen columns round are as coarse as a layer can go and still stay clear of the one under it.
        var columns = (int)MathF.Ceiling(MathF.Max(low.To - low.From, high.To - high.From) * 14 / 360);
        return mesh.Sheet(color, columns, rows.Length - 1, (u, v) =>
        {
            var y = Sheets.Along(rows, v);
            var up = (y - low.Y) / (high.Y - low.Y);
            return Point(float.Lerp(float.Lerp(low.From, low.To, u), float.Lerp(high.From, high.To, u), up), y, lift);
        });
    }

    public static MeshBuilder Buttons(this MeshBuilder mesh, Color color, float yaw, params float[] heights) =>
        mesh.Group(buttons =>
        {
            foreach (var y in heights)
                buttons.Dome(color, 0.03f, 6).Rotated(90, 0, 0).OnTrunk(yaw, y, 0.008f);
        });
}
