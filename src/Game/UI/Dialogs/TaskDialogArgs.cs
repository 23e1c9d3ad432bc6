using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Progression;

namespace BistroLane.Game.UI.Dialogs;

public sealed class TaskDialogArgs : DialogArgs
{
    /// <summary>Whom the pass's outfit parts are given to.</summary>
    public required PlayerSkinParts PlayerSkinParts { get; init; }
}
