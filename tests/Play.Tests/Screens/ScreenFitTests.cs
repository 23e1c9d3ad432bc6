/*
 * Tests how cameras and the safe area adapt to the window, using a headless game with an empty
 * scene. The constructor sets a window of 1000 by 2000 pixels, on which the worked numbers depend
 * unless a test resizes it. Components are spawned, the game runs briefly, and the resulting
 * extents or positions are compared.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.UI;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

public sealed class ScreenFitTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Camera _camera = new() { FieldOfView = 30 };

    public ScreenFitTests()
    {
        _game.World.Scenes.LoadNow(new SceneDefinition("Bare", _ => { }));
        _game.Platform.ScreenSize = new Vector2(1000, 2000);
    }

    public void Dispose()
    {
        _game.Dispose();
        // Any error logged during a test fails it here, even when its own assertions passed.
        Assert.Empty(_game.Platform.Log.Errors);
    }

    [Theory]
    [InlineData(null, 900, 1950)]
    [InlineData(null, 1280, 720)]
    [InlineData(5f, 900, 1950)]
    public void A_resized_camera_keeps_the_width_or_the_height_it_was_framed_for(float? size, int width, int height)
    {
        // The chained assignment gives both cameras the same size. With null they stay in
        // perspective and rely on the field of view.
        var other = new Camera { FieldOfView = 30, OrthographicSize = _camera.OrthographicSize = size };
        _game.Platform.ScreenSize = new Vector2(1080, 1920);
        // The extent depends on the current window, so it has to be read at 1080 by 1920, before
        // the resize.
        var framed = _camera.HalfExtent;

        _game.Platform.ScreenSize = new Vector2(width, height);
        Spawn(_camera, new CameraResizer { ComponentCamera = _camera });
        // The default setting preserves the width, and 1 preserves the height.
        Spawn(other, new CameraResizer { ComponentCamera = other, WidthOrHeight = 1 });
        _game.Run(0.1f);

        Assert.Equal(framed.X, _camera.HalfExtent.X, 1e-4f);
        Assert.Equal(framed.Y, other.HalfExtent.Y, 1e-4f);
    }

    [Fact]
    public void The_safe_area_clears_the_sides_in_full_and_half_of_the_top_and_bottom()
    {
        _game.Platform.SafeArea = new Rect(new Vector2(50, 200), new Vector2(1000, 1900));

        var rect = _game.World.Spawn(new SceneObject("Screen").ScreenCanvas()).SafeArea().Rect;

        // The left inset of 50 / 1000 counts in full as 0.05. The bottom inset of 200 / 2000 = 0.1
        // is halved to 0.05, and the top inset of 100 / 2000 = 0.05 is halved too, giving 1 -
        // 0.025 = 0.975.
        Assert.Equal((new Vector2(0.05f, 0.05f), new Vector2(1, 0.975f)), (rect.AnchorMin, rect.AnchorMax));
    }

    [Fact]
    public void A_camera_under_a_canvas_follows_its_scale()
    {
        var canvas = _game.World.Spawn(new SceneObject("Screen").With(new Canvas { ReferenceResolution = new(1000) }));
        canvas.Attach(new SceneObject("Camera").With(_camera, new OrthographicCameraSizeScaler()));
        _game.Run(0.1f);

        Assert.Equal(2.9f, _camera.OrthographicSize);
    }

    [Theory]
    [InlineData(5, 400, 2.5f, 9)]
    [InlineData(30, 400, 1.9f, 2)]
    [InlineData(5, 40, 0.1f, 0.2f)]
    [InlineData(30, -900, -1, -0.79f)]
    public void A_dragged_camera_glides_only_after_a_flick_and_stays_within_its_limits(
        int frames, float pixels, float lowest, float highest)
    {
        _camera.OrthographicSize = 5;
        Spawn(_camera);
        var rig = Spawn(new MoveCamera { Main = _camera, MinPositionY = -1, MaxPositionY = 20 });

        // At size 5 the window's 2000 pixels span 10 units, so 400 pixels are 2 units. Over 30
        // frames the camera stops there, while over 5 frames it glides further. A quick drag of 40
        // pixels is only 0.2 units and does not glide, and one of -900 pixels would reach -4.5 but
        // is held at the lower limit of -1.
        _game.Pointer.Drag(new Vector2(500, 1000), new Vector2(500, 1000 + pixels), frames);
        _game.Run(2);

        Assert.InRange(rig.Position.Y, lowest, highest);
    }

    private SceneObject Spawn(params Component[] components) =>
        _game.World.Spawn(new SceneObject("Camera").With(components));
}
