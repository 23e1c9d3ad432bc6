/*
 * Takes a shift from the button to the closed door. A click fires StartWorkingShiftSignal and sets
 * CountSecond ticking; when time is up, CountSecond fires StopWorkingShiftSignal and checks on
 * each tick whether clients remain. Once none do, Finish fires StoppedWorkingShiftSignal and frees
 * the button. CanStartNewWorkShift is false from click to Finish, while WorkShiftIsStarted turns
 * false as soon as the countdown ends.
 */
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Progression;

/// <summary>The shift button and its countdown. A shift runs, then closes until its last client has gone.</summary>
public sealed class WorkingShiftStateController : Component
{
    [Inject] private readonly WorkingShiftSetup _workingShiftSetup = null!;
    [Inject] private readonly ClientSpawner _clientSpawner = null!;
    [Inject] private readonly PauseController _pauseController = null!;
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;
    [Inject] private readonly ISignalBusService _signalBus = null!;
    private CityDataModel _cityDataModel = null!;
    private Alarm? _countdown;
    private float _currentTime;

    /// <summary>Null, like the picture and the text, in a place that has no shifts to start.</summary>
    public Button? StartWorkShiftButton { get; init; }

    public Image? WorkShiftImage { get; init; }

    public Sprite? CanStartWorkShiftImage { get; init; }

    public Sprite? CantStartWorkShiftImage { get; init; }

    public Label? TimerWorkShift { get; init; }

    /// <summary>The shift starts by itself and never ends.</summary>
    public bool IsInfinity { get; init; }

    /// <summary>True while the countdown runs.</summary>
    public bool WorkShiftIsStarted { get; private set; }

    public bool CanStartNewWorkShift { get; private set; } = true;

    /// <summary>
    /// Also true before the first shift, as the time starts at 0.
    /// </summary>
    public bool TimeFinished => _currentTime <= 0;

    public void OnStartWorkShiftButtonClick()
    {
        if (!CanStartNewWorkShift)
            return;

        // Read before StartWorkingShiftSignal, on which WorkShiftDifficultyController adds this
        // shift.
        var shifts = _cityDataModel.GetAllNumberOfWorkShift(_sessionDataManager.CurrentCitySetup.IdCity);
        MetricsSender.Instance.SendFirebaseEvent(
            AnalyticsKeys.TurnStart, EventParameters.Map().With(AnalyticParameters.TurnCount, shifts));

        WorkShiftImage?.Sprite = CantStartWorkShiftImage;
        CanStartNewWorkShift = false;
        _currentTime = _workingShiftSetup.DurationWorkingShift;
        _signalBus.Fire(new StartWorkingShiftSignal());
        WorkShiftIsStarted = true;
        // Without a countdown, Finish is never reached, so the button stays locked.
        if (IsInfinity)
            return;

        // This extra tick fills the label without a second's wait and uses up a second: a duration
        // of 60 first shows as 59.
        Time.After(0, CountSecond, Lifetime);
        _countdown = Time.Every(1, CountSecond, Lifetime);
    }

    public void UpdateView(float time) =>
        TimerWorkShift?.Text = TextUtils.ParseTimeWithoutHours(time, all: true, full: true, localize: false);

    public void ClearText() => TimerWorkShift?.Text = World.Localizer.Translate(TranslateKeys.Open);

    protected override void OnEnable()
    {
        _cityDataModel = _cityDataModel.Resolve();
        World.Localizer.LanguageChanged += ClearText;
        StartWorkShiftButton?.Clicked += OnStartWorkShiftButtonClick;
        ClearText();
    }

    // Not on enabling, when the rest of the scene may not be listening yet.
    protected override void OnStart()
    {
        if (IsInfinity)
            OnStartWorkShiftButtonClick();
    }

    /// <summary>
    /// The countdown is not stopped here, since its alarms are tied to Lifetime and not to
    /// WhileEnabled.
    /// </summary>
    protected override void OnDisable()
    {
        World.Localizer.LanguageChanged -= ClearText;
        StartWorkShiftButton?.Clicked -= OnStartWorkShiftButtonClick;
    }

    private void CountSecond()
    {
        // A paused tick is dropped whole, which holds back both the time and the check for
        // remaining clients.
        if (_pauseController.IsPaused)
            return;

        if (--_currentTime > 0)
        {
            UpdateView(_currentTime);
            return;
        }

        // While clients remain, the time falls below zero and each tick comes here again, so
        // listeners must bear this signal more than once a shift.
        _signalBus.Fire(new StopWorkingShiftSignal());
        WorkShiftIsStarted = false;
        if (_clientSpawner.ClientControllers.Count > 0)
            TimerWorkShift?.Text = World.Localizer.Translate(TranslateKeys.Closed) + "...";
        else
            Finish();
    }

    private void Finish()
    {
        // Without this the next tick would finish the same shift again.
        _countdown?.Dispose();
        CanStartNewWorkShift = true;
        WorkShiftImage?.Sprite = CanStartWorkShiftImage;
        ClearText();
        // Fired last, so listeners find the button already free.
        _signalBus.Fire(new StoppedWorkingShiftSignal());
    }
}
