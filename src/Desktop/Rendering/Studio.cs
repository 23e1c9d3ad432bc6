using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>Takes the pictures that sprites show: live portraits and outlined icons, on a clear background.</summary>
internal sealed class Studio(GL gl, FrameStats stats, ModelPainter models) : IDisposable
{
    // As a share of the icon's side: one pixel when the icon is shown at 40.
    private const float OutlineWidth = 0.026f;

    private const string OutlineFragment = """
        uniform sampler2D picture;
        uniform float width;
        in vec2 at;
        out vec4 pixel;

        void main()
        {
            float near = 0.0;
            for (int i = 0; i < 32; i++)
            {
                float angle = float(i) * 0.19635;
                float reach = i % 4 == 0 ? width * 0.5 : width;
                near = max(near, texture(picture, at + vec2(cos(angle), sin(angle)) * reach).a);
            }

            vec4 model = texture(picture, at);
            pixel = model + vec4(0.27, 0.17, 0.16, 1) * near * (1.0 - model.a);
        }
        """;

    private static readonly Lighting Lamps = new()
    {
        SunAngles = new Vector3(42, 35, 0),
        Sun = Color.Hex(0x403C2C),
        Sky = Color.Hex(0xD2D2E0),
        Ground = Color.Hex(0xBCB0B0),
    };

    // Icons and portraits are small, so they can afford true multisampling.
    private readonly Stage _portraitStage = new(gl, samples: 4);
    private readonly Stage _iconStage = new(gl, samples: 4);
    private readonly DrawList _visible = new();
    private readonly Cover _cover = new(gl, stats);
    private ShaderProgram? _outline;

    public void Film(View view, Camera camera, GpuTexture target)
    {
        var stage = _portraitStage.Open(target.Surface, Color.Clear);
        _visible.CollectVisible(view, camera);
        Light(Viewpoint.Of(camera));
        models.Draw(_visible);
        stage.CopyTo(target.Surface);
        target.BuildMipmaps();
    }

    public void Shoot(ModelTexture icon, GpuTexture target)
    {
        var mesh = icon.Model();
        if (mesh.TriangleCount == 0)
            return;

        using var bare = new GpuTexture(gl, icon.Width, icon.Height);
        var stage = _iconStage.Open(bare.Surface, Color.Clear);
        Light(Frame(mesh, Angles.Euler(icon.ViewAngles)));
        models.Draw(mesh, Matrix4x4.Identity, Color.White, glow: 0);
        stage.CopyTo(bare.Surface);
        Outline(bare, target);
    }

    public void Dispose()
    {
        _portraitStage.Dispose();
        _iconStage.Dispose();
        _outline?.Dispose();
        _cover.Dispose();
    }

    /// <summary>The tightest square view of a mesh that leaves room for the outline.</summary>
    private static Viewpoint Frame(Mesh mesh, Quaternion rotation)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        var seen = new Bounds(Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var vertex in mesh.Vertices)
            seen = seen.Including(Vector3.Transform(vertex.Position, toView));

        var side = MathF.Max(seen.Size.X, seen.Size.Y) / (1 - 3 * OutlineWidth);
        var half = new Vector3(side, side, seen.Size.Z + side) / 2;
        return Viewpoint.Parallel(toView, new Bounds(seen.Center - half, seen.Center + half), rotation);
    }

    // The lamps go round with the camera, so no subject is ever seen from its dark side.
    private void Light(in Viewpoint viewpoint) =>
        models.Light(viewpoint, Lamps, Angles.Yaw(viewpoint.Rotation.ToEuler().Y));

    private void Outline(GpuTexture bare, GpuTexture target)
    {
        _outline ??= new ShaderProgram(gl, Cover.Vertex, OutlineFragment);
        _outline.Use();
        _outline.Set("width", OutlineWidth);
        target.Surface.Bind();
        bare.Bind();
        _cover.Draw();
        target.BuildMipmaps();
    }
}
