/*
 * Walks a canvas's tree depth first and turns what its graphics draw into polygons for the sprite
 * batch. Paint sets the state for a whole canvas, then visits each element, setting its pose and
 * alpha before its graphics call back into Quad or Polygon. Those place the corners by the pose,
 * fade them and trim them by every open cut. Cuts are stored already placed, so they still hold
 * while the pose changes from child to child.
 */
namespace BistroLane.Engine.UI;

/// <summary>Takes a graphic's quads to the sprite batch: placed, faded by groups and cut by masks.</summary>
public sealed class UiPainter
{
    /// <summary>
    /// Used as a stack: a clip remembers the count from before it and cuts back to that, so clips
    /// must be disposed in reverse order.
    /// </summary>
    private readonly List<Plane> _cuts = [];
    private SpriteBatch _batch = null!;
    private Matrix4x4 _pose;
    private float _alpha;
    private float _pixelsPerWorldUnit;
    private bool _onScreen;

    /// <summary>How many pixels one unit of the graphic covers, for choosing how sharp a picture to use.</summary>
    public float PixelsPerUnit => _pixelsPerWorldUnit * _pose.Y.Length();

    public void Quad(Texture texture, Rect area, Rect uv, Color color) => Polygon(
        texture,
        new(new(area.Min, 0), uv.Min, color),
        new(new(area.Max.X, area.Min.Y, 0), new(uv.Max.X, uv.Min.Y), color),
        new(new(area.Max, 0), uv.Max, color),
        new(new(area.Min.X, area.Max.Y, 0), new(uv.Min.X, uv.Max.Y), color));

    /// <summary>Draws a convex polygon.</summary>
    public void Polygon(Texture texture, params ReadOnlySpan<SpriteVertex> corners)
    {
        // Each cut adds one corner at most, and rounding may add another.
        Span<SpriteVertex> polygon = stackalloc SpriteVertex[corners.Length + 2 * _cuts.Count];
        // Cut reads the polygon while it writes, so it needs a second buffer.
        Span<SpriteVertex> spare = stackalloc SpriteVertex[polygon.Length];
        var count = 0;
        foreach (var (position, uv, color) in corners)
            polygon[count++] = new SpriteVertex(Place(position), uv, color with { A = (byte)(color.A * _alpha) });

        foreach (var cut in _cuts)
        {
            // A polygon wholly inside passes untouched, which spares the copy.
            if (IsInside(polygon[..count], cut))
                continue;

            count = Cut(polygon[..count], cut, spare);
            spare[..count].CopyTo(polygon);
        }

        _batch.Add(texture, polygon[..count]);
    }

    /// <summary>Until the result is disposed, keeps only what lies on the inward side of a line.</summary>
    public Clip KeepSide(Vector2 point, Vector2 inwards)
    {
        var clip = new Clip(_cuts, _cuts.Count);

        // Under an uneven scale, the inward direction is no longer square to the line.
        var origin = Place(new Vector3(point, 0));
        var along = PlaceDirection(new Vector2(-inwards.Y, inwards.X)).Normalized;
        var normal = PlaceDirection(inwards);
        // What is left is square to the placed line and still points inwards. It need not have
        // length one, as cutting uses only the signs and ratios of distances.
        normal -= along * Vector3.Dot(normal, along);
        _cuts.Add(new Plane(normal, -Vector3.Dot(normal, origin)));
        return clip;
    }

    /// <summary>Until the result is disposed, keeps only what lies inside a rectangle.</summary>
    public Clip KeepInside(Rect area)
    {
        // This clip holds the count from before all four sides, so disposing it alone removes them
        // all.
        var clip = KeepSide(area.Min, Vector2.UnitX);
        KeepSide(area.Min, Vector2.UnitY);
        KeepSide(area.Max, -Vector2.UnitX);
        KeepSide(area.Max, -Vector2.UnitY);
        return clip;
    }

