namespace BistroLane.Game.Utilities;

/// <summary>A chance given in percent. Below one percent the range widens, so that small chances keep their digits.</summary>
public static class PercentChance
{
    public static bool Hits(float percent) => Hits(percent, Dice.Play.NextSingle());

    /// <param name="fraction">Where the draw fell, from 0 to 1.</param>
    public static bool Hits(float percent, float fraction)
    {
        var bound = 100f;
        while (percent > 0 && percent < 1)
            (percent, bound) = (percent * 10, bound * 10);
        return fraction * bound <= percent;
    }
}
