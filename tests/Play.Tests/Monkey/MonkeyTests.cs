/*
 * Lets a random player loose on a headless game for six minutes, then checks that no rule broke,
 * nothing got stuck, no error was logged and memory held steady. The second test breaks one rule
 * at a time, to prove that Invariants would have noticed.
 */
using BistroLane.Game.Data;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Monkey;

/// <summary>A few minutes of restless play after the kiosk, with the rules that must hold watched throughout.</summary>
// It weighs the managed heap, which tests side by side would fill too.
[Collection(Alone.Name)]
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
        // A run without a restart would leave untested what has to survive one.
        Assert.Contains("restart", monkey.Done.Keys);
        Assert.True(monkey.Restarts > 0);
        Assert.NotNull(growth);
        // Both figures are ratios, with 1 meaning no growth; up to a fifth more passes.
        Assert.InRange(growth.Value.Objects, 0.8, 1.2);
        Assert.InRange(growth.Value.Heap, 0.5, 1.2);
    }

    [Theory]
    [InlineData("wallet", "the wallet holds -5 Money")]
    [InlineData("floor", "the cook stands at")]
    [InlineData("pause", "nothing on screen to end it")]
    public void The_watch_names_each_broken_rule(string fault, string message)
    {
        using var game = TestGame.In(PlaceId.Sandwich, money: 10);
        using var watch = new Invariants(game);
        game.Run(1);
        Assert.Empty(watch.Failures);

        switch (fault)
        {
            case "wallet":
                // 10 at the start less 15 leaves the -5 that the expected message names.
                game.Saved<CurrencyDataModel>().AppendCurrency(CurrencyType.Money, -15);
                break;
            case "floor":
                game.Player.Worker.Owner.Position = new Vector3(500, 0, 500);
                break;
            case "pause":
                game.World.ProjectScope.Resolve<PauseController>().SetPause(true);
                break;
        }

        game.Run(25);
        // Single also demands that a lasting fault is reported once, not over and over.
        Assert.Contains(message, Assert.Single(watch.Failures));
        game.Platform.Log.TakeErrors();
    }
}
