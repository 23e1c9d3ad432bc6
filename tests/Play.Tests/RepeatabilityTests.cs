/*
 * Plays the same seeded game with drags drawn from a numbered random source, and compares the
 * place and running state of all components at the end.
 */
using BistroLane.Playtest;

namespace BistroLane.Play.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public void The_same_seed_and_input_end_in_the_same_state()
    {
        Assert.Equal(Play(input: 1), Play(input: 1));
        // Different drags must end differently, or the equality above could come from input that
        // does nothing.
        Assert.NotEqual(Play(input: 1), Play(input: 2));
    }

    private static List<(string, Matrix4x4, bool)> Play(int input)
    {
        using var game = new HeadlessGame(seed: 7);
        game.PassTitle();
        var hand = new Random(input);
        Vector2 Somewhere() => new Vector2(hand.NextSingle(), hand.NextSingle()) * game.Platform.ScreenSize;
        for (var drag = 0; drag < 40; drag++)
            game.Pointer.Drag(Somewhere(), Somewhere(), frames: 45);

        Assert.Empty(game.Platform.Log.Errors);
        return [.. game.World.FindAll<Component>(includeInactive: true)
            .Select(each => (each.Owner.ToString(), each.Owner.LocalToWorld, each.IsRunning))];
    }
}
