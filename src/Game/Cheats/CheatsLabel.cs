using BistroLane.Engine.UI;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Cheats;

/// <summary>Text in a row, fixed or asked for anew every frame.</summary>
public sealed class CheatsLabel : UiComponent, ICheatsElement
{
    public event Action? CaptionUpdated;

    public int MinPreferredWidth { get; init; } = 250;

    public required Label CaptionLabel { get; init; }

    /// <summary>The frame lines.</summary>
    public IReadOnlyList<Image> Bounds { get; init; } = [];

    public Func<string>? UpdateCallback { get; set; }

    public UiRect RectTransform => Rect;

    UiRect? ICheatsElement.RectTransform => Rect;

    public void SetCaption(string caption)
    {
        CaptionLabel.Text = caption;
        SetWidth(GetWidth());
    }

    public void SetBoundsVisible(bool visible)
    {
        foreach (var line in Bounds)
            line.Owner.Active = visible;
    }

    public void SetWidth(float width) => Rect.SetWidth(width);

    public float GetWidth() => MathF.Max(Cheats.CalcTextWidth(CaptionLabel.Text), MinPreferredWidth);

    protected override void OnFrame()
    {
        if (UpdateCallback?.Invoke() is not { } text || text == CaptionLabel.Text)
            return;

        SetCaption(text);
        CaptionUpdated?.Invoke();
    }
}
