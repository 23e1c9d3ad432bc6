using BistroLane.Game.Progression;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Game.Wiring;

/// <summary>Starts a level's controllers, each of which relies on those before it.</summary>
public sealed class LevelBootstrap : Component
{
    [Inject] private readonly UpgradeListener _upgradeListener = null!;
    [Inject] private readonly LevelProgress _levelProgress = null!;
    [Inject] private readonly LevelProgressBarView _levelProgressBarView = null!;

    protected override void OnStart()
    {
        _upgradeListener.Initialize();
        _levelProgress.Initialize();
        _levelProgressBarView.Init();
        _levelProgressBarView.UpdateProgressBar(_levelProgress.GetPercentUpgrade(), 0.01f);
        _levelProgress.LevelProgressUpdate += percent => _levelProgressBarView.UpdateProgressBar(percent, 1);
    }
}
