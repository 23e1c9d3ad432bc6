using BistroLane.Game.Framework;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Playtest.Playing;

/// <summary>
/// A person's first hour from a new save: the title, the kiosk's lessons, the walk through town, and the deli's first
/// shifts with shopping in between, all with a newcomer's hands and eyes.
/// </summary>
public sealed class FirstHour(HeadlessGame game, int seed)
{
    private const int Deli = 1;

    private readonly Newcomer _hands = new(game, seed);
    private readonly Autopilot _settler = new(game);
    private NewcomerCook? _cook;

    /// <summary>Game minutes the kiosk's lessons took; null until they are done.</summary>
    public double? LessonMinutes { get; private set; }

    /// <summary>How many times the cook went up to the deli's lock in town.</summary>
    public int LockTries { get; private set; }

    public List<ShiftResult> Shifts { get; } = [];

    public List<int> Purchases { get; } = [];

    public List<string> Mishaps => _cook?.Mishaps ?? [];

    /// <summary>For each kind of work place in the shifts, as "answered/goes".</summary>
    public Dictionary<string, string> Answers => _cook?.Answers
        .ToDictionary(each => each.Key, each => $"{each.Value.Answered}/{each.Value.Goes}") ?? [];

    /// <summary>
    /// What was bought during the shifts, as against shopping between them: a sign walked over on the way between work
    /// places, or one that a lesson sent the cook to.
    /// </summary>
    public int PurchasesOnTheWay { get; private set; }

    /// <summary>Pick-ups whose dialog came up and was answered, in the shifts and between them.</summary>
    public int PickUps => _cook?.PickUps ?? 0;

    /// <exception cref="StuckException">Some part of the way cannot be got through.</exception>
    public void Play(int shifts)
    {
        var watching = new Lifetime();
        try
        {
            PlayWatched(shifts, watching);
        }
        finally
        {
            watching.End();
        }
    }

    private void PlayWatched(int shifts, Lifetime watching)
    {
        game.PassTitle();
        var pupil = new Pupil(game, _hands);
        LessonMinutes = Math.Round(pupil.FinishFirstPlace() / 60, 1);

        var journey = new Journey(game, (padlock, again) =>
        {
            _hands.React();
            _hands.Reach(padlock, again);
        });
        try
        {
            journey.To(Deli);
        }
        finally
        {
            LockTries = journey.LockTries;
        }

        _cook = new NewcomerCook(game, _hands);
        var shopping = false;
        Core.Instance.SignalBusService.Subscribe<BuyWorkPlaceSignal>(_ => PurchasesOnTheWay += shopping ? 0 : 1, watching);
        while (Shifts.Count < shifts)
        {
            Shifts.Add(PlayShift(pupil, _cook));
            if (Shifts.Count < shifts)
            {
                shopping = true;
                Purchases.Add(_cook.Shop(_settler));
                shopping = false;
            }
        }
    }

    /// <summary>Whenever the lessons call, the pupil answers first, as a person puts the orders aside for the arrow.</summary>
    private ShiftResult PlayShift(Pupil pupil, NewcomerCook cook)
    {
        var began = Time.Now;
        while (pupil.IsCalled)
            pupil.Act();

        _hands.React();
        _settler.OpenShift();
        while (!_settler.IsShiftOver && game.World.Find<WorkShiftStatisticDialog>() is null)
        {
            if (pupil.IsCalled)
            {
                pupil.Act();
            }
            else
            {
                cook.WorkUntil(() => pupil.IsCalled || _settler.IsShiftOver
                    || game.World.Find<WorkShiftStatisticDialog>() is not null);
            }
        }

        // The figures are those that the statistics show.
        game.RunUntil(() => game.World.Find<WorkShiftStatisticDialog>() is not null, what: "the shift's statistics");
        var figures = game.The<WorkShiftStatisticSolver>();
        var result = new ShiftResult(
            figures.NumberServicedClients,
            figures.NumberNotServicedClients,
            Math.Round(figures.MoneyFromWorkShift, 2),
            Math.Round(Time.Now - began));
        // A pick-up's dialog may have come up over the statistics and taken the press.
        for (var tries = 0; game.World.Find<WorkShiftStatisticDialog>() is not null; tries++)
        {
            if (tries == 3)
                throw new StuckException("The shift's statistics do not go.");
            _hands.React();
            cook.TookPickUp();
            _settler.CloseShiftStatistics();
            game.Wait(() => game.World.Find<WorkShiftStatisticDialog>() is null, seconds: 2);
        }

        return result;
    }
}
