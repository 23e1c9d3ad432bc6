/*
 * Tests the signal bus: plain subscriptions, one-time handlers and awaitable waits, all on the bus
 * taken from the running world's scope. Fire delivers to subscribers first and then resumes the
 * waits, before it returns. Tests collect what was heard in _heard, so the order of its entries is
 * the order of delivery.
 */
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Tests.Framework;

public sealed class SignalBusTests : IDisposable
{
    private readonly FrameworkRun _run = new FrameworkRun().Start();
    private readonly List<string> _heard = [];

    private SignalBus Bus => _run.World.Scope.Resolve<SignalBus>();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Compares the public types in the signals' namespace with those declared on the bus, so a
    /// signal added without a declaration fails here.
    /// </summary>
    [Fact]
    public void Every_signal_is_declared() => Assert.Equal(
        typeof(LevelStartedSignal).Assembly.ExportedTypes
            .Where(type => type.Namespace == typeof(LevelStartedSignal).Namespace).Select(type => type.Name).Order(),
        Bus.DeclaredTypes.Select(type => type.Name).Order());

    [Fact]
    public void Subscribers_hear_in_order_then_waits_resume_and_changes_during_a_delivery_are_respected()
    {
        // Registered before the subscribers, yet heard after them.
        Listen("wait").Forget();
        Bus.Subscribe<MakeStepTaskSignal>(First);
        Bus.Subscribe<MakeStepTaskSignal>(Dropped);
        Bus.Subscribe<MakeStepTaskSignal>(signal => _heard.Add($"last {signal.CountStepPlayer}"));

        // During this delivery First removes itself and Dropped, which is skipped although its
        // turn had not come. The handler and the wait that First adds miss signal 1 and hear only
        // signal 2.
        Bus.Fire(new MakeStepTaskSignal(1));
        Bus.Fire(new MakeStepTaskSignal(2));

        Assert.Equal(["last 1", "wait 1", "last 2", "added 2", "late wait 2"], _heard);

        void First(MakeStepTaskSignal signal)
        {
            Bus.Unsubscribe<MakeStepTaskSignal>(First);
            Bus.Unsubscribe<MakeStepTaskSignal>(Dropped);
            Bus.Subscribe<MakeStepTaskSignal>(next => _heard.Add($"added {next.CountStepPlayer}"));
            Listen("late wait").Forget();
        }

        void Dropped(MakeStepTaskSignal signal) => _heard.Add("dropped");

        // An async method runs up to its first await at once, so the wait is registered by the
        // time Listen returns.
        async Task Listen(string name) =>
            _heard.Add($"{name} {(await Bus.WaitForSignalAsync<MakeStepTaskSignal>(default)).CountStepPlayer}");
    }

    [Fact]
    public void Waits_take_the_first_match_or_end_with_their_token_or_their_predicates_failure()
    {
        var lifetime = new Lifetime();
        var third = Bus.WaitForSignalAsync<MakeStepTaskSignal>(signal => signal.CountStepPlayer == 3, lifetime.Token);
        // The exception from the predicate ends up in this task; Fire does not throw it.
        var faulty = Bus.WaitForSignalAsync<MakeStepTaskSignal>(_ => throw new FormatException(), lifetime.Token);
        var either = Bus.WaitForAnySignalAsync<OpenDoorWithKey, MakeStepTaskSignal>(lifetime.Token);
        // Neither type is fired, so only the end of the lifetime finishes this wait, as cancelled.
        var neither = Bus.WaitForAnySignalAsync<OpenDoorWithKey, CloseDialogCook>(lifetime.Token);
        // Signal 1 fails the condition and does not use up the handler; 2 passes and removes it,
        // so 3 is not heard.
        Bus.OnlyOnceOn<MakeStepTaskSignal>(signal => _heard.Add($"{signal.CountStepPlayer}"), s => s.CountStepPlayer > 1);

        Bus.Fire(new MakeStepTaskSignal(1));
        Assert.Equal((false, true, true), (third.IsCompleted, faulty.IsFaulted, either.IsCompletedSuccessfully));

        Bus.Fire(new MakeStepTaskSignal(2));
        Bus.Fire(new MakeStepTaskSignal(3));
        lifetime.End();

        Assert.Equal((true, true), (third.IsCompletedSuccessfully, neither.IsCanceled));
        // A token that has already ended gives a cancelled task straight away.
        Assert.True(Bus.WaitForSignalAsync<CloseDialogCook>(lifetime.Token).IsCanceled);
        Assert.Equal(["2"], _heard);
    }
}
