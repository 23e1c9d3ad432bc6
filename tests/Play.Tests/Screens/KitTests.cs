/*
 * Tests the shared UI kit (dialog frame, buttons, icons and shapes) in a bare test world, without
 * a running game. The constructor registers the kit's configuration and installs the project
 * scope, so that a button's click sound has a service to go through. Each test then builds its
 * objects, spawns them, steps the world so that layout settles, and presses through a virtual
 * pointer. Sizes are read back as screen pixels.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Sounds;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Framework;
using BistroLane.Playtest.Outside;

namespace BistroLane.Play.Tests.Screens;

public sealed class KitTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly SceneObject _screen = new SceneObject("Screen").ScreenCanvas();
    private readonly VirtualPointer _pointer;

    public KitTests()
    {
        // The pointer steps the world through this callback, so a click is processed by real
        // frames and the tests need no step of their own between press and release.
        _pointer = new VirtualPointer(_test.Platform, () => _test.Step());

        // Buttons click through the audio service.
        _test.World.Resources.Add(
            VelmoraCoreKitConfig.ResourcePath, new VelmoraCoreKitConfig { AudioSettings = AudioSettings.Config });
        _test.Add(new CoreBootstrap(new RecordedServices().Services));
        _test.World.InstallProject(new SceneObject("Project"));
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1280, 720, 1200)]
    [InlineData(540, 960, 510)]
    [InlineData(600, 600, 321)]
    public void The_largest_dialog_fits_the_window_and_covers_what_is_behind_it(int width, int height, int panelWidth)
    {
        var behind = _screen.Element("Behind").Pin(Anchor.BottomLeft, 8, 8).IconButton(Tone.Cream, Icons.Gear);
        var canvas = new SceneObject("Dialogs").With(new Canvas { SortingOrder = 1 });
        var dialog = new DialogFrame(canvas.Element("Dialog"), "", new(1200, 650), new(680, 1200));
        dialog.Title.Text = "Einstellungen";
        var clicked = new List<Button>();
        behind.Clicked += () => clicked.Add(behind);
        dialog.Close.Clicked += () => clicked.Add(dialog.Close);
        _test.World.Spawn(_screen);
        _test.World.Spawn(canvas);

        // The window changes only after both canvases are spawned, so the dialog has to refit
        // itself. The two steps let that layout settle before the rectangles are read.
        _test.Platform.ScreenSize = new Vector2(width, height);
        _test.Step(2);
        // The dialog's canvas sorts above the screen, so this press must be swallowed. A leak
        // would put the gear button into the list ahead of the close button.
        _pointer.Click(behind);
        _pointer.Click(dialog.Close);

        var window = new Rect(Vector2.Zero, _test.Platform.ScreenSize);
        Assert.All(
            new[] { dialog.Panel.Rect.ScreenRect, dialog.Close.Rect.ScreenRect, dialog.Title.Rect.ScreenRect },
            part => Assert.True(window.Contains(part.Min) && window.Contains(part.Max), $"{part} sticks out."));
        // The canvas keeps 720 units on its shorter side, so at 540x960 the portrait width of 680
        // becomes 680 * 540 / 720 = 510 pixels. At 600x600 the portrait frame is also shrunk to
        // 680 units of height: 680 * 680 / 1200 is about 385 units, or 321 pixels.
        Assert.Equal(panelWidth, dialog.Panel.Rect.ScreenRect.Width, 1f);
        Assert.Equal(720, MathF.Min(_screen.Rect.Width, _screen.Rect.Height), 0.1f);
        Assert.Equal([dialog.Close], clicked);
    }

    [Fact]
    public void A_button_answers_an_instant_tap_while_the_game_is_paused_and_greys_out_when_disabled()
    {
        var button = _screen.Element("Buy").Sized(200, 80).TextButton(Tone.Green);
        _test.World.Spawn(_screen);
        // With scaled time stopped, the press animation can only move if it runs on unscaled time.
        Time.Scale = 0;
        _test.Step(2);

        _pointer.Click(button);
        Assert.InRange(button.Face.Owner.LocalScale.Y, 0.8f, 0.95f);

        button.Interactable = false;
        _test.Run(1);
        Assert.Equal(Vector3.One, button.Face.Owner.LocalScale);
        // Single also proves that no other image of the button is still running beside the grey
        // one.
        Assert.Equal(Tone.Grey.Button, Assert.Single(_screen.FindAll<Image>(), image => image.IsRunning).Sprite);
    }

    [Fact]
    public void Every_icon_and_shape_paints_something()
    {
        var sprites = typeof(Icons).GetProperties().Concat(typeof(Shapes).GetProperties());

        Assert.All(sprites, property =>
        {
            var (texture, uv) = ((Sprite)property.GetValue(null)!).Region(0.5f);
            var (row, left) = ((int)(uv.Center.Y * texture.Height), (int)(uv.Min.X * texture.Width));
            // Pixels take four bytes each, so a sprite at row 10, column 8 of a 64 pixel wide
            // texture starts at byte (10 * 64 + 8) * 4 = 2592. Only this one row is examined, so a
            // sprite has to paint something across its middle to pass.
            var middleRow = ((PixelTexture)texture).Pixels
                .AsSpan((row * texture.Width + left) * 4, (int)(uv.Width * texture.Width) * 4);
            Assert.True(middleRow.ContainsAnyExcept((byte)0), $"{property.Name} is blank.");
        });
    }
}
