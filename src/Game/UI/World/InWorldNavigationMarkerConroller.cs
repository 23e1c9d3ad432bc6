/*
 * Runs the arrow as a small state machine on the base class's navigation tick. Init parents it to
 * the player, and each tick picks the player or the target as the goal by the box test. When the
 * goal differs from _currentParent, StartFlight frees the arrow into the scene's root, Fly moves
 * it on later ticks, and Land parents it to the goal and, above the target, starts the bob. The
 * base's SetupMarker calls StopLoops before Init, so a new run never inherits an old flight.
 */
using BistroLane.Engine.Particles;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.World;

/// <summary>
/// The arrow that the tutorials show. Away from the target it rides over the player's head and turns towards it;
/// within a box around the target it flies over in an arc and bobs above it, and flies back when the player leaves.
/// </summary>
public sealed class InWorldNavigationMarkerConroller : BaseNavigationMarkerConroller
{
    private static readonly Vector3 DownEuler = new(90, 0, 0);

    private SceneObject? _cashedTargetTransform;
    private SceneObject? _cashedPlayerTransform;
    /// <summary>
    /// Heights above each object's position, measured once in Init, so a model that changes size
    /// later does not move the arrow.
    /// </summary>
    private float _cashedTargetYOffset;
    private float _cashedPlayerYOffset;
    /// <summary>
    /// The object last chosen as goal, not the real parent: during a flight the arrow hangs under
    /// the scene's root while this already names the destination.
    /// </summary>
    private SceneObject? _currentParent;
    /// <summary>
    /// Seconds spent in the AboveTarget state, summed over visits: leaving the box pauses the
    /// count, and only Init or the panel button clears it.
    /// </summary>
    private float _timer;
    private bool _isHidden;
    private Flight? _flight;
    private Tween? _bob;
    /// <summary>
    /// The view's resting local height, which the bob starts from and StopBob restores.
    /// </summary>
    private float _viewRestY;

    public float AdditionalPlayerOffset { get; init; } = 0.5f;

    public float AdditionalTargetOffset { get; init; } = 1.1f;

    /// <summary>Half the size of the box around the target, on the ground.</summary>
    public Vector3 MaxDistanceToTarget { get; init; } = new(2, 0, 2);

    /// <summary>Added to the player's position before the box test.</summary>
    public Vector3 MaxDistatnceToTagetOffset { get; init; }

    public float Speed { get; init; } = 14;

    /// <summary>The height of the flight's arc.</summary>
    public float MovingVerticalOffset { get; init; } = 1.6f;

    public required InWorldNavigationPath NavigationPath { get; init; }

    public float MinTargetRenderOffset { get; init; } = 1;

    public float MaxTargetRenderOffset { get; init; } = 15;

    /// <summary>One way of a bob above the target.</summary>
    public float ArrowAnimationDuration { get; init; } = 0.45f;

    /// <summary>The height a bob rises to, over the arrow's resting place.</summary>
    public float ArrowMoveYAnimation { get; init; } = 0.35f;

    public NavigationMarkerState State { get; private set; }

    public SceneObject? Target => _cashedTargetTransform;

    public override void Init(SceneObject target, SceneObject player)
    {
        _cashedTargetTransform = target;
        _cashedPlayerTransform = player;
        // Measured before the arrow is parented to the player. An arrow still there from an
        // earlier run is skipped by GetRendererOffset, or it would raise its own height.
        _cashedPlayerYOffset = GetRendererOffset(player) + AdditionalPlayerOffset;
        _cashedTargetYOffset = GetRendererOffset(target) + AdditionalTargetOffset;

        Owner.SetParent(player);
        Owner.Position = player.Position + Vector3.Up * _cashedPlayerYOffset;
        _currentParent = player;

        SetActive(true);
        // None keeps the time above the target from counting until a flight has landed there.
        State = NavigationMarkerState.None;
        _timer = 0;
        _isHidden = false;
        NavigationPath.Init(target, player);
    }

    public override void SetActive(bool state)
    {
        base.SetActive(state);
        StopBob();
        NavigationPath.SetActive(state);
    }

