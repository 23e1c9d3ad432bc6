using BistroLane.Game.Framework.Dialogs;

namespace BistroLane.Game.Interactions;

/// <summary>Which dialog to open, and what to tell it.</summary>
public sealed record DataFromDialog(Type CallbackDialog, DialogArgs? CallbackDialogArgs = null);

/// <summary>Opens a dialog that knows nothing of the scene, except for what is injected into its arguments.</summary>
public static class DialogShower
{
    public static void ShowDialog(DataFromDialog data, Scope container, IDialogService dialogService)
    {
        if (data.CallbackDialogArgs is { } args)
        {
            container.Inject(args);
            dialogService.CallDialog(data.CallbackDialog, args, SourceContext.PROJECT_CONTEXT);
        }
        else
        {
            dialogService.CallDialog(data.CallbackDialog, SourceContext.PROJECT_CONTEXT);
        }
    }
}
