using BistroLane.Engine.Input;

namespace BistroLane.Desktop.Input;

/// <summary>Pairs each press with one release, and never lets the two reach the game in the same frame.</summary>
public sealed class InputBuffer
{
    private readonly Queue<InputEvent> _waiting = [];
    private readonly Dictionary<int, Vector2> _heldFingers = [];
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<int> _freshFingers = [];
    private readonly HashSet<Key> _freshKeys = [];

    public void Press(int finger, Vector2 at)
    {
        if (_heldFingers.TryAdd(finger, at))
            Add(new PointerPressed(at, finger));
    }

    /// <summary>The mouse is a finger, and a finger that is not down is nowhere.</summary>
    public void Move(int finger, Vector2 to)
    {
        if (!_heldFingers.ContainsKey(finger))
            return;

        _heldFingers[finger] = to;
        Add(new PointerMoved(to, finger));
    }

    public void Release(int finger, Vector2 at)
    {
        if (_heldFingers.Remove(finger))
            Add(new PointerReleased(at, finger));
    }

    public void Press(Key key)
    {
        // Of all the keys only Backspace repeats while it is held.
        if (_heldKeys.Add(key) || key == Key.Backspace)
            Add(new KeyPressed(key));
    }

    public void Release(Key key)
    {
        if (_heldKeys.Remove(key))
            Add(new KeyReleased(key));
    }

    public void ReleaseAll()
    {
        foreach (var (finger, at) in _heldFingers.ToArray())
            Release(finger, at);
        foreach (var key in _heldKeys.ToArray())
            Release(key);
    }

    public void Add(InputEvent input) => _waiting.Enqueue(input);

    /// <summary>Hands over one frame's events, in order. A touchpad's tap is quicker than a frame.</summary>
    public void DeliverFrame(Queue<InputEvent> to)
    {
        _freshFingers.Clear();
        _freshKeys.Clear();
        while (_waiting.TryPeek(out var next) && !EndsFreshPress(next))
        {
            if (next is PointerPressed pointer)
                _freshFingers.Add(pointer.Finger);
            else if (next is KeyPressed key)
                _freshKeys.Add(key.Key);
            to.Enqueue(_waiting.Dequeue());
        }
    }

    private bool EndsFreshPress(InputEvent input) =>
        (input is PointerReleased pointer && _freshFingers.Contains(pointer.Finger))
        || (input is KeyReleased key && _freshKeys.Contains(key.Key));
}