    /// <summary>Shows the arrow again and starts its time above the target over.</summary>
    public void OnTutorialPanelButtonClick()
    {
        SetActive(true);
        _timer = 0;
        _isHidden = false;
    }

    public override void OnNavigationTick()
    {
        if (_cashedTargetTransform is not { IsDestroyed: false } target || _cashedPlayerTransform is not { } player)
            return;

        if (!UnlimitedDurationTargetDuration && State == NavigationMarkerState.AboveTarget)
            _timer += Time.PhysicsStep;
        // _isHidden makes the hiding happen once. Ticks go on while hidden, so the arrow still
        // follows the player and is in place when the button shows it again.
        if (_timer > AboveTargetDuration && !_isHidden && !UnlimitedDurationTargetDuration)
        {
            SetActive(false);
            _isHidden = true;
        }

        // Chosen anew on each tick, so a player who crosses the box's edge in mid-flight turns the
        // arrow round.
        var goal = IsNear(player, target) ? target : player;
        if (goal == _currentParent)
        {
            if (_flight is { } flight)
                Fly(flight);
            else if (goal == player)
                Owner.Rotation = Angles.Euler(LookAtEuler(target));
            return;
        }

        StartFlight(goal);
    }

    protected override void StopLoops()
    {
        // The flight is dropped without landing, which leaves the arrow under the scene's root
        // until Init or the base's Stop gives it a parent.
        base.StopLoops();
        _flight = null;
        StopBob();
    }

    protected override void OnCreate()
    {
        // Must be read before the base call, which hides the marker and so reaches StopBob; that
        // would write the unset 0 as the view's height.
        _viewRestY = View.LocalPosition.Y;
        base.OnCreate();
    }

    protected override void OnDisable()
    {
        // A flight cut short lands where it was going.
        if (_flight is { } flight)
            Land(flight);
    }

    private bool IsNear(SceneObject player, SceneObject target)
    {
        // Height is ignored and the edges count as inside. With the default of 2 the box is 4 by
        // 4, so an offset of (2, 5, -1) is near and (2.1, 0, 0) is not.
        var offset = player.Position + MaxDistatnceToTagetOffset - target.Position;
        return MathF.Abs(offset.X) <= MaxDistanceToTarget.X && MathF.Abs(offset.Z) <= MaxDistanceToTarget.Z;
    }

    /// <summary>Level, towards the target.</summary>
    private Vector3 LookAtEuler(SceneObject target) =>
        new(0, Angles.YawOf((target.Position - Owner.Position).Flat), 0);

    private void StartFlight(SceneObject goal)
    {
        var origin = _currentParent ?? goal;
        var toTarget = goal == _cashedTargetTransform;

        // The flight restarts from where the arrow is, when it turns round in mid-air.
        var point = Owner.Position;
        // Under the root, the player's own moves and turns no longer carry the arrow along.
        Owner.SetParent(World.Scenes.Active.Root, keepWorldPose: true);
        // Set at the start, so that the next tick finds the goal unchanged and goes on to Fly
        // instead of starting over.
        _currentParent = goal;
        State = NavigationMarkerState.InMotion;
        StopBob();
        var target = _cashedTargetTransform!;
        _flight = new Flight(origin, goal, toTarget, point, toTarget ? LookAtEuler(target) : DownEuler);
    }

    private void Fly(Flight flight)
    {
        // Both ends are worked out on each tick, so the flight follows a player who keeps walking.
        var start = flight.Origin.Position + Vector3.Up * HoverHeight(flight.Origin);
        var end = flight.Goal.Position + Vector3.Up * HoverHeight(flight.Goal);
        var point = MoveTowards(flight.Point, end, Speed * Time.PhysicsStep);
        // The straight-line point is stored without the arc, or the lift would add up from tick to
        // tick.
        flight.Point = point;

        var whole = Vector3.DistanceSquared(start, end);
        // A ratio of squared distances, so it lags behind the way covered: halfway along it is
        // 0.25, and it reaches 0.5 at about 71% of the way. Ends that coincide give 1 instead of a
        // division by zero.
        var share = whole > 0 ? Vector3.DistanceSquared(start, point) / whole : 1;
        share = Math.Clamp(share, 0, 1);
        // Rises to 0.5 and falls back to 0, so the lift peaks at half of MovingVerticalOffset, 0.8
        // by default.
        var arc = share <= 0.5f ? share : 1 - share;
        Owner.Position = point + Vector3.Up * (MovingVerticalOffset * arc);
        var endEuler = flight.ToTarget ? DownEuler : LookAtEuler(_cashedTargetTransform!);
        Owner.Rotation = Angles.Euler(Vector3.Lerp(flight.StartEuler, endEuler, share));

        if (Vector3.DistanceSquared(point, end) < 1e-6f)
            Land(flight);
    }

