/*
 * A captioned button whose usability is asked for anew each frame, so a changed condition shows
 * without any event.
 */
using BistroLane.Engine.UI;

namespace BistroLane.Game.Cheats;

public sealed class CheatsButton() : CaptionedCheatsElement(minPreferredWidth: 200)
{
    public required Button Button { get; init; }

    /// <summary>When null, the button is always usable.</summary>
    public Func<bool>? IsEnabledCallback { get; set; }

    protected override void OnFrame() => Button.Interactable = IsEnabledCallback?.Invoke() ?? true;
}
