using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Monkey;

/// <summary>A few minutes of restless play after the kiosk, with the rules that must hold watched throughout.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void Random_play_with_restarts_breaks_no_rule_and_leaves_the_autopilot_going()
    {
        using var game = new HeadlessGame(seed: 3);
        var monkey = new Playtest.Playing.Monkey(game, seed: 3);

        monkey.Play(minutes: 6);
        var growth = monkey.Weigh();

        Assert.Empty(monkey.Invariants.Failures);
        Assert.Empty(monkey.Stuck);
        Assert.Empty(game.Platform.Log.TakeErrors());
        Assert.Contains("restart", monkey.Done.Keys);
        Assert.True(monkey.Restarts > 0);
        Assert.NotNull(growth);
        Assert.InRange(growth.Value.Objects, 0.8, 1.2);
    }
}
