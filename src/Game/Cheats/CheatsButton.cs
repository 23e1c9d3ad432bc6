using BistroLane.Engine.UI;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Cheats;

public sealed class CheatsButton : UiComponent, ICheatsElement
{
    public required Label CaptionLabel { get; init; }

    public required Button Button { get; init; }

    public int MinPreferredWidth { get; init; } = 200;

    /// <summary>When null, the button is always usable.</summary>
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

    protected override void OnFrame() => Button.Interactable = IsEnabledCallback?.Invoke() ?? true;
}
