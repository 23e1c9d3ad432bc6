using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;

namespace BistroLane.Game.Progression;

/// <summary>Pays the rewards of the progress thresholds that a place has passed, each once.</summary>
public sealed class RewardByLevelProgressGiver : Component
{
    /// <summary>Thresholds this close to the last one paid are the same one.</summary>
    private const double Tolerance = 0.1;

    [Inject] private readonly LevelProgressRewardsSetup _levelProgressRewardsSetup = null!;
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;

    private LevelsProgressRewardModel _levelsProgressRewardModel = null!;
    private float _lastRewardPercent;

    /// <summary>The last threshold paid in this place, 0 before any.</summary>
    public float LastRewardPercent => _lastRewardPercent;

    private int IdCity => _sessionDataManager.CurrentCitySetup.IdCity;

    public void Initialize()
    {
        _levelsProgressRewardModel = Core.Instance.DataService.Models.Resolve<LevelsProgressRewardModel>();
        _lastRewardPercent = _levelsProgressRewardModel.GetLastRewardPercent(IdCity);
        _levelProgressRewardsSetup.Init(World.ProjectScope, World.Scope);
    }

    public bool CanApplyRewardFromCurrentLeveProgress(float currentLevelProgress)
    {
        foreach (var (threshold, _) in _levelProgressRewardsSetup.GetAllRewardsByCurrentProgress(currentLevelProgress))
        {
            if (IsNew(threshold))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Pays every threshold reached above the last one paid, in rising order. One reached earlier never pays again,
    /// so the marker animations that call this may end in any order.
    /// </summary>
    public void ApplyRewardsFromCurrentLevelProgress(float currentLevelProgress)
    {
        foreach (var (threshold, container) in
                 _levelProgressRewardsSetup.GetAllRewardsByCurrentProgress(currentLevelProgress))
        {
            if (!IsNew(threshold))
                continue;

            foreach (var reward in container.LevelProgressRewards)
                reward.LevelProgressDataReward.ApplyReward();
            _lastRewardPercent = threshold;
            _levelsProgressRewardModel.UpdateLastRewardPercent(IdCity, threshold);
        }
    }

    private bool IsNew(float threshold) => threshold - _lastRewardPercent > Tolerance;
}
