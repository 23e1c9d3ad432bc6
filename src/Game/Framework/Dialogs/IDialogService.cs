namespace BistroLane.Game.Framework.Dialogs;

/// <summary>Whose bindings a dialog is injected with.</summary>
public enum SourceContext
{
    SCENE_CONTEXT,
    PROJECT_CONTEXT,
}

/// <summary>Opens dialogs by their class. A failure to open one is logged, and the caller is not told.</summary>
public interface IDialogService
{
    event Action<Type>? DialogShown;

    event Action<Type>? DialogHide;

    void CallDialog(Type dialogType, SourceContext context = SourceContext.SCENE_CONTEXT);

    void CallDialog<TArgs>(Type dialogType, TArgs args, SourceContext context = SourceContext.SCENE_CONTEXT)
        where TArgs : DialogArgs;
}
