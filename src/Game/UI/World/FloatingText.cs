/*
 * Pops a text up by scale: it grows over 0.5 s, holds for 0.3 s and shrinks over 0.7 s, after
 * which the canvas is switched off. Enabling the component only resets it to hidden.
 */
using BistroLane.Engine.UI;

namespace BistroLane.Game.UI.World;

/// <summary>A text that pops up in the world for a moment.</summary>
public sealed class FloatingText : Component
{
    private Tween? _sequence;

    public required Label Text { get; init; }

    public required SceneObject AnimatingObject { get; init; }

    public required Canvas Canvas { get; init; }

    public void ShowAnimation(string newText)
    {
        Text.Text = newText;
        // A repeat call must end the earlier sequence, whose last step would switch the canvas off
        // under the new text.
        _sequence?.Kill();
        Canvas.Enabled = true;
        _sequence = Tween.Sequence(this)
            .Then(AnimatingObject.TweenScale(1, 0.5f))
            .Wait(0.3f)
            .Then(AnimatingObject.TweenScale(0, 0.7f))
            .OnComplete(() => Canvas.Enabled = false);
    }

    protected override void OnEnable()
    {
        AnimatingObject.LocalScale = Vector3.Zero;
        Canvas.Enabled = false;
    }
}
