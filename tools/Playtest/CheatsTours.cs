using BistroLane.Engine.Input;
using BistroLane.Game.Cheats;

namespace BistroLane.Playtest;

/// <summary>The debug window, open on each of its tabs.</summary>
public static class CheatsTours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new(() => TestGame.In(PlaceId.Sandwich),
        [
            // As a tester first sees it, before any tab is chosen.
            ("cheats", OpenCheats),
            ("cheats-currency", game => ChooseTab(game, 0)),
            ("cheats-skins", game => ChooseTab(game, 1)),
            ("cheats-test", game => ChooseTab(game, 2)),
            ("cheats-task", game => ChooseTab(game, 3)),
            ("cheats-data", game => ChooseTab(game, 4)),
            ("cheats-clear", game => ChooseTab(game, 5)),
        ]),
    ];

    /// <summary>Presses the back-quote key, as a tester at a keyboard does.</summary>
    public static void OpenCheats(HeadlessGame game)
    {
        game.Platform.InputEvents.Enqueue(new KeyPressed(Key.BackQuote));
        game.Platform.InputEvents.Enqueue(new KeyReleased(Key.BackQuote));
        game.Run(seconds: 0.2f);
    }

    /// <summary>Drags the strip of tabs until the tab is in view, as it may not be in an upright window, and presses it.</summary>
    public static void ChooseTab(HeadlessGame game, int index)
    {
        var window = Cheats.Window;
        var tab = window.Tabs[index].Button!.Button;
        var strip = window.TabsScrollRect.Rect.ScreenRect;
        var at = tab.Rect.ScreenRect.Center;
        var overshoot = at.X < strip.Min.X ? strip.Min.X - at.X + 60
            : at.X > strip.Max.X ? strip.Max.X - at.X - 60
            : 0;
        if (overshoot != 0)
        {
            var from = new Vector2(strip.Center.X, strip.Center.Y);
            game.Pointer.Drag(from, from + new Vector2(overshoot, 0), frames: 20);
            game.Run(seconds: 0.5f);
        }

        game.Press(tab);
        game.Run(seconds: 0.5f);
    }
}
