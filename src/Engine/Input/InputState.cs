namespace BistroLane.Engine.Input;

/// <summary>The keys and fingers as they stand in this frame.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly List<Touch> _touches = [];

    /// <summary>Oldest first. A touch is still listed in the frame it ends, so that no tap is missed.</summary>
    public IReadOnlyList<Touch> Touches => IsTakenOver ? Array.Empty<Touch>() : _touches;

    public int TouchCount => Touches.Count;

    /// <summary>Where WASD and the arrow keys point, each axis -1, 0 or 1; nowhere while text is being typed.</summary>
    public Vector2 KeyDirection => World.Current.Application.WantsText
        ? Vector2.Zero
        : new(Push(Key.D, Key.Right) - Push(Key.A, Key.Left), Push(Key.W, Key.Up) - Push(Key.S, Key.Down));

    internal int TakeOvers { get; set; }

    internal int KeyTakeOvers { get; set; }

    private bool IsTakenOver => TakeOvers > 0;

    private bool AreKeysTakenOver => IsTakenOver || KeyTakeOvers > 0;

    public bool IsHeld(Key key) => !AreKeysTakenOver && _held.Contains(key);

    /// <summary>Whether the key went down in this frame, even if it is up again.</summary>
    public bool WasPressed(Key key) => !AreKeysTakenOver && _pressed.Contains(key);

    /// <summary>For the window that has taken the keys over: its own keys still reach it.</summary>
    public bool WasPressedUnderTakeOver(Key key) => _pressed.Contains(key);

    internal void BeginFrame()
    {
        _pressed.Clear();
        _touches.RemoveAll(static touch => touch.Ended);
        foreach (var touch in _touches)
            touch.BeginFrame();
    }

    internal void Press(Key key)
    {
        if (_held.Add(key))
            _pressed.Add(key);
    }

    internal void Release(Key key) => _held.Remove(key);

    internal Touch BeginTouch(int finger, Vector2 position)
    {
        _touches.Add(new Touch(finger, position));
        return _touches[^1];
    }

    private int Push(Key letter, Key arrow) =>
        IsHeld(letter) || IsHeld(arrow) || WasPressed(letter) || WasPressed(arrow) ? 1 : 0;
}
