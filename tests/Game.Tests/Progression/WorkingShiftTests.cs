/*
 * Checks a working shift from the start button to the leaving of its last client, and what is
 * carried over to later shifts. The first two tests play the game with a client table and let time
 * run. The others send the bus signals of a shift by hand, mostly through PlayShift, so that a
 * hundred shifts need no clients and no waiting. Results are read from the controllers or from the
 * saved record of the city.
 */
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;
using BistroLane.Playtest;

namespace BistroLane.Game.Tests.Progression;

public sealed class WorkingShiftTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich, furnish: level =>
    {
        level.ClientTable((6, 4));
        level.Clients(spawnAt: (0, 14), leaveAt: (2, 14), (0, 10));
    });

    private static ISignalBusService Bus => Core.Instance.SignalBusService;

    private WorkingShiftStateController Shift => _game.The<WorkingShiftStateController>();

    /// <summary>
    /// Looked up anew on each use, so a test reads the saved figures as they stand at that moment.
    /// </summary>
    private CityData City => _game.Saved<CityDataModel>().GetCityDataModel(_game.Place.City.IdCity);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_countdown_ignores_a_second_click_and_stands_still_in_a_pause()
    {
        var duration = _game.Place.Shift.DurationWorkingShift;
        _game.Press(Shift.StartWorkShiftButton!);
        // The second click goes straight to the handler, past the button, and must not begin or
        // report another shift.
        Shift.OnStartWorkShiftButtonClick();
        _game.Run(0.5f);
        // Ten seconds go by under the hold. Had the countdown gone on, the clock could not stand
        // at 00:01 after the next run.
        using (_game.World.Scope.Resolve<PauseController>().Hold())
            _game.Run(10);

        _game.Run(duration - 2);
        Assert.Equal(("00:01", true), (Shift.TimerWorkShift!.Text, Shift.WorkShiftIsStarted));

        _game.Run(1);
        Assert.Equal((true, false), (Shift.TimeFinished, Shift.WorkShiftIsStarted));
        Assert.EndsWith("turn_count=0", Assert.Single(_game.Outside.Firebase.Lines(), l => l.StartsWith("turnstart")));
    }

    [Fact]
    public void A_shift_keeps_closing_until_its_last_client_has_gone_and_then_ends_once()
    {
        var (stops, ends) = (0, 0);
        Bus.Subscribe<StopWorkingShiftSignal>(_ => stops++);
        Bus.Subscribe<StoppedWorkingShiftSignal>(_ => ends++);
        _game.Press(Shift.StartWorkShiftButton!);

        // The stop signal comes twice in one shift. Even at the second the shift has not ended,
        // and the sign shows that it is still closing.
        _game.RunUntil(() => stops == 2, _game.Place.Shift.DurationWorkingShift + 2);
        Assert.Equal(0, ends);
        Assert.Equal(_game.World.Localizer.Translate(TranslateKeys.Closed) + "...", Shift.TimerWorkShift!.Text);

        _game.RunUntil(() => Shift.CanStartNewWorkShift, 120);
        // Three more seconds give a second ending the chance to show itself.
        _game.Run(3);
        Assert.Equal((1, _game.World.Localizer.Translate(TranslateKeys.Open)), (ends, Shift.TimerWorkShift.Text));
    }

    [Fact]
    public void The_chance_of_an_impossible_order_rises_to_its_cap_after_shifts_without_one()
    {
        var menus = _game.Place.Food.Menus;
        var start = menus.DefaultProbabilityOfAnUnfulfilledOrder;

        PlayShift(withImpossibleOrder: true);
        Assert.Equal(start, City.ProbabilityOfAnUnfulfilledOrder);

        // PlayShift sends two stop signals, yet the chance rises by a single step.
        PlayShift();
        Assert.Equal(start + menus.AppendProbabilityOfAnUnfulfilledOrder, City.ProbabilityOfAnUnfulfilledOrder);

        for (var shift = 0; shift < 100; shift++)
            PlayShift();
        Assert.Equal(menus.MaxProbabilityOfAnUnfulfilledOrder, City.ProbabilityOfAnUnfulfilledOrder);
    }

    [Fact]
    public void Only_a_purchase_that_changes_the_impossible_menu_makes_shifts_easy_again()
    {
        var (menus, difficulty) = (_game.Place.Food.Menus, _game.The<WorkShiftDifficultyController>());
        for (var shift = 1; shift <= menus.NumberEasyWorkShift + 1; shift++)
        {
            // The last turn of the loop is one shift beyond the easy ones and must find the
            // difficulty changed.
            PlayShift();
            Assert.Equal(shift <= menus.NumberEasyWorkShift, difficulty.IsEasyDifficult);
        }

        // A sign leaves the impossible menu as it was, so the count of shifts is kept.
        _game.Place.Graph.Signs.First().Upgrade();
        Assert.NotEqual(0, City.NumberOfWorkShifts);

        // Opening what the last impossible recipe needs does change that menu, so the count and
        // the chance go back to their starting values.
        foreach (var box in menus.ImpossibleRecipes[^1].IngredientsSpawnersToUnlock)
            box.Upgrade();
        Assert.Equal(
            (0, menus.DefaultProbabilityOfAnUnfulfilledOrder),
            (City.NumberOfWorkShifts, City.ProbabilityOfAnUnfulfilledOrder));
    }

    [Fact]
    public void The_figures_of_a_shift_stand_from_its_end_until_the_next_begins()
    {
        var figures = _game.The<WorkShiftStatisticSolver>();
        // The 5 paid after the end is left out of the 12. The next start clears the sum, so it
        // then reads 3 and not 15.
        Bus.Fire(new StartWorkingShiftSignal());
        Bus.Fire(new AppendMoneyToClientTableSignal(12));
        Bus.Fire(new StoppedWorkingShiftSignal());
        Bus.Fire(new AppendMoneyToClientTableSignal(5));
        Assert.Equal(12, figures.MoneyFromWorkShift);

        Bus.Fire(new StartWorkingShiftSignal());
        Bus.Fire(new AppendMoneyToClientTableSignal(3));
        Assert.Equal(3, figures.MoneyFromWorkShift);
    }

    /// <summary>
    /// Sends the signals in the order of a played shift, with the impossible order between start
    /// and stop. Stop is sent twice because a played shift does so as well.
    /// </summary>
    private static void PlayShift(bool withImpossibleOrder = false)
    {
        Bus.Fire(new StartWorkingShiftSignal());
        if (withImpossibleOrder)
            Bus.Fire(new GetImpossibleRecipeSignal(new()));
        Bus.Fire(new StopWorkingShiftSignal());
        Bus.Fire(new StopWorkingShiftSignal());
        Bus.Fire(new StoppedWorkingShiftSignal());
    }
}
