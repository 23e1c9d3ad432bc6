/*
 * Draws small scenes into real pictures and checks single pixels of them. The constructor sets a
 * grey floor under one camera that looks down at 50 degrees, and each test adds its own models,
 * sprites or cameras. SeenAt takes a new picture on each call, projects a world point to the
 * screen and reads the colour there, while Take with At reads several pixels of one and the same
 * frame. The test framework builds a new instance for each test, so only the static meshes are
 * shared.
 */
using BistroLane.Engine.UI.Painting;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Rendering;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(220, 30, 30);
    private static readonly Mesh Floor = new MeshBuilder().Quad(new Color(200, 200, 200), 80, 80).Build();
    private static readonly Mesh Ball = new MeshBuilder().Sphere(Red, 1).Build();

    private readonly TestWorld _test = new();
    private readonly Photographer _photographer = new();
    private readonly Camera _camera;

    public RendererTests()
    {
        // Pixel positions in the tests rest on this size, among them the 480 used for the sliding
        // camera.
        _test.Platform.ScreenSize = new Vector2(480, 270);
        _test.Add(new MeshRenderer(Floor));
        _camera = _test.Add(new Camera(), at: new Vector3(0, 15, -13));
        _camera.Owner.Turned(yaw: 0, pitch: 50);
    }

    [DisplayFact]
    public void A_model_outside_the_view_shades_the_floor_inside_it_only_at_the_higher_quality()
    {
        var spot = new Vector3(3, 0, 1);
        // Going 40 units from the spot towards the sun puts the ball out of view while its shadow
        // still falls on the spot.
        var toSun = Vector3.Transform(-Vector3.Forward, Lighting.Default.SunRotation);
        _test.Add(new MeshRenderer(Ball), at: spot + toSun * 40);
        // The opposite side of the floor lies clear of the shadow and gives the colour of sunlit
        // floor.
        var sunny = SeenAt(-spot);

        // Only the floor's triangles are counted, which proves that the ball itself is outside the
        // view.
        Assert.Equal(Floor.TriangleCount, _photographer.Stats.TrianglesInView);
        // Shade must be at least 25 levels darker than sunlit floor, yet not below 100, so a black
        // hole does not pass for a shadow.
        Assert.InRange(SeenAt(spot).R, 100, sunny.R - 25);

        _test.World.Application.QualityLevel = 0;
        AssertNear(sunny, SeenAt(spot));

        _test.World.Application.QualityLevel = 1;
        Assert.InRange(SeenAt(spot).R, 100, sunny.R - 25);
    }

    [DisplayFact]
    public void A_shadow_is_cast_by_the_stand_in_of_the_mesh_shown()
    {
        var (spot, aside) = (new Vector3(3, 0, 1), new Vector3(-6, 0, 0));
        var toSun = Vector3.Transform(-Vector3.Forward, Lighting.Default.SunRotation);
        var ball = new MeshBuilder().Sphere(Red, 1).Build();
        ball.ShadowStandIn = new MeshBuilder().Sphere(Red, 1).At(aside).Build();
        var model = _test.Add(new MeshRenderer(ball), at: spot + toSun * 40);
        var sunny = SeenAt(new Vector3(0, 0, -4));

        Assert.InRange(SeenAt(spot + aside).R, 100, sunny.R - 25);
        AssertNear(sunny, SeenAt(spot));

        model.Mesh = Ball;
        Assert.InRange(SeenAt(spot).R, 100, sunny.R - 25);
        AssertNear(sunny, SeenAt(spot + aside));
    }

    [DisplayFact]
    public void Shadow_edges_hold_still_while_the_camera_slides()
    {
        // Looking straight down, a slide of one pixel's worth of floor must shift the picture and nothing else.
        _camera.Owner.At(0, 20, 0).Turned(yaw: 0, pitch: 90);
        _test.Add(new MeshRenderer(Ball) { Glow = 1 }, at: Vector3.Up * 5);
        var shadow = Vector3.Transform(Vector3.Forward, Lighting.Default.SunRotation);
        // Follows the light from the ball down to the floor. With a direction of (0.6, -0.8, 0)
        // the point is (0, 5, 0) - (-3.75, 5, 0) = (3.75, 0, 0).
        var middle = _camera.WorldToScreen(Vector3.Up * 5 - shadow * 5 / shadow.Y);

        var before = Take();
        // From height 20 the view is 2 * 20 * HalfExtent.X wide, spread over 480 pixels. A
        // HalfExtent.X of 0.6 would give 24 units, so a slide of 0.05.
        _camera.Owner.Position += Vector3.Right * 2 * 20 * _camera.HalfExtent.X / 480;
        var after = Take();

        var row = Enumerable.Range((int)middle.X, 60).Select(x => new Vector2(x, middle.Y)).ToList();
        // The row must run from shade into light. Without an edge in it the comparison below would
        // prove nothing.
        Assert.NotEqual(At(before, row[0]), At(before, row[^1]));
        // The camera moved right, so what was at x is now at x - 1. Two levels of difference are
        // allowed for rounding.
        Assert.All(row, pixel => Assert.InRange(At(before, pixel).R - At(after, pixel - Vector2.UnitX).R, -2, 2));
    }

    [DisplayFact]
    public void A_shadow_follows_its_model_after_the_model_has_long_stood_still_and_when_it_goes()
    {
        // Shadows of what stands still are kept from frame to frame, and must not stay behind when that moves.
        // The ball is fine enough to be worth keeping as soon as it has settled.
        var (here, there) = (new Vector3(-3, 0, 1), new Vector3(3, 0, 1));
        var toSun = Vector3.Transform(-Vector3.Forward, Lighting.Default.SunRotation);
        var fine = new MeshBuilder().Sphere(Red, 1, sides: 96).Build();
        // Guards the test's own premise: with a coarser ball the kept shadow might not come into
        // play at all.
        Assert.InRange(fine.TriangleCount, 6001, int.MaxValue);
        var ball = _test.Add(new MeshRenderer(fine), at: here + toSun * 40);
        var sunny = SeenAt(new Vector3(0, 0, -4));
        for (var frame = 0; frame < 60; frame++)
            Take();
        Assert.InRange(SeenAt(here).R, 100, sunny.R - 25);

        ball.Owner.Position = there + toSun * 40;
        // Both spots are read from the first picture after the move. Calling SeenAt twice would
        // draw a second frame and could hide a shadow that lags by one.
        var picture = Take();
        AssertNear(sunny, At(picture, _camera.WorldToScreen(here).AsVector2()));
        Assert.InRange(At(picture, _camera.WorldToScreen(there).AsVector2()).R, 100, sunny.R - 25);

        for (var frame = 0; frame < 60; frame++)
            Take();
        ball.Owner.Active = false;
        AssertNear(sunny, SeenAt(there));
    }

    [DisplayFact]
    public void Models_can_be_mirrored_faded_lit_from_within_and_shrunk_to_nothing()
    {
        var at = new Vector3(-4, 3, 0);
        var floor = SeenAt(at);
        var ball = _test.Add(new MeshRenderer(Ball) { CastsShadow = false }, at);
        var lit = SeenAt(at);
        AssertRed(lit);

        // A negative scale turns the triangles' winding round, so wrong culling would show the
        // ball's inside. A sphere mirrored looks the same, hence the equal colour.
        ball.Owner.LocalScale = new Vector3(-1, 1, 1);
        AssertNear(lit, SeenAt(at));

        ball.Glow = 1;
        AssertNear(Red, SeenAt(at));

        ball.Tint = Color.White.WithAlpha(0.5f);
        // Half transparent means halfway between floor and ball: a floor red of 200 with the
        // ball's 220 would give 210.
        AssertNear(Color.Lerp(floor, Red, 0.5f), SeenAt(at));

        ball.Owner.Scaled(0);
        Assert.Equal(floor, SeenAt(at));
    }

    [DisplayFact]
    public void Only_in_world_sprites_hide_behind_models_and_repainted_pixels_show_at_once()
    {
        _test.Add(new MeshRenderer(Ball));
        var paint = new PixelTexture(1, 1);
        paint.Pixels.AsSpan().Fill(255);
        // The square spans -3 to 3 in the plane through the ball's centre, so the ball's front
        // covers its middle and (2, 2, 0) stays free.
        var square = Show(new Square(paint, SpritePass.InWorld, new Vector3(-3, -3, 0), 6));

        AssertRed(SeenAt(Vector3.Zero));
        Assert.Equal(Color.White, SeenAt(new Vector3(2, 2, 0)));

        _test.World.View.SpriteSources.Remove(square);
        Show(square with { Pass = SpritePass.OverWorld });
        Assert.Equal(Color.White, SeenAt(Vector3.Zero));

        // Clearing the first byte takes the red out of white. MarkChanged has to follow the edit,
        // and the very next picture must show it.
        paint.Pixels[0] = 0;
        paint.MarkChanged();
        Assert.Equal(new Color(0, 255, 255), SeenAt(Vector3.Zero));
    }

    [DisplayFact]
    public void Icons_and_portraits_show_in_their_first_frame_on_a_clear_background()
    {
        var floor = SeenAt(Vector3.Zero);
        var subject = _test.Add(new MeshRenderer(Ball)).Owner;
        var portrait = new CameraTexture(64, 64);
        _test.Add(new Camera { Target = portrait, Subject = subject }, at: new Vector3(0, 0.1f, -5));
        Show(new Square(portrait, SpritePass.Screen, Vector3.Zero, 64));
        // The icon covers x 0 to 128 and y 100 to 228. The samples below lie near one end, at the
        // left edge and in a corner, where the floor must show through.
        Show(new Square(new ModelTexture(() => Ball), SpritePass.Screen, new Vector3(0, 100, 0), 128));

        var picture = Take();

        AssertRed(At(picture, new(32, 32)));
        AssertNear(floor, At(picture, new(2, 2)));
        AssertRed(At(picture, new(64, 220)));
        Assert.InRange(At(picture, new(3, 164)).R, 0, 100);
        AssertNear(floor, At(picture, new(4, 104)));
        // The portrait's subject stands at this very point, yet the main picture shows bare floor:
        // it is drawn for the portrait camera only.
        Assert.Equal(floor, SeenAt(Vector3.Zero));
    }

    [DisplayFact]
    public void A_frame_allocates_nothing()
    {
        for (var i = 0; i < 20; i++)
            _test.Add(new MeshRenderer(Ball) { Tint = Color.White.WithAlpha(i % 2 + 0.7f) }, at: Vector3.Right * i);
        Show(new Square(Sprite.White.Region().Texture, SpritePass.Screen, Vector3.Zero, 64));
        // The first draw may allocate buffers and compile code once, so only the second is
        // measured.
        _photographer.Renderer.Draw(_test.World);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _photographer.Renderer.Draw(_test.World);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    public void Dispose()
    {
        _photographer.Dispose();
        _test.Dispose();
    }

    private static Color At(PixelTexture picture, Vector2 pixel)
    {
        // Pixels lie row by row with four bytes each. In a picture 480 wide, pixel (2, 1) starts
        // at byte (480 + 2) * 4 = 1928. Fractions of a pixel are cut off.
        var rgb = picture.Pixels.AsSpan(((int)pixel.Y * picture.Width + (int)pixel.X) * 4);
        return new Color(rgb[0], rgb[1], rgb[2]);
    }

    private static void AssertRed(Color seen) => Assert.True(seen is { R: > 150, G: < 90 }, $"{seen} is not red.");

    private static void AssertNear(Color expected, Color seen) =>
        Assert.True(Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.03f, $"{seen} is not {expected}.");

    private PixelTexture Take() => _photographer.Take(_test.World);

    private Color SeenAt(Vector3 point) => At(Take(), _camera.WorldToScreen(point).AsVector2());

    private Square Show(Square square)
    {
        _test.World.View.SpriteSources.Add(square);
        return square;
    }

    /// <summary>
    /// Corner and Side are world units in the world passes and pixels in the screen pass. Being a
    /// record, it can be copied with another Pass.
    /// </summary>
    private sealed record Square(Texture Texture, SpritePass Pass, Vector3 Corner, float Side) : ISpriteSource
    {
        public void Draw(SpritePass pass, Camera? camera, SpriteBatch batch)
        {
            if (pass == Pass)
                batch.Add(Texture, Vertex(0, 0), Vertex(1, 0), Vertex(1, 1), Vertex(0, 1));
        }

        /// <summary>
        /// The same 0 or 1 picks both the corner and the texture coordinate: from (0, 100, 0) with
        /// side 128, Vertex(1, 1) lies at (128, 228, 0).
        /// </summary>
        private SpriteVertex Vertex(int u, int v) => new(Corner + new Vector3(u, v, 0) * Side, new(u, v), Color.White);
    }
}
