using BistroLane.Game.Data;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Tutorials;

/// <summary>Plays numbered steps one after another, and owns the run's cancellation.</summary>
public abstract class TutorialStateMachine : TutorialBase
{
    private CancellationTokenSource? _token;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    [Inject] protected SessionDataManager SessionDataManager { get; private set; } = null!;

    [Inject] protected PauseController PauseController { get; private set; } = null!;

    /// <summary>Ends quietly when cancelled; any other failure ends it too, with that failure.</summary>
    public override async Task RunAsync(int curStep)
    {
        // A former run's source is dropped, not cancelled: it has ended already.
        _token = new CancellationTokenSource();
        var token = _token.Token;
        var task = GetStateTask(curStep, token);
        while (task is not null)
        {
            try
            {
                await task;
            }
            catch (OperationCanceledException)
            {
                return;
            }

            curStep++;

            // Begun at once, so that the next step's first actions fall in the frame the last one ended.
            task = GetStateTask(curStep, token);
            await Wait.NextFrame();
        }
    }

    /// <summary>Starts the step with that index, or gives null when there is none.</summary>
    public abstract Task? GetStateTask(int state, CancellationToken token);

    public void Construct() => SignalBus.Subscribe<CancelTutorTokenSignal>(CancelTask);

    public void Deconstruct()
    {
        _token?.Cancel();
        SignalBus.Unsubscribe<CancelTutorTokenSignal>(CancelTask);
    }

    public void CancelTask() => _token?.Cancel();

    private void CancelTask(CancelTutorTokenSignal _) => CancelTask();
}
