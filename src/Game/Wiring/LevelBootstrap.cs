using BistroLane.Game.Progression;

namespace BistroLane.Game.Wiring;

/// <summary>Starts a level's controllers, each of which relies on those before it.</summary>
public sealed class LevelBootstrap : Component
{
    [Inject] private readonly UpgradeListener _upgradeListener = null!;
    [Inject] private readonly LevelProgress _levelProgress = null!;

    protected override void OnStart()
    {
        _upgradeListener.Initialize();
        _levelProgress.Initialize();
    }
}
