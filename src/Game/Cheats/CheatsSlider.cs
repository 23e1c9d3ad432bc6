/*
 * Shows a captioned slider with its current number beside it and passes its changes on. OnCreate
 * hooks the slider, whose changes then run through OnValueChanged, which refreshes the text before
 * raising ValueChanged. Configure sets range and value, while the caption drives the width asked
 * for.
 */
using System.Globalization;
using BistroLane.Engine.UI;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Cheats;

public sealed class CheatsSlider : UiComponent, ICheatsElement
{
    /// <summary>The room of the value's text beside the caption.</summary>
    private const float ValueWidth = 150;

    public event Action<float>? ValueChanged;

    public required Label CaptionLabel { get; init; }

    public required Slider Slider { get; init; }

    public required Label ValueText { get; init; }

    public int MinimalSliderWidth { get; init; } = 400;

    public UiRect RectTransform => Rect;

    UiRect? ICheatsElement.RectTransform => Rect;

    public void SetCaption(string caption)
    {
        CaptionLabel.Text = caption;
        // The caption must already be set, as GetWidth measures it.
        SetWidth(GetWidth());
    }

    public void Configure(bool onlyWhole, float min, float max, float value)
    {
        Slider.WholeNumbers = onlyWhole;
        Slider.MinValue = min;
        Slider.MaxValue = max;
        Slider.Value = value;

        // Before the slider is in the world its change goes unheard, and the text must still show it.
        ShowValue(Slider.Value);
    }

    public void SetWidth(float width) => Rect.SetWidth(width);

    /// <summary>
    /// By default a caption 100 wide asks for 100 + 150 + 400 = 650.
    /// </summary>
    public float GetWidth() => Cheats.CalcTextWidth(CaptionLabel.Text) + ValueWidth + MinimalSliderWidth;

    public void OnValueChanged(float newValue)
    {
        ShowValue(newValue);
        ValueChanged?.Invoke(newValue);
    }

    protected override void OnCreate() => Slider.ValueChanged += OnValueChanged;

    /// <summary>
    /// Reads WholeNumbers, so Configure sets that first; 2.5 shows as 2.50 when fractions are
    /// allowed, with a point in every locale.
    /// </summary>
    private void ShowValue(float value) => ValueText.Text =
        string.Format(CultureInfo.InvariantCulture, Slider.WholeNumbers ? "{0:0.}" : "{0:0.00}", value);
}
