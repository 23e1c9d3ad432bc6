/*
 * Easing curves as pure functions that run from 0 at t = 0 to 1 at t = 1.
 */
namespace BistroLane.Engine.Tweening;

/// <summary>Maps the share of time gone to the share of the way gone.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float OutQuart(float t) => 1 - MathF.Pow(1 - t, 4);

    /// <summary>
    /// At t = 1 the power is still 2^-10, about 0.001, so the end is set to exactly 1.
    /// </summary>
    public static float OutExpo(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float OutSine(float t) => float.SinPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>
    /// Dips below 0 first: t = 0.5 gives 0.25 * (0.5 - 0.851), about -0.088.
    /// </summary>
    public static float InBack(float t) => t * t * (t + Overshoot * (t - 1));

    public static float OutBack(float t) => 1 - InBack(1 - t);
}
