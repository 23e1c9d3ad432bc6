using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>Fills a row of stars one after another, and pops each one that comes out full.</summary>
public sealed class StarsFillAmountLogic
{
    public const float MAX_FILL_AMOUNT = 1.0f;

    private const float FillSeconds = 0.5f;
    private const float PopSeconds = 0.25f;
    private const float PopGrowth = 0.1f;
    private const float NearlyFull = 0.1f;

    /// <param name="stars">In order, each with the burst it gives when it pops, if any.</param>
    /// <param name="currentFill">The share of the whole row, from 0 to 1.</param>
    public async Task FillStarts(IReadOnlyList<(Image Star, ParticleSystem? Burst)> stars, float currentFill)
    {
        if (stars.Count == 0)
            return;

        var remains = MathF.Min(currentFill, MAX_FILL_AMOUNT) * stars.Count;
        foreach (var (star, burst) in stars)
        {
            var token = star.Lifetime.Token;
            var end = Math.Clamp(remains, 0, MAX_FILL_AMOUNT);
            var fill = Tween.To(star, () => star.FillAmount, amount => star.FillAmount = amount, end, FillSeconds);
            await Wait.Until(() => !fill.IsActive, token);

            if (MathF.Abs(star.FillAmount - MAX_FILL_AMOUNT) <= NearlyFull)
                await Pop(star, burst, token);

            remains -= 1;
            if (remains <= 0)
                return;
        }
    }

    private static async Task Pop(Image star, ParticleSystem? burst, CancellationToken token)
    {
        var owner = star.Owner;
        var scale = owner.LocalScale;
        var pop = Tween.Sequence(owner)
            .Then(owner.TweenScale(scale + new Vector3(PopGrowth), PopSeconds))
            .Then(() => burst?.Play())
            .Then(owner.TweenScale(scale, PopSeconds));
        await Wait.Until(() => !pop.IsActive, token);
        pop.Kill();
    }
}
