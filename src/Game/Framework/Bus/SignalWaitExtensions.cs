/*
 * Builds one-shot waits on the bus's list of callbacks for a signal type. A wait adds its Hear
 * callback to that list and takes it out again when it ends. The task-returning methods end in
 * SignalWait, which is its own task source, while OnlyOnceOn keeps its state in a closure.
 */
namespace BistroLane.Game.Framework.Bus;

/// <summary>Waits for a signal fired after the call. The waiting code resumes inside the firing call.</summary>
public static class SignalWaitExtensions
{
    extension(SignalBus bus)
    {
        public Task<T> WaitForSignalAsync<T>(CancellationToken token)
            where T : struct => bus.WaitForSignalAsync<T>(static _ => true, token);

        public Task<T> WaitForSignalAsync<T>(Func<T, bool> predicate, CancellationToken token)
            where T : struct => new SignalWait<T>(bus.WaitsFor<T>(), predicate, token).Task;

        public async Task WaitForAnySignalAsync<T1, T2>(CancellationToken token)
            where T1 : struct
            where T2 : struct
        {
            // Awaiting the winner passes its cancellation on.
            await await Task.WhenAny(bus.WaitForSignalAsync<T1>(token), bus.WaitForSignalAsync<T2>(token));
        }

        /// <summary>Runs the action for the first matching signal. There is no way to call it off.</summary>
        public SignalBus OnlyOnceOn<T>(Action<T> action, Func<T, bool>? predicate = null)
            where T : struct
        {
            var waits = bus.WaitsFor<T>();
            waits.Add(Hear);
            return bus;

            void Hear(T signal)
            {
                // Without a predicate the left side is null, which is not false, so the first
                // signal matches.
                if (predicate?.Invoke(signal) == false)
                    return;

                // Removed before the action runs, so an action that fires the same signal does not
                // set itself off again.
                waits.Remove(Hear);
                action(signal);
            }
        }

        public SignalBus OnlyOnceOn<T>(Action action, Func<T, bool>? predicate = null)
            where T : struct => bus.OnlyOnceOn(_ => action(), predicate);
    }

    private sealed class SignalWait<T> : TaskCompletionSource<T>
    {
        private readonly LiveList<Action<T>> _waits;
        private readonly Func<T, bool> _predicate;
        private readonly CancellationTokenRegistration _registration;

        public SignalWait(LiveList<Action<T>> waits, Func<T, bool> predicate, CancellationToken token)
        {
            _waits = waits;
            _predicate = predicate;
            // Added before the token is registered. With a token that is already cancelled,
            // Register calls back at once, inside this constructor, and Release must find the
            // callback in the list to take it out. The registration is still its default then, and
            // disposing that does nothing.
            waits.Add(Hear);
            _registration = token.Register(() => Release().TrySetCanceled(token));
        }

        private void Hear(T signal)
        {
            try
            {
                if (_predicate(signal))
                    Release().TrySetResult(signal);
            }
            catch (Exception exception)
            {
                // A predicate that throws ends the wait, and the exception reaches the waiting
                // code through the task.
                Release().TrySetException(exception);
            }
        }

        /// <summary>
        /// Runs before the task completes, because completing it may resume the waiting code on the
        /// spot. By then the wait has left the list and let go of the token.
        /// </summary>
        private SignalWait<T> Release()
        {
            _waits.Remove(Hear);
            _registration.Dispose();
            return this;
        }
    }
}
