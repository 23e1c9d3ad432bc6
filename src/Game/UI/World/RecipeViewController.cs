/*
 * Shows a client's recipe and mood in a bubble whose visibility is its scale. Activate grows it
 * and Deactivate shrinks it while a pooled particle burst plays in its place. ChangeMoodIcon
 * stores the sprite that the next burst will show, so it has to come before Deactivate.
 */
using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Characters.Clients;

namespace BistroLane.Game.UI.World;

/// <summary>The order bubble above a client.</summary>
public sealed class RecipeViewController : Component
{
    public const float ShownScale = 0.5f;

    private const float BurstSeconds = 2;

    private Sprite? _mood;

    public required Image IconFill { get; init; }

    public required RecipePicture IconRecipe { get; init; }

    public required Image IconClientMood { get; init; }

    public required Template<ParticleSystem> TipsEffect { get; init; }

    public void Init(ClientController client) => IconRecipe.Show(client.CurrentRecipe!);

    /// <param name="moodTexture">What the bubble bursts into; the face itself when there is none.</param>
    public void ChangeMoodIcon(Sprite? moodIcon, Sprite? fillIcon, Texture? moodTexture)
    {
        IconClientMood.Sprite = moodIcon;
        IconFill.Sprite = fillIcon;
        _mood = moodTexture is null ? moodIcon : new Sprite(moodTexture);
    }

    /// <param name="percent">The share of the mood's patience that is left, from 0 to 1.</param>
    public void UpdateSlider(float percent) => IconFill.FillAmount = percent;

    public void Activate() => ScaleTo(ShownScale, 0.5f);

    public void Deactivate()
    {
        var burst = Pool.Take(TipsEffect, position: Owner.Position, rotation: Quaternion.Identity);
        if (_mood is not null)
            burst.Effect = burst.Effect with { Sprites = [_mood] };
        burst.Play();
        // Bound to the burst's lifetime and not the bubble's, as the burst outlasts the quarter of
        // a second in which the bubble shrinks.
        Time.After(BurstSeconds, () => Pool.Return(burst), burst.Lifetime);
        ScaleTo(0, 0.25f);
    }

    /// <summary>
    /// Hides the bubble at once, without a burst; a running tween is killed first, or it would
    /// scale the bubble up again.
    /// </summary>
    public void ForceHide()
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector3.Zero;
    }

    protected override void OnDisable() => Owner.KillTweens();

    private void ScaleTo(float scale, float seconds)
    {
        // One scale tween at a time: a Deactivate during the growth shrinks from the size reached
        // so far.
        Owner.KillTweens();
        Owner.TweenScale(scale, seconds);
    }
}
