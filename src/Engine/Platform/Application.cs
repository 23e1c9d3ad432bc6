namespace BistroLane.Engine.Platform;

/// <summary>What the host tells the game about the process, and what the game asks of it in return.</summary>
public sealed class Application
{
    public event Action<bool>? FocusChanged;

    public event Action<bool>? PauseChanged;

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Frames a second, or -1 for no cap.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Level 1 has shadows and anti-aliasing; level 0 is the cheap one.</summary>
    public int QualityLevel { get; set; } = 1;

    public bool KeepScreenAwake { get; set; }

    /// <summary>Whether a text field is taking keys, so that the host should deliver typed text.</summary>
    public bool WantsText { get; set; }

    public void Quit() => QuitRequested = true;

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        FocusChanged.RaiseGuarded(hasFocus);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        PauseChanged.RaiseGuarded(paused);

        // Last, because the listeners may still change settings.
        if (paused)
            World.Current.Settings.Save();
    }
}
