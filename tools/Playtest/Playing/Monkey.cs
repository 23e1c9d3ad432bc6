using System.Runtime.CompilerServices;
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Framework.Saves;
using BistroLane.Game.Interactions;
using BistroLane.Game.Interactions.MiniGames;
using BistroLane.Game.Progression;
using BistroLane.Game.UI;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Effects;
using BistroLane.Playtest.Outside;

namespace BistroLane.Playtest.Playing;

/// <summary>
/// Plays from a new save with the autopilot, and between its spells does what a restless player does: presses
/// anywhere, steers at random, resizes and minimises the window, sets the clock on, walks through town and quits. The
/// cheats window is never opened. Whatever breaks a rule of the game on the way is written down.
/// </summary>
public sealed class Monkey
{
    /// <summary>Window shapes a player might drag the window to, the two designed ones first.</summary>
    private static readonly Vector2[] Shapes =
        [new(1280, 720), new(540, 960), new(1920, 1080), new(800, 800), new(1600, 600), new(360, 780), new(1024, 768)];

    /// <summary>Game minutes of autopilot play without the wallet moving or anything bought, after which it is stuck.</summary>
    private const double LongestStandstill = 10;

    private readonly HeadlessGame _game;
    private readonly Random _random;
    private readonly Autopilot _autopilot;
    private readonly Claims _claims;
    private readonly Pupil _pupil;
    private readonly Journey _journey;
    private double _autopilotSeconds;
    private (double Seconds, double Money, string Bought) _lastProgress;

    public Monkey(HeadlessGame game, int seed)
    {
        _game = game;
        _random = new Random(seed);
        _autopilot = new Autopilot(game);
        _claims = new Claims(game);
        _pupil = new Pupil(game);
        _journey = new Journey(game);
        Invariants = new Invariants(game);
        Census = new Census(game);

        // The desktop writes its log and statistics to files; kept in memory for hours they would hide what the
        // game itself holds. Errors are still kept.
        game.Platform.Log.KeepsNotes = false;
        foreach (var analytics in (ReadOnlySpan<RecordedAnalytics>)[game.Outside.Firebase, game.Outside.AppMetrica, game.Outside.AppsFlyer])
            analytics.KeepsEvents = false;
    }

    public Invariants Invariants { get; }

    public Census Census { get; }

    public int Restarts { get; private set; }

    public List<string> Stuck { get; } = [];

    /// <summary>How often each kind of mischief was done.</summary>
    public SortedDictionary<string, int> Done { get; } = [];

    public List<string> Mishaps => _autopilot.Mishaps;

    /// <summary>Plays the kiosk's lessons, then mixes for most of the time, and lets the autopilot play the rest.</summary>
    public void Play(double minutes)
    {
        _game.PassTitle();
        _pupil.FinishFirstPlace();
        _journey.ToTown();
        _game.Run(1);
        Census.Visit();

        var mixUntil = _game.Played + (minutes * 60 * 0.8);
        var end = _game.Played + (minutes * 60);
        while (_game.Played < mixUntil)
            Attempt(PickMischief());
        while (_game.Played < end)
            Attempt(() => Spell(Math.Min(300, end - _game.Played)));
    }

    /// <summary>Walks back to town to weigh it against the first visit.</summary>
    public (double Objects, double Heap)? Weigh()
    {
        Attempt(() =>
        {
            Tidy();
            Travel(_journey.ToTown);
            _game.Run(1);
        });
        return Census.Growth();
    }

    private Action PickMischief()
    {
        var roll = _random.Next(20);
        return roll switch
        {
            < 6 => () => Spell(_random.Next(20, 150)),
            < 9 => Presses,
            < 12 => Steer,
            12 or 13 => Resize,
            14 => Minimise,
            15 => JumpClock,
            16 or 17 => ChangeDoor,
            _ => Restart,
        };
    }

    /// <summary>Does one thing; the autopilot's getting stuck is written down, and a restart gets the run going again.</summary>
    private void Attempt(Action mischief)
    {
        try
        {
            mischief();
        }
        catch (StuckException stuck)
        {
            Stuck.Add($"At {_game.Played / 60:0.0} min in {_game.World.Scenes.Active.Name}: {stuck.Message}");
            _lastProgress = (_autopilotSeconds, _game.Money, Bought());
            _game.Player.Release();
            Restart();
        }
    }

    private void Count(string what)
    {
        Done[what] = Done.GetValueOrDefault(what) + 1;
        Console.Error.WriteLine($"{_game.Played / 60:0.0} min in {_game.World.Scenes.Active.Name}: {what}");
    }

