using BistroLane.Engine.UI;

namespace BistroLane.Game.UI;

/// <summary>Makes the button on its object squash under a finger, swell under the mouse and grey out.</summary>
public sealed class ButtonLook : Component
{
    private const float Speed = 18;
    private const float DisabledAlpha = 0.8f;

    private static readonly Vector3 Squashed = new(0.96f, 0.88f, 1);
    private static readonly Vector3 Swollen = new(1.04f, 1.04f, 1);

    private Button _button = null!;

    /// <summary>On a child, which leaves the button's own scale free for tweens.</summary>
    public required Image Face { get; init; }

    /// <summary>Stands in for the face while the button is not interactable.</summary>
    public required Image DisabledFace { get; init; }

    /// <summary>The caption and icon.</summary>
    public required CanvasGroup Content { get; init; }

    protected override void OnCreate()
    {
        _button = Owner.Get<Button>();

        // At once, because a tap can be over within a single frame.
        _button.Pressed += () => Face.Owner.LocalScale = Squashed;
    }

    protected override void OnEnable() => Show(1);

    // Real time, since most dialogs pause the game.
    protected override void OnLateFrame() => Show(1 - MathF.Exp(-Speed * Time.Real.Delta));

    private void Show(float blend)
    {
        Face.Enabled = _button.Interactable;
        DisabledFace.Enabled = !_button.Interactable;
        Content.Alpha = _button.Interactable ? 1 : DisabledAlpha;

        var scale = _button.State switch
        {
            WidgetState.Pressed => Squashed,
            WidgetState.Hovered => Swollen,
            _ => Vector3.One,
        };
        var next = Vector3.Lerp(Face.Owner.LocalScale, scale, blend);
        Face.Owner.LocalScale = Vector3.Distance(next, scale) < 0.001f ? scale : next;
    }
}
