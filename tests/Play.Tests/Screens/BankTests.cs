/*
 * Checks the bank at the cash machine: who may open it, what a collection pays and what it shows
 * for places that are still locked. The player is placed or walked onto the machine's mat, the
 * game runs until PassiveIncomeDialog appears, and the panel of one city is found by its
 * CitySetup. Waiting time is produced by backdating the saved start ticks or by running the game,
 * so the expected countdowns derive from the city's TimeMining.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Interactions;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

public sealed class BankTests
{
    [Fact]
    public void Collecting_at_the_cash_machine_pays_one_period_however_long_it_waited_and_starts_the_next()
    {
        // Mining is backdated by three whole periods, so income is ready at once and a payout that
        // multiplied by the elapsed periods would show up as too much money.
        using var game = TestGame.In(PlaceId.Sandwich, allBought: true, prepare: game =>
        {
            var deli = game.Chain.Sandwich.City;
            game.Saved<CityDataModel>().SetStartTimeMiningPrestige(
                deli.IdCity, game.Platform.UtcNow.AddSeconds(-3 * deli.TimeMining).Ticks);
        });
        var city = game.Chain.Sandwich.City;

        game.Player.StandOn(game.The<DialogCallbackInteraction>(), seconds: 1);
        game.RunUntil(() => game.World.Find<PassiveIncomeDialog>() is not null);
        game.Run(0.5f);
        // There is a panel for every place, so the one under test is picked by its setup, not by
        // its position in the list.
        var panel = game.World.FindAll<PanelCityController>().Single(each => each.CitySetup == city);
        Assert.Equal(("Ready!", true), (panel.TextTimeToCompletedIncome.Text, panel.ButtonCompleteIncome.Interactable));
        Assert.Equal(Tone.Green.Lip, panel.TextTimeToCompletedIncome.Color);

        var before = game.Money;
        game.Press(panel.ButtonCompleteIncome);
        // The argument 1 asks for a single period's income, although three have passed.
        var income = city.GetValueMining(1);
        Assert.Equal(before + income, game.Money);
        Assert.Equal($"{income}", panel.TextIncome.Text);
        Assert.Equal(Period(city.TimeMining), panel.TextTimeToCompletedIncome.Text);
        Assert.Equal((false, Theme.SoftInk), (panel.ButtonCompleteIncome.Interactable, panel.TextCollect.Color));

        // 61 seconds move both the minutes and the seconds of the countdown. The second press must
        // leave the balance and the running period alone, and the single "passivetake" event below
        // shows that it reports nothing either.
        game.Run(61);
        game.Press(panel.ButtonCompleteIncome);
        Assert.Equal(before + income, game.Money);
        Assert.Equal(Period(city.TimeMining - 61), panel.TextTimeToCompletedIncome.Text);
        Assert.Single(game.Outside.Firebase.Events, sent => sent is { Name: "passivetake", Parameters: var with }
            && $"{with["map_id"]}" == "1");
    }

    [Fact]
    public void A_place_not_yet_open_shows_only_its_lock_and_its_income_does_not_start()
    {
        using var game = TestGame.In(PlaceId.Kiosk);
        var args = new PassiveDialogArgs();
        // The arguments are created with new, so the scope has to fill them before the dialog is
        // called.
        game.World.Scope.Inject(args);
        Core.Instance.DialogService.CallDialog(typeof(PassiveIncomeDialog), args, SourceContext.PROJECT_CONTEXT);
        game.Run(1);

        var panels = game.World.FindAll<PanelCityController>(includeInactive: true);
        // Only the kiosk is open; every other place shows its lock.
        var ids = game.Chain.Places.Select(place => place.City.IdCity);
        // Both sequences are compared in order, so the panels must follow the order of the chain's
        // places. Id 0 expects (0, true, false), id 1 expects (1, false, true).
        Assert.Equal(
            ids.Select(id => (id, id == 0, id != 0)),
            panels.Select(each => (each.CitySetup.IdCity, each.CityPanel.Active, each.BlockPanel.Active)));
        // Zero means no start tick was saved: opening the dialog must not begin mining for a
        // locked place.
        Assert.Equal(0, game.Saved<CityDataModel>().GetCityDataModel(1).StartTimeMiningPrestige);
        Assert.NotNull(args.LevelProgress);
    }

    /// <summary>Across the mat and up to its front edge, 1.6 m before the machine's middle, from the street or along it.</summary>
    [Theory]
    [InlineData(false, 0, -0.95f, 0)]
    [InlineData(false, 0, -1.35f, 0)]
    [InlineData(false, -0.6f, -1.2f, 0)]
    [InlineData(false, 0.6f, -1.5f, 0)]
    [InlineData(true, 0, -1.45f, 0)]
    [InlineData(true, -0.65f, -1.3f, 0)]
    [InlineData(true, -0.6f, -1.2f, -1)]
    [InlineData(false, 0.55f, -1.1f, 1)]
    public void Stopping_anywhere_on_the_cash_machine_s_mat_opens_the_bank_with_nothing_yet_to_collect(
        bool inTown, float x, float z, int fromSide)
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        if (inTown)
            TownTours.WalkToTown(game);
        var machine = game.The<DialogCallbackInteraction>().Owner;
        var spot = machine.ToWorld(new Vector3(x, 0, z));
        // The approach starts off the mat, in the machine's own axes: 1.5 further out along z, or
        // 2 to one side along x. For (0.55, -1.1) with side 1 the walk goes from (2.55, -1.1) to
        // the spot.
        game.Player.WalkTo(machine.ToWorld(fromSide == 0 ? new Vector3(x, 0, z - 1.5f) : new Vector3(x + 2 * fromSide, 0, z)));
        game.Player.WalkTo(spot);
        game.Run(1.5f);

        var dialog = game.World.Find<PassiveIncomeDialog>();
        Assert.True(dialog is not null, $"Stopped {Vector3.Distance(game.Player.Position, spot):0.00} m from the spot.");
        var panel = game.World.FindAll<PanelCityController>().Single(each => each.CitySetup == game.Chain.Sandwich.City);
        Assert.False(panel.ButtonCompleteIncome.Interactable);
        Assert.Matches(@"\d\dh \d\dm \d\ds", panel.TextTimeToCompletedIncome.Text);
    }

    /// <summary>
    /// The format has no days part, so it suits periods below 24 hours: 3661 seconds give "01h 01m
    /// 01s".
    /// </summary>
    private static string Period(long seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\h\ mm\m\ ss\s");
}