    /// <summary>The autopilot plays where it can, shifts and shopping and lessons, for about that long.</summary>
    private void Spell(double seconds)
    {
        Count("autopilot");
        Tidy();
        // The kiosk has no shifts, and the town none either.
        if (!HasShifts())
        {
            var places = Reachable(least: 1);
            var to = places[_random.Next(places.Count)];
            Travel(() => _journey.To(to));
            Census.Visit();
        }

        var began = _game.Played;
        var end = _game.Played + seconds;
        while (_game.Played < end)
        {
            if (_pupil.IsCalled)
            {
                _pupil.Act();
            }
            else if (_game.World.Find<WorkShiftStatisticDialog>() is not null)
            {
                _autopilot.CloseShiftStatistics();
                _claims.TakeAll();
                _autopilot.Shop();
            }
            else if (_autopilot.IsShiftOver)
            {
                _autopilot.Shop();
                _autopilot.OpenShift();
            }
            else
            {
                _autopilot.WorkUntil(() => _game.Played >= end || _pupil.IsCalled || _autopilot.IsShiftOver
                    || _game.World.Find<WorkShiftStatisticDialog>() is not null);
            }
        }

        WatchProgress(_game.Played - began);
    }

    /// <summary>An autopilot that plays on and on must earn or buy something now and then.</summary>
    private void WatchProgress(double played)
    {
        _autopilotSeconds += played;
        var now = (_autopilotSeconds, _game.Money, Bought());
        if (now.Money != _lastProgress.Money || now.Item3 != _lastProgress.Bought)
            _lastProgress = now;
        else if (_autopilotSeconds - _lastProgress.Seconds > LongestStandstill * 60)
            throw new StuckException($"The autopilot has earned and bought nothing in {LongestStandstill} minutes of play.");
    }

    /// <summary>Presses anywhere, now and then holding or dragging, with a pause to look between.</summary>
    private void Presses()
    {
        Count("presses");
        for (var times = _random.Next(1, 9); times > 0; times--)
        {
            var at = AnyPixel();
            switch (_random.Next(4))
            {
                case 0:
                    _game.Pointer.Drag(at, AnyPixel(), frames: _random.Next(2, 30));
                    break;
                case 1:
                    _game.Pointer.Press(at);
                    _game.Run((float)_random.NextDouble() * 2);
                    _game.Pointer.Release();
                    _game.Step();
                    break;
                default:
                    _game.Pointer.Click(at);
                    break;
            }

            _game.Run((float)_random.NextDouble());
        }
    }

    /// <summary>Pushes the stick one way and another, into walls and through crowds.</summary>
    private void Steer()
    {
        Count("steering");
        if (_game.World.Find<Joystick>() is not { Owner.IsActiveInHierarchy: true })
            return;

        try
        {
            for (var turns = _random.Next(1, 5); turns > 0; turns--)
            {
                var angle = _random.NextDouble() * Math.Tau;
                var towards = new Vector3((float)Math.Cos(angle), 0, (float)Math.Sin(angle));
                for (var frames = _random.Next(10, 150); frames > 0; frames--)
                    _game.Player.Push(towards);
            }
        }
        catch (StuckException)
        {
            // Something came up over the stick; a player would let go too.
        }

        _game.Player.Release();
    }

    private void Resize()
    {
        Count("resize");
        _game.Platform.ScreenSize = Shapes[_random.Next(Shapes.Length)];
        _game.Run(0.5f);
    }

    /// <summary>The window goes to the task bar, which pauses the game and stops its frames, and later comes back.</summary>
    private void Minimise()
    {
        Count("minimise");
        _game.Player.Release();
        Invariants.Minimised = true;
        _game.World.Application.SetPaused(true);
        _game.Platform.UtcNow += TimeSpan.FromSeconds(_random.Next(1, 3 * 3600));
        _game.World.Application.SetPaused(false);
        Invariants.Minimised = false;
        _game.Run(1);
    }

    /// <summary>The machine's clock moves on by hours or days, as after a sleep or a change of time zone.</summary>
    private void JumpClock()
    {
        Count("clock");
        _game.Platform.UtcNow += TimeSpan.FromHours(_random.Next(1, 24 * 4));
        _game.Run(1);
    }

    /// <summary>Walks to town, and most times on through the door of a place it can get into.</summary>
    private void ChangeDoor()
    {
        Count("door");
        Tidy();

        // A lesson may hold the cook in the place.
        if (_game.World.Scenes.Active.Name != Journey.Town && !CanLeave())
            return;

        Travel(_journey.ToTown);
        Census.Visit();
        if (_random.Next(4) == 0)
            return;

        var to = AnyDoor();
        Travel(() => _journey.To(to));
        Census.Visit();
    }

