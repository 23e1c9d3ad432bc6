using BistroLane.Engine.UI;

namespace BistroLane.Game.AdsAnalytics.Offline;

/// <summary>One showing of an ad. It counts down in real time, as the game's may be standing still.</summary>
public sealed class AdCard : Component
{
    public const int Seconds = 5;

    private float _shownFor;
    private int _secondsLeft;

    public event Action? WatchedOut;

    public required Button Close { get; init; }

    /// <summary>Says that the ad is over. Players press it, so it closes the card too.</summary>
    public required Button Banner { get; init; }

    public required Label Countdown { get; init; }

    /// <summary>Animates the card, given the seconds since it appeared.</summary>
    public required Action<float> Pose { get; init; }

    public bool IsWatchedOut => _shownFor >= Seconds;

    protected override void OnEnable() => Refresh();

    protected override void OnFrame()
    {
        var wasWatchedOut = IsWatchedOut;
        _shownFor += Time.Real.Delta;
        Refresh();
        if (IsWatchedOut && !wasWatchedOut)
            WatchedOut?.Invoke();
    }

    private void Refresh()
    {
        Pose(_shownFor);
        var left = Math.Max((int)MathF.Ceiling(Seconds - _shownFor), 0);
        if (left != _secondsLeft)
            Countdown.Text = $"{_secondsLeft = left}";
    }
}
