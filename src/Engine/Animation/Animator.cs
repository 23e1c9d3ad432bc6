/*
 * Runs a stack of animation layers and writes the outcome to the bones. Game code sets parameters
 * and triggers, and each late frame measures the ground speed, advances the layers, lays them in
 * order over one shared pose and hands that to the parts. A part adds the pose to the bone's rest
 * placement, read once on creation, so offsets do not pile up from frame to frame.
 */
namespace BistroLane.Engine.Animation;

/// <summary>
/// Poses the bones under its object from named parameters. A parameter that was never set is zero or false,
/// and all are forgotten when the object goes back to its pool.
/// </summary>
public sealed class Animator : Component
{
    private const float TeleportSpeed = 30;
    private const float SpeedSmoothing = 0.05f;

    private readonly Dictionary<string, float> _parameters = [];
    private readonly Skeleton _skeleton;
    private readonly LayerPlayer[] _layers;
    /// <summary>
    /// Scratch poses, reused by all layers in each frame. Result gathers the stack; the other two
    /// are lent to LayOver.
    /// </summary>
    private readonly (Pose Result, Pose Below, Pose Posed) _poses;
    private Part[] _parts = [];
    private Lifetime? _life;
    private Vector3? _lastPosition;

    public Animator(AnimatorController controller)
    {
        _skeleton = controller.Skeleton;
        _layers = Array.ConvertAll(controller.Layers, layer => new LayerPlayer(layer, this));
        _poses = (new Pose(_skeleton), new Pose(_skeleton), new Pose(_skeleton));
    }

    /// <summary>A playing clip has passed the event of that name.</summary>
    public event Action<string>? EventRaised;

    /// <summary>How fast the model really crosses the ground, whatever moves it.</summary>
    public float GroundSpeed { get; private set; }

    public SceneObject this[Bone bone] =>
        Owner.Find(bone.Name) ?? throw new InvalidOperationException($"{Owner} has no bone {bone.Name}.");

    public float GetFloat(string name) => _parameters.TryGetValue(name, out var value) ? value : 0;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>
    /// Goes straight to the layers and is not stored, so GetBool does not see it.
    /// </summary>
    public void SetTrigger(string name)
    {
        foreach (var layer in _layers)
            layer.Trigger(name);
    }

    internal void Raise(string name) => EventRaised?.Invoke(name);

    protected override void OnCreate() => _parts = [.. _skeleton.Bones.Select(bone => new Part(bone, this[bone]))];

    /// <summary>
    /// Forgetting the last position makes the next frame start at speed 0 without blending. Forget
    /// is registered once per lifetime, so switching off and on within one life neither adds it
    /// twice nor loses parameters.
    /// </summary>
    protected override void OnEnable()
    {
        (_lastPosition, GroundSpeed) = (null, 0);
        if (_life != Lifetime)
            (_life = Lifetime).OnEnd(Forget);
    }

    protected internal override void OnLateFrame()
    {
        var wasShown = _lastPosition is not null;
        // Comes before the layers advance, so a clip whose rate depends on GroundSpeed reads this
        // frame's value.
        MeasureGroundSpeed(Time.Delta);

        _poses.Result.Clear();
        foreach (var layer in _layers)
        {
            layer.Advance(Time.Delta, blends: wasShown);
            layer.LayOver(_poses.Result, _poses.Below, _poses.Posed);
        }

        foreach (var part in _parts)
            part.Take(_poses.Result);
    }

    private void MeasureGroundSpeed(float seconds)
    {
        var position = Owner.Position.Flat;
        // On the first frame after enabling there is no earlier position, so the distance is 0.
        var distance = Vector3.Distance(position, _lastPosition ?? position);
        _lastPosition = position;
        // A jump faster than TeleportSpeed leaves the speed as it was, and so does a paused frame,
        // which would divide by zero. Otherwise the old speed fades by time, not by frame count:
        // after 0.05 seconds about 37% of it is left.
        if (seconds > 0 && distance < TeleportSpeed * MathF.Max(seconds, Time.PhysicsStep))
            GroundSpeed = float.Lerp(distance / seconds, GroundSpeed, MathF.Exp(-seconds / SpeedSmoothing));
    }

    private void Forget()
    {
        _parameters.Clear();
        foreach (var layer in _layers)
            layer.Reset();
    }

    private sealed class Part(Bone bone, SceneObject target)
    {
        /// <summary>
        /// The rest placement, taken before any pose is applied; a pose of zeros brings the bone
        /// back to it.
        /// </summary>
        private readonly Vector3 _position = target.LocalPosition;
        private readonly Quaternion _rotation = target.LocalRotation;
        private readonly Vector3 _scale = target.LocalScale;
        private Vector3 _turn;

        public void Take(Pose pose)
        {
            ref var posed = ref pose[bone];
            target.LocalPosition = _position + posed.Shift;
            target.LocalScale = _scale * (Vector3.One + posed.Stretch);
            // The rotation is worked out only when the turn changes. Both start at zero, so a bone
            // that no clip turns keeps its rotation untouched.
            if (posed.Turn != _turn)
                target.LocalRotation = _rotation * Angles.Euler(_turn = posed.Turn);
        }
    }
}
