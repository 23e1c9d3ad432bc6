/*
 * Gives a dialog its life from transparent to destroyed. OnCreate adds the canvas group and wires
 * the close button, Show makes the view visible and notifies, and Hide notifies and then destroys
 * the owner. Arguments are stored untyped and cast when they are read.
 */
using BistroLane.Engine.UI;

namespace BistroLane.Game.Framework.Dialogs;

/// <summary>A window that fades in when shown and is destroyed when hidden.</summary>
public abstract class DialogView : Dialog, IReceiveArgs<DialogArgs>
{
    private const float FadeSeconds = 0.3f;

    private CanvasGroup _canvasGroup = null!;
    private DialogArgs? _dialogArgs;

    public required Button CloseButton { get; init; }

    public bool IgnoreAnimation { get; init; }

    public virtual void SetArgs(DialogArgs? args) => _dialogArgs = args;

    public virtual void Show()
    {
        // A repeated Show starts no second fade and notifies nobody.
        if (Visible)
            return;

        Visible = true;
        Owner.Active = true;
        if (IgnoreAnimation)
            _canvasGroup.Alpha = 1;
        else
            Tween.To(_canvasGroup, () => _canvasGroup.Alpha, alpha => _canvasGroup.Alpha = alpha, 1, FadeSeconds);
        // Listeners are told as the fade begins, not when it ends.
        NotifyListeners();
    }

    public virtual void Hide()
    {
        Visible = false;
        // Listeners run while the owner is still active, so they can read the view before it is
        // destroyed.
        NotifyListeners();
        Owner.Active = false;
        Owner.Destroy();
    }

    public TArgs? GetArgs<TArgs>()
        where TArgs : DialogArgs
    {
        if (_dialogArgs is null)
            Log.Error($"Trying to receive {typeof(TArgs).FullName} - NULL args");
        // Missing arguments are logged and come back as null, but arguments of another type make
        // this cast throw.
        return (TArgs?)_dialogArgs;
    }

    /// <summary>Brings the newly built dialog into the world, injected from the scope.</summary>
    internal void SetParent(SceneObject parent, Scope scope) => Owner.SetParent(parent, scope: scope);

    protected override void OnCreate()
    {
        // Starts transparent, so that the fade in Show has somewhere to rise from.
        _canvasGroup = Owner.Add(new CanvasGroup { Alpha = 0 });
        CloseButton.Clicked += Hide;
    }
}
