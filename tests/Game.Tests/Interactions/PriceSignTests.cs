/*
 * Checks how a sign takes payment for a chain of upgrades: in instalments, one step for each
 * approach, and across restarts. Every test begins with Start, which builds a stool, a licence and
 * a sign selling three stool steps for 100, 250 and 7, and keeps them in the fields the assertions
 * read. The player then stands on the sign or walks off it, and the wallet, the price shown and
 * the stool's level must agree.
 */
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Playtest;

namespace BistroLane.Game.Tests.Interactions;

public sealed class PriceSignTests
{
    private SaveDataNode _stool = null!;
    private SaveDataNode _licence = null!;
    private PopupInteraction _sign = null!;

    private string Price => _sign.TextPriceUpgrade.Text;

    [Fact]
    public void A_half_paid_sign_asks_for_the_rest_after_a_restart()
    {
        using var game = Start(money: 40);
        game.Player.StandOn(_sign);

        game.Restart();

        Assert.Equal(("60", 0, 0), (Price, game.Money, _stool.GetLevelInteraction()));
    }

    [Theory]
    [InlineData(40, 60)]
    [InlineData(0.1, 99.9)]
    [InlineData(33.3, 66.7)]
    [InlineData(99, 1)]
    public void Instalments_that_come_to_exactly_the_price_are_enough(double first, double second)
    {
        // The amounts add up to 100, but 0.1 and 33.3 have no exact binary form, so a remainder
        // can be off by a rounding error. The wallet check below allows 1e-9 for the same reason.
        using var game = Start(first);
        game.Player.StandOn(_sign);
        StepOff(game);
        Assert.Equal(0, _stool.GetLevelInteraction());

        game.Saved<CurrencyDataModel>().AppendCurrency(CurrencyType.Money, second);
        game.Player.StandOn(_sign);

        Assert.Equal(1, _stool.GetLevelInteraction());
        Assert.InRange(game.Money, 0, 1e-9);
    }

    [Fact]
    public void One_approach_buys_one_step_and_the_next_is_shown_at_once()
    {
        using var game = Start(money: 1000);

        // Standing on for far longer than one purchase takes must still cost only 1000 - 900 =
        // 100, while the sign already asks 250 for the second step.
        game.Player.StandOn(_sign, seconds: 8);

        Assert.Equal(("250", 900, 1), (Price, game.Money, _stool.GetLevelInteraction()));
        Assert.Single(game.Outside.Firebase.Lines(), line => line.Contains("popup_name=TestSign level_popup=1"));
    }

    [Fact]
    public void Walking_off_keeps_what_was_paid_and_costs_nothing_more()
    {
        using var game = Start(money: 1000);
        game.Player.Approach(_sign);
        // Stops once more than 40 has gone, so at most 60 is owed. Paid and owed add up to 100,
        // hence wallet minus remainder is 900 wherever the payment stopped.
        game.RunUntil(() => game.Money < 960);

        StepOff(game);

        Assert.InRange(_sign.CashPrice, 1, 60);
        Assert.Equal(900, game.Money - _sign.CashPrice);
    }

    [Fact]
    public void Quitting_as_the_last_coin_is_paid_keeps_the_purchase()
    {
        using var game = Start(money: 100);
        game.Player.Approach(_sign);
        game.RunUntil(() => game.Money == 0);

        game.Restart();

        Assert.Equal(("250", 1), (Price, _stool.GetLevelInteraction()));
    }

    [Fact]
    public void A_sign_hides_while_its_next_step_is_not_allowed_and_once_it_is_sold_out()
    {
        using var game = Start(money: 1000);
        // The third round buys nothing, because that step needs the licence: 1000 - 100 - 250 =
        // 650.
        for (var step = 0; step < 3; step++)
            BuyAndLeave();
        Assert.Equal((false, 650), (_sign.PopupObject.Active, game.Money));

        _licence.Upgrade();
        Assert.Equal((true, "7"), (_sign.PopupObject.Active, Price));

        // The first call pays 7 and leaves 643; the second finds the sign sold out and must change
        // nothing.
        BuyAndLeave();
        BuyAndLeave();
        Assert.Equal((false, 643, 3), (_sign.PopupObject.Active, game.Money, _stool.GetLevelInteraction()));

        void BuyAndLeave()
        {
            game.Player.StandOn(_sign);
            StepOff(game);
        }
    }

    [Fact]
    public void A_sign_for_empty_hands_takes_nothing_from_full_ones()
    {
        using var game = Start(money: 100);
        _sign.IsWorkOnlyEmpty = true;
        game.Player.Worker.Inventory.Add(game.Chain.Chores.Trash, 1);

        game.Player.StandOn(_sign);

        Assert.Equal(100, game.Money);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, -1.1f, true)]
    [InlineData(0, -1.8f, false)]
    [InlineData(0, 0.85f, false)]
    [InlineData(0.6f, -1, true)]
    [InlineData(1.2f, 0, false)]
    public void A_cook_pays_where_it_covers_the_frame_and_not_behind_or_beside_it(float x, float z, bool pays)
    {
        using var game = Start(money: 1000);

        // Straight at the spot from the side that is away from the sign.
        var spot = _sign.Owner.Position + new Vector3(x, 0, z);
        // Coming in sideways at the same z keeps the cook from crossing the paying area on the way
        // to a spot outside it.
        game.Player.WalkTo(spot + new Vector3(x == 0 ? -3 : 3, 0, 0));
        game.Player.WalkTo(spot);
        game.Run(4);

        Assert.Equal(pays, game.Money < 1000);
    }

    private static void StepOff(TestGame game) => game.Player.WalkTo(game.Place.PlayerStart.Position);

    /// <summary>
    /// The fields are filled inside the furnishing callback, so nothing may read them before this
    /// returns.
    /// </summary>
    private TestGame Start(double money) => TestGame.In(PlaceId.Sandwich, money, furnish: level =>
    {
        var graph = new PopupGraph();
        (_stool, _licence) = (graph.Thing("TestStool"), graph.Thing("TestLicence"));
        _sign = level.Sign(
            graph.Sign("TestSign").Sells(100, [_stool]).Sells(250, [_stool]).Sells(7, [_stool], [_licence.At(1)]),
            level.Player.Position + Vector3.Right * 4);
    });
}
