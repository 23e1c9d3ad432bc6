/*
 * Gathers small numeric helpers: generic limits, rounding, random draws, two integer sequences and
 * curve points. They hold no state of their own; the random ones draw from the shared Dice.Play,
 * so each call moves that generator on.
 */
namespace BistroLane.Game.Utilities;

public static class MathA
{
    /// <summary>
    /// Throws if min is greater than max, as T.Clamp does.
    /// </summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T> => T.Clamp(value, min, max);

    public static T Min<T>(T a, T b)
        where T : INumber<T> => T.Min(a, b);

    public static T Max<T>(T a, T b)
        where T : INumber<T> => T.Max(a, b);

    /// <summary>Halves go to the even neighbour.</summary>
    public static double Round(double value) => Math.Round(value);

    public static double Ceil(double value) => Math.Ceiling(value);

    public static double Floor(double value) => Math.Floor(value);

    /// <summary>From <paramref name="min"/> to just under <paramref name="max"/>.</summary>
    public static long Random(long min, long max) => Dice.Play.NextInt64(min, max);

    public static bool RandomBool() => Dice.Play.Next(2) == 0;

    public static long Fibonacci(int n)
    {
        // The pair starts as terms 0 and 1 and moves up one term a turn, so 0 gives 0, 1 gives 1
        // and 6 gives 8. A negative n skips the loop and gives 0.
        var (current, next) = (0L, 1L);
        for (var i = 0; i < n; i++)
            (current, next) = (next, current + next);
        return current;
    }

    /// <summary>
    /// Anything up to 1, negatives included, gives 1. 20 is the largest n whose result fits a long;
    /// from 21 on, checked throws an OverflowException rather than wrapping.
    /// </summary>
    public static long Factorial(int n) => n > 1 ? checked(n * Factorial(n - 1)) : 1;

    /// <summary>
    /// A quadratic curve: it leaves from at t = 0 and reaches to at t = 1, and is pulled towards
    /// control without passing through it in general. Halfway, the weights are a quarter, a half
    /// and a quarter.
    /// </summary>
    public static Vector2 Bezier(Vector2 from, Vector2 control, Vector2 to, float t) =>
        Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);

    public static Vector3 Bezier(Vector3 from, Vector3 control, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, control, t), Vector3.Lerp(control, to, t), t);
}
