using System.Runtime.InteropServices;

namespace BistroLane.Engine.Geometry;

/// <summary>
/// Builds a model part by part. A shape starts a part, and the calls after it place, colour and copy that part:
/// <c>.Box(wood, 0.1f, 1, 0.1f).At(0.5f, 0, 0.5f).Around(4)</c>. A part is scaled, then rotated, then moved, in
/// whatever order that is written; once it has been copied, further calls apply to all the copies as one.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    private (int Vertex, int Index) _partStart;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;

    private Span<Vertex> PartVertices => CollectionsMarshal.AsSpan(_vertices)[_partStart.Vertex..];

    private Span<int> PartIndices => CollectionsMarshal.AsSpan(_indices)[_partStart.Index..];

    /// <summary>
    /// Below 1, round shapes get that share of the sides they would have, down to four: for copies of a model that are
    /// only ever seen small.
    /// </summary>
    public float Detail { get; init; } = 1;

    public Mesh Build()
    {
        Settle();
        return new Mesh([.. _vertices], [.. _indices]);
    }

    /// <summary>Adds a finished model as one part.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        BeginPart();
        Append(mesh.Vertices, mesh.Indices);
        return this;
    }

    /// <summary>Makes one part of everything that <paramref name="build"/> adds.</summary>
    public MeshBuilder Group(Action<MeshBuilder> build)
    {
        BeginPart();
        var start = _partStart;
        build(this);
        Settle();
        _partStart = start;
        return this;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position)
    {
        _position += position;
        return this;
    }

    public MeshBuilder Turned(float yaw) => Rotated(Angles.Yaw(yaw));

    public MeshBuilder Rotated(float x, float y, float z) => Rotated(Angles.Euler(x, y, z));

    public MeshBuilder Rotated(Quaternion rotation)
    {
        _rotation = rotation * _rotation;
        return this;
    }

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>A negative factor reflects the part.</summary>
    public MeshBuilder Scaled(float x, float y, float z)
    {
        _scale *= new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds the part's reflection on the other side of X = 0.</summary>
    public MeshBuilder Mirrored() => Copied(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds the part's reflection on the other side of Z = 0.</summary>
    public MeshBuilder MirroredZ() => Copied(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes a row of <paramref name="count"/>, each a step on from the last.</summary>
    public MeshBuilder Repeated(int count, float x, float y, float z) =>
        Copied(count, i => Matrix4x4.CreateTranslation(i * x, i * y, i * z));

    /// <summary>Makes a ring of <paramref name="count"/> around the Y axis.</summary>
    public MeshBuilder Around(int count) => Copied(count, i => Matrix4x4.CreateRotationY(i * MathF.Tau / count));

    public MeshBuilder Painted(Color color) => Painted(_ => color);

    public MeshBuilder Recolored(Color from, Color to) => Painted(vertex => vertex.Color == from ? to : vertex.Color);

    /// <summary>Colours each vertex of the part, as placed so far.</summary>
    public MeshBuilder Painted(Func<Vertex, Color> paint)
    {
        Settle();
        foreach (ref var vertex in PartVertices)
            vertex = vertex with { Color = paint(vertex) };
        return this;
    }

    /// <summary>Blends the part from its own colour at the bottom to another at the top.</summary>
    public MeshBuilder FadedTo(Color top)
    {
        Settle();
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in PartVertices)
            (low, high) = (MathF.Min(low, vertex.Position.Y), MathF.Max(high, vertex.Position.Y));

        var height = MathF.Max(high - low, 1e-6f);
        return Painted(vertex => Color.Lerp(vertex.Color, top, (vertex.Position.Y - low) / height));
    }

    /// <summary>Shades every triangle of the part flat, like a cut gem.</summary>
    public MeshBuilder Faceted()
    {
        Vertex[] corners = [.. PartIndices.ToArray().Select(index => _vertices[index])];
        CollectionsMarshal.SetCount(_vertices, _partStart.Vertex);
        CollectionsMarshal.SetCount(_indices, _partStart.Index);
        foreach (var face in corners.Chunk(3))
        {
            var normal = Vector3.Normalize(
                Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position));
            foreach (var corner in face)
            {
                _indices.Add(_vertices.Count);
                _vertices.Add(corner with { Normal = normal });
            }
        }

        return this;
    }

    private void BeginPart()
    {
        Settle();
        _partStart = (_vertices.Count, _indices.Count);
    }

    /// <summary>Moves the part's vertices to where it has been placed.</summary>
    private void Settle()
    {
        Transform(PartVertices, PartIndices, Matrix4x4.CreateScale(_scale)
            * Matrix4x4.CreateFromQuaternion(_rotation) * Matrix4x4.CreateTranslation(_position));
        (_position, _rotation, _scale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    private MeshBuilder Copied(int count, Func<int, Matrix4x4> placeOf)
    {
        Settle();
        var (vertices, indices) = (PartVertices.Length, PartIndices.Length);
        for (var i = 1; i < count; i++)
        {
            Append(PartVertices[..vertices], PartIndices[..indices], _partStart.Vertex);
            Transform(PartVertices[^vertices..], PartIndices[^indices..], placeOf(i));
        }

        return this;
    }

    private void Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int firstVertex = 0)
    {
        var shift = _vertices.Count - firstVertex;
        _vertices.AddRange(vertices);
        _indices.AddRange(indices);
        foreach (ref var index in CollectionsMarshal.AsSpan(_indices)[^indices.Length..])
            index += shift;
    }

    private static void Transform(Span<Vertex> vertices, Span<int> indices, Matrix4x4 matrix)
    {
        if (matrix.IsIdentity)
            return;

        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in vertices)
        {
            vertex = new Vertex(Vector3.Transform(vertex.Position, matrix),
                Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)), vertex.Color);
        }

        // A reflection turns every triangle inside out, and reading them backwards turns them back.
        if (matrix.GetDeterminant() < 0)
            indices.Reverse();
    }
}
