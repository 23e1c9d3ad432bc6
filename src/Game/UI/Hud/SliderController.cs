/*
 * Glides the slider to each new value in a tenth of a second, ending the previous glide so that
 * two never compete.
 */
using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.Hud;

/// <summary>Shows how far a mini-game has come.</summary>
public sealed class SliderController : Component
{
    public required Slider Slider { get; init; }

    public void UpdateProgress(float value)
    {
        Slider.KillTweens();
        Tween.To(Slider, () => Slider.Value, shown => Slider.Value = shown, value, 0.1f);
    }
}
