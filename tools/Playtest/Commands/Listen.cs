using System.CommandLine;
using BistroLane.Content.Places.Hub;
using BistroLane.Engine.UI;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Progression;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;
using BistroLane.Playtest.Listening;
using BistroLane.Playtest.Playing;

namespace BistroLane.Playtest.Commands;

/// <summary>Plays scenes of the game through the real mixer into a recording, and measures what would be heard.</summary>
internal static class Listen
{
    /// <summary>Game seconds between visits to the menus during a shift.</summary>
    private const float MenuEvery = 25;

    private const float KeptSeconds = 10;

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the run", DefaultValueFactory = _ => 1 };
        var wav = new Option<DirectoryInfo>("--wav") { Description = "Writes the first seconds of each scene there" };
        var command = new Command("listen", "Measures the mixed sound of several scenes for clipping, silence and clicks.")
        {
            seed, wav,
        };
        command.SetAction(parsed => Report.Of(errors => Play(parsed.GetValue(seed), parsed.GetValue(wav), errors)));
        return command;
    }

    private static object Play(int seed, DirectoryInfo? wav, List<string> errors)
    {
        (string Name, Func<Ear, object?> Play)[] runs =
        [
            ("tutorial", ear => Tutorial(ear, seed, errors)),
            ("burger", ear => Shift(ear, PlaceId.Burger, seed, errors)),
            ("burger-without-music", ear => Shift(ear, PlaceId.Burger, seed, errors, music: false)),
            ("beach", ear => Shift(ear, PlaceId.Beach, seed, errors)),
            ("deli", ear => Shift(ear, PlaceId.Sandwich, seed, errors)),
            ("deli-shopping", ear => Shopping(ear, seed, errors)),
            ("town", ear => Town(ear, seed, errors)),
            ("cut-game", ear => MiniGame(ear, PlaceId.Sandwich, "cut-game", seed, errors)),
            ("water-game", ear => MiniGame(ear, PlaceId.Kiosk, "water-game", seed, errors)),
        ];

        List<object> scenes = [];
        Dictionary<string, object?> played = [];
        wav?.Create();
        foreach (var (name, play) in runs)
        {
            var ear = new Ear(wav is null ? 0 : KeptSeconds);
            try
            {
                played[name] = play(ear);
            }
            catch (StuckException stuck)
            {
                errors.Add($"{name}: {stuck.Message}");
            }

            ear.Finish();
            foreach (var stretch in ear.Stretches)
            {
                scenes.Add(new { run = name, scene = stretch.Figures() });
                if (wav is not null)
                    Wave.Write(Path.Combine(wav.FullName, $"{name}-{stretch.Name}.wav"), ear.Kept[stretch.Name]);
            }
        }

        return new { seed, played, scenes };
    }

    /// <summary>A new game: the kiosk's lessons, a look at the menus, and the walk through town to the deli.</summary>
    private static object? Tutorial(Ear ear, int seed, List<string> errors)
    {
        using var game = new HeadlessGame(seed);
        game.Platform.AudioSink = ear;
        return Logged(game, errors, () =>
        {
            game.PassTitle();
            new Pupil(game).FinishFirstPlace();
            var menus = Browse(game, 1);
            new Journey(game).To(1);
            game.Run(5);
            return new { menus };
        });
    }

    /// <summary>Out of the deli, a long walk round the town, into the deli and out again.</summary>
    private static object? Town(Ear ear, int seed, List<string> errors)
    {
        using var game = Start(ear, PlaceId.Sandwich, seed);
        return Logged(game, errors, () =>
        {
            var journey = new Journey(game);
            journey.ToTown();
            game.Player.WalkTo(HubPlan.BeachDoor.Position + new Vector3(1.5f, 0, -3.5f));
            game.Player.WalkTo(HubPlan.Bank.Position + new Vector3(2, 0, -2.6f));
            game.Player.WalkTo(new Vector3(-4, 0, HubPlan.Kerb + 1));
            game.Run(60);
            journey.To(1);
            journey.ToTown();
            game.Run(5);
            return null;
        });
    }

    /// <summary>A new deli with money to spare, spent all at once: the till, the signs paying out and things building.</summary>
    private static object? Shopping(Ear ear, int seed, List<string> errors)
    {
        using var game = Start(ear, PlaceId.Sandwich, seed, money: 4000);
        return Logged(game, errors, () =>
        {
            var purchases = new Autopilot(game).Shop();
            game.Run(5);
            return new { purchases };
        });
    }

    /// <summary>A shift of a fully bought place, with the menus opened now and then.</summary>
    /// <param name="music">
    /// Off, there are no menus, which would turn it on. Clicks are then found the more easily, as nothing covers them, and
    /// the silences are only those between sounds.
    /// </param>
    private static object? Shift(Ear ear, PlaceId place, int seed, List<string> errors, bool music = true)
    {
        using var game = Start(ear, place, seed, allBought: true, music: music);
        return Logged(game, errors, () =>
        {
            var autopilot = new Autopilot(game);
            var (nextMenu, menus) = (Time.Now + MenuEvery, 0);
            autopilot.OpenShift();
            autopilot.WorkUntil(() =>
            {
                if (music && Time.Now >= nextMenu)
                    (nextMenu, menus) = (Time.Now + MenuEvery, menus + Browse(game, menus));
                return autopilot.IsShiftOver || game.World.Find<WorkShiftStatisticDialog>() is not null;
            });
            var figures = game.The<WorkShiftStatisticSolver>();
            var (served, lost) = (figures.NumberServicedClients, figures.NumberNotServicedClients);
            autopilot.CloseShiftStatistics();
            game.Run(5);
            return new { served, lost, menus };
        });
    }

    private static object? MiniGame(Ear ear, PlaceId place, string tour, int seed, List<string> errors)
    {
        using var game = Start(ear, place, seed);
        return Logged(game, errors, () =>
        {
            game.Run(2);
            MiniGameTours.All.SelectMany(each => each.Stops).Single(stop => stop.Name == tour).Step(game);
            game.Run(3);
            return null;
        });
    }

    // The ear must be there before the place's tune starts, or the tune never reaches it.
    private static TestGame Start(
        Ear ear, PlaceId place, int seed, bool allBought = false, double money = 0, bool music = true) =>
        TestGame.In(place, money, seed, allBought, prepare: game =>
        {
            game.Platform.AudioSink = ear;
            if (!music)
                game.World.Settings.SetFloat(AudioGroups.Music, 0);
        });

    /// <summary>Plays, and hands on whatever the game logged as an error.</summary>
    private static object? Logged(HeadlessGame game, List<string> errors, Func<object?> play)
    {
        try
        {
            return play();
        }
        finally
        {
            errors.AddRange(game.Platform.Log.TakeErrors().Distinct());
        }
    }

    /// <summary>Opens one of the menus, looks at it for a moment and closes it, if nothing else is in the way.</summary>
    /// <returns>1 when a menu was opened, else 0.</returns>
    private static int Browse(HeadlessGame game, int turn)
    {
        if (game.World.Find<HUDController>() is not { } hud || Shown(game) is not null)
            return 0;

        Button[] buttons = [hud.ButtonOpenTasks, hud.ButtonOpenSettings, hud.ButtonOpenSkins];
        var button = buttons[turn % buttons.Length];
        if (!button.Owner.IsActiveInHierarchy)
            return 0;

        game.Press(button);
        if (!game.Wait(() => Shown(game) is not null, seconds: 2))
            return 0;

        game.Run(1.5f);
        if (Shown(game) is SettingsPopup settings)
        {
            // Off and on again, each, too briefly to count as a silence.
            Toggle[] toggles = [settings.MusicToggle, settings.MusicToggle, settings.SoundToggle, settings.SoundToggle];
            foreach (var toggle in toggles)
            {
                game.Press(toggle);
                game.Run(0.6f);
            }
        }

        game.Press(Shown(game)!.CloseButton);
        game.Run(0.5f);
        return 1;
    }

    private static DialogView? Shown(HeadlessGame game) =>
        game.World.FindAll<DialogView>().Find(dialog => dialog.Visible);
}
