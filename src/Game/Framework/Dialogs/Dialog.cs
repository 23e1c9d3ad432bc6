/*
 * Holds two chains of handlers, one for showing and one for hiding, and calls the one that matches
 * Visible. A subclass must therefore set Visible before it calls NotifyListeners. The add and
 * remove methods return the dialog so that calls can be chained.
 */
namespace BistroLane.Game.Framework.Dialogs;

/// <summary>Tells listeners when a dialog comes and goes.</summary>
public abstract class Dialog : Component
{
    private Action<DialogView>? _onDialogShown;
    private Action<DialogView>? _onDialogHidden;

    public bool Visible { get; protected set; }

    public Dialog AddShownHandler(Action<DialogView> handler)
    {
        _onDialogShown += handler;
        return this;
    }

    public Dialog RemoveShownHandler(Action<DialogView> handler)
    {
        _onDialogShown -= handler;
        return this;
    }

    public virtual Dialog AddHiddenHandler(Action<DialogView> handler)
    {
        _onDialogHidden += handler;
        return this;
    }

    public virtual Dialog RemoveHiddenHandler(Action<DialogView> handler)
    {
        _onDialogHidden -= handler;
        return this;
    }

    /// <summary>
    /// The cast is reached only when a handler is present, and it then requires this dialog to be a
    /// DialogView.
    /// </summary>
    protected void NotifyListeners() => (Visible ? _onDialogShown : _onDialogHidden)?.Invoke((DialogView)this);
}
