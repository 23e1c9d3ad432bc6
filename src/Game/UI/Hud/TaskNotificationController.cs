/*
 * Runs two separate notices. The badge is polled once a second and shows if a pass reward or a
 * city task can be claimed. The toast answers task signals, fills in its texts and slides in and
 * out.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;

namespace BistroLane.Game.UI.Hud;

/// <summary>Slides a toast in when a task is done, and shows a badge while there is anything to claim.</summary>
public sealed class TaskNotificationController : Component
{
    public const float HiddenX = -500;

    [Inject] private readonly SessionDataManager _sessionDataManager = null!;

    private Tween? _slide;

    public required UiRect PanelNotification { get; init; }

    public required Slider SliderProgressTask { get; init; }

    public required Label TextNameTask { get; init; }

    public required Label TextProgressTask { get; init; }

    public required SceneObject Notification { get; init; }

    protected override void OnCreate()
    {
        Notification.Active = false;
        // Tied to Lifetime and not to WhileEnabled, so disabling the component does not end the
        // check as it ends the subscription.
        Time.Real.Every(1, () => Notification.Active = HasSomethingToClaim(), Lifetime);
    }

    protected override void OnEnable() =>
        Core.Instance.SignalBusService.Subscribe<UpdateTaskSignal>(AnimateNotification, WhileEnabled);

    // Asked every second, so by plain loops that allocate nothing.
    private bool HasSomethingToClaim()
    {
        var city = _sessionDataManager.CurrentCitySetup;
        var pass = Core.Instance.DataService.Models.Resolve<ExperienceDataModel>().GetExperienceData(city.IdCity);
        var rewards = city.PassCity.RewardsPass;
        // If IsRemoveExperience is not 0 the loop never runs, and only the city's tasks decide.
        for (var i = 0; i < rewards.Count && pass.IsRemoveExperience == 0; i++)
        {
            var reward = rewards[i];
            // Experience and level must both be reached: at level 3 a reward of level 4 does not
            // count, however much experience there is.
            if (reward.CountExperience <= pass.CountExperience
                && reward.Level <= pass.LevelPass
                && pass.GetPassCompletedRewardData(reward.Level).IsCompletedNormalReward == 0)
            {
                return true;
            }
        }

        return city.IsCompletedTask();
    }

    private void AnimateNotification(UpdateTaskSignal signal)
    {
        var task = signal.TaskBaseSetup;
        if (!task.IsCompletedTask())
            return;

        SliderProgressTask.Value = task.GetValueProgressTask();
        TextNameTask.Term = task.TextKey;
        TextProgressTask.Text = task.GetTextProgressTask();
        // A task completed while the toast is out only replaces its contents, without a restart or
        // more time. A full run takes five seconds: one in, three waiting, one out.
        if (_slide is not { IsActive: true })
            _slide = Tween.Sequence(this).Then(SlideTo(0)).Wait(3).Then(SlideTo(HiddenX));
    }

    /// <summary>
    /// Starts from wherever the panel is at the time, and holds its Y at 0.
    /// </summary>
    private ValueTween SlideTo(float end) => Tween.To(
        this, () => PanelNotification.AnchoredPosition.X, x => PanelNotification.AnchoredPosition = new(x, 0), end, 1);
}
