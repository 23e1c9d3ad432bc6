namespace BistroLane.Content.Characters.Looks;

internal static class Sheets
{
    private const float Nudge = 0.01f;

    /// <summary>A smooth surface with one side: the +Z one, when its coordinates run along X and Y.</summary>
    /// <param name="pointAt">Both coordinates go from 0 to 1.</param>
    public static MeshBuilder Sheet(
        this MeshBuilder mesh, Color color, int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        if (mesh.Detail < 1)
            columns = Math.Max(4, (int)MathF.Round(columns * mesh.Detail));
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var across = (pointAt(u + Nudge, v) - pointAt(u - Nudge, v)).Normalized;
                var up = (pointAt(u, MathF.Min(v + Nudge, 1)) - pointAt(u, MathF.Max(v - Nudge, 0))).Normalized;
                var normal = Vector3.Cross(across, up).Normalized;

                var (here, above) = (vertices.Count, vertices.Count + columns + 1);
                vertices.Add(new Vertex(pointAt(u, v), normal == Vector3.Zero ? Vector3.Up : normal, color));
                if (row < rows && column < columns)
                    indices.AddRange(here, here + 1, above, here + 1, above + 1, above);
            }
        }

        return mesh.Add(new Mesh([.. vertices], [.. indices]));
    }

    /// <summary>The height of a line through some points, level beyond its ends.</summary>
    public static float Along(ReadOnlySpan<(float X, float Y)> line, float x)
    {
        var next = 1;
        while (next < line.Length - 1 && line[next].X < x)
            next++;

        var (from, to) = (line[next - 1], line[next]);
        return float.Lerp(from.Y, to.Y, Math.Clamp((x - from.X) / (to.X - from.X), 0, 1));
    }
}
