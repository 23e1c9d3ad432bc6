/*
 * Gives screen tests a world, a root canvas, a pointer and comparisons with a small tolerance. The
 * world is created by a property initializer, so it exists before the constructor adds the canvas
 * and ties the pointer to the world's step.
 */
using BistroLane.Engine.Input;
using BistroLane.Engine.UI;

namespace BistroLane.Engine.Tests.UI;

/// <summary>A world with one screen canvas, whose units are pixels until the screen is resized.</summary>
public abstract class TestScreen : IDisposable
{
    protected TestScreen()
    {
        Root = Test.Add(new Canvas { ReferenceResolution = new Vector2(1280, 720) }).Owner;
        Pointer = new VirtualPointer(Test.Platform, () => Test.Step());
    }

    /// <summary>
    /// Half of the reference resolution of 1280 by 720.
    /// </summary>
    protected static Vector2 Middle => new(640, 360);

    protected TestWorld Test { get; } = new();

    protected SceneObject Root { get; }

    protected VirtualPointer Pointer { get; }

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    protected static void AssertCovers(SceneObject element, float left, float bottom, float right, float top)
    {
        // Y grows upwards, so the minimum is the lower left corner and the maximum the upper
        // right.
        AssertNear(new Vector2(left, bottom), element.Rect.ScreenRect.Min);
        AssertNear(new Vector2(right, top), element.Rect.ScreenRect.Max);
    }

    /// <summary>
    /// Queues the events in order and runs one step, so they share a frame. Use separate calls when
    /// a press and its release must fall into different frames.
    /// </summary>
    protected void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            Test.Platform.InputEvents.Enqueue(input);
        Test.Step();
    }
}