    /// <summary>A shift that ends or money that turns up on the way stops the walk; it goes on once that is seen to.</summary>
    private void Travel(Action walk)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                walk();
                return;
            }
            catch (StuckException) when (tries < 3 && _game.World.FindAll<DialogView>().Exists(dialog => dialog.Visible))
            {
                Tidy();
            }
        }
    }

    /// <summary>Quits at whatever moment this is, and starts again on the same folder.</summary>
    private void Restart()
    {
        Count("restart");
        _game.Player.Release();
        var bought = Bought();
        Invariants.Minimised = true;
        _game.Restart();
        Restarts++;
        _game.PassTitle();
        Invariants.Minimised = false;
        if (Bought() != bought)
            Invariants.Fail($"restart {Restarts}", "a purchase was lost by a restart: " + Difference(bought, Bought()));
    }

    /// <summary>Sees to whatever stands in the autopilot's way, as a player who comes back to the game does.</summary>
    private void Tidy()
    {
        for (var tries = 0; tries < 40; tries++)
        {
            var world = _game.World;
            if (world.FindAll<BaseMiniGame>().Find(game => game.GameIsStarted) is not null)
            {
                _game.Run(1);
                continue;
            }

            if (world.Find<AdPresenter>() is { Showing: { } card })
            {
                _game.Press(card.Close);
                _game.Run(0.5f);
                continue;
            }

            if (world.Find<PanelButtonsUpgrade>() is { IsOpen: true } || _pupil.IsCalled
                && world.Find<Game.Tutorials.TutorDialogPanel>() is { IsOpen: true })
            {
                _pupil.Act();
                continue;
            }

            if (world.Find<WorkShiftStatisticDialog>() is not null)
            {
                _autopilot.CloseShiftStatistics();
                continue;
            }

            if (world.Find<RewardDialog>() is { Visible: true } reward)
            {
                _game.Run(0.5f);
                _game.Press(reward.GetRewardButton);
                continue;
            }

            if (world.FindAll<DialogView>().Find(dialog => dialog.Visible) is { } open)
            {
                _game.Run(0.5f);
                _game.Press(open.CloseButton);
                _game.Run(0.5f);
                continue;
            }

            // Between a shift's end and its statistics the stick is away, and a walk into a door draws the curtain.
            if (world.Find<Joystick>() is not { Owner.IsActiveInHierarchy: true }
                || world.Find<LoadingCurtain>() is { Canvas.Enabled: true })
            {
                _game.Run(1);
                continue;
            }

            _autopilot.Settle();
            return;
        }

        throw new StuckException("The screen cannot be cleared for the autopilot.");
    }

    // These look in the scene apart from the walks that follow, so that no local keeps the scene that was left
    // alive while the next one is weighed.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool HasShifts() => _game.World.Find<WorkingShiftStateController>() is { StartWorkShiftButton: not null };

    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool CanLeave() => _game.World.Find<LocationChangeInteraction>() is { IsActiveInteraction: true };

    [MethodImpl(MethodImplOptions.NoInlining)]
    private int AnyDoor()
    {
        var reachable = Reachable(least: 0);
        var doors = _game.World.FindAll<LocationChangeInteraction>()
            .FindAll(door => door.Setup.CitySetup is { } city && reachable.Contains(city.IdCity));
        return doors[_random.Next(doors.Count)].Setup.CitySetup!.IdCity;
    }

    private List<int> Reachable(int least)
    {
        var cities = _game.Saved<CityDataModel>();
        List<int> places = [];
        for (var id = least; id < _game.Chain.Places.Count; id++)
        {
            if (cities.IsOpenCity(id) || cities.GetCityDataModel(id).KeyCity > 0)
                places.Add(id);
        }

        return places;
    }

    /// <summary>The saved levels of every thing and sign, and which places are open, as one text.</summary>
    private string Bought() =>
        ModelJson.Write(_game.Saved<UpgradeInteractionModel>()) + "\n" + ModelJson.Write(_game.Saved<PopupDataModel>());

    private static string Difference(string before, string after)
    {
        var at = 0;
        while (at < before.Length && at < after.Length && before[at] == after[at])
            at++;
        var from = Math.Max(0, at - 80);
        return $"before …{before[from..Math.Min(before.Length, at + 80)]}… after …{after[from..Math.Min(after.Length, at + 80)]}…";
    }

    private Vector2 AnyPixel() =>
        new((float)_random.NextDouble() * _game.Platform.ScreenSize.X, (float)_random.NextDouble() * _game.Platform.ScreenSize.Y);
}
