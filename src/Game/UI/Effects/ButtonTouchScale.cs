/*
 * Shrinks an object while the owner's widget is pressed and gives it back its size on release. The
 * handlers are attached only between enabling and disabling, and the size noted at the press is
 * the one the release restores.
 */
using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.Effects;

/// <summary>Sinks a button a little while a finger holds it.</summary>
public sealed class ButtonTouchScale : Component
{
    private Vector3 _initialScale;
    private Widget? _widget;

    /// <summary>What shrinks. Unset, the button's own object.</summary>
    public SceneObject? ScaleObject { get; set; }

    public float TouchedScale { get; init; } = 0.97f;

    public void OnPointerDown()
    {
        // Noted afresh at each press, so a size changed between presses is kept.
        _initialScale = ScaleObject!.LocalScale;
        ScaleObject.LocalScale *= TouchedScale;
    }

    public void OnPointerUp() => ScaleObject!.LocalScale = _initialScale;

    protected override void OnCreate()
    {
        ScaleObject ??= Owner;
        // A zero scale at creation counts as one, so a release with no press before it cannot
        // shrink the object to nothing.
        _initialScale = ScaleObject.LocalScale == Vector3.Zero ? Vector3.One : ScaleObject.LocalScale;
    }

    protected override void OnEnable()
    {
        _widget = Owner.TryGet<Widget>();
        _widget?.Pressed += OnPointerDown;
        _widget?.Released += OnPointerUp;
    }

    protected override void OnDisable()
    {
        _widget?.Pressed -= OnPointerDown;
        _widget?.Released -= OnPointerUp;
    }
}
