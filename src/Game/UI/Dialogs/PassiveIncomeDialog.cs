using BistroLane.Game.AdsAnalytics;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>The bank: what each place of the chain has earned while nobody worked there. Play goes on behind it.</summary>
public sealed class PassiveIncomeDialog : GameDialog
{
    /// <summary>One for each place, locked or not.</summary>
    public required IReadOnlyList<PanelCityController> PanelsCityController { get; init; }

    protected override void OnShow() =>
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.UIPassiveShow, EventParameters.Map());

    protected override void OnStart()
    {
        var levelProgress = GetArgs<PassiveDialogArgs>()?.LevelProgress;
        foreach (var panel in PanelsCityController)
            panel.Init(levelProgress);
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.PassiveBank, EventParameters.Map());
    }

    protected override void OnFrame()
    {
        foreach (var panel in PanelsCityController)
            panel.UpdateTime();
    }
}
