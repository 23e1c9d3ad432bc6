using BistroLane.Desktop.Input;
using BistroLane.Engine.Input;

namespace BistroLane.Play.Tests.Desktop;

public sealed class InputBufferTests
{
    private static readonly Vector2 Here = new(10, 20);
    private static readonly Vector2 There = new(30, 40);

    private readonly InputBuffer _buffer = new();

    [Fact]
    public void Taps_quicker_than_a_frame_are_each_held_for_one()
    {
        _buffer.Press(0, Here);
        _buffer.Release(0, Here);
        _buffer.Press(Key.W);
        _buffer.Release(Key.W);

        Assert.Equal([new PointerPressed(Here)], NextFrame());
        Assert.Equal([new PointerReleased(Here), new KeyPressed(Key.W)], NextFrame());
        Assert.Equal([new KeyReleased(Key.W)], NextFrame());
    }

    [Fact]
    public void What_was_let_go_with_the_focus_is_not_let_go_again()
    {
        _buffer.Press(1, Here);
        _buffer.Move(1, There);
        _buffer.Press(Key.A);
        NextFrame();

        _buffer.ReleaseAll();
        _buffer.Move(1, Here);
        _buffer.Release(1, Here);
        _buffer.Release(Key.A);

        Assert.Equal([new PointerReleased(There, 1), new KeyReleased(Key.A)], NextFrame());
    }

    [Fact]
    public void Only_backspace_repeats()
    {
        foreach (var key in (Key[])[Key.BackQuote, Key.BackQuote, Key.Backspace, Key.Backspace])
            _buffer.Press(key);

        Assert.Equal([Key.BackQuote, Key.Backspace, Key.Backspace], NextFrame().Select(e => ((KeyPressed)e).Key));
    }

    private InputEvent[] NextFrame()
    {
        Queue<InputEvent> events = [];
        _buffer.DeliverFrame(events);
        return [.. events];
    }
}
