namespace BistroLane.Engine.Platform;

/// <summary>The run's random numbers. Looks and sounds roll their own, so they never change how a game goes.</summary>
public static class Dice
{
    public static Random Play => World.Current.PlayRandom;

    public static Random Cosmetic => World.Current.CosmeticRandom;

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
