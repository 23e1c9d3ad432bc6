/*
 * Records a key for another location in the saved city data, marks it in the session, then opens
 * the dialog that shows it. Init must run before ApplyReward, which needs the session manager
 * resolved there.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Game.Progression;

/// <summary>Gives the key to another place, and celebrates it.</summary>
public sealed class KeyReward : ILevelProgressDataReward
{
    private SessionDataManager _sessionDataManager = null!;

    /// <summary>The place that the key opens.</summary>
    public required int LocationIndex { get; init; }

    public int NumberKeys { get; init; } = 1;

    public void Init(Scope projectContext, Scope sceneContext) =>
        _sessionDataManager = projectContext.Resolve<SessionDataManager>();

    public void ApplyReward()
    {
        // The count is assigned, not added, so applying the reward again leaves the same number of
        // keys.
        Core.Instance.DataService.Models.Resolve<CityDataModel>().GetCityDataModel(LocationIndex).KeyCity = NumberKeys;
        (_sessionDataManager.IsCompletedKeyLocation, _sessionDataManager.IdOpenScene) = (true, LocationIndex);
        // Called last, so the key and the session state are already in place when the dialog is
        // requested.
        Core.Instance.DialogService.CallDialog(
            typeof(DialogKeyLocation), new LocationKey { IdKey = LocationIndex }, SourceContext.PROJECT_CONTEXT);
    }
}
