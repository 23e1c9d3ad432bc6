/*
 * Checks how game time, real time, tasks and routines go forward with the world's ticks. TestWorld
 * drives the clock by hand, so seconds pass only through Run, Step or Tick and the expected counts
 * are exact. The static Time, Wait and Routine are used directly and follow the world that the
 * test has set up.
 */
using R3;

namespace BistroLane.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Stopping_game_time_holds_back_everything_but_real_time()
    {
        var (alarms, ticks, steps) = (0, 0, 0);
        Time.Every(1, () => alarms++);
        // Interval is given no time provider, so it shows that R3's default one stops with the
        // game as well.
        Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => ticks++);
        Observable.EveryUpdate(Time.PhysicsSteps).Subscribe(_ => steps++);
        var (game, real) = (Wait.Seconds(1), Wait.RealSeconds(1));

        Time.Scale = 0;
        _test.Run(5);
        Assert.Equal((0, 0, 0, false, true), (alarms, ticks, steps, game.IsCompleted, real.IsCompleted));

        Time.Scale = 1;
        _test.Run(100);
        // Physics runs at 50 steps a second, so 100 seconds make 5000. The five seconds at scale 0
        // add nothing to any count.
        Assert.Equal((100, 100, 5000, true), (alarms, ticks, steps, game.IsCompleted));
    }

    [Fact]
    public void A_hitch_is_not_caught_up_with()
    {
        _test.World.Tick(30);

        // A tick of 30 seconds moves game time by 0.1 only, while real time takes the whole 30.
        Assert.Equal((0.1, 30), (Math.Round(Time.Now, 3), Time.Real.Now));
    }

    [Fact]
    public void A_task_resumes_inside_the_tick_or_the_cancellation_and_only_failures_are_logged()
    {
        var lifetime = new Lifetime();
        var trace = new List<string>();
        Steps().Forget();
        Fail().Forget();

        _test.Step();
        Assert.Equal(["next frame"], trace);

        // No step follows before the check, so the finally block of Steps has to run inside End
        // itself.
        lifetime.End();
        Assert.Equal(["next frame", "cleaned up"], trace);
        // Single also proves that the cancelled task logged nothing: the one error is the
        // exception from Fail.
        Assert.Contains("burnt", Assert.Single(_test.Platform.Log.TakeErrors()));

        async Task Steps()
        {
            try
            {
                await Wait.NextFrame(lifetime.Token);
                trace.Add("next frame");
                await Wait.Until(() => false, lifetime.Token);
            }
            finally
            {
                trace.Add("cleaned up");
            }
        }

        static async Task Fail()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("burnt");
        }
    }

    [Fact]
    public void A_routine_begins_at_once_keeps_its_waits_and_ends_with_its_lifetime()
    {
        var lifetime = new Lifetime();
        var times = new List<double>();
        Routine.Start(Steps(), lifetime);

        _test.Run(1.7f);
        lifetime.End();
        // The waits double, so a fourth entry would come at 3.5 seconds; running on to 6.7 shows
        // that the ended lifetime prevented it.
        _test.Run(5);

        Assert.Equal([0, 0.5, 1.5], times);

        IEnumerable<float> Steps()
        {
            for (var wait = 0.5f; ; wait *= 2)
            {
                // The first entry is 0 because the routine runs up to its first yield inside
                // Start, before any time has passed.
                times.Add(Math.Round(Time.Now, 3));
                yield return wait;
            }
        }
    }
}
