using BistroLane.Engine.UI;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Cheats;

public sealed class CheatsToggle : UiComponent, ICheatsElement
{
    public required Toggle Toggle { get; init; }

    public required Label CaptionLabel { get; init; }

    public int MinPreferredWidth { get; init; } = 250;

    /// <summary>Kept for whoever asks; a toggle is never greyed out.</summary>
    public Func<bool>? IsEnabledCallback { get; set; }

    public UiRect RectTransform => Rect;

    UiRect? ICheatsElement.RectTransform => Rect;

    public void SetCaption(string caption)
    {
        CaptionLabel.Text = caption;
        SetWidth(GetWidth());
    }

    public void SetWidth(float width) => Rect.SetWidth(width);

    public float GetWidth() => MathF.Max(Cheats.CalcTextWidth(CaptionLabel.Text), MinPreferredWidth);
}
