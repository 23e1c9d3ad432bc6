using BistroLane.Engine.UI;

namespace BistroLane.Game.Utilities;

/// <summary>Slides the knob of an on-off switch, and fills the track behind it.</summary>
public sealed class CustomToggleExtension : Component
{
    public required Image FillingImage { get; init; }

    /// <summary>Its local X counts from the filling's left edge.</summary>
    public required UiRect Handle { get; init; }

    public bool Inverse { get; init; }

    /// <summary>How far the knob goes past either end.</summary>
    public float AdditionalXAxisOffset { get; init; }

    public void SwitchToggle(bool isOn, float duration)
    {
        var showsOn = isOn != Inverse;
        var margin = Handle.SizeDelta.X / 2 - AdditionalXAxisOffset;
        var x = showsOn ? FillingImage.Rect.SizeDelta.X - margin : margin;

        this.KillTweens();
        Tween.To(this, () => Handle.Owner.LocalPosition.X, Handle.SetLocalX, x, duration);
        Tween.To(this, () => FillingImage.FillAmount, to => FillingImage.FillAmount = to, showsOn ? 1 : 0, duration);
    }
}
