using System.Runtime.InteropServices;

namespace BistroLane.Desktop.Rendering;

/// <summary>
/// Parts a frame's shadow casters into those that have settled, which the still map keeps, and the rest, drawn afresh
/// into the moving map. Most of a room stands still, and drawing its shadows every frame cost more than its pixels.
/// </summary>
internal sealed class ShadowCasters
{
    // A model still for this many frames in a row is taken into the still map, the next time that is drawn.
    private const int SettledFrames = 30;

    // Settled models left out of the still map, in triangles, that are worth drawing it again for.
    private const int WorthRedrawing = 6000;

    private readonly DrawList _all = new();
    private readonly Dictionary<MeshRenderer, Track> _tracks = [];
    private readonly List<MeshRenderer> _gone = [];
    private int _frame;

    private int _kept;

    /// <summary>What the still map is to be drawn with, when <see cref="RedrawStill"/>.</summary>
    public List<DrawItem> Still { get; } = [];

    public List<DrawItem> Moving { get; } = [];

    public bool RedrawStill { get; private set; }

    public void Sort(View view, Camera camera, ShadowMap map)
    {
        _frame++;
        _all.CollectShadowCasters(view, camera, map.Sun);
        Still.Clear();
        Moving.Clear();

        // A kept model that moved, changed or went is one fewer kept, and has left its shadow in the still map.
        var (kept, settledLoose) = (0, 0);
        foreach (var item in _all.Solid)
        {
            var model = item.Model;
            ref var track = ref CollectionsMarshal.GetValueRefOrAddDefault(_tracks, model, out var known);
            ref readonly var pose = ref model.Owner.LocalToWorld;
            if (!known || track.Mesh != model.Mesh || track.Pose != pose)
                track = new Track(pose, model.Mesh, _frame);

            track.SeenFrame = _frame;
            if (track.IsKept)
                kept++;
            else if (_frame - track.StillSince >= SettledFrames)
                settledLoose += (model.Mesh.ShadowStandIn ?? model.Mesh).TriangleCount;
        }

        RedrawStill = map.HasMoved || kept != _kept || settledLoose > WorthRedrawing;
        if (RedrawStill)
            Keep();

        foreach (var item in _all.Solid)
        {
            if (!_tracks[item.Model].IsKept)
                Moving.Add(item);
        }
    }

    private void Keep()
    {
        _kept = 0;
        foreach (var item in _all.Solid)
        {
            ref var track = ref CollectionsMarshal.GetValueRefOrNullRef(_tracks, item.Model);
            track.IsKept = _frame - track.StillSince >= SettledFrames;
            if (!track.IsKept)
                continue;

            Still.Add(item);
            _kept++;
        }

        _gone.Clear();
        foreach (var (model, track) in _tracks)
        {
            if (track.SeenFrame != _frame)
                _gone.Add(model);
        }

        foreach (var model in _gone)
            _tracks.Remove(model);
    }

    private struct Track(Matrix4x4 pose, Mesh mesh, int frame)
    {
        public readonly Matrix4x4 Pose = pose;
        public readonly Mesh Mesh = mesh;
        public readonly int StillSince = frame;
        public int SeenFrame;
        public bool IsKept;
    }
}
