using BistroLane.Playtest;
using BistroLane.Playtest.Commands;

namespace BistroLane.Game.Tests.Playing;

/// <summary>What the bench counts as a frame, and as what a frame allocates.</summary>
public sealed class FrameMeterTests
{
    private const int Litter = 1000;

    [Fact]
    public void Every_frame_counts_whoever_steps_it_with_what_the_game_allocates_in_it_and_nothing_between()
    {
        using var game = TestGame.In(PlaceId.Kiosk);
        game.World.Spawn(new SceneObject("Litterbug")).Add(new Litterbug());
        game.Run(1);
        var played = game.Played;
        using var meter = new FrameMeter(game, timed: 10);

        // The autopilot waits and presses by stepping the game itself, and looks about in between.
        game.Pointer.Click(new Vector2(5, 5));
        game.Wait(() => false, seconds: 0.5f);
        for (var i = 0; i < 30; i++)
        {
            GC.KeepAlive(new byte[100_000]);
            game.Step();
        }

        Assert.Equal((int)Math.Round((game.Played - played) / HeadlessGame.Frame), meter.Frames);
        Assert.Equal(10, meter.Times.Length);
        Assert.InRange(meter.AllocatedBytes, meter.Frames * Litter, meter.Frames * (Litter + 200));
    }

    private sealed class Litterbug : Component
    {
        public byte[]? Dropped { get; private set; }

        protected override void OnFrame() => Dropped = new byte[Litter];
    }
}
