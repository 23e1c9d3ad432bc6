/*
 * Keeps an object's pose relative to its parent and derives the world pose from it. The local
 * setters go through Change, which marks the object and its descendants stale, and the next read
 * of LocalToWorld rebuilds the matrix, asking the parent for its own first. So an object is fresh
 * only while all above it are fresh, which MarkMoved relies on. Rotation and Scale skip the matrix
 * and walk up the parents at each read.
 */
namespace BistroLane.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    /// <summary>
    /// True while _localToWorld is out of date; it starts true so that the first read builds the
    /// matrix.
    /// </summary>
    private bool _moved = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Angles.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Undoes the getter's product, so the parent's inverse must stand on the left.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to here, which ignores how the objects are turned.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        private set
        {
            // A zero on any axis above cannot be divided out, so LocalScale then stays as it was.
            // Otherwise a wanted 6 under a parent scale of 2 gives 3.
            if (Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } above)
                LocalScale = value / above;
        }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.Forward, Rotation);
        set => Rotation = Angles.Facing(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.Right, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.Up, Rotation);

    /// <summary>
    /// Refers to the cached field itself, so a caller that needs the old matrix after a move must
    /// copy it.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_moved)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                // Set after scale and rotation are multiplied, so neither of them alters the
                // position.
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _moved = false;
            }

            return ref _localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Under an object scaled to nothing, every point is its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public SceneObject At(Vector3 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject Turned(float yaw, float pitch = 0, float roll = 0)
    {
        // Yaw comes first here but second in Euler: Turned(90) passes (0, 90, 0).
        LocalRotation = Angles.Euler(pitch, yaw, roll);
        return this;
    }

    public SceneObject Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // Nothing under a stale object can be fresh, so the walk stops here.
        if (_moved)
            return;

        _moved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }
}
