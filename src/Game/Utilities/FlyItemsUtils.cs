namespace BistroLane.Game.Utilities;

/// <summary>
/// Flies a pooled item to a target, where it goes back to its pool and the arrival action runs.
/// If the target is destroyed on the way, the item goes back and nothing arrives.
/// </summary>
public static class FlyItemsUtils
{
    private const float ChaseSeconds = 3;
    private const float ChaseRate = 10;
    private const float CatchDistance = 0.5f;

    /// <summary>Tumbles up for <paramref name="time"/>, hangs for <paramref name="timer"/>, then chases.</summary>
    public static void FlyToMovingTarget(
        SceneObject item, Vector3 from, SceneObject to, float timer, float time, Action? onComplete)
    {
        Toss(item, from);
        item.Spin(Degrees(-360, 359), time).Eased(Ease.Linear).Looping();

        var top = Vector3.Lerp(from, to.Position, 0.5f) + Offset(1, 1, 3);
        Tween.Sequence(item).Then(item.TweenPosition(top, time)).Wait(timer).Then(() => Chase(item, to, onComplete));
    }

    /// <summary>Chases at once.</summary>
    public static void FlyToMovingTargetForResources(SceneObject item, SceneObject to, Action? onComplete) =>
        Chase(item, to, onComplete);

    /// <summary>Hops for <paramref name="time"/>, then drops in half that onto where the target is by then.</summary>
    public static void FlyToTarget(SceneObject item, Vector3 from, SceneObject to, float time, Action? onComplete)
    {
        Toss(item, from);
        item.Spin(Degrees(360, 720), time);
        item.TweenPosition(from + Offset(0.5f, 2, 3), time).OnComplete(() =>
        {
            if (to.IsDestroyed)
                Pool.Return(item);
            else
                item.TweenPosition(to.Position, time / 2).OnComplete(() => Land(item, to, onComplete));
        });
    }

    private static void Chase(SceneObject item, SceneObject to, Action? onComplete)
    {
        Tween.Progress(item, ChaseSeconds, share =>
        {
            var aim = to.Position + Vector3.Up;
            item.Position = Vector3.Lerp(item.Position, aim, MathF.Min(Time.Delta * ChaseRate, 1));

            // A runner can stay ahead for ever, and must still get what was thrown.
            if (share >= 1 || to.IsDestroyed || Vector3.Distance(item.Position, aim) <= CatchDistance)
                Land(item, to, onComplete);
        }).Eased(Ease.Linear);
    }

    private static void Land(SceneObject item, SceneObject to, Action? onComplete)
    {
        // The action comes last, because it may take this very item out of the pool again.
        item.KillTweens();
        Pool.Return(item);
        if (!to.IsDestroyed)
            onComplete?.Invoke();
    }

    private static void Toss(SceneObject item, Vector3 from)
    {
        item.Position = from;
        item.LocalRotation *= Angles.Euler(Degrees(-360, -180));
    }

    private static Vector3 Degrees(int min, int max) =>
        new(Dice.Cosmetic.Next(min, max + 1), Dice.Cosmetic.Next(min, max + 1), Dice.Cosmetic.Next(min, max + 1));

    // Where a flight peaks decides when it arrives, so this is gameplay.
    private static Vector3 Offset(float aside, float low, float high) =>
        new(Dice.Play.Range(-aside, aside), Dice.Play.Range(low, high), Dice.Play.Range(-aside, aside));
}
