using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Hud;

/// <summary>A row of pooled tickets that grow in and shrink out.</summary>
public abstract class OrderStrip : Component
{
    private const float Seconds = 0.5f;

    /// <summary>Its layout should go by its children's scale, so that the row glides.</summary>
    public required SceneObject OrdersParent { get; init; }

    protected static void ShrinkOut(Component ticket, Action? onGone = null)
    {
        ticket.Owner.KillTweens();
        ticket.Owner.TweenScale(0, Seconds).OnComplete(() =>
        {
            onGone?.Invoke();
            Pool.Return(ticket);
        });
    }

    protected T GrowIn<T>(Template<T> template)
        where T : Component
    {
        var ticket = Pool.Take(template, OrdersParent);
        ticket.Owner.DoScaleFromZero(Seconds);
        return ticket;
    }
}
