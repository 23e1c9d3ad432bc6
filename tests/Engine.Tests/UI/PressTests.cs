/*
 * Checks which element under a pointer takes a press, and what a button reports while the press
 * lasts. The constructor stacks an outer button, a panel and an inner button, whose handlers add
 * words to one shared list. A test changes that scene, sends input and compares the list, so the
 * order of the words counts too.
 */
using BistroLane.Engine.Input;
using BistroLane.Engine.UI;

namespace BistroLane.Engine.Tests.UI;

public sealed class PressTests : TestScreen
{
    private readonly List<string> _heard = [];
    private readonly SceneObject _panel;
    private readonly Button _button;

    public PressTests()
    {
        // Added before the panel, so it lies beneath it and hears a click when the panel lets one
        // through.
        Root.Element("Behind").Add(new Button()).Clicked += () => _heard.Add("behind");
        _panel = Root.Element("Panel").Sized(400, 400);
        _button = _panel.Element("Button").Sized(200, 100).Add(new Button());
        // The icon covers the middle of the button, so a press there has to find the button from
        // its child.
        _button.Owner.Element("Icon").Sized(40, 40).Add(new Image());
        _button.Pressed += () => _heard.Add("down");
        _button.Released += () => _heard.Add("up");
        _button.Clicked += () => _heard.Add("click");
    }

    /// <summary>
    /// An empty text means that something swallowed the click, so that not even the button behind
    /// heard it. The mask spans 685 to 695 and misses the click at 640, though the button inside it
    /// reaches from 590 to 790.
    /// </summary>
    public static TheoryData<string, Action<SceneObject>, string> Obstacles => new()
    {
        { "nothing", _ => { }, "down up click" },
        { "a label", panel => panel.Element("Text").Add(new Label("Hi")), "down up click" },
        { "an image", panel => panel.Element("Cover").Add(new Image()), "" },
        { "a higher canvas", _ => Cover(sortingOrder: 1), "" },
        { "a lower canvas", _ => Cover(sortingOrder: -1), "down up click" },
        { "its own switch", panel => panel.Find<Button>()!.Interactable = false, "" },
        { "a disabled group", panel => panel.Add(new CanvasGroup { Interactable = false }), "" },
        { "an open group", panel => panel.Add(new CanvasGroup { BlocksPresses = false }), "behind" },
        { "a mask", panel => panel.Sized(10, 10).Moved(50, 0).Add(new Mask()), "behind" },
        { "no size", panel => panel.Scaled(0), "behind" },
    };

    public static TheoryData<Action<Button>> Endings =>
    [
        button => button.Owner.Active = false,
        button => button.Owner.Destroy(),
        button => button.Interactable = false,
    ];

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void An_instant_click_goes_to_the_topmost_element_and_nothing_behind_it(
        string obstacle, Action<SceneObject> arrange, string expected)
    {
        arrange(_panel);

        Pointer.Click(Middle);

        Assert.Equal((obstacle, expected), (obstacle, string.Join(' ', _heard)));
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_button_that_goes_away_under_a_finger_lets_go_without_a_click(Action<Button> end)
    {
        Send(new PointerPressed(Middle));
        end(_button);
        // The button has to let go in this frame, while the finger is still down; the release
        // below must then add neither a second "up" nor a "click".
        Test.Step();
        Assert.False(_button.IsPressed);

        Send(new PointerReleased(Middle));
        Assert.Equal(["down", "up"], _heard);
    }

    [Fact]
    public void A_button_shows_hover_and_press_and_does_not_click_when_the_finger_slides_off()
    {
        Send(new PointerMoved(Middle));
        Assert.Equal(WidgetState.Hovered, _button.State);
        Send(new PointerPressed(Middle));
        Assert.Equal(WidgetState.Pressed, _button.State);
        // The button spans 540 to 740 across and 310 to 410 up, so (1, 1) is well outside it.
        Send(new PointerReleased(Vector2.One));

        Assert.Equal(WidgetState.Normal, _button.State);
        Assert.Equal(["down", "up"], _heard);
    }

    [Fact]
    public void The_second_half_of_a_double_click_lands_on_what_the_first_half_opened()
    {
        // The cover opens during the first click and has no button, so the second click adds no
        // words.
        _button.Clicked += () => Cover(sortingOrder: 1);

        Pointer.Press(Middle);
        Pointer.Release();
        Pointer.Click(Middle);

        Assert.Equal(["down", "up", "click"], _heard);
    }

    [Fact]
    public void Two_fingers_on_a_button_click_it_once_and_both_count_as_touches_until_after_they_lift()
    {
        // One call puts both presses into the same frame, and the next does so with both releases;
        // the count still holds 2 in the frame of the lift.
        Send(new PointerPressed(Middle), new PointerPressed(Middle, Finger: 1));
        Send(new PointerReleased(Middle, Finger: 1), new PointerReleased(Middle));
        Assert.Equal(2, Test.World.Input.TouchCount);

        Test.Step();
        Assert.Equal(0, Test.World.Input.TouchCount);
        Assert.Equal(["down", "up", "click"], _heard);
    }

    /// <summary>
    /// Static because the static table of obstacles calls it, so it reaches the world through
    /// World.Current instead of the fixture.
    /// </summary>
    private static void Cover(int sortingOrder) =>
        World.Current.Spawn(new SceneObject("Cover").With(new Canvas { SortingOrder = sortingOrder }, new Image()));
}
