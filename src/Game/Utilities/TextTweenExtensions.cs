using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Game.Utilities;

public static class TextTweenExtensions
{
    /// <summary>Pops the object in, up to the scale it has now.</summary>
    public static ValueTween DoScaleFromZero(this SceneObject target, float duration)
    {
        var scale = target.LocalScale;
        target.LocalScale = Vector3.Zero;
        return target.TweenScale(scale, duration);
    }

    /// <summary>Fades out, fades in with another picture, and holds that for <paramref name="duration"/>.</summary>
    public static Sequence DOSprite(this SpriteRenderer renderer, Sprite toSprite, float duration, float fadeDuration)
    {
        return Tween.Sequence(renderer)
            .Then(Fade(0))
            .Then(() => renderer.Sprite = toSprite)
            .Then(Fade(1))
            .Wait(duration);

        Tween Fade(float end) => Tween.To(renderer, () => renderer.Alpha, a => renderer.Alpha = a, end, fadeDuration);
    }

    /// <summary>Counts from one amount to another.</summary>
    public static void TweenText(this Label label, float startValue, float endValue, float duration)
    {
        label.Text = TextUtils.FormatShort(startValue);
        Tween.Progress(label, duration, Show).Eased(Ease.Linear);

        void Show(float t) => label.Text = TextUtils.FormatShort(Math.Round(double.Lerp(startValue, endValue, t)));
    }

    /// <summary>Types a text over the label's own.</summary>
    /// <param name="scramble">The characters that flicker in place of those not typed yet.</param>
    public static ValueTween DOText(this Label label, string text, float duration, string scramble = "")
    {
        var old = label.Text;
        return Tween.Progress(label, duration, t =>
        {
            var typed = (int)MathF.Round(text.Length * t);
            label.Text = text[..typed] + (scramble.Length > 0
                ? new string(Dice.Cosmetic.GetItems(scramble.AsSpan(), text.Length - typed))
                : old[(int)MathF.Round(old.Length * t)..]);
        });
    }
}
