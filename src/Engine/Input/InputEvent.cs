namespace BistroLane.Engine.Input;

/// <summary>Something the player did. Positions are screen pixels from the lower left corner.</summary>
public abstract record InputEvent;

/// <param name="Finger">Tells fingers apart; the mouse is finger 0.</param>
public sealed record PointerPressed(Vector2 Position, int Finger = 0) : InputEvent;

public sealed record PointerMoved(Vector2 Position, int Finger = 0) : InputEvent;

public sealed record PointerReleased(Vector2 Position, int Finger = 0) : InputEvent;

/// <param name="Notches">Positive Y is away from the player, positive X to the right.</param>
public sealed record WheelTurned(Vector2 Position, Vector2 Notches) : InputEvent;

public sealed record KeyPressed(Key Key) : InputEvent;

public sealed record KeyReleased(Key Key) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>Keys by their position, named as on a US keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    BackQuote,
    Backspace,
    Enter,
    Escape,
}
