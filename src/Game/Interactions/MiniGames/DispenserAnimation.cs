using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Interactions.MiniGames;

/// <summary>The stream from the tap: it runs and ripples while a cup is under it, and is gone when none is.</summary>
public sealed class DispenserAnimation : Component
{
    private const float RunSeconds = 0.2f;
    private const float RippleSeconds = 0.3f;

    private readonly Voice _player3DAgent = new();
    private Tween? _waterAnimationTweener;
    private Vector3 _baseWaterScale;
    private bool _animationShowed;

    [Inject] private readonly AudioService _audioService = null!;

    public required SceneObject WaterTransform { get; init; }

    public required MeshRenderer WaterMeshRenderer { get; init; }

    /// <summary>The water's colour; see-through below an alpha of 1.</summary>
    public Color WaterMaterial { get; init; } = Color.White;

    public Vector3 WaterObjectBasePos { get; init; }

    public Vector3 WaterObjectAnimationPos { get; init; }

    public Vector3 WaterObjectAnimationScale { get; init; } = Vector3.One;

    public AudioData? WaterFillData { get; init; }

    public bool IsShowing => _animationShowed;

    public void ShowAnimation()
    {
        if (_animationShowed)
            return;

        _animationShowed = true;
        _player3DAgent.Play(_audioService, WaterFillData, Owner);
        WaterTransform.KillTweens();
        WaterMeshRenderer.Enabled = true;
        WaterTransform.TweenLocalPosition(WaterObjectAnimationPos, RunSeconds);
        _waterAnimationTweener = WaterTransform.TweenScale(WaterObjectAnimationScale, RippleSeconds).PingPong();
    }

    public void StopAnimation()
    {
        _player3DAgent.Stop();
        _animationShowed = false;
        _waterAnimationTweener?.Kill();
        WaterTransform.KillTweens();
        WaterTransform.LocalPosition = WaterObjectBasePos;
        WaterTransform.LocalScale = _baseWaterScale;
        WaterMeshRenderer.Enabled = false;
    }

    // Before the first frame, as the water may be stopped before the tap is ever seen.
    protected override void OnCreate()
    {
        WaterMeshRenderer.Tint = WaterMaterial;
        _baseWaterScale = WaterTransform.LocalScale;
        WaterMeshRenderer.Enabled = _animationShowed;
    }

    protected override void OnDisable() => _player3DAgent.Stop();
}
