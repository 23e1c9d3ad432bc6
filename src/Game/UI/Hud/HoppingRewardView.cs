using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.Hud;

/// <summary>A marker whose picture hops when its reward is reached.</summary>
public abstract class HoppingRewardView : LevelProgressRewardView
{
    // Taken once, as a hop cut short would otherwise raise the picture for good.
    private float? _baseAnchoredPosition;

    public required Image WhoJump { get; init; }

    public float JumpPower { get; init; } = 14;

    public ParticleSystem? ParticleSystem { get; init; }

    protected UiRect Picture => WhoJump.Owner.Rect;

    /// <summary>Cuts a hop under way short, and gives the height that the picture rests at.</summary>
    protected float StopHopping()
    {
        Picture.KillTweens();
        return _baseAnchoredPosition ??= Picture.AnchoredPosition.Y;
    }

    protected ValueTween HopTo(float y, float seconds) => Tween.To(
        Picture,
        () => Picture.AnchoredPosition.Y,
        value => Picture.AnchoredPosition = Picture.AnchoredPosition with { Y = value },
        y,
        seconds);
}
