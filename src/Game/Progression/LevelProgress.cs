/*
 * Turns the levels of the upgradeable nodes into a progress value, and keeps it current by
 * recomputing after each upgrade. Initialize prepares the nodes and does the first computation;
 * until then the percent reads 0. Each recomputation stores the result in the current city's data
 * and then tells the listeners, while bonus queries read the value last computed.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;

namespace BistroLane.Game.Progression;

/// <summary>How much of the place has been upgraded, and the buffs that this has earned.</summary>
public sealed class LevelProgress : Component
{
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;
    [Inject] private readonly LevelProgressSetup _levelProgressSetup = null!;

    private float _currentProgressValue;
    private float _fraction;

    /// <summary>Carries the new percent.</summary>
    public event Action<float>? LevelProgressUpdate;

    public void Initialize()
    {
        foreach (var node in _levelProgressSetup.DataInteractionForProgress.Keys)
        {
            node.Initialize(_sessionDataManager);
            node.WhenUpgraded(_ => Recompute(), Lifetime);
        }

        Recompute();
    }

    public float GetPercentUpgrade() => _fraction * 100;

    /// <summary>
    /// Thresholds are compared with the raw progress value, not with the percent. Bonuses add up:
    /// at a value of 20, thresholds 10 and 20 both count and 30 does not.
    /// </summary>
    public float GetBonusPercentForBuffType(BuffType buffType)
    {
        var bonus = 0f;
        foreach (var (threshold, container) in _levelProgressSetup.BonusesForProgress)
        {
            if (threshold > _currentProgressValue)
                continue;

            for (var i = 0; i < container.BuffDatas.Count; i++)
            {
                if (container.BuffDatas[i].BuffType == buffType)
                    bonus += container.BuffDatas[i].AppendBonusInPercentage;
            }
        }

        return bonus;
    }

    /// <summary>
    /// A value of 30 out of 120 stores 0.25 in the city data, while listeners receive 25. The
    /// fields and the city data are set before the event, so a listener that reads them back sees
    /// the new figures.
    /// </summary>
    private void Recompute()
    {
        _currentProgressValue = _levelProgressSetup.GetValueForProgress(node => node.GetLevelInteraction());
        _fraction = _currentProgressValue / _levelProgressSetup.GetMaxValueForProgress();

        var cities = Core.Instance.DataService.Models.Resolve<CityDataModel>();
        cities.GetCityDataModel(_sessionDataManager.CurrentCitySetup.IdCity).PercentUpgrade = _fraction;
        LevelProgressUpdate.RaiseGuarded(GetPercentUpgrade());
    }
}
