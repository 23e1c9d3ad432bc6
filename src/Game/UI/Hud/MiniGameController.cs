/*
 * Passes clicks on the exit button on as an event of its own while enabled; without a listener a
 * click does nothing.
 */
using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.Hud;

/// <summary>The way out of a mini-game.</summary>
public sealed class MiniGameController : Component
{
    public event Action? ExitButtonClick;

    public required Button ExitButton { get; init; }

    protected override void OnEnable() => ExitButton.Clicked += Exit;

    protected override void OnDisable() => ExitButton.Clicked -= Exit;

    private void Exit() => ExitButtonClick?.Invoke();
}
