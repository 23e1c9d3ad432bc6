using BistroLane.Game.Progression;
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

    /// <exception cref="StuckException">Some part of the way cannot be got through.</exception>
    public void Play(int shifts)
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
        while (Shifts.Count < shifts)
        {
            Shifts.Add(PlayShift(pupil, _cook));
            if (Shifts.Count < shifts)
                Purchases.Add(_cook.Shop(_settler));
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
        _hands.React();
        _settler.CloseShiftStatistics();
        return result;
    }
}
