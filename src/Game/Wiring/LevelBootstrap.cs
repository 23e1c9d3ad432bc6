using BistroLane.Game.Config;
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

    /// <summary>
    /// Run as a level is built: a thing that has been bought but has no look yet stops the game for a choice, which
    /// only the panel offers.
    /// </summary>
    public static void RequireLooksPanel(SceneObject root, string scene) => ContentException.Require(
        root.FindAll<ViewObjectAfterUpgrade>().Count == 0 || root.FindAll<PanelButtonsUpgrade>().Count == 1,
        scene,
        "things with looks need one looks panel");

    protected override void OnStart()
    {
        _upgradeListener.Initialize();

        // The panel listens before any thing with looks can ask for a choice.
        var looked = World.FindAll<ViewObjectAfterUpgrade>(includeInactive: true);
        var panel = World.Find<PanelButtonsUpgrade>();
        ContentException.Require(
            panel is not null || looked.Count == 0, nameof(LevelBootstrap), "things with looks have no panel");
        panel?.Initialize();
        foreach (var view in looked)
            view.Initialize();

        _levelProgress.Initialize();
        _rewardByLevelProgressGiver.Initialize();
        _rewardByLevelProgressController.Initialize();
    }
}
