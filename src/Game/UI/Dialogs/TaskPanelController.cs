using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>One task of the tasks dialog: how far it has come, what it pays, and the claim.</summary>
public sealed class TaskPanelController : Component
{
    private const int ExperienceIcons = 10;

    private TasksDialog _tasksDialog = null!;
    private SessionDataManager _sessionDataManager = null!;
    private GameBalance _gameBalance = null!;
    private ISignalBusService _signalBus = null!;
    private ExperienceDataModel _experienceDataModel = null!;

    public required Button ButtonCompletedReward { get; init; }

    /// <summary>Stands in for the claim once a task that is done only once has been claimed.</summary>
    public required SceneObject PanelCompletedTask { get; init; }

    public required Image IconTask { get; init; }

    /// <summary>Shows while the reward waits.</summary>
    public required Image IconNotification { get; init; }

    public required Label TextNameTask { get; init; }

    /// <summary>Leaves with whatever stands beside it once a task is done for good.</summary>
    public required Label TextRewardTask { get; init; }

    public required Label TextProgressTask { get; init; }

    public required Label TextButtonCollect { get; init; }

    public required Slider SliderProgressTask { get; init; }

    /// <summary>What flies to the pass.</summary>
    public required Sprite IconExp { get; init; }

    public TaskBaseSetup TaskBaseSetup { get; private set; } = null!;

    /// <summary>A task that is done only once is done after its first claim.</summary>
    public bool IsDone => TaskBaseSetup is { IsDisposable: true } task && task.GetLevelTask() > 1;

    private int IdCity => _sessionDataManager.CurrentCitySetup.IdCity;

    public void InitTask(
        TasksDialog tasksDialog,
        TaskBaseSetup setup,
        SessionDataManager sessionDataManager,
        GameBalance gameBalance,
        ISignalBusService signalBus,
        GameDataModel gameDataModel,
        ExperienceDataModel experienceDataModel)
    {
        (_tasksDialog, TaskBaseSetup, _sessionDataManager) = (tasksDialog, setup, sessionDataManager);
        (_gameBalance, _signalBus, _experienceDataModel) = (gameBalance, signalBus, experienceDataModel);
        UpdateViewPanel();
    }

    public void UpdateViewPanel()
    {
        var task = TaskBaseSetup;
        IconTask.Sprite = task.IconTask;
        TextNameTask.Term = task.TextKey;
        if (IsDone)
        {
            PanelCompletedTask.Active = true;
            ButtonCompletedReward.Owner.Active = IconNotification.Owner.Active = TextRewardTask.Owner.Active = false;
            SliderProgressTask.Value = 1;
            TextProgressTask.Text = "";
            return;
        }

        var isClaimable = task.IsCompletedTask();
        TextProgressTask.Text = task.GetTextProgressTask();
        TextButtonCollect.Color = isClaimable ? _gameBalance.GreenColor : _gameBalance.BraunColor;
        ButtonCompletedReward.Interactable = isClaimable;
        IconNotification.Owner.Active = isClaimable;
        SliderProgressTask.Value = task.GetValueProgressTask();
        TextRewardTask.Text = TextUtils.FormatShort(task.GetValueRewardTask());
    }

    /// <summary>Pays the experience at once; the pass shows it when the icons have flown there.</summary>
    public void CompletedTask()
    {
        var task = TaskBaseSetup;
        if (!task.IsCompletedTask() || IsDone)
            return;

        var reward = task.GetValueRewardTask();
        var newExp = _experienceDataModel.GetExperienceData(IdCity).CountExperience + reward;
        var from = ButtonCompletedReward.Owner.Position.AsVector2();
        _tasksDialog.CreateEffect(IconExp, from, _tasksDialog.TargetExp, isExp: false, ExperienceIcons, () =>
            _tasksDialog.UpdateViewPass(newExp));
        _experienceDataModel.AppendExperience(IdCity, reward);
        task.SetCompleteTask();
        MetricsSender.Instance.SendFirebaseEvent(
            AnalyticsKeys.TaskClaimReward,
            EventParameters.Map(IdCity)
                .With(AnalyticParameters.TaskName, task.TextKey)
                .With(AnalyticParameters.TaskLevel, task.GetLevelTask()));
        UpdateViewPanel();
        _signalBus.Fire(new CompletedTaskSignal());
    }

    protected override void OnStart() => ButtonCompletedReward.Clicked += CompletedTask;
}
