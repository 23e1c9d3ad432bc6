using BistroLane.Engine.Input;
using BistroLane.Engine.UI;

namespace BistroLane.Engine.Platform;

/// <summary>A finger moved by code. It only queues what a real one would, so a covered button stays covered.</summary>
/// <param name="step">Advances the game by one frame.</param>
public sealed class VirtualPointer(IPlatform platform, Action step, int finger = 0)
{
    public Vector2 Position { get; private set; }

    public void Press(Vector2 pixel) => platform.InputEvents.Enqueue(new PointerPressed(Position = pixel, finger));

    public void MoveTo(Vector2 pixel) => platform.InputEvents.Enqueue(new PointerMoved(Position = pixel, finger));

    public void Release() => platform.InputEvents.Enqueue(new PointerReleased(Position, finger));

    /// <summary>Presses and releases within one frame, and plays that frame.</summary>
    public void Click(Vector2 pixel)
    {
        Press(pixel);
        Release();
        step();
    }

    /// <summary>Clicks the middle of an element, whatever lies there.</summary>
    public void Click(UiComponent target) => Click(target.Rect.ScreenRect.Center);

    /// <summary>Presses, moves evenly over some frames and lets go, playing those frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            step();
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release();
        step();
    }

    public void TurnWheel(Vector2 pixel, float notches)
    {
        platform.InputEvents.Enqueue(new WheelTurned(Position = pixel, new Vector2(0, notches)));
        step();
    }
}
