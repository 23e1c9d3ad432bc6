/*
 * Holds a vertex buffer, an index buffer and the vertex array that describes them. ForMesh builds
 * one and fills it once, while ForSprites leaves it empty for its owner to Fill before each Draw.
 * The constructor fixes the vertex layout, with three floats in the second attribute for meshes
 * and two for sprites, so the vertices given to Fill must have that shape.
 */
using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>Indexed triangles on the graphics card, with a position, one more vector and a colour per vertex.</summary>
internal sealed unsafe class TriangleBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly FrameStats _stats;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _vertexCount;

    private TriangleBuffer(GL gl, FrameStats stats, int vectorSize)
    {
        (_gl, _stats) = (gl, stats);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so it must be bound first; Fill and Draw then
        // reach the indices by binding the array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        // Position takes 12 bytes, so the colour starts at byte 12 + 2 * 4 = 20 for sprites and at
        // 24 for meshes.
        var colorOffset = sizeof(Vector3) + vectorSize * sizeof(float);
        var stride = (uint)(colorOffset + sizeof(Color));
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, null);
        gl.VertexAttribPointer(1, vectorSize, VertexAttribPointerType.Float, false, stride, (void*)sizeof(Vector3));
        // Normalised, so bytes 0 to 255 reach the shader as 0 to 1.
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)colorOffset);
        for (var attribute = 0u; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public static TriangleBuffer ForMesh(GL gl, FrameStats stats, Mesh mesh)
    {
        var buffer = new TriangleBuffer(gl, stats, vectorSize: 3);
        var (vertices, indices) = OnlyUsed(mesh);
        buffer.Fill<Vertex>(vertices, indices, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>
    /// Leaves out the vertices that no triangle uses, which cutting and capping leave behind: a software driver
    /// shades every vertex in the range that a draw's indices span.
    /// </summary>
    private static (Vertex[] Vertices, int[] Indices) OnlyUsed(Mesh mesh)
    {
        var all = mesh.Vertices;
        // Holds a mark for used vertices at first, then the new number of each, or -1. With four
        // vertices and indices 0, 2, 3 the marks 1, 0, 1, 1 become 0, -1, 1, 2, and the indices
        // become 0, 1, 2.
        var renumbered = new int[all.Length];
        foreach (var index in mesh.Indices)
            renumbered[index] = 1;

        var kept = 0;
        for (var i = 0; i < renumbered.Length; i++)
            renumbered[i] = renumbered[i] == 0 ? -1 : kept++;

        var vertices = new Vertex[kept];
        for (var i = 0; i < all.Length; i++)
        {
            if (renumbered[i] >= 0)
                vertices[renumbered[i]] = all[i];
        }

        var indices = mesh.Indices.ToArray();
        // Every index here was marked above, so none turns into -1. The order of triangles stays
        // the same.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = renumbered[indices[i]];
        return (vertices, indices);
    }

    public static TriangleBuffer ForSprites(GL gl, FrameStats stats) => new(gl, stats, vectorSize: 2);

    public void Fill<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where TVertex : unmanaged
    {
        _gl.BindVertexArray(_layout);
        // Unlike the index buffer, this binding is not part of the vertex array, so it is made
        // again before the upload.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _vertexCount = vertices.Length;
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_layout);
        // The start is given in bytes: index 6 lies at byte 24.
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        // Counts the whole buffer's vertices, even when the draw covers just one run of it.
        _stats.CountDraw(indexCount / 3, _vertexCount);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