    private void Land(Flight flight)
    {
        // Cleared first, so the flight is over even when its goal is gone and the arrow has
        // nothing to land on.
        _flight = null;
        if (flight.Goal.IsDestroyed)
            return;

        Owner.SetParent(flight.Goal, keepWorldPose: true);
        State = flight.ToTarget ? NavigationMarkerState.AboveTarget : NavigationMarkerState.AbovePlayer;
        if (!flight.ToTarget)
            return;

        Owner.Rotation = Angles.Euler(DownEuler);
        // Swings between the resting height and ArrowMoveYAnimation above it until StopBob. It
        // moves the view, not the owner, so the arrow's place over the target stays put.
        _bob = Tween.To(View, () => View.LocalPosition.Y, y => View.LocalPosition = View.LocalPosition with { Y = y },
            _viewRestY + ArrowMoveYAnimation, ArrowAnimationDuration).Eased(Ease.InOutSine).PingPong();
    }

    private void StopBob()
    {
        _bob?.Kill();
        _bob = null;
        View.LocalPosition = View.LocalPosition with { Y = _viewRestY };
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float distance)
    {
        var way = to - from;
        var length = way.Length();
        // Returning the end itself avoids overshooting and dividing by zero. With a distance of
        // 0.28, a gap of 0.2 lands on the end and a gap of 1 is cut by 0.28.
        return length <= distance || length == 0 ? to : from + way * (distance / length);
    }

    private float HoverHeight(SceneObject point) =>
        point == _cashedTargetTransform ? _cashedTargetYOffset : _cashedPlayerYOffset;

    /// <summary>How far the tallest shown model under the object reaches above it, within limits.</summary>
    private float GetRendererOffset(SceneObject? target)
    {
        if (target is null)
            return 0;

        var highest = 0f;
        foreach (var renderer in target.FindAll<MeshRenderer>())
        {
            // Hidden models, the arrow's own and those that share an object with a particle system
            // do not count towards the height.
            if (!renderer.Owner.IsActiveInHierarchy || renderer.Owner.IsWithin(Owner)
                || renderer.Owner.TryGet<ParticleSystem>() is not null)
            {
                continue;
            }

            var (low, high) = (renderer.Mesh.Bounds.Min, renderer.Mesh.Bounds.Max);
            // The bits of the index pick low or high for X, Y and Z, so 5 is high X, low Y, high
            // Z. All eight are needed, as a rotated model can have any corner on top.
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y,
                    (corner & 4) == 0 ? low.Z : high.Z);
                highest = MathF.Max(highest, renderer.Owner.ToWorld(point).Y - target.Position.Y);
            }

        }

        // Zero means nothing reaches above the object, and stays zero. Otherwise, by default, 0.4
        // becomes 1 and 20 becomes 15.
        return highest == 0 ? 0 : Math.Clamp(highest, MinTargetRenderOffset, MaxTargetRenderOffset);
    }

    /// <summary>
    /// What one flight needs between ticks. Only Point changes; a change of goal makes a new
    /// flight.
    /// </summary>
    private sealed class Flight(SceneObject origin, SceneObject goal, bool toTarget, Vector3 point, Vector3 startEuler)
    {
        public SceneObject Origin => origin;

        public SceneObject Goal => goal;

        public bool ToTarget => toTarget;

        public Vector3 StartEuler => startEuler;

        public Vector3 Point { get; set; } = point;
    }
}
