namespace BistroLane.Engine.Geometry;

/// <param name="Color">The surface colour; vertices carry no texture.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Triangles that never change, so one mesh can be shared by any number of objects and runs.
/// A triangle's front is the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;

        var bounds = vertices.Length > 0 ? new Bounds(vertices[0].Position, vertices[0].Position) : default;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>A coarser copy for shadows to be drawn from, for a model whose shadow is drawn often.</summary>
    public Mesh? ShadowStandIn { get; set; }
}
