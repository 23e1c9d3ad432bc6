/*
 * Pins PercentChance.Hits as an inclusive comparison of a percentage with a draw given as a
 * fraction: 5 hits at 0.05 and misses at 0.0501, and -1 misses even a draw of 0.
 */
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Tests.Utilities;

public sealed class PercentChanceTests
{
    [Theory]
    [InlineData(5, 0.05f, true)]
    [InlineData(5, 0.0501f, false)]
    [InlineData(100, 1, true)]
    [InlineData(0.3f, 0.003f, true)]
    [InlineData(0.3f, 0.0031f, false)]
    [InlineData(0, 0, true)]
    [InlineData(0, 0.000001f, false)]
    [InlineData(-1, 0, false)]
    public void A_percentage_hits_when_the_draw_is_at_most_it(float percent, float draw, bool hits) =>
        Assert.Equal(hits, PercentChance.Hits(percent, draw));
}
