using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>Draws meshes into the bound surface.</summary>
internal sealed class ModelPainter(GL gl, FrameStats stats) : IDisposable
{
    private readonly GpuCache<Mesh, TriangleBuffer> _meshes = new(mesh => TriangleBuffer.ForMesh(gl, stats, mesh));
    private readonly ShaderProgram _depth = new(gl, ModelShaders.DepthVertex, ModelShaders.DepthFragment);
    private readonly ShaderProgram _plain = new(gl, ModelShaders.LitVertex, ModelShaders.LitFragment);
    private readonly ShaderProgram _shadowed =
        new(gl, ModelShaders.LitVertex, ModelShaders.LitFragment, ModelShaders.WithShadows);

    private ShaderProgram _shader = null!;

    /// <summary>Draws casters into the bound one of the map's depths.</summary>
    public void DrawShadows(List<DrawItem> casters, ShadowMap map)
    {
        Begin(_depth, map.Sun);

        // The rim stays clear, so whatever lies beyond the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)map.Size - 2, (uint)map.Size - 2);

        // Clamping keeps the shadows of things that stand between the sun and the map's box.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        foreach (var item in casters)
        {
            var model = item.Model;
            Draw(model.Mesh.ShadowStandIn ?? model.Mesh, model.Owner.LocalToWorld, model.Tint, model.Glow);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Sets the light for the models that follow.</summary>
    /// <param name="turn">Turns the sun about the scene.</param>
    public void Light(in Viewpoint viewpoint, Lighting lighting, Quaternion turn, ShadowMap? shadows = null)
    {
        Begin(shadows is null ? _plain : _shadowed, viewpoint);

        var toSun = Vector3.Transform(-Vector3.Forward, turn * lighting.SunRotation);
        _shader.Set("toSun", toSun);
        _shader.Set("toEye", -viewpoint.Forward);
        _shader.Set("halfway", (toSun - viewpoint.Forward).Normalized);
        _shader.Set("sun", lighting.Sun);
        _shader.Set("sky", lighting.Sky);
        _shader.Set("ground", lighting.Ground);
        if (shadows is null)
            return;

        shadows.Bind();
        _shader.Set("shadows", 0);
        _shader.Set("worldToSun", shadows.Sun.WorldToClip);
        _shader.Set("shadowTexelSize", shadows.TexelSize);
    }

    public void Draw(DrawList models)
    {
        DrawSolid(models);
        DrawSeeThrough(models);
    }

    public void DrawSolid(DrawList models)
    {
        foreach (var item in models.Solid)
            Draw(item.Model);
    }

    public void DrawSeeThrough(DrawList models)
    {
        gl.Enable(EnableCap.Blend);
        foreach (var item in models.SeeThrough)
        {
            // Depth goes first, so that only the nearest surface shows and not the model's insides.
            gl.ColorMask(false, false, false, false);
            Draw(item.Model);
            gl.ColorMask(true, true, true, true);
            Draw(item.Model);
        }
    }

    public void Draw(Mesh mesh, in Matrix4x4 pose, Color tint, float glow)
    {
        // Cofactors turn normals correctly under any scale, and unlike an inverse they exist for a flattened model.
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var (a, b, c) = isMirrored
            ? (Vector3.Cross(z, y), Vector3.Cross(x, z), Vector3.Cross(y, x))
            : (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));

        var rows = Matrix4x4.Transpose(pose);
        _shader.Set("model",
        [
            rows.X, rows.Y, rows.Z,
            new(a.X, b.X, c.X, glow), new(a.Y, b.Y, c.Y, 0), new(a.Z, b.Z, c.Z, 0),
            tint.ToVector(),
        ]);
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _meshes[mesh].Draw(0, mesh.Indices.Length);
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        _depth.Dispose();
        _plain.Dispose();
        _shadowed.Dispose();
    }

    private void Begin(ShaderProgram shader, in Viewpoint viewpoint)
    {
        _shader = shader;
        shader.Use();
        shader.Set("worldToClip", viewpoint.WorldToClip);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
    }

    private void Draw(MeshRenderer model) => Draw(model.Mesh, model.Owner.LocalToWorld, model.Tint, model.Glow);
}
