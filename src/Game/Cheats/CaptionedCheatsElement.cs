/*
 * Derives an element's natural width from its caption's length, not from its rectangle, so the
 * width a row was stretched to does not feed into the next layout.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Cheats;

/// <summary>An element as wide as its caption, and never narrower than its minimum.</summary>
public abstract class CaptionedCheatsElement(int minPreferredWidth) : UiComponent, ICheatsElement
{
    public required Label CaptionLabel { get; init; }

    public int MinPreferredWidth { get; init; } = minPreferredWidth;

    public UiRect RectTransform => Rect;

    UiRect? ICheatsElement.RectTransform => Rect;

    public void SetCaption(string caption)
    {
        CaptionLabel.Text = caption;
        SetWidth(GetWidth());
    }

    public void SetWidth(float width) => Rect.SetWidth(width);

    /// <summary>
    /// Eight characters at 30 each ask for 240, while six ask for 180 and get a minimum of 200
    /// instead.
    /// </summary>
    public float GetWidth() => MathF.Max(Cheats.CalcTextWidth(CaptionLabel.Text), MinPreferredWidth);
}
