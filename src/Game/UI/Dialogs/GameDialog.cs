using BistroLane.Game.Data;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>A dialog that pops in, and may keep the game paused for as long as it is open.</summary>
public abstract class GameDialog : DialogView
{
    private const float PopSeconds = 0.25f;

    [Inject] private readonly PauseController _pauseController = null!;

    /// <summary>What pops in: everything but the backdrop.</summary>
    public required SceneObject Panel { get; init; }

    protected virtual bool PausesGame => false;

    public sealed override void Show()
    {
        if (Visible)
            return;

        base.Show();
        if (PausesGame)
            _pauseController.Hold().EndWith(WhileEnabled);
        Panel.DoScaleFromZero(PopSeconds);
        OnShow();
    }

    /// <summary>Fills the dialog in. Whatever is tied to <see cref="Component.WhileEnabled"/> ends when it closes.</summary>
    protected abstract void OnShow();
}
