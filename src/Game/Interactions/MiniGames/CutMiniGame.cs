using BistroLane.Game.Config;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Interactions.MiniGames;

/// <summary>Chopping what the cook carries on a board: hold to swing the knife, and drag to move it along.</summary>
public sealed class CutMiniGame : BaseMiniGame
{
    private const float IntroSeconds = 0.5f;
    private const float FollowSeconds = 0.2f;

    // The knife eases after the finger and is most of the way there in FollowSeconds.
    private const float FollowLag = FollowSeconds / 3;
    private const float RayLength = 1000;

    private readonly Voice _whoosh = new();
    private Vector3 _baseKnifePosition;
    private Vector3 _baseKnifeRotation;
    private double _lastSliceTime;
    private Camera? _camera;
    private Tween? _attackTweener;
    private Tween? _knifeAnimation;
    private Vector3? _knifeGoal;
    private Routine? _removal;

    [Inject] private readonly AudioService _audioService = null!;

    public required SceneObject KnifeTransform { get; init; }

    public required Knife Knife { get; init; }

    /// <summary>Where the knife waits during the game; its height is the height the knife keeps.</summary>
    public required SceneObject KnifeGamePos { get; init; }

    public Vector3 KnifeStartGameRotation { get; init; }

    public Vector3 KnifeAnimationAttackRotation { get; init; }

    /// <summary>The layers of the board's surface, which the finger points the knife at.</summary>
    public int KnifePosDetectionMask { get; init; } = ~0;

    public required SceneObject SlicedObjectParent { get; init; }

    /// <summary>The seconds between two strokes of a held knife.</summary>
    public float SliceDelay { get; init; } = 1;

    /// <summary>The seconds of one swing down.</summary>
    public float AttackDelay { get; init; } = 0.24f;

    /// <summary>The model to chop for each kind.</summary>
    public IReadOnlyDictionary<ResourceType, Template> FactorySpawnedUnits { get; init; } =
        new Dictionary<ResourceType, Template>();

    /// <summary>Side by side, so that more than one thing fits on the board.</summary>
    public Vector3 SpawnSpacing { get; init; } = new(0.4f, 0, 0);

    public AudioData? KnifeWhoosh { get; init; }

    public void AnimateKnife(Vector3 position, Vector3 rotation)
    {
        _knifeAnimation?.Kill();
        _knifeAnimation = Tween.Sequence(KnifeTransform)
            .Then(KnifeTransform.TweenLocalPosition(position, IntroSeconds))
            .With(KnifeTransform.TweenLocalRotation(Angles.Euler(rotation), IntroSeconds));
    }

    /// <summary>Clears the board one piece a frame.</summary>
    public void RemoveSlicedObjects()
    {
        _removal?.Dispose();
        _removal = Routine.Start(RemovingSlicedObjects(), Lifetime);
    }

    protected override void OnStart() => _camera = World.Find<CameraDirector>()?.Owner.TryGet<Camera>();

    protected override void OnStartGame()
    {
        Player?.HideSkin();
        _removal?.Dispose();
        ClearBoardNow();

        var spawned = new List<ResourceType>();
        foreach (var (kind, _) in Player?.Inventory.Items ?? [])
        {
            if (FactorySpawnedUnits.ContainsKey(kind))
                spawned.Add(kind);
        }

        for (var i = 0; i < spawned.Count; i++)
        {
            var piece = Pool.Take(FactorySpawnedUnits[spawned[i]], SlicedObjectParent);
            piece.LocalPosition += SpawnSpacing * (i - (spawned.Count - 1) / 2f);
        }

        _lastSliceTime = Time.Now;
        _baseKnifePosition = KnifeTransform.LocalPosition;
        _baseKnifeRotation = KnifeTransform.LocalEulerAngles;
        AnimateKnife(KnifeGamePos.LocalPosition, KnifeStartGameRotation);
    }

    protected override void OnEndGame()
    {
        StopSwing();
        _knifeGoal = null;
        AnimateKnife(_baseKnifePosition, _baseKnifeRotation);
        Player?.ShowSkin();
        RemoveSlicedObjects();
    }

    protected override void OnFrame()
    {
        if (!GameIsStarted)
            return;

        if (_knifeGoal is { } goal)
            KnifeTransform.Position = Vector3.Lerp(goal, KnifeTransform.Position, MathF.Exp(-Time.Delta / FollowLag));
        if (Finger is not { } finger)
            return;

        if (finger.Began)
            BeginSwing();

        if (!finger.Ended)
        {
            if (Time.Now - _lastSliceTime >= SliceDelay)
            {
                _lastSliceTime = Time.Now;
                _whoosh.Play(_audioService, KnifeWhoosh, KnifeTransform);
                Knife.BeginSlice();
            }

            FollowFinger(finger.Position);
        }
        else
        {
            StopSwing();
            KnifeTransform.TweenLocalRotation(Angles.Euler(KnifeStartGameRotation), FollowSeconds);
        }
    }

    protected override void OnDisable() => _whoosh.Stop();

    private void BeginSwing()
    {
        _knifeAnimation?.Kill();
        StopSwing();
        KnifeTransform.LocalEulerAngles = KnifeStartGameRotation;
        _attackTweener = KnifeTransform.TweenLocalRotation(Angles.Euler(KnifeAnimationAttackRotation), AttackDelay)
            .PingPong();
    }

    private void StopSwing()
    {
        _attackTweener?.Kill();
        _attackTweener = null;
    }

    private void FollowFinger(Vector2 pixel)
    {
        if (_camera is null || World.Physics.Raycast(_camera.ScreenToRay(pixel), RayLength, KnifePosDetectionMask)
            is not { } hit)
        {
            return;
        }

        _knifeGoal = new Vector3(hit.Point.X, KnifeGamePos.Position.Y, hit.Point.Z);
    }

    private IEnumerable<float> RemovingSlicedObjects()
    {
        // A destroyed piece stays listed until the frame ends.
        for (var left = SlicedObjectParent.Children.Count; left > 0; left = SlicedObjectParent.Children.Count)
        {
            Pool.Return(SlicedObjectParent.Children[left - 1]);
            yield return Routine.NextFrame;
        }
    }

    private void ClearBoardNow()
    {
        for (var i = SlicedObjectParent.Children.Count - 1; i >= 0; i--)
            Pool.Return(SlicedObjectParent.Children[i]);
    }
}
