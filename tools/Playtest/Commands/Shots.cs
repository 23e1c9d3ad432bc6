using System.CommandLine;
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Progression;
using BistroLane.Playtest.Playing;

namespace BistroLane.Playtest.Commands;

/// <summary>Photographs every scene in mid-play at both window shapes.</summary>
internal static class Shots
{
    private static readonly (string Name, Vector2 Size)[] Shapes = [("wide", new(1280, 720)), ("tall", new(540, 960))];

    /// <summary>Each game is played down its list, and each picture is taken after its step.</summary>
    private static readonly (Func<HeadlessGame> Start, (string Name, Action<HeadlessGame> Step)[] Stops)[] Tours =
    [
        (() => new HeadlessGame(), [("title", Linger), ("kiosk", EnterFirstPlace)]),
        (() => TestGame.In(PlaceId.Sandwich), [("sandwich-opening", Linger), ("sandwich-shift", WorkAWhile)]),
        (() => TestGame.In(PlaceId.Sandwich, allBought: true), [("sandwich-finished", WorkAWhile)]),
        (() => TestGame.In(PlaceId.Kiosk),
        [
            ("ad", ShowAd),
            ("ad-earned", game => game.Run(AdCard.Seconds)),
            ("ad-next", ShowAd),
            ("ad-debugger", ShowAdDebugger),
            ("ad-test", game => game.Press(game.The<MediationDebugger>().OpenTestScreen)),
        ]),
    ];

    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var command = new Command("shots", "Photographs the game at 1280x720 and 540x960.") { folder };
        command.SetAction(parsed => Report.Of(errors => Take(parsed.GetRequiredValue(folder), errors)));
        return command;
    }

    private static void ShowAd(HeadlessGame game)
    {
        if (AdPresenter.Current.Showing is { } last)
            game.Press(last.Close);

        var ads = game.World.ProjectScope.Resolve<IAdvertisementService>();
        game.RunUntil(ads.HasVideo);
        ads.PlayRewarded(null, null, "shots");
        game.Run(seconds: 1.2f);
    }

    private static void ShowAdDebugger(HeadlessGame game)
    {
        game.Press(game.The<AdCard>().Close);
        Core.Instance.Outside.MaxSdk.ShowMediationDebugger();
        game.Step();
    }

    private static object Take(DirectoryInfo folder, List<string> errors)
    {
        using var photographer = new Photographer();
        List<object> shots = [];
        foreach (var (shape, size) in Shapes)
        {
            foreach (var (start, stops) in Tours)
            {
                using var game = start();
                game.Platform.ScreenSize = size;
                game.Step();
                foreach (var (name, step) in stops)
                {
                    step(game);

                    var file = Path.Combine(folder.FullName, $"{name}-{shape}.png");
                    photographer.Save(game.World, file);
                    shots.Add(new { file, photographer.Stats.DrawCalls, photographer.Stats.TrianglesInView });
                }

                errors.AddRange(game.Platform.Log.TakeErrors());
            }
        }

        return new { shots };
    }

    private static void Linger(HeadlessGame game) => game.Run(seconds: 1);

    private static void EnterFirstPlace(HeadlessGame game)
    {
        game.PassTitle();
        Linger(game);
    }

    /// <summary>Stops well into a shift, just as a dish has been served.</summary>
    private static void WorkAWhile(HeadlessGame game)
    {
        var autopilot = new Autopilot(game);
        var figures = game.The<WorkShiftStatisticSolver>();
        autopilot.OpenShift();
        autopilot.WorkUntil(() => figures.NumberServicedClients >= 3);
        game.Run(seconds: 0.5f);
    }
}
