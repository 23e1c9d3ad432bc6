namespace BistroLane.Engine.Timing;

/// <summary>Tasks that complete on the frame loop. A cancelled wait resumes its caller inside the cancelling call.</summary>
public static class Wait
{
    public static Task Seconds(float seconds, CancellationToken token = default) => On(Time.Game, seconds, token);

    public static Task RealSeconds(float seconds, CancellationToken token = default) => On(Time.Real, seconds, token);

    public static Task NextFrame(CancellationToken token = default) => On(Time.Real, 0, token);

    /// <summary>Asks now, and then once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default)
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled(token);
        if (condition())
            return Task.CompletedTask;

        var pending = new Pending(token);
        return pending.Until(Time.Real.Every(0, () => pending.CompleteIf(condition)));
    }

    /// <summary>Lets a task run on by itself. Its failure is logged; being cancelled is no failure.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    // Not async void: a test runner would wait for that to end, and some tasks never do.
    private static async Task Watch(Task task)
    {
        World.Current.Loop.ClaimThread();
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private static Task On(Clock clock, float seconds, CancellationToken token)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        var pending = new Pending(token);
        return pending.Until(clock.After(seconds, pending.Complete));
    }

    private sealed class Pending(CancellationToken token) : TaskCompletionSource
    {
        private Alarm? _alarm;
        private CancellationTokenRegistration _registration;

        public Task Until(Alarm alarm)
        {
            World.Current.Loop.ClaimThread();
            _alarm = alarm;
            _registration = token.UnsafeRegister(static pending => ((Pending)pending!).Cancel(), this);
            return Task;
        }

        public void Complete()
        {
            Release();
            TrySetResult();
        }

        public void CompleteIf(Func<bool> condition)
        {
            try
            {
                if (condition())
                    Complete();
            }
            catch (Exception exception)
            {
                Release();
                TrySetException(exception);
            }
        }

        private void Cancel()
        {
            Release();
            TrySetCanceled(token);
        }

        private void Release()
        {
            _alarm?.Dispose();
            _registration.Dispose();
        }
    }
}
