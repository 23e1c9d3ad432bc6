using BistroLane.Engine.Input;
using BistroLane.Game.Cheats;

namespace BistroLane.Playtest;

/// <summary>The debug window, open on a tab of commands.</summary>
public static class CheatsTours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new(() => TestGame.In(PlaceId.Sandwich),
        [
            ("cheats", game =>
            {
                OpenCheats(game);
                game.Press(Cheats.Window.Tabs[0].Button!.Button);
                game.Run(seconds: 0.5f);
            }),
            ("cheats-data", game =>
            {
                game.Press(Cheats.Window.Tabs[4].Button!.Button);
                game.Run(seconds: 0.5f);
            }),
        ]),
    ];

    /// <summary>Presses the back-quote key, as a tester at a keyboard does.</summary>
    public static void OpenCheats(HeadlessGame game)
    {
        game.Platform.InputEvents.Enqueue(new KeyPressed(Key.BackQuote));
        game.Platform.InputEvents.Enqueue(new KeyReleased(Key.BackQuote));
        game.Run(seconds: 0.2f);
    }
}
