/*
 * Opens dialogs from templates and keeps count of those on show. Open loads the template, places
 * the new view in the world, hands it its arguments and shows it. The view then reports back
 * through OnShown and OnHidden, which update the list and raise the service's events.
 */
namespace BistroLane.Game.Framework.Dialogs;

/// <summary>Builds a dialog anew at every call. Open dialogs stay open across scene loads.</summary>
public sealed class DialogService(DialogsServiceConfig config, SceneObject dialogsParent) : IDialogService
{
    private readonly List<DialogView> _activeDialogs = [];

    public event Action<Type>? DialogShown;

    public event Action<Type>? DialogHide;

    public event Action<int>? OnCountChanged;

    public void CallDialog(Type dialogType, SourceContext context) => Log.Guard(() => Open(dialogType, null, context));

    public void CallDialog<TArgs>(Type dialogType, TArgs args, SourceContext context)
        where TArgs : DialogArgs => Log.Guard(() => Open(dialogType, args, context));

    private void Open(Type dialogType, DialogArgs? args, SourceContext context)
    {
        var world = World.Current;
        // The class name completes the path: with the default folder, a class named ShopDialog is
        // looked up at "Dialogs/ShopDialog".
        var template = world.Resources.Load<Template<DialogView>>(config.DefaultResources + dialogType.Name)
            ?? throw new InvalidOperationException(
                "You try to instantiate dialog that has no instance or contains name not equal to its type");

        var view = template();
        view.SetParent(dialogsParent, context == SourceContext.SCENE_CONTEXT ? world.Scope : world.ProjectScope);
        // Arguments and handlers are set before Show, which notifies its listeners before it
        // returns. Handlers added later would miss the opening, and the dialog would not be
        // counted.
        view.SetArgs(args);
        view.AddShownHandler(OnShown).AddHiddenHandler(OnHidden);
        view.Show();
    }

    private void OnShown(DialogView view)
    {
        _activeDialogs.Add(view);
        // The list changes first, so the count includes this dialog, and listeners hear the count
        // before the type.
        OnCountChanged?.Invoke(_activeDialogs.Count);
        DialogShown?.Invoke(view.GetType());
    }

    private void OnHidden(DialogView view)
    {
        // The count is announced only if the view was in the list; DialogHide is raised in either
        // case.
        if (_activeDialogs.Remove(view))
            OnCountChanged?.Invoke(_activeDialogs.Count);
        DialogHide?.Invoke(view.GetType());
    }
}
