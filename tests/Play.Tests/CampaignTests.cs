using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests;

public sealed class CampaignTests
{
    /// <summary>Game minutes from the first step into each place to its end, as the game is meant to be paced.</summary>
    private static readonly Dictionary<string, (double Least, double Most)> Pace = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Kiosk"] = (2, 6),
        ["Sandwich"] = (20, 45),
        ["Burger"] = (30, 60),
        ["Beach"] = (40, 75),
    };

    /// <summary>Two shifts and their statistics.</summary>
    private const double LongestWait = 5;

    [Fact]
    public void A_new_game_is_played_through_every_place_at_its_pace()
    {
        using var game = new HeadlessGame(seed: 1);
        game.PassTitle();
        var career = new Career(game);

        career.Play();

        Assert.Empty(game.Platform.Log.TakeErrors());
        Assert.Equal(Pace.Keys, career.Places.Select(place => place.Name), StringComparer.OrdinalIgnoreCase);
        foreach (var place in career.Places)
        {
            var (least, most) = Pace[place.Name];
            Assert.InRange(place.Minutes, least, most);
            Assert.InRange(place.LongestWaitForPurchase, 0, LongestWait);
        }
    }
}
