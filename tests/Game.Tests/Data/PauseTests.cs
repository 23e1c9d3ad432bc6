/*
 * Checks that PauseController counts pause requests, so that the game resumes when the last one is
 * released, and that holds and subscriptions end without disturbing others.
 */
using BistroLane.Game.Data;

namespace BistroLane.Game.Tests.Data;

public sealed class PauseTests
{
    private readonly PauseController _pause = new();

    [Fact]
    public void The_game_resumes_at_the_last_release_and_a_stray_one_is_not_owed_back()
    {
        List<bool> heard = [];
        _pause.OnPause += heard.Add;

        foreach (var request in (bool[])[false, true, true, false])
            _pause.SetPause(request);
        Assert.True(_pause.IsPaused);

        _pause.SetPause(false);
        Assert.False(_pause.IsPaused);
        // Five requests are heard as four, since the release that still leaves one pause standing
        // raises no event.
        Assert.Equal([false, true, true, false], heard);
    }

    [Fact]
    public void A_hold_disposed_twice_does_not_release_another()
    {
        var (dialog, camera) = (_pause.Hold(), _pause.Hold());

        dialog.Dispose();
        dialog.Dispose();
        Assert.True(_pause.IsPaused);

        camera.Dispose();
        Assert.False(_pause.IsPaused);
    }

    [Fact]
    public void A_handler_hears_nothing_after_its_lifetime()
    {
        var (handler, lifetime) = (new PauseController(), new Lifetime());
        _pause.Subscribe(handler, lifetime);

        _pause.SetPause(true);
        lifetime.End();
        _pause.SetPause(false);

        // It heard the pause but not the release, so it is still paused.
        Assert.True(handler.IsPaused);
    }
}
