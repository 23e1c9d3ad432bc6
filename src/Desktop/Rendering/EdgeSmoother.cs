using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>
/// Softens the stair steps along edges of a finished picture as it is copied out. Under a software driver that costs
/// a fraction of multisampling, which there doubled the work of a whole frame.
/// </summary>
internal sealed class EdgeSmoother(GL gl, FrameStats stats) : IDisposable
{
    // Finds the edge's direction from the four diagonal neighbours, then blends along it, never across it. The
    // neighbours sit on whole texels, so they are fetched unfiltered: a filtered look-up is four in software.
    private const string Fragment = """
        uniform sampler2D picture;
        uniform vec2 texel;
        in vec2 at;
        out vec4 pixel;

        float luma(vec3 c) { return dot(c, vec3(0.3, 0.59, 0.11)); }

        float lumaAt(ivec2 here, ivec2 offset, ivec2 last)
        {
            return luma(texelFetch(picture, clamp(here + offset, ivec2(0), last), 0).rgb);
        }

        void main()
        {
            ivec2 here = ivec2(gl_FragCoord.xy);
            ivec2 last = textureSize(picture, 0) - 1;
            vec3 middle = texelFetch(picture, here, 0).rgb;
            float nw = lumaAt(here, ivec2(-1, 1), last);
            float ne = lumaAt(here, ivec2(1, 1), last);
            float sw = lumaAt(here, ivec2(-1, -1), last);
            float se = lumaAt(here, ivec2(1, -1), last);
            float m = luma(middle);
            float darkest = min(m, min(min(nw, ne), min(sw, se)));
            float brightest = max(m, max(max(nw, ne), max(sw, se)));

            vec2 along = vec2(sw + se - nw - ne, ne + se - nw - sw);
            float damp = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);

            // Reaching further along an edge smooths long stair steps better, but smears eyes and mouths.
            along = clamp(along / (min(abs(along.x), abs(along.y)) + damp), -2.0, 2.0) * texel;

            vec3 near = 0.5 * (texture(picture, at - along / 6.0).rgb + texture(picture, at + along / 6.0).rgb);
            vec3 far = near * 0.5 + 0.25 * (texture(picture, at - along * 0.5).rgb + texture(picture, at + along * 0.5).rgb);
            float l = luma(far);
            pixel = vec4(l < darkest || l > brightest ? near : far, 1);
        }
        """;

    private readonly ShaderProgram _shader = new(gl, Cover.Vertex, Fragment);
    private readonly Cover _cover = new(gl, stats);

    /// <summary>Copies a stage's picture to a surface of the same size, which is left bound.</summary>
    public void Copy(Stage stage, Surface to)
    {
        to.Bind();
        stage.BindPicture();
        _shader.Use();
        _shader.Set("texel", new Vector2(1f / to.Width, 1f / to.Height));
        _cover.Draw();
    }

    public void Dispose()
    {
        _shader.Dispose();
        _cover.Dispose();
    }
}
