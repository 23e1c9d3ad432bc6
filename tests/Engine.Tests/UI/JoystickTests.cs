/*
 * Checks an on-screen joystick that is steered by a finger or by keys, and how it lets go when
 * something covers it or switches it off. Stick builds it over the whole Root with a ring 200
 * wide, so a drag of 100 is a full push. Send delivers presses, moves and keys; the tests then
 * read Direction, whether the ring shows, and what Changed reports.
 */
using BistroLane.Engine.Input;
using BistroLane.Engine.UI;

namespace BistroLane.Engine.Tests.UI;

public sealed class JoystickTests : TestScreen
{
    [Theory]
    [InlineData(Axes.None, 5, 5, 0, 0)]
    [InlineData(Axes.None, 50, 0, 0.5f, 0)]
    [InlineData(Axes.None, -300, 400, -0.6f, 0.8f)]
    [InlineData(Axes.Both, 10, 50, 0, 1)]
    [InlineData(Axes.Horizontal, -30, 40, -1, 0.4f)]
    public void The_stick_appears_under_a_press_and_reads_the_drag_from_there(
        Axes snapping, float dragX, float dragY, float x, float y)
    {
        var stick = Stick(snapping);
        // Far from where the ring is pinned, so the check of its centre proves that it moved under
        // the press.
        var start = new Vector2(900, 200);

        Send(new PointerPressed(start), new PointerMoved(start + new Vector2(dragX, dragY)));
        Assert.True(stick.Base.Active);
        AssertNear(start, stick.Base.Rect.ScreenRect.Center);
        AssertNear(new Vector2(x, y), stick.Direction);

        Send(new PointerReleased(start));
        Assert.Equal((Vector2.Zero, false), (stick.Direction, stick.Base.Active));
    }

    [Fact]
    public void Keys_push_and_show_the_stick_unless_a_dialog_covers_it()
    {
        var stick = Stick();

        Send(new KeyPressed(Key.W), new KeyPressed(Key.Right));
        // Up and right together are shortened to length 1, about 0.707 on either axis, so that
        // keys are no faster on a slant.
        AssertNear(new Vector2(0.707f), stick.Direction);
        Assert.True(stick.Base.Active);

        // An element without a size fills its parent, so this image covers the stick. The keys are
        // still held, but the stick must read as let go after the next step.
        Root.Element("Dialog").Add(new Image());
        Test.Step();
        Assert.Equal((Vector2.Zero, false), (stick.Direction, stick.Base.Active));
    }

    [Fact]
    public void A_dialog_that_opens_over_a_held_stick_takes_it_from_the_finger()
    {
        var stick = Stick();
        var start = new Vector2(900, 200);
        Send(new PointerPressed(start), new PointerMoved(start + new Vector2(0, 50)));
        Assert.NotEqual(Vector2.Zero, stick.Direction);

        Root.Element("Dialog").Add(new Image());
        Test.Step();
        Assert.Equal((Vector2.Zero, false, false), (stick.Direction, stick.Base.Active, stick.IsPressed));

        // The finger was never lifted, yet moving it on must not bring the push back.
        Send(new PointerMoved(start + new Vector2(50, 0)));
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_stick_switched_off_while_pushed_reports_that_it_has_stopped()
    {
        var stick = Stick();
        var reported = Vector2.Zero;
        stick.Changed += () => reported = stick.Direction;
        Send(new KeyPressed(Key.A));
        Assert.Equal(-Vector2.UnitX, reported);

        // No step follows, so Changed must be raised while the stick is being switched off;
        // whoever moves by it would otherwise keep the last push.
        stick.Owner.Active = false;

        Assert.Equal(Vector2.Zero, reported);
    }

    private Joystick Stick(Axes snapping = Axes.None)
    {
        var area = Root.Element("Joystick");
        var ring = area.Element("Base").Pin(Anchor.BottomLeft, 200, 200, inset: 40);
        var handle = ring.Element("Handle").Sized(80, 80);
        return area.Add(new Joystick { Base = ring, Handle = handle, Snapping = snapping });
    }
}
