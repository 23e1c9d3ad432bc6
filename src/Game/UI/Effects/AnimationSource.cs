using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Game.UI.Effects;

/// <summary>Bursts a reward's icons out of a point on the screen, and flies them to where the reward is counted.</summary>
public sealed class AnimationSource : Component
{
    private const float BurstRadius = 250;
    private const float BurstSeconds = 0.5f;
    private const float FlightSeconds = 1.1f;

    private SceneObject _mainCanvas = null!;

    public required Template<AnimatingPrefab> PrefabItem { get; init; }

    /// <summary>The most icons in one flight.</summary>
    public int MaxAmount { get; init; } = 40;

    public void Init(SceneObject mainCanvas) => _mainCanvas = mainCanvas;

    /// <param name="time">When the action runs, even if the icons are still flying or the target is gone.</param>
    /// <param name="fastAnimation">Multiplies the durations, unless it is 0.</param>
    /// <param name="flyOutOfDialog">The icons make for the side of the screen first.</param>
    /// <param name="resizer">An icon's size, as a share of the target's.</param>
    public void AnimateObject(
        Sprite? icon,
        Vector3 startPos,
        SceneObject target,
        float time,
        int amount,
        Action? action,
        float delay = 0,
        float fastAnimation = 0,
        bool flyOutOfDialog = false,
        float resizer = 1,
        SceneObject? dialogParent = null)
    {
        var parent = flyOutOfDialog ? _mainCanvas : dialogParent ?? _mainCanvas;
        var pixelsPerUnit = parent.Rect.ScreenRect.Size / parent.Rect.Size;
        for (var i = 0; i < Math.Min(MaxAmount, amount); i++)
        {
            var item = Pool.Take(PrefabItem, parent);
            item.SetSprite(icon);
            item.Rect.Size = target.Rect.ScreenRect.Size / pixelsPerUnit * resizer;
            (item.Owner.Position, item.Owner.LocalScale) = (startPos, Vector3.Zero);
            Fly(item.Owner, target.Position, delay, fastAnimation == 0 ? 1 : fastAnimation, flyOutOfDialog);
        }

        Time.Real.After(time * 0.85f, () => Pulse(target), target.Lifetime);
        if (action is not null)
            Time.Real.After(time, action, Lifetime);
    }

    private void Fly(SceneObject item, Vector3 end, float delay, float pace, bool bySide)
    {
        var start = item.Position;
        var wait = delay + Dice.Cosmetic.Range(0, 0.2f);
        Tween.Sequence(item).Wait(wait)
            .Then(item.TweenScale(1.5f, BurstSeconds * pace))
            .Then(item.TweenScale(0.5f, FlightSeconds * pace))
            .InRealTime();

        // The burst is measured on a screen of 1080 pixels across its short side.
        var screen = World.Platform.ScreenSize;
        var burst = start + InUnitDisc() * BurstRadius * MathF.Min(screen.X, screen.Y) / 1080;
        var path = Tween.Sequence(item).Wait(wait)
            .Then(item.TweenPosition(burst, BurstSeconds * pace).Eased(Ease.OutExpo));
        if (bySide)
            path.Wait(Dice.Cosmetic.Range(0.1f, 0.3f)).Then(ToSide(item, start, end, screen.X));
        path.Wait(delay)
            .Then(item.TweenPosition(end, FlightSeconds * pace).Eased(Ease.InSine))
            .Wait(0.1f)
            .OnComplete(() => Pool.Return(item))
            .InRealTime();
    }

    private static Tween ToSide(SceneObject item, Vector3 start, Vector3 end, float screenWidth)
    {
        const float scatter = 0.7f / 4.1f;

        var reach = screenWidth * 0.4f;
        var x = screenWidth / 2 + (start.X + end.X > screenWidth ? reach : -reach);
        var side = new Vector3(x, (start.Y + end.Y) / 2, 0);
        var seconds = Dice.Cosmetic.Range(0.6f, 0.9f) * Vector3.Distance(start, side) / reach;
        return item.TweenPosition(side + InUnitDisc() * scatter * reach, seconds).Eased(Ease.InOutSine);
    }

    private static void Pulse(SceneObject target) => Tween.Sequence(target)
        .Then(target.TweenScale(1.1f, 0.1f))
        .Then(target.TweenScale(1, 0.02f))
        .Looping(6)
        .InRealTime();

    private static Vector3 InUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Dice.Cosmetic.Range(0, MathF.Tau));
        return new Vector3(cos, sin, 0) * MathF.Sqrt(Dice.Cosmetic.NextSingle());
    }
}
