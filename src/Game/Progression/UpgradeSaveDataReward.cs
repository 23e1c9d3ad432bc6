/*
 * Init must run before ApplyReward, which needs the session data to find the current place.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;

namespace BistroLane.Game.Progression;

/// <summary>Raises a thing one level for free.</summary>
public sealed class UpgradeSaveDataReward : ILevelProgressDataReward
{
    private SessionDataManager _sessionDataManager = null!;

    public required SaveDataNode NodeToUpgrade { get; init; }

    public void Init(Scope projectContext, Scope sceneContext) =>
        _sessionDataManager = projectContext.Resolve<SessionDataManager>();

    public void ApplyReward()
    {
        // The place is read on granting, not in Init, so the node is tied to the one current by
        // then.
        NodeToUpgrade.Initialize(Core.Instance.DataService, _sessionDataManager.CurrentCitySetup.IdCity);
        NodeToUpgrade.Upgrade();
    }
}
