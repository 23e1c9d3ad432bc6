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
        var panel = game.World.FindAll<PanelCityController>().Single(each => each.CitySetup == city);
        Assert.Equal(("Ready!", true), (panel.TextTimeToCompletedIncome.Text, panel.ButtonCompleteIncome.Interactable));
        Assert.Equal(Tone.Green.Lip, panel.TextTimeToCompletedIncome.Color);

        var before = game.Money;
        game.Press(panel.ButtonCompleteIncome);
        var income = city.GetValueMining(1);
        Assert.Equal(before + income, game.Money);
        Assert.Equal($"{income}", panel.TextIncome.Text);
        Assert.Equal(Period(city.TimeMining), panel.TextTimeToCompletedIncome.Text);
        Assert.Equal((false, Theme.SoftInk), (panel.ButtonCompleteIncome.Interactable, panel.TextCollect.Color));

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
        game.World.Scope.Inject(args);
        Core.Instance.DialogService.CallDialog(typeof(PassiveIncomeDialog), args, SourceContext.PROJECT_CONTEXT);
        game.Run(1);

        var panels = game.World.FindAll<PanelCityController>(includeInactive: true);
        Assert.Equal(
            [(0, true, false), .. game.Chain.Places.Skip(1).Select(place => (place.City.IdCity, false, true))],
            panels.Select(each => (each.CitySetup.IdCity, each.CityPanel.Active, each.BlockPanel.Active)));
        Assert.Equal(0, game.Saved<CityDataModel>().GetCityDataModel(1).StartTimeMiningPrestige);
        Assert.NotNull(args.LevelProgress);
    }

    private static string Period(long seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\h\ mm\m\ ss\s");
}
