/*
 * Drains the platform's event queue on each ReadInput call, updating the input state and passing
 * presses, drags, clicks, wheel turns, keys and text to widgets. Press opens a grip for a finger,
 * Move and BeginDrag use it, and Release removes it, so a finger has at most one. A grip remembers
 * a widget, but that widget's own HeldBy decides whether the touch still holds it. Wheel turns and
 * drags climb from the widget hit to its ancestors.
 */
using BistroLane.Engine.Input;

namespace BistroLane.Engine.UI;

/// <summary>Takes the platform's events, in order, to the input state and to the widgets they are meant for.</summary>
internal sealed class InputRouter
{
    // A finger wobbles by this many pixels without meaning to drag.
    private const float DragThreshold = 10;

    private readonly List<Grip> _grips = [];

    public Widget? Hovered { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focused
    {
        get;
        set
        {
            field = value;
            World.Current.Application.WantsText = value is not null;
        }
    }

    private static InputState Input => World.Current.Input;

    private static UiSystem Ui => World.Current.Ui;

    public void ReadInput()
    {
        Input.BeginFrame();
        foreach (var grip in _grips)
        {
            // A widget that became unusable while held lets go before new events are read; the
            // grip stays until its finger lifts.
            if (grip.Holder is { IsUsable: false } widget)
                Log.Guard(widget.LetGo);
        }

        while (World.Current.Platform.InputEvents.TryDequeue(out var input))
            Log.Guard(static next => next.Router.Route(next.Input), (Router: this, Input: input));
    }

    public void LetGoOfEverything()
    {
        Focused = null;
        // Release takes the first grip out of the list, so this ends once all are gone.
        while (_grips is [var grip, ..])
            Release(grip.Touch.Finger, mayClick: false);
    }

    private static Widget? Above(Widget widget) => Widget.AtOrAbove(widget.Owner.Parent);

    private static Widget? Target(Vector2 pixel)
    {
        // An earlier click of this frame may have opened something.
        Ui.SettleLayout();
        return Ui.WidgetAt(pixel);
    }

    private static void TurnWheel(WheelTurned wheel)
    {
        var widget = Target(wheel.Position);
        // Climbs until a usable widget's OnWheel returns true; if none does, the turn is dropped.
        while (widget is not null && !(widget.IsUsable && widget.OnWheel(wheel.Notches)))
            widget = Above(widget);
    }

    private static void BeginDrag(Grip grip, Vector2 from)
    {
        // Set even if no taker turns up, so the search runs once per touch.
        grip.IsDragging = true;
        var taker = grip.Widget;
        while (taker is not null && !(taker.IsUsable && taker.TakesDrags))
            taker = Above(taker);
        // A taker that is already pressed, perhaps by this very touch, keeps its present holder.
        if (taker is null || taker.IsPressed)
            return;

        // This must come before the grip changes widget, because Holder looks at the current one.
        // The first widget can then no longer be clicked by this touch.
        grip.Holder?.LetGo();
        grip.Widget = taker;
        taker.Grab(grip.Touch, from);
    }

    private void Route(InputEvent input)
    {
        switch (input)
        {
            case PointerPressed pressed:
                Press(pressed.Finger, pressed.Position);
                break;
            case PointerMoved moved:
                Move(moved.Finger, moved.Position);
                break;
            case PointerReleased released:
                // Applies the final position first, since Release tests for a click there.
                Move(released.Finger, released.Position);
                Release(released.Finger, mayClick: true);
                break;
            case WheelTurned wheel:
                TurnWheel(wheel);
                break;
            case KeyPressed pressed:
                Input.Press(pressed.Key);
                Focused?.Press(pressed.Key);
                break;
            case KeyReleased released:
                Input.Release(released.Key);
                break;
            case TextTyped typed:
                Focused?.Type(typed.Text);
                break;
        }
    }

    private void Press(int finger, Vector2 pixel)
    {
        // The release of this finger's last press may have been lost outside the window.
        Release(finger, mayClick: false);

        var widget = Target(pixel);
        if (widget != Focused)
            Focused = null;

        var touch = Input.BeginTouch(finger, pixel);
        _grips.Add(new Grip(touch) { Widget = widget });
        // A widget held by another finger is not grabbed again, which leaves this grip without a
        // Holder.
        if (widget is { IsUsable: true, IsPressed: false })
            widget.Grab(touch, pixel);
    }

    private void Move(int finger, Vector2 pixel)
    {
        if (GripOf(finger) is not { } grip)
        {
            Hovered = Ui.WidgetAt(pixel);
            return;
        }

        var from = grip.Touch.Position;
        if (from == pixel)
            return;

        grip.Touch.Position = pixel;
        // Measured from where the touch began: after a press at x = 100, a move to 106 starts no
        // drag, but a further one to 112 does, and the taker is grabbed at 106 and sent a delta of
        // 6.
        if (!grip.IsDragging && Vector2.Distance(grip.Touch.Start, pixel) > DragThreshold)
            BeginDrag(grip, from);
        grip.Holder?.OnDrag(pixel, pixel - from);
    }

    private void Release(int finger, bool mayClick)
    {
        if (GripOf(finger) is not { } grip)
            return;

        _grips.Remove(grip);
        grip.Touch.Ended = true;
        if (grip.Holder is { } widget)
        {
            widget.LetGo();
            // Checked after letting go: a click needs a widget that is still usable and still the
            // one found under the finger's last position.
            if (mayClick && widget.IsUsable && Ui.WidgetAt(grip.Touch.Position) == widget)
                widget.OnClick();
        }

        Hovered = null;
    }

    private Grip? GripOf(int finger)
    {
        foreach (var grip in _grips)
        {
            if (grip.Touch.Finger == finger)
                return grip;
        }

        return null;
    }

    private sealed class Grip(Touch touch)
    {
        public Touch Touch => touch;

        /// <summary>The widget the touch is for, even one that refused it or has let go.</summary>
        public Widget? Widget { get; set; }

        public Widget? Holder => Widget?.HeldBy == touch ? Widget : null;

        public bool IsDragging { get; set; }
    }
}
