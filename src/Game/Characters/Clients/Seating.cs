using BistroLane.Engine.Animation;
using BistroLane.Engine.Navigation;
using BistroLane.Game.Interactions;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Characters.Clients;

/// <summary>Gets a client onto a chair and off it, or up to a desk. On a chair, nothing can push it.</summary>
public sealed class Seating : Component
{
    public const float HopSeconds = 0.35f;

    private const float HopHeight = 0.3f;
    private const float SideStep = 0.8f;

    private BaseInteraction? _place;
    private Vector3 _cameFrom;

    public required NavAgent Agent { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Carries the served dish, in front of the client.</summary>
    public required SceneObject Dish { get; init; }

    public required float TableHeight { get; init; }

    public required float DeskHeight { get; init; }

    /// <summary>On a chair or up at a desk, from the moment the client settles there until it gets up.</summary>
    public bool IsSettled => _place is not null;

    /// <summary>Where the walk to a place ends. For a table, that is the nearer open side of its chair.</summary>
    public Vector3 Approach(BaseInteraction place) => place switch
    {
        ClientTableInteraction table => Beside(table.SeatPoint),
        CashInteraction desk => desk.ClientPos.Position,
        _ => place.AiPosition.Position,
    };

    /// <summary>Does nothing for a client who is there already.</summary>
    public void Settle(BaseInteraction? place)
    {
        if (place == _place)
            return;

        (_place, _cameFrom) = (place, Owner.Position);
        if (place is ClientTableInteraction table)
        {
            Agent.Enabled = false;
            Animator.SetBool(AnimationsPrefsNames.IsSitting, true);
            Dish.LocalPosition = Dish.LocalPosition with { Y = TableHeight };
            Glide(table.SeatPoint.Position, table.SeatPoint.Rotation, HopHeight);
        }
        else if (place is CashInteraction desk)
        {
            Dish.LocalPosition = Dish.LocalPosition with { Y = DeskHeight };
            Glide(Owner.Position, desk.ClientPos.Rotation, 0);
        }
    }

    public void GetUp()
    {
        if (_place is ClientTableInteraction)
        {
            var outwards = Angles.Yaw(Angles.YawOf(_cameFrom - Owner.Position));
            Glide(_cameFrom, outwards, HopHeight).OnComplete(() => Agent.Enabled = true);
        }

        _place = null;
        Animator.SetBool(AnimationsPrefsNames.IsSitting, false);
    }

    protected override void OnEnable()
    {
        (_place, Agent.Enabled) = (null, true);
        Animator.SetBool(AnimationsPrefsNames.IsSitting, false);
    }

    protected override void OnDisable() => Owner.KillTweens();

    private Vector3 Beside(SceneObject seat)
    {
        var side = seat.Right * (Vector3.Dot(seat.Right, Owner.Position - seat.Position) < 0 ? -SideStep : SideStep);
        var isOpen = World.Navigation.NearestPoint(seat.Position + side, 0.1f) is not null;
        return seat.Position + (isOpen ? side : -side);
    }

    private Tween Glide(Vector3 end, Quaternion facing, float height)
    {
        var (start, faced) = (Owner.Position, Owner.Rotation);
        Owner.KillTweens();
        return Tween.Progress(Owner, HopSeconds, t =>
        {
            Owner.Position = Vector3.Lerp(start, end, t) + Vector3.Up * (4 * height * t * (1 - t));
            Owner.Rotation = Quaternion.Slerp(faced, facing, t);
        }).Eased(Ease.Linear);
    }
}
