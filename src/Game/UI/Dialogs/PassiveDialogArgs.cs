using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Progression;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>What the passive income needs of the scene it is opened in.</summary>
public sealed class PassiveDialogArgs : DialogArgs
{
    [Inject] public LevelProgress? LevelProgress { get; set; }
}
