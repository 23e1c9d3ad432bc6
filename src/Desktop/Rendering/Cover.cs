using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>One triangle over the whole bound surface, for passes that work on every pixel of a picture.</summary>
internal sealed class Cover(GL gl, FrameStats stats) : IDisposable
{
    /// <summary>Gives the fragment shader <c>at</c>, from 0 to 1 across the surface.</summary>
    public const string Vertex = """
        out vec2 at;

        void main()
        {
            at = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(at * 2.0 - 1.0, 0, 1);
        }
        """;

    private readonly uint _noVertices = gl.GenVertexArray();

    /// <summary>Draws with the program in use, without depth or blending.</summary>
    public void Draw()
    {
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.CountDraw(1, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(_noVertices);
}
