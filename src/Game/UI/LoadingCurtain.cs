using BistroLane.Engine.UI;

namespace BistroLane.Game.UI;

/// <summary>Comes down over the screen while the scene changes. There is one, and it stays for the whole run.</summary>
public sealed class LoadingCurtain : Component
{
    private float _closed;

    public required float ShowSeconds { get; init; }

    public required float HideSeconds { get; init; }

    /// <summary>Is switched off while the curtain is up, and stops presses while it is not.</summary>
    public required Canvas Canvas { get; init; }

    /// <summary>Draws the curtain anywhere from up (0) to down (1).</summary>
    public required Action<float> Pose { get; init; }

    public Task Show() => MoveTo(1, ShowSeconds);

    public Task Hide() => MoveTo(0, HideSeconds);

    protected override void OnCreate() => Place(0);

    private Task MoveTo(float closed, float seconds)
    {
        this.KillTweens();
        Canvas.Enabled = true;
        var move = Tween.To(this, () => _closed, Place, closed, seconds).Eased(Ease.InOutSine);
        return Wait.Until(() => !move.IsActive, Lifetime.Token);
    }

    private void Place(float closed)
    {
        _closed = closed;
        Canvas.Enabled = closed > 0;
        Pose(closed);
    }
}
