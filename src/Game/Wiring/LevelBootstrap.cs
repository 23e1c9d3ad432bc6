using BistroLane.Game.Progression;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Game.Wiring;

/// <summary>Starts a level's controllers, each of which relies on those before it.</summary>
public sealed class LevelBootstrap : Component
{
    [Inject] private readonly UpgradeListener _upgradeListener = null!;
    [Inject] private readonly LevelProgress _levelProgress = null!;
    [Inject] private readonly RewardByLevelProgressGiver _rewardByLevelProgressGiver = null!;
    [Inject] private readonly RewardByLevelProgressController _rewardByLevelProgressController = null!;

    protected override void OnStart()
    {
        _upgradeListener.Initialize();

        // The panel listens before any thing with looks can ask for a choice.
        World.Find<PanelButtonsUpgrade>()?.Initialize();
        foreach (var view in World.FindAll<ViewObjectAfterUpgrade>(includeInactive: true))
            view.Initialize();

        _levelProgress.Initialize();
        _rewardByLevelProgressGiver.Initialize();
        _rewardByLevelProgressController.Initialize();
    }
}
