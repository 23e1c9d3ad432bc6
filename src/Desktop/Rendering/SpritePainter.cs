/*
 * Turns the sprites of a view into textured, blended triangles. Collect runs once per frame,
 * before drawing: it lets the sources fill one batch per pass, then brings the textures of those
 * batches up to date. Draw later uploads the batch of one pass and issues a draw call per run of
 * equal texture. The batches carry the data between the two, so what Draw shows is what the last
 * Collect gathered.
 */
using Silk.NET.OpenGL;
using Texture = BistroLane.Engine.Graphics.Texture;

namespace BistroLane.Desktop.Rendering;

/// <summary>Gathers a frame's sprites and draws them pass by pass into the bound surface.</summary>
internal sealed class SpritePainter(GL gl, FrameStats stats, GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    /// <summary>
    /// The input locations match the attributes that TriangleBuffer sets up. Colour is multiplied
    /// by its alpha here: (1, 0.5, 0) at alpha 0.5 leaves as (0.5, 0.25, 0, 0.5).
    /// </summary>
    private const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 toClip;
        out vec2 at;
        out vec4 tint;

        void main()
        {
            gl_Position = toClip * vec4(position, 1);
            at = uv;
            tint = vec4(color.rgb * color.a, color.a);
        }
        """;

    private const string Fragment = """
        uniform sampler2D picture;
        in vec2 at;
        in vec4 tint;
        out vec4 pixel;

        // The bias leans to the larger mipmap, which keeps text crisp.
        void main() { pixel = texture(picture, at, -0.6) * tint; }
        """;

    private readonly ShaderProgram _shader = new(gl, Vertex, Fragment);
    private readonly TriangleBuffer _buffer = TriangleBuffer.ForSprites(gl, stats);
    /// <summary>
    /// Indexed by the number of the pass, so the passes from InWorld to Screen must stay within 0
    /// to 2.
    /// </summary>
    private readonly SpriteBatch[] _batches = [new(), new(), new()];

    /// <summary>Comes before any drawing, because a texture's first use may take a pass of its own.</summary>
    public void Collect(View view, Camera? camera)
    {
        for (var pass = SpritePass.InWorld; pass <= SpritePass.Screen; pass++)
        {
            var batch = _batches[(int)pass];
            // Cleared even when the pass is then skipped, so without a camera the other passes are
            // empty and Draw returns early, showing nothing stale.
            batch.Clear();
            if (camera is null && pass != SpritePass.Screen)
                continue;

            // The lambda is static and gets its values through the tuple, so no closure is
            // allocated for each source.
            foreach (var source in view.SpriteSources)
                Log.Guard(static it => it.source.Draw(it.pass, it.camera, it.batch), (source, pass, camera, batch));
        }

        // Sources paint into atlases as they draw, so uploads wait until all of them are done.
        foreach (var batch in _batches)
        {
            foreach (var run in batch.Runs)
            {
                var copy = textures[run.Texture];
                if (run.Texture is PixelTexture pixels)
                    copy.Follow(pixels);
            }
        }
    }

    public void Draw(SpritePass pass, in Matrix4x4 toClip)
    {
        var batch = _batches[(int)pass];
        if (batch.Runs.IsEmpty)
            return;

        _shader.Use();
        _shader.Set("toClip", toClip);
        _buffer.Fill(batch.Vertices, batch.Indices, BufferUsageARB.StreamDraw);

        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        // Sprites leave no depth behind, so they cannot hide what is drawn after them.
        gl.DepthMask(false);
        if (pass == SpritePass.InWorld)
        {
            // A mark that lies exactly on the floor wins over it.
            gl.Enable(EnableCap.PolygonOffsetFill);
            // Negative values pull the sprite towards the viewer: the first scales with its slope
            // in depth, the second adds a few of the smallest depth steps.
            gl.PolygonOffset(-1, -4);
        }
        else
        {
            gl.Disable(EnableCap.DepthTest);
        }

        foreach (var run in batch.Runs)
        {
            textures[run.Texture].Bind();
            _buffer.Draw(run.FirstIndex, run.IndexCount);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        // Clearing depth obeys this mask too, so left off it would stop the next Surface.Clear
        // from wiping depth.
        gl.DepthMask(true);
    }

    public void Dispose()
    {
        _shader.Dispose();
        _buffer.Dispose();
    }
}
