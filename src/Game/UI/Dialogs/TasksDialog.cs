using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>The current place's tasks, whose rewards are pass experience, above or beside the pass itself.</summary>
public sealed class TasksDialog : GameDialog
{
    private const float ExperienceFlightSeconds = 2;

    private readonly List<TaskPanelController> _taskPanelControllers = [];

    [Inject] private readonly GameBalance _gameBalance = null!;
    [Inject] private readonly AnimationSource _animationSource = null!;
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;

    private ISignalBusService _signalBus = null!;
    private GameDataModel _gameDataModel = null!;
    private CurrencyDataModel _currencyDataModel = null!;
    private ExperienceDataModel _experienceDataModel = null!;
    private TaskDialogArgs _taskDialogArgs = null!;
    private int _idCity;

    public required PassController PassController { get; init; }

    public required Template<TaskPanelController> TaskPanelController { get; init; }

    public required SceneObject ParentTasks { get; init; }

    public required ScrollView ScrollRectPass { get; init; }

    /// <summary>The heading over the pass.</summary>
    public required SceneObject UnlockVIPPanel { get; init; }

    /// <summary>Says why the list is empty, in a place without tasks.</summary>
    public SceneObject? PanelNoTasks { get; init; }

    /// <summary>The rows, in the order of the place's list.</summary>
    public IReadOnlyList<TaskPanelController> Rows => _taskPanelControllers;

    public SceneObject TargetExp => PassController.TargetExp;

    protected override bool PausesGame => true;

    public void UpdateViewPass(double value) => PassController.UpdateViewPanels(value);

    /// <summary>Flies experience into the pass, which stays still until the action has refreshed it.</summary>
    /// <param name="action">Runs only if the dialog is still open by then.</param>
    public void CreateEffect(Sprite icon, Vector2 startPos, SceneObject target, bool isExp, int amount, Action action)
    {
        ScrollRectPass.Horizontal = false;
        var open = WhileEnabled;
        _animationSource.AnimateObject(icon, new Vector3(startPos, 0), target, ExperienceFlightSeconds, amount, () =>
        {
            if (!open.IsOver)
                action();
        });
    }

    /// <summary>Puts the rows nearest to done first; rows that are as far keep the list's order.</summary>
    public void SortedTasks()
    {
        var sorted = _taskPanelControllers
            .OrderByDescending(row => row.TaskBaseSetup.GetValueProgressTask())
            .ToList();
        for (var i = 0; i < sorted.Count; i++)
            sorted[i].Owner.SiblingIndex = i;
    }

    protected override void OnShow()
    {
        _taskDialogArgs = GetArgs<TaskDialogArgs>()!;
        _idCity = _sessionDataManager.CurrentCitySetup.IdCity;
        _animationSource.Init(Owner.Parent!);

        var core = Core.Instance;
        _signalBus = core.SignalBusService;
        var models = core.DataService.Models;
        (_currencyDataModel, _gameDataModel) = (models.Resolve<CurrencyDataModel>(), models.Resolve<GameDataModel>());
        _experienceDataModel = models.Resolve<ExperienceDataModel>();

        UnlockVIPPanel.Active = true;
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.OpenTaskWindow, EventParameters.Map(_idCity));
        foreach (var task in _sessionDataManager.CurrentCitySetup.TaskCity)
        {
            var row = TaskPanelController();
            ParentTasks.Attach(row.Owner);
            row.InitTask(
                this, task, _sessionDataManager, _gameBalance, _signalBus, _gameDataModel, _experienceDataModel);
            _taskPanelControllers.Add(row);
        }

        PanelNoTasks?.Active = _taskPanelControllers.Count == 0;
        PassController.Init(
            _sessionDataManager,
            _gameBalance,
            _currencyDataModel,
            _experienceDataModel,
            models.Resolve<CityDataModel>(),
            _taskDialogArgs.PlayerSkinParts,
            models.Resolve<UnitSkinsDataModel>(),
            _animationSource);
        SortedTasks();
    }
}
