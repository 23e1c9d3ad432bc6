namespace BistroLane.Engine.Tweening;

/// <summary>Moves one value along an easing curve, out-quad unless told otherwise.</summary>
public sealed class ValueTween : Tween
{
    private readonly Action? _begin;
    private readonly Action<float> _apply;
    private Easing _easing = Ease.OutQuad;

    internal ValueTween(TweenTarget target, float seconds, Action? begin, Action<float> apply)
        : base(target)
    {
        Seconds = MathF.Max(0, seconds);
        _begin = begin;
        _apply = apply;
    }

    protected override float Seconds { get; }

    public ValueTween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    /// <summary>Goes there and back again; each way is one leg.</summary>
    public Tween PingPong(int legs = Forever) => Mirrored(legs);

    protected override void Begin() => _begin?.Invoke();

    protected override void Show(float share) => _apply(share >= 1 ? 1 : _easing(share));
}
