using BistroLane.Engine.Input;

namespace BistroLane.Engine.UI;

public enum WidgetState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>An element that answers presses on its rectangle or on its children, one finger at a time.</summary>
public abstract class Widget : UiComponent
{
    public event Action? Pressed;

    /// <summary>Follows every press, whether it ended in a click, a scroll or the widget being switched off.</summary>
    public event Action? Released;

    /// <summary>When off, the widget still stops presses but does not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Running and interactable, like every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var element = Owner; element is not null; element = element.Parent)
            {
                if (element.TryGet<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }

    public bool IsPressed => HeldBy is not null;

    public WidgetState State =>
        !IsUsable ? WidgetState.Disabled
        : IsPressed ? WidgetState.Pressed
        : World.Ui.Router.Hovered == this ? WidgetState.Hovered
        : WidgetState.Normal;

    protected internal Touch? HeldBy { get; private set; }

    /// <summary>Whether the widget keeps its own drags, and takes over those that a child has no use for.</summary>
    protected internal virtual bool TakesDrags => false;

    protected virtual void OnPress(Vector2 pixel)
    {
    }

    protected internal virtual void OnDrag(Vector2 pixel, Vector2 delta)
    {
    }

    protected virtual void OnRelease()
    {
    }

    /// <summary>The press was released over the widget it began on.</summary>
    protected internal virtual void OnClick()
    {
    }

    /// <returns>Whether the turn was used; otherwise it goes to the widget above.</returns>
    protected internal virtual bool OnWheel(Vector2 notches) => false;

    protected override void OnDisable() => LetGo();

    internal static Widget? AtOrAbove(SceneObject? element)
    {
        for (; element is not null; element = element.Parent)
        {
            if (element.TryGet<Widget>() is { IsRunning: true } widget)
                return widget;
        }

        return null;
    }

    internal void Grab(Touch touch, Vector2 pixel)
    {
        HeldBy = touch;
        Pressed?.Invoke();
        if (IsPressed)
            OnPress(pixel);
    }

    internal void LetGo()
    {
        if (!IsPressed)
            return;

        HeldBy = null;
        OnRelease();
        Released?.Invoke();
    }
}
