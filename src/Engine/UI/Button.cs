/*
 * Passes each click listener to Log.Guard separately; with none subscribed, nothing runs.
 */
namespace BistroLane.Engine.UI;

public sealed class Button : Widget
{
    public event Action? Clicked;

    protected internal override void OnClick()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Log.Guard(listener);
    }
}
