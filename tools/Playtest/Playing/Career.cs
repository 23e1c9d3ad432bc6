using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Playtest.Playing;

/// <summary>How one place went: game minutes from the first step in to full, and the longest gap between purchases.</summary>
public sealed record PlaceRun(string Name, double Minutes, int Purchases, double LongestWaitForPurchase);

/// <summary>
/// Plays the whole chain from a new save as a newcomer does: the kiosk's lessons, then each place in turn, walking to it
/// through town with the key it has earned, taking its lessons, and growing it to full shift by shift.
/// </summary>
public sealed class Career(HeadlessGame game)
{
    /// <summary>Far more than a place needs; a run that gets there is stuck.</summary>
    private const int MostShifts = 80;

    /// <summary>Game seconds in one place, lessons included, after which the run is stuck.</summary>
    private const float LongestStay = 4 * 3600;

    private readonly Autopilot _autopilot = new(game);
    private readonly Claims _claims = new(game);
    private double? _fullAt;

    public List<PlaceRun> Places { get; } = [];

    public List<string> Mishaps => _autopilot.Mishaps;

    private TutorDataModel Tutor => game.Saved<TutorDataModel>();

    private CityDataModel Cities => game.Saved<CityDataModel>();

    /// <exception cref="StuckException">Some part of the way cannot be got through.</exception>
    public void Play()
    {
        var pupil = new Pupil(game);
        Stay(0, () => pupil.FinishFirstPlace());

        var journey = new Journey(game);
        for (var id = 1; id < game.Chain.Places.Count; id++)
        {
            if (Cities.GetCityDataModel(id).KeyCity == 0)
                throw new StuckException($"There is no key for place {id}.");

            journey.To(id);
            var place = id;
            Stay(id, () => Grow(place, pupil));
        }
    }

    /// <summary>
    /// Plays and shops shift after shift until the place is full and its lessons are done. Whenever the lessons call,
    /// the pupil answers first, as a player would put the orders aside to see what the arrow shows.
    /// </summary>
    private void Grow(int id, Pupil pupil)
    {
        var progress = game.The<LevelProgress>();
        var (shifts, isOpen, deadline) = (0, false, Time.Now + LongestStay);
        while (true)
        {
            if (Time.Now > deadline)
                throw new StuckException($"Place {id} is still not done after {LongestStay / 3600} hours.");

            if (pupil.IsCalled)
            {
                pupil.Act();
            }
            else if (isOpen && (_autopilot.IsShiftOver || game.World.Find<WorkShiftStatisticDialog>() is not null))
            {
                _autopilot.CloseShiftStatistics();
                isOpen = false;
                Console.Error.WriteLine($"place {id}, shift {shifts}: {progress.GetPercentUpgrade():0.#}%, {Time.Now / 60:0.#} min");
                _claims.TakeAll();
                _autopilot.Shop();
            }
            else if (!isOpen)
            {
                if (progress.GetPercentUpgrade() >= 100)
                    _fullAt ??= Time.Now;
                if (_fullAt is not null && LessonsDone(id) && HasNextKey(id))
                    return;
                if (shifts++ == MostShifts)
                    throw new StuckException($"Place {id} is at {progress.GetPercentUpgrade():0.#}% after {MostShifts} shifts.");

                _autopilot.OpenShift();
                isOpen = true;
            }
            else
            {
                _autopilot.WorkUntil(() => pupil.IsCalled || _autopilot.IsShiftOver
                    || game.World.Find<WorkShiftStatisticDialog>() is not null);
            }
        }
    }

    /// <summary>The next place's key comes from this one's progress or pass, so the player stays until it has it.</summary>
    private bool HasNextKey(int id) => id + 1 >= game.Chain.Places.Count || Cities.GetCityDataModel(id + 1).KeyCity > 0;

    /// <summary>The deli teaches the board and the burger place the grill; the beach has nothing new to teach.</summary>
    private bool LessonsDone(int id) => id switch
    {
        1 => Tutor.IsCutTutorialCompleted(),
        2 => Tutor.IsCookTutorialCompleted(),
        _ => true,
    };

    private void Stay(int id, Action play)
    {
        List<double> bought = [];
        var watching = new Lifetime();
        Core.Instance.SignalBusService.Subscribe<BuyWorkPlaceSignal>(_ => bought.Add(Time.Now), watching);
        var began = Time.Now;
        _fullAt = null;
        try
        {
            play();
        }
        finally
        {
            watching.End();
        }

        // Shifts played on for the next key count in the run's time, not in the place's.
        var full = _fullAt ?? Time.Now;
        double[] moments = [began, .. bought.Where(moment => moment <= full), full];
        var longest = moments.Zip(moments.Skip(1), (before, after) => after - before).Max();
        Places.Add(new PlaceRun(
            game.Chain.Places[id].City.CityName,
            Math.Round((full - began) / 60, 1),
            bought.Count,
            Math.Round(longest / 60, 1)));
    }
}
