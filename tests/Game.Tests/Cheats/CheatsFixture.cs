/*
 * Builds the cheats window from plain scene objects, so that tests can open it, click it and
 * measure it without the game's own assets. The constructor registers the window's template, then
 * starts the cheats on a canvas; opening shows the window and runs two frames. Templates are
 * functions that make new objects on each call, so a section can hold several elements of a kind.
 * The sizes are public constants for tests to calculate with.
 */
using BistroLane.Engine.Input;
using BistroLane.Engine.UI;
using BistroLane.Game.Cheats;

namespace BistroLane.Game.Tests.Cheats;

/// <summary>
/// A bare window on a canvas whose units are pixels: rows 1000 wide, elements 96 high under a header of 100, and a
/// view of the sections 400 high.
/// </summary>
public sealed class CheatsFixture : IDisposable
{
    public const float RowWidth = 1000;
    public const float ElementHeight = 96;
    public const float ViewHeight = 600;

    public CheatsFixture()
    {
        var screen = Test.Add(new Canvas { ReferenceResolution = new Vector2(1280, 720), Match = 0 });
        // Registered before the cheats start, so that the window can be found under its path. The
        // longer name is needed because a bare Cheats would mean this test namespace.
        Test.World.Resources.Add(Game.Cheats.Cheats.WindowPath, new Template<CheatsWindow>(Build));
        // The pointer moves the world on through this callback, so its actions and the steps below
        // drive the same frames.
        Pointer = new VirtualPointer(Test.Platform, () => Test.Step());
        Game.Cheats.Cheats.Initialize(screen.Rect, enabled: true);
    }

    public TestWorld Test { get; } = new();

    public VirtualPointer Pointer { get; }

    /// <summary>
    /// Read from the static cheats class at each use; the fixture holds no window of its own.
    /// </summary>
    public static CheatsWindow Window => Game.Cheats.Cheats.Window;

    public void Dispose() => Test.Dispose();

    /// <summary>Shows the window and lets the frame after it lay it out.</summary>
    public void Open()
    {
        Game.Cheats.Cheats.Show();
        Test.Step(2);
    }

    /// <summary>
    /// Press and release go into the same frame, so code that looks for a held key sees no frame
    /// between them.
    /// </summary>
    public void Key(Key key)
    {
        Test.Platform.InputEvents.Enqueue(new KeyPressed(key));
        Test.Platform.InputEvents.Enqueue(new KeyReleased(key));
        Test.Step();
    }

    private static CheatsWindow Build()
    {
        var owner = new SceneObject("Window").Fill();
        var root = owner.Element("Root").With(new Image());
        var close = root.Element("Close").Pin(Anchor.TopRight, 60, 60).Add(new Button());
        // Scrolling returns the content, not the view, so the tabs variable is the row that holds
        // the buttons. That is why the view is fetched from its parent further down.
        var tabs = root.Element("Tabs").Pin(Anchor.Top, RowWidth, 80).Moved(0, -60).Scrolling(Axes.Horizontal)
            .With(new RowLayout { Alignment = Anchor.Left });
        // Kept in a variable before Scrolling is called on it, so its ScrollView can be read from
        // it directly.
        var viewport = root.Element("View").Pin(Anchor.Top, RowWidth, ViewHeight).Moved(0, -160).Pivoted(Anchor.Top);
        var content = viewport.Scrolling(Axes.Vertical);
        return owner.Add(new CheatsWindow
        {
            Root = root,
            ContentHolder = content.Rect,
            CloseBtn = close,
            TabsScrollRect = tabs.Parent!.Get<ScrollView>(),
            ContentScrollRect = viewport.Get<ScrollView>(),
            SectionTemplate = Section,
            TabButtonTemplate = () =>
            {
                // Both side anchors lie on the left edge, so the tab takes its height from the row
                // but gets no width from it.
                var tab = new SceneObject("Tab").Between(0, 0, 0, 1);
                return tab.Add(new CheatsTabButton { CaptionText = tab.Add(new Label()), Button = tab.Add(new Button()) });
            },
        });
    }

    private static CheatsSection Section()
    {
        var owner = new SceneObject("Section").Top(100);
        var header = owner.Element("Header").Top(100);
        var content = owner.Child("Content").Rect;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1));
        return owner.Add(new CheatsSection
        {
            HeaderButton = header.Add(new Button()),
            HeaderLabel = header.Add(new Label()),
            ContentHolder = content,
            ButtonTemplate = () =>
            {
                var element = Element();
                return element.Add(new CheatsButton { CaptionLabel = Caption(element), Button = element.Add(new Button()) });
            },
            ToggleTemplate = () =>
            {
                var element = Element();
                return element.Add(new CheatsToggle { CaptionLabel = Caption(element), Toggle = element.Add(new Toggle()) });
            },
            LabelTemplate = () =>
            {
                var element = Element();
                // A label needs at least one image for its bounds; this one serves as the single
                // entry.
                var line = element.Element("Line").Add(new Image());
                return element.Add(new CheatsLabel { CaptionLabel = Caption(element), Bounds = [line] });
            },
            SliderTemplate = () =>
            {
                var element = Element();
                return element.Add(new CheatsSlider
                {
                    CaptionLabel = Caption(element),
                    Slider = element.Element("Track").Add(new Slider()),
                    ValueText = element.Element("Value").Add(new Label()),
                });
            },
            ButtonWithInputTemplate = () =>
            {
                var element = Element();
                // The field takes the left half of the element and the button the right, so a
                // click on one can't land on the other.
                var field = element.Element("Field").Between(0, 0, 0.5f, 1);
                return element.Add(new CheatsButtonWithInput
                {
                    CaptionLabel = Caption(element),
                    Button = element.Element("Button").Between(0.5f, 0, 1, 1).Add(new Button()),
                    Input = field.Add(new TextField(field.Add(new Label()))),
                });
            },
        });
    }

    /// <summary>
    /// Pivoted at its top left corner, so a position given to the element is that of this corner.
    /// The width of 200 is a starting size; tests rely on the shared height.
    /// </summary>
    private static SceneObject Element() => new SceneObject("Element").Sized(200, ElementHeight).Pivoted(Anchor.TopLeft);

    /// <summary>
    /// Puts the text on a child of its own, which leaves the element free to carry the button or
    /// toggle.
    /// </summary>
    private static Label Caption(SceneObject element) => element.Element("Caption").Add(new Label());
}
