namespace BistroLane.Game.Framework;

/// <summary>Turns what happens to the application into events for the services.</summary>
public sealed class IntentService : Component
{
    public event Action<bool>? OnFocusChanged;

    public event Action<bool>? OnPauseChanged;

    public event Action? CoreDestroy;

    private event Action? Pausing;

    /// <summary>A last chance to change the models, which are written when the application pauses.</summary>
    public void BeforePause(Action listener, Lifetime lifetime)
    {
        Pausing += listener;
        lifetime.OnEnd(() => Pausing -= listener);
    }

    protected override void OnCreate()
    {
        World.Application.FocusChanged += RelayFocus;
        World.Application.PauseChanged += RelayPause;
    }

    protected override void OnDestroy()
    {
        World.Application.FocusChanged -= RelayFocus;
        World.Application.PauseChanged -= RelayPause;
        CoreDestroy?.Invoke();
    }

    private void RelayFocus(bool hasFocus) => OnFocusChanged.RaiseGuarded(hasFocus);

    private void RelayPause(bool paused)
    {
        if (paused)
            Pausing.RaiseGuarded();
        OnPauseChanged.RaiseGuarded(paused);
    }
}
