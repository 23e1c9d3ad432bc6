/*
 * Fills in a pooled money label, moves it, and returns it to the pool when the motion ends.
 * Initialize chooses between a short rise and a flight to a target, and PlayTextAnimation replaces
 * that motion with its own. The setters and both of these return the effect itself, so calls can
 * be chained. The tween in _move carries the return to the pool, so only one may be live at a
 * time; disabling kills it along with the punch.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Effects;

/// <summary>An amount of money that pops up on a screen and goes. It runs on real time, so no pause holds it.</summary>
public sealed class EffectMoney : UiComponent
{
    private Tween? _move;
    private Tween? _punch;

    public required Label TextMoney { get; init; }

    public required Image Icon { get; init; }

    /// <param name="finishPos">Where it flies to after a hop aside; without one it only rises a little.</param>
    public EffectMoney Initialize(double appendMoney, bool needText, SceneObject? finishPos)
    {
        TextMoney.Owner.Active = needText;
        if (needText)
            TextMoney.Text = TextUtils.FormatShort(appendMoney);

        // An earlier motion left running would reach its end during the new one and return the
        // effect to the pool too soon.
        _move?.Kill();
        if (finishPos is null)
        {
            _move = Owner.TweenPosition(Owner.Position + Vector3.Up * 0.5f, 1)
                .OnComplete(OnDespawn).InRealTime();
            return this;
        }

        var aside = Owner.Position + new Vector3(Dice.Cosmetic.Next(-300, 300), Dice.Cosmetic.Next(-100, 100), 0);
        // The second leg starts at the point where the first ends and reads the target's position
        // at every step, so it follows a target that moves. At t = 0.5 the effect is midway
        // between aside and wherever the target is then. Both legs together take 0.6 to 1.2 s.
        _move = Tween.Sequence(Owner)
            .Then(Owner.TweenPosition(aside, Dice.Cosmetic.Range(0.3f, 0.6f)).Eased(Ease.OutSine))
            .Then(Tween.To(
                    Owner,
                    () => 0f,
                    t => Owner.Position = Vector3.Lerp(aside, finishPos.Position, t),
                    1,
                    Dice.Cosmetic.Range(0.3f, 0.6f))
                .Eased(Ease.InSine))
            .OnComplete(OnDespawn)
            .InRealTime();
        return this;
    }

    public EffectMoney PlayTextAnimation()
    {
        // Ends the motion begun by Initialize, which would otherwise pull against this one and
        // despawn the effect on its own schedule.
        Kill();
        _punch = Owner.PunchScale(new Vector3(100), 0.5f, vibrato: 0, elasticity: 0).InRealTime();
        _move = Owner.TweenPosition(Owner.Position - Vector3.Up * 100, 1).Eased(Ease.OutQuart)
            .OnComplete(OnDespawn).InRealTime();
        return this;
    }

    public EffectMoney InitText(double appendMoney, string symbol)
    {
        // Replaces the text set by Initialize but does not switch the label on, so it shows only
        // if needText was true.
        TextMoney.Text = symbol + TextUtils.FormatShort(appendMoney);
        return this;
    }

    public EffectMoney SetTextColor(Color color)
    {
        TextMoney.Color = color;
        return this;
    }

    public EffectMoney SetIcon(bool visible)
    {
        Icon.Owner.Active = visible;
        return this;
    }

    public void OnDespawn() => Pool.Return(this);

    protected override void OnDisable() => Kill();

    private void Kill()
    {
        _move?.Kill();
        _punch?.Kill();
    }
}
