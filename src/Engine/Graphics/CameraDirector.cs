namespace BistroLane.Engine.Graphics;

/// <summary>Puts its object where the leading <see cref="FollowCamera"/> looks from, gliding when the lead changes.</summary>
public sealed class CameraDirector : Component
{
    private (Vector3 Position, Quaternion Rotation) _blendFrom;
    private float _blendLeft;

    public float BlendSeconds { get; init; } = 1;

    /// <summary>The one of highest priority; among equals, the one enabled last.</summary>
    public FollowCamera? Live { get; private set; }

    // A scene is drawn once before its first frame.
    protected override void OnEnable() => World.Scenes.Loaded += Cut;

    protected override void OnDisable() => World.Scenes.Loaded -= Cut;

    protected internal override void OnLateFrame() => Direct(Time.Delta);

    private void Cut(Scene scene) => Direct(0);

    private void Direct(float seconds)
    {
        FollowCamera? leader = null;
        (Vector3 Position, Quaternion Rotation) shot = default;
        foreach (var camera in World.View.FollowCameras)
        {
            var tracked = camera.Track(seconds);
            if (leader is null || camera.Priority >= leader.Priority)
                (leader, shot) = (camera, tracked);
        }

        if (leader is null)
            return;

        if (Live is not null && Live != leader)
            (_blendFrom, _blendLeft) = ((Owner.Position, Owner.Rotation), BlendSeconds);
        Live = leader;

        _blendLeft = MathF.Max(0, _blendLeft - seconds);
        var back = _blendLeft > 0 ? Ease.InOutSine(_blendLeft / BlendSeconds) : 0;
        Owner.Position = Vector3.Lerp(shot.Position, _blendFrom.Position, back);
        Owner.Rotation = back > 0 ? Quaternion.Slerp(shot.Rotation, _blendFrom.Rotation, back) : shot.Rotation;
    }
}
