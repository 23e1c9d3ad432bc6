using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it, over just the ground that the camera shows.</summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    // Shadows are received up to this far from the camera, and between these heights.
    private const float Reach = 70;
    private static readonly float[] HeightRange = [-0.5f, 5];

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _depth = gl.GenTexture();

    public int Size { get; private set; }

    public Viewpoint Sun { get; private set; }

    /// <summary>The longer side of a texel, in world units.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Fits the map to a camera's view, then clears and binds it.</summary>
    public void Open(Camera camera, Lighting lighting)
    {
        var size = MathF.Min(camera.PictureSize.X, camera.PictureSize.Y) < 1000 ? 1024 : 2048;
        if (size != Size)
            Allocate(size);

        // The map changes size in steps and moves by whole texels, so edges hold still under a moving camera.
        var toGround = AlongSunlight(lighting);
        var seen = Seen(camera, toGround);
        var extent = new Vector3(StepUp(seen.Size.X), StepUp(seen.Size.Y), StepUp(seen.Size.Z));
        var texel = extent / Size;
        var corner = Vector3.Round((seen.Center - extent / 2) / texel) * texel;
        Sun = Viewpoint.Parallel(toGround, new Bounds(corner, corner + extent), lighting.SunRotation);
        TexelSize = MathF.Max(texel.X, texel.Y);

        new Surface(gl, _framebuffer, Size, Size).Clear(Color.Clear);
    }

    public void Bind() => gl.BindTexture(Flat, _depth);

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_depth);
    }

    private static float StepUp(float length) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(length + 0.5f) * 6) / 6);

    /// <summary>
    /// Takes a point to where its shadow meets the ground, with its depth below the ground as Z. Texels then line up
    /// with walls and furniture, whose shadows come out straight, and none are spent on corners nobody sees.
    /// </summary>
    private static Matrix4x4 AlongSunlight(Lighting lighting)
    {
        var ray = Vector3.Transform(Vector3.Forward, lighting.SunRotation);
        var slant = ray.XZ / MathF.Max(-ray.Y, 0.1f);
        return Matrix4x4.Create(Vector4.UnitX, new Vector4(slant, -1, 0), Vector4.UnitY, Vector4.UnitW);
    }

    private static Bounds Seen(Camera camera, in Matrix4x4 toGround)
    {
        var seen = new Bounds(Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = camera.ScreenToRay(camera.PictureSize * new Vector2(corner % 2, corner / 2));
            var descent = MathF.Max(-ray.Direction.Y, 1e-4f);
            foreach (var height in HeightRange)
            {
                var distance = Math.Clamp((ray.Origin.Y - height) / descent, 0, Reach);
                seen = seen.Including(Vector3.Transform(ray.At(distance), toGround));
            }
        }

        return seen;
    }

    private void Allocate(int size)
    {
        Size = size;
        Bind();
        TextureStorage.Allocate(gl, size, size, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
