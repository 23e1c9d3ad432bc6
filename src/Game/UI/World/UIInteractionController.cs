using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.World;

/// <summary>The ring that fills over a work place while it is used.</summary>
public sealed class UIInteractionController : Component
{
    public required Image SliderImage { get; init; }

    public required Color Green { get; init; }

    public required Color Red { get; init; }

    /// <param name="isRaw">False while something that is done is being overdone.</param>
    public void SetProgress(float progress, bool isRaw)
    {
        SliderImage.Color = isRaw ? Green : Red;
        SliderImage.FillAmount = progress;
    }
}
