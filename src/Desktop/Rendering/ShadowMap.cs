using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>
/// The depth of the scene as the sun sees it, over just the ground that the camera shows. Casters that stand still
/// are kept in one map, drawn again only when they change or the map moves. Every frame that map is copied into
/// another and those that move are drawn over it, so a pixel looks its shadow up only once.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    // Shadows are received up to this far from the camera, and between these heights.
    private const float Reach = 70;
    private static readonly float[] HeightRange = [-0.5f, 5];

    // Room on each side of the view, as a share of its size, for the camera to move in before the map must follow.
    private const float Slack = 0.12f;

    // A view this much smaller than the map gets a map of its own, which is sharper.
    private const float Shrink = 1.4f;

    private readonly ShadowDepth _still = new(gl);
    private readonly ShadowDepth _whole = new(gl);
    private Bounds _held;
    private Quaternion _sunRotation;

    public int Size { get; private set; }

    public Viewpoint Sun { get; private set; }

    /// <summary>The longer side of a texel, in world units.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Whether the last <see cref="Place"/> moved the map, which leaves what the still map holds behind.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>Fits the map to a camera's view, moving it only when the view leaves it or has shrunk well inside.</summary>
    public void Place(Camera camera, Lighting lighting)
    {
        var size = MathF.Min(camera.PictureSize.X, camera.PictureSize.Y) < 1000 ? 1024 : 2048;
        var resized = size != Size;
        if (resized)
        {
            Size = size;
            _still.Allocate(size);
            _whole.Allocate(size);
        }

        var toGround = AlongSunlight(lighting);
        var seen = Seen(camera, toGround);
        var grown = seen.Size * (1 + 2 * Slack);
        var extent = new Vector3(StepUp(grown.X), StepUp(grown.Y), StepUp(grown.Z));
        HasMoved = resized || lighting.SunRotation != _sunRotation || !Holds(_held, seen)
            || _held.Size.X > extent.X * Shrink || _held.Size.Y > extent.Y * Shrink;
        if (!HasMoved)
            return;

        // The map changes size in steps and moves by whole texels, so edges hold still when it follows the camera.
        _sunRotation = lighting.SunRotation;
        var texel = extent / Size;
        var corner = Vector3.Round((seen.Center - extent / 2) / texel) * texel;
        _held = new Bounds(corner, corner + extent);
        Sun = Viewpoint.Parallel(toGround, _held, lighting.SunRotation);
        TexelSize = MathF.Max(texel.X, texel.Y);
    }

    public void OpenStill() => _still.Open();

    /// <summary>Binds, for the moving casters, the map that the frame looks shadows up in: the still one's copy.</summary>
    public void OpenMoving() => _whole.CopyFrom(_still);

    /// <summary>Binds the map with every caster to texture unit 0.</summary>
    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        _whole.Bind();
    }

    public void Dispose()
    {
        _still.Dispose();
        _whole.Dispose();
    }

    private static bool Holds(Bounds outer, Bounds inner) =>
        Vector3.LessThanOrEqualAll(outer.Min, inner.Min) && Vector3.LessThanOrEqualAll(inner.Max, outer.Max);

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
}
