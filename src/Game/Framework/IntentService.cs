namespace BistroLane.Game.Framework;

/// <summary>Turns what happens to the application into events for the services.</summary>
public sealed class IntentService : Component
{
    public event Action<bool>? OnFocusChanged;

    public event Action<bool>? OnPauseChanged;

    public event Action? CoreDestroy;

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

    private void RelayPause(bool paused) => OnPauseChanged.RaiseGuarded(paused);
}
