namespace BistroLane.Engine.Tweening;

/// <summary>What a tween belongs to: an object, a component or a lifetime. The default is nothing.</summary>
public readonly struct TweenTarget
{
    private readonly Lifetime? _lifetime;

    private TweenTarget(object key, Lifetime lifetime) => (Key, _lifetime) = (key, lifetime);

    internal object? Key { get; }

    internal Lifetime Lifetime => _lifetime ?? World.Current.Lifetime;

    public static implicit operator TweenTarget(SceneObject target) => new(target, target.Lifetime);

    public static implicit operator TweenTarget(Component target) => new(target, target.Lifetime);

    public static implicit operator TweenTarget(Lifetime target) => new(target, target);
}
