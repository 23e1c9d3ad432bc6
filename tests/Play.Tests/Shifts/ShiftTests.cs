/*
 * Plays whole shifts with the autopilot and checks that the place works as a game: an attentive
 * player does well, an idle one still reaches the end, the money adds up and everything on sale
 * can be reached. Each test builds its own game, since they differ in seed, starting money and
 * what is already bought, and disposes it on leaving. An Autopilot wraps that game, returns what
 * was served, lost and earned, and notes its mishaps along the way.
 */
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Shifts;

public sealed class ShiftTests
{
    /// <summary>
    /// Ten seeds, 1 to 10, each run as a test of its own, so a failure names the seed with which it
    /// can be repeated.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void An_attentive_player_serves_a_first_shift_well(int seed)
    {
        using var game = TestGame.In(PlaceId.Sandwich, seed: seed);
        var autopilot = new Autopilot(game);

        var shift = autopilot.PlayShift();

        // At least six served and at most one lost, whatever the seed. The shift's own text is the
        // message, so a failure shows the counts.
        Assert.True(shift is { Served: >= 6, Lost: <= 1 }, shift.ToString());
        Assert.Empty(autopilot.Mishaps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shift_in_which_the_player_does_nothing_ends_too(bool allBought)
    {
        using var game = TestGame.In(PlaceId.Sandwich, allBought: allBought);
        var autopilot = new Autopilot(game);

        autopilot.OpenShift();
        game.RunUntil(() => autopilot.IsShiftOver, seconds: 300);

        // The end of a shift also means that the last client has left, not only that new ones have
        // stopped coming.
        Assert.Empty(game.The<ClientSpawner>().ClientControllers);

        // Hired staff serve the tables without the player; without them, everybody gives up.
        var figures = game.The<WorkShiftStatisticSolver>();
        // The two checks exclude each other: with everything bought some are served and none lost,
        // otherwise none are served and some lost.
        Assert.Equal(allBought, figures.NumberServicedClients > 0);
        Assert.Equal(!allBought, figures.NumberNotServicedClients > 0);
    }

    [Fact]
    public void The_wallet_gains_what_clients_paid_and_the_floor_gave_less_what_signs_took()
    {
        using var game = TestGame.In(PlaceId.Sandwich, money: 25);
        var autopilot = new Autopilot(game);
        var (paid, floor, purchases) = (0d, 0d, 0);
        // Money from pick-ups is not part of Earned, so it is summed separately; without it the
        // balance at the end would not add up.
        Core.Instance.SignalBusService.Subscribe<RewardTakenSignal>(
            taken => floor += taken.Reward.RewardValue, game.World.Lifetime);

        for (var shift = 0; shift < 3; shift++)
        {
            paid += autopilot.PlayShift().Earned;
            purchases += autopilot.Shop();
        }

        // A sign's level is the number of its upgrades already bought, and they are bought in
        // order. At level 2, with prices of 10, 20 and 30, it has taken 10 + 20 = 30.
        var prices = game.Place.Graph.Signs
            .SelectMany(sign => sign.GetAllUpgrade().Take(sign.GetLevelInteraction()))
            .Sum(purchase => purchase.Price);
        // At least two purchases are required, so that the balance below really has spending in
        // it.
        Assert.InRange(purchases, 2, int.MaxValue);
        Assert.Equal(25 + paid + floor - prices, game.Money, tolerance: 0.05);
    }

    [Fact]
    public void Every_purchase_can_be_walked_to_and_the_finished_place_can_be_worked()
    {
        using var game = TestGame.In(PlaceId.Sandwich, money: 1e7);
        var autopilot = new Autopilot(game);

        // With ten million to spend, money is no limit, so the number bought equals all upgrades
        // of all signs only if the player can walk to each of them.
        Assert.Equal(game.Place.Graph.Signs.Sum(sign => sign.GetAllUpgrade().Count), autopilot.Shop());
        Assert.InRange(autopilot.PlayShift().Served, 6, int.MaxValue);
        Assert.Empty(autopilot.Mishaps);
    }

    [Fact]
    public void The_autopilot_gets_rid_of_what_nobody_has_ordered()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var cheese = game.Chain.Sandwich.Food.Cheese.Kind;
        // The cheese is taken straight from its box before any shift is opened, so no order can
        // ask for it.
        game.Player.Use(game.World.FindAll<SpawnerInteraction>().Single(box => box.Setup.Resource == cheese));
        Assert.Contains(cheese, game.Player.Worker.Inventory.Items.Keys);

        new Autopilot(game).WorkUntil(() => game.Player.Worker.Inventory.IsEmpty);

        // Empty hands alone would not show where the cheese went; finding it in the bin shows that
        // it was thrown away.
        Assert.Contains(cheese, game.The<TrashInteraction>().Inventory.Items.Keys);
    }

    [Fact]
    public void Bumping_into_a_work_place_does_not_put_it_out_of_reach()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var bin = game.The<TrashInteraction>();
        game.Player.Approach(bin);

        // Ten frames of walking straight at the bin press the player against it. He must then
        // still find his way to the spot from which it is used, and have it among the things in
        // reach.
        for (var frame = 0; frame < 10; frame++)
            game.Player.Push(bin.Owner.Position - game.Player.Position);
        game.Player.WalkTo(bin.AiPosition.Position);

        Assert.Contains(bin, game.Player.Worker.PossibleInteractions);
    }
}
