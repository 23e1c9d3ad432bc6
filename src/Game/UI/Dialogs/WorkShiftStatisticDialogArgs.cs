using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Progression;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>The figures of the shift that has just ended.</summary>
public sealed class WorkShiftStatisticDialogArgs : DialogArgs
{
    [Inject] public WorkShiftStatisticSolver? WorkShiftStatisticSolver { get; set; }

    [Inject] public LevelProgress? LevelProgress { get; set; }
}