    internal void Paint(Canvas canvas, Camera? camera, SpriteBatch batch)
    {
        (_batch, _onScreen) = (batch, canvas.Pass == SpritePass.Screen);
        _pixelsPerWorldUnit = _onScreen || camera is null ? 1 : PixelsPerWorldUnit(camera, canvas.Owner.Position);

        // The walk starts at the canvas itself, so the fading of groups above it has to be
        // gathered first.
        var alpha = 1f;
        for (var above = canvas.Owner.Parent; above is not null; above = above.Parent)
            alpha *= AlphaOf(above);
        Paint(canvas.Owner, alpha);
    }

    private static float PixelsPerWorldUnit(Camera camera, Vector3 point)
    {
        // A point nearer than the near plane, or behind the camera, counts as lying on that plane.
        var depth = MathF.Max(camera.Near, Vector3.Dot(point - camera.Owner.Position, camera.Owner.Forward));
        // Picture height over visible height: 1080 pixels and a half extent of 5 give 108 pixels
        // to a unit.
        return camera.PictureSize.Y / (2 * camera.HalfExtentAt(depth).Y);
    }

    private static float AlphaOf(SceneObject element) =>
        element.TryGet<CanvasGroup>() is { Enabled: true } group ? Math.Clamp(group.Alpha, 0, 1) : 1;

    private static bool IsInside(ReadOnlySpan<SpriteVertex> polygon, Plane cut)
    {
        foreach (var corner in polygon)
        {
            if (Plane.DotCoordinate(cut, corner.Position) < 0)
                return false;
        }

        return true;
    }

    private static int Cut(ReadOnlySpan<SpriteVertex> polygon, Plane cut, Span<SpriteVertex> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (here, there) = (Plane.DotCoordinate(cut, from.Position), Plane.DotCoordinate(cut, to.Position));
            // Corners on the line are kept, and the product below is then zero, so no crossing is
            // added on top of them.
            if (here >= 0)
                result[count++] = from;
            if (here * there >= 0)
                continue;

            // The share of the edge before the line: distances 3 and -1 give 0.75.
            var t = here / (here - there);
            result[count++] = new SpriteVertex(
                Vector3.Lerp(from.Position, to.Position, t),
                Vector2.Lerp(from.Uv, to.Uv, t),
                Color.Lerp(from.Color, to.Color, t));
        }

        return count;
    }

    private void Paint(SceneObject element, float alpha)
    {
        alpha *= AlphaOf(element);
        // Children would inherit the zero, so the whole branch is skipped.
        if (alpha == 0 || element.LocalScale.X == 0 || element.LocalScale.Y == 0)
            return;

        (_pose, _alpha) = (element.LocalToWorld, alpha);
        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                graphic.Draw(this);
        }

        // Opened after the element's own graphics, so only children are cut, and before any child
        // replaces the pose that places it. Without a running mask the default clip has no list,
        // and disposing it does nothing.
        using var clip = element.TryGet<Mask>() is { IsRunning: true } mask ? KeepInside(mask.Rect.Area) : default;
        for (var i = 0; i < element.Children.Count; i++)
        {
            // A child with a canvas of its own is left out, along with all below it.
            if (element.Children[i] is { Active: true } child && child.TryGet<Canvas>() is null)
                Paint(child, alpha);
        }
    }

    private Vector3 Place(Vector3 point) => Flatten(Vector3.Transform(point, _pose));

    private Vector3 PlaceDirection(Vector2 direction) => Flatten(Vector3.TransformNormal(new(direction, 0), _pose));

    /// <summary>
    /// Corners and cuts both come through here, so on screen they are compared in the same flat
    /// plane.
    /// </summary>
    private Vector3 Flatten(Vector3 vector) => _onScreen ? vector with { Z = 0 } : vector;

    public readonly struct Clip(List<Plane>? cuts, int kept) : IDisposable
    {
        public void Dispose() => cuts?.RemoveRange(kept, cuts.Count - kept);
    }
}
