using R3;

namespace BistroLane.Game.Data;

/// <summary>Stops the simulation, though not the clock, while anything that covers the play holds a request.</summary>
public sealed class PauseController : IPauseHandler
{
    private int _requestToPause;

    /// <summary>True for every request; false for every release that leaves none held.</summary>
    public event Action<bool>? OnPause;

    public bool IsPaused => _requestToPause > 0;

    /// <summary>Makes a request, or releases one.</summary>
    public void SetPause(bool isPaused)
    {
        _requestToPause = Math.Max(0, _requestToPause + (isPaused ? 1 : -1));
        if (isPaused || !IsPaused)
            OnPause?.Invoke(isPaused);
    }

    /// <summary>Makes a request that is released once, however often it is disposed.</summary>
    public IDisposable Hold()
    {
        SetPause(true);
        return Disposable.Create(() => SetPause(false));
    }

    public void Subscribe(IPauseHandler handler) => OnPause += handler.SetPause;

    /// <summary>Subscribes until the lifetime ends.</summary>
    public void Subscribe(IPauseHandler handler, Lifetime lifetime)
    {
        Subscribe(handler);
        lifetime.OnEnd(() => UnSubscribe(handler));
    }

    public void UnSubscribe(IPauseHandler handler) => OnPause -= handler.SetPause;
}
