namespace BistroLane.Engine.Input;

/// <summary>One finger on the screen, or the held mouse button, from its press to its release. In pixels.</summary>
public sealed class Touch(int finger, Vector2 start)
{
    private Vector2 _frameStart = start;

    public int Finger => finger;

    public Vector2 Start { get; } = start;

    public Vector2 Position { get; internal set; } = start;

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta => Position - _frameStart;

    /// <summary>Whether it came down in this frame. A quick tap begins and ends in the same one.</summary>
    public bool Began { get; private set; } = true;

    public bool Ended { get; internal set; }

    internal void BeginFrame() => (Began, _frameStart) = (false, Position);
}
