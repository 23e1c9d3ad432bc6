/*
 * Carries the pick-up to be paid out, and the injected level progress from which RewardDialog
 * reports its percentage.
 */
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Progression;
using BistroLane.Game.Progression.Rewards;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>The pick-up that the reward dialog offers.</summary>
public sealed class RewardDialogArgs : DialogArgs
{
    public required BaseReward Reward { get; init; }

    [Inject] public LevelProgress? LevelProgress { get; set; }
}
