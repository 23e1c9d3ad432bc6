using BistroLane.Engine.UI.Painting;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Progression;

/// <summary>Counts one kind of event while its place is current. Each level asks for more and pays more.</summary>
public abstract class TaskBaseSetup
{
    private SessionDataManager _sessionDataManager = null!;
    private TasksDataModel _tasksDataModel = null!;
    private Lifetime _listening = Lifetime.Over;
    private (int IdCity, string Text)? _key;
    private bool _isAnalyticsSend;

    /// <summary>The term of the description. Progress is saved and reported under it too.</summary>
    public required string TextKey { get; init; }

    public required Sprite IconTask { get; init; }

    /// <summary>The task is done only once.</summary>
    public bool IsDisposable { get; init; }

    /// <summary>The first level's target.</summary>
    public required float StartValueTask { get; init; }

    public required float StartValueReward { get; init; }

    /// <summary>The target grows with the level raised to this power.</summary>
    public float CoefficientValueTask { get; init; } = 1;

    public float CoefficientValueReward { get; init; } = 1;

    protected ISignalBusService SignalBus { get; private set; } = null!;

    private int IdCity => _sessionDataManager.CurrentCitySetup.IdCity;

    private string Key
    {
        get
        {
            if (_key?.IdCity != IdCity)
                _key = (IdCity, SavedRecords.KeyInPlace(TextKey, IdCity));
            return _key.Value.Text;
        }
    }

    private double Progress => _tasksDataModel.GetProgressTask(Key);

    private double ShownProgress => Math.Min(Progress, GetMaximumProgressCurrentLevel());

    public void Initialize(
        SessionDataManager sessionDataManager,
        ISignalBusService signalBus,
        TasksDataModel tasksDataModel)
    {
        _sessionDataManager = sessionDataManager;
        SignalBus = signalBus;
        _tasksDataModel = tasksDataModel;
    }

    public void Construct() => Listen(_listening = new Lifetime());

    public void Deconstruct() => _listening.End();

    public string GetDescription() => World.Current.Localizer.Translate(TextKey);

    public int GetLevelTask() => _tasksDataModel.GetLevelTask(Key);

    /// <summary>Never below 1, even when a damaged save has lost the level.</summary>
    public long GetMaximumProgressCurrentLevel() =>
        Math.Max(1, (long)(StartValueTask * MathF.Pow(GetLevelTask(), CoefficientValueTask)));

    public bool IsCompletedTask() => Progress >= GetMaximumProgressCurrentLevel();

    /// <summary>The pass experience that this level pays.</summary>
    public double GetValueRewardTask() => StartValueReward * CoefficientValueReward * GetLevelTask();

    public string GetTextProgressTask() =>
        $"{TextUtils.FormatShort(ShownProgress)}/{TextUtils.FormatShort(GetMaximumProgressCurrentLevel())}";

    /// <summary>From 0 to 1.</summary>
    public float GetValueProgressTask() => (float)(ShownProgress / GetMaximumProgressCurrentLevel());

    /// <summary>Adds to the progress, and announces a target that is reached.</summary>
    public void UpdateValueTask(long currentProgress)
    {
        _tasksDataModel.SetProgressTask(Key, currentProgress);
        if (Math.Abs(Progress - GetMaximumProgressCurrentLevel()) < 0.1)
            SignalBus.Fire(new UpdateTaskSignal(this));

        if (!IsCompletedTask())
            return;

        SignalBus.Fire(new CompletedTaskSignal());
        if (!_isAnalyticsSend)
            SendTaskDone();
        _isAnalyticsSend = true;
    }

    /// <summary>Moves a completed task to its next level. Paying the reward is up to the caller.</summary>
    public void SetCompleteTask()
    {
        if (!IsCompletedTask())
            return;

        _tasksDataModel.SetCompletedTask(Key, GetMaximumProgressCurrentLevel());
        SignalBus.Fire(new CompletedTask(this));
    }

    public override string ToString() => TextKey;

    /// <summary>Counts this kind's events until the lifetime ends.</summary>
    protected abstract void Listen(Lifetime lifetime);

    private void SendTaskDone() => MetricsSender.Instance.SendFirebaseEvent(
        AnalyticsKeys.TaskDone,
        EventParameters.Map(IdCity)
            .With(AnalyticParameters.TaskName, TextKey.ToLowerInvariant())
            .With(AnalyticParameters.TaskLevel, GetLevelTask()));
}
