/*
 * Shows an icon, pulsing, if the current city has a completed task, and makes it transparent if
 * not.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;

namespace BistroLane.Game.UI.Hud;

public enum NotificationType
{
    None = 0,
    CompletedTask = 1,
}

/// <summary>A badge that pulses while a task waits to be claimed.</summary>
public sealed class NotificationController : Component
{
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;

    private Tween? _pulse;

    public required NotificationType NotificationType { get; init; }

    public required Image BigIconNotification { get; init; }

    protected override void OnEnable()
    {
        // With another type nothing is subscribed, and the icon keeps the colour it has.
        if (NotificationType != NotificationType.CompletedTask)
            return;

        Core.Instance.SignalBusService.Subscribe<CompletedTaskSignal>(_ => CheckNotification(), WhileEnabled);
        // No signal arrives while this is disabled, so the state has to be read once on return.
        CheckNotification();
    }

    private void CheckNotification()
    {
        var isWaiting = _sessionDataManager.CurrentCitySetup.IsCompletedTask();
        // The old pulse has to end first, or it would go on writing its alpha over the colour set
        // next.
        _pulse?.Kill();
        BigIconNotification.Color = Color.White.WithAlpha(isWaiting ? 1 : 0);
        if (isWaiting)
        {
            // Alpha runs from 1 down to 0.5 and back.
            _pulse = Tween.Progress(WhileEnabled, 1, t => BigIconNotification.Alpha = 1 - t / 2)
                .Eased(Ease.InOutSine)
                .PingPong();
        }
    }
}
