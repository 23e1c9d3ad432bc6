/*
 * Chooses which of a view's models one pass draws, and in what order. CollectVisible and
 * CollectShadowCasters both start with Begin, which empties the lists and notes the subjects to
 * hide, then put models through IsShown and hand the survivors to Add. The lists are reused, so
 * each call replaces the results of the one before.
 */
namespace BistroLane.Desktop.Rendering;

/// <param name="Order">Lower ones are drawn first.</param>
internal readonly record struct DrawItem(MeshRenderer Model, float Order, int Serial);

/// <summary>The models of one pass, culled and in the order to draw them.</summary>
internal sealed class DrawList
{
    // Floors and roads have nothing under them to shade.
    private const float GroundLevel = 0.05f;

    // Ties keep the scene's order, so that surfaces in one plane do not take turns at being on top.
    private static readonly Comparison<DrawItem> ByOrder =
        (a, b) => a.Order == b.Order ? a.Serial - b.Serial : a.Order.CompareTo(b.Order);

    private readonly List<SceneObject> _hidden = [];

    /// <summary>Top ones first: seen from above, they hide the most.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public int Triangles { get; private set; }

    public void CollectVisible(View view, Camera camera)
    {
        Begin(view, camera);
        var viewpoint = Viewpoint.Of(camera);
        var forward = viewpoint.Forward;
        foreach (var model in view.Models)
        {
            if (model.Tint.A == 0 || !IsShown(model, camera, viewpoint))
                continue;

            // The sort is ascending, so negating puts the greatest height or distance first: tops
            // at 3 and 1 become -3 and -1, and the one at 3 is drawn first.
            if (model.Tint.A == byte.MaxValue)
                Add(Solid, model, -Top(model));
            else
                Add(SeeThrough, model, -Vector3.Dot(model.Owner.ToWorld(model.Mesh.Bounds.Center), forward));
        }

        Solid.Sort(ByOrder);
        SeeThrough.Sort(ByOrder);
    }

    /// <summary>
    /// Culls by what the sun sees, but hides by the camera's subject. Every order is 0 and nothing
    /// is sorted, so casters keep the scene's order.
    /// </summary>
    public void CollectShadowCasters(View view, Camera camera, in Viewpoint sun)
    {
        Begin(view, camera);
        foreach (var model in view.Models)
        {
            var casts = model is { CastsShadow: true, Tint.Alpha: > 0.5f } && Top(model) > GroundLevel;
            if (casts && IsShown(model, camera, sun))
                Add(Solid, model, 0);
        }
    }

    private static float Top(MeshRenderer model)
    {
        // Height needs only the pose's y column. Absolute values find the highest corner under any
        // rotation: an unturned box of size 2, centred on an origin at height 3, gives 3 + 0 + 1 =
        // 4.
        ref readonly var pose = ref model.Owner.LocalToWorld;
        var (box, rise) = (model.Mesh.Bounds, new Vector3(pose.M12, pose.M22, pose.M32));
        return pose.M42 + Vector3.Dot(box.Center, rise) + Vector3.Dot(box.Size / 2, Vector3.Abs(rise));
    }

    private void Begin(View view, Camera camera)
    {
        Solid.Clear();
        SeeThrough.Clear();
        Triangles = 0;

        _hidden.Clear();
        foreach (var other in view.Cameras)
        {
            // A subject that this camera shares is not hidden, or the camera would lose what it
            // films.
            if (other.Subject is { } subject && subject != camera.Subject)
                _hidden.Add(subject);
        }
    }

    private bool IsShown(MeshRenderer model, Camera camera, in Viewpoint viewpoint)
    {
        ref readonly var pose = ref model.Owner.LocalToWorld;
        var isPoint = pose.X == Vector4.Zero && pose.Y == Vector4.Zero && pose.Z == Vector4.Zero;
        if (isPoint || model.Mesh.TriangleCount == 0 || !viewpoint.Sees(model.Mesh.Bounds, pose))
            return false;

        foreach (var subject in _hidden)
        {
            if (model.Owner.IsWithin(subject))
                return false;
        }

        return camera.Subject is null || model.Owner.IsWithin(camera.Subject);
    }

    private void Add(List<DrawItem> items, MeshRenderer model, float order)
    {
        items.Add(new DrawItem(model, order, items.Count));
        Triangles += model.Mesh.TriangleCount;
    }
}
