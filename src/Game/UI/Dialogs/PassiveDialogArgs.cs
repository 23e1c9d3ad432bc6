using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Progression;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>What the passive income needs of the scene it is opened in.</summary>
public sealed class PassiveDialogArgs : DialogArgs
{
    /// <summary>None in the town, which has no progress of its own; the bank opens there all the same.</summary>
    [Inject(Optional = true)] public LevelProgress? LevelProgress { get; set; }
}
