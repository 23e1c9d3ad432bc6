/*
 * Checks that the open cheats window keeps key presses from the game, and that the same key works
 * again once it is closed. The tutorial finger serves as the sign of a first touch: it is there
 * until one counts.
 */
using BistroLane.Engine.Input;
using BistroLane.Game.Tutorials;
using BistroLane.Playtest;
using static BistroLane.Play.Tests.Cheats.CheatsHands;

namespace BistroLane.Play.Tests.Cheats;

/// <summary>In the kiosk before the first touch, where a stray key would also start the chef.</summary>
public sealed class CheatsKeyboardTests
{
    [Theory]
    [InlineData(Key.S)]
    [InlineData(Key.Left)]
    public void While_the_window_is_open_the_keys_neither_walk_the_cook_nor_count_as_a_first_touch(Key key)
    {
        using var game = new HeadlessGame();
        game.PassTitle();
        Open(game);
        Assert.NotNull(game.World.Find<TutorFingerController>());
        var start = game.Player.Position;

        game.Platform.InputEvents.Enqueue(new KeyPressed(key));
        game.Run(1.5f);
        Assert.True(Vector3.Distance(start, game.Player.Position) < 0.01f);
        Assert.NotNull(game.World.Find<TutorFingerController>());
        // The key is let go while the window is still open, so the press after closing is a new
        // one and not a key held over. The same call that opens the window closes it here.
        game.Platform.InputEvents.Enqueue(new KeyReleased(key));
        CheatsTours.OpenCheats(game);
        Assert.False(Window.IsShown);

        game.Platform.InputEvents.Enqueue(new KeyPressed(key));
        game.Run(1.5f);
        Assert.True(Vector3.Distance(start, game.Player.Position) > 0.3f);
        Assert.Null(game.World.Find<TutorFingerController>());
    }
}
