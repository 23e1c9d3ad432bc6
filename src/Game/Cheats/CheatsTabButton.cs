/*
 * Carries the caption and button that CheatsWindow fills and hooks per tab.
 */
using BistroLane.Engine.UI;

namespace BistroLane.Game.Cheats;

public sealed class CheatsTabButton : UiComponent
{
    public required Label CaptionText { get; init; }

    public required Button Button { get; init; }
}
