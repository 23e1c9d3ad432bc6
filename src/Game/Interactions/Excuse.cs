using BistroLane.Engine.UI;
using BistroLane.Game.UI.World;

namespace BistroLane.Game.Interactions;

/// <summary>Why a place turned the cook away, said over it once for each approach.</summary>
public sealed class Excuse(CanvasGroup? panel)
{
    /// <summary>Said, or no news, until the cook walks off or asks afresh.</summary>
    public bool IsSaid { get; private set; }

    public void Say()
    {
        if (IsSaid)
            return;

        IsSaid = true;
        panel?.Flash();
    }

    /// <summary>The place has just answered him, so what he holds now is no news.</summary>
    public void Answered() => IsSaid = true;

    public void Forget() => IsSaid = false;

    /// <summary>He has walked off: the next approach may be told again, and the notice fades.</summary>
    public void Leave()
    {
        IsSaid = false;
        panel?.Dismiss();
    }
}
