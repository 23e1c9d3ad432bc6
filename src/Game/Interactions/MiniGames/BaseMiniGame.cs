using BistroLane.Engine.Input;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Interactions.MiniGames;

/// <summary>
/// A game the cook plays at a work place. While it runs it has the camera, the world is paused and the outfit is
/// off; it ends in success, which completes the place's use, or by the way out, which breaks it up.
/// </summary>
public abstract class BaseMiniGame : Component
{
    private const float RadiansToDegrees = 57.29578f;

    /// <summary>How long a game that was left cannot be started again, in real time.</summary>
    private const float ExitCooldown = 1;

    private FollowCamera? _followCamera;
    private SceneObject? _previousFollowTarget;
    private Vector3 _previousCameraRotation;
    private float _previousCameraDistance;
    private Alarm? _cooldown;
    private IDisposable? _pause;

    [Inject] private readonly PauseController _pauseController = null!;

    public event Action<Worker>? MiniGameStarted;

    public event Action<Worker>? MiniGameFinished;

    public event Action<Worker>? MiniGameExit;

    /// <summary>What the camera looks at during the game.</summary>
    public required SceneObject CameraMiniGamePos { get; init; }

    /// <summary>The view's angles during the game. Its yaw follows from the way the game faces.</summary>
    public Vector3 CameraRotation { get; set; } = new(55, 0, 0);

    public float CameraDistance { get; init; } = 4;

    /// <summary>
    /// The width and height about the camera's point that must be in view, in a window of any shape; when given, the
    /// camera comes as near as that allows in place of keeping <see cref="CameraDistance"/>.
    /// </summary>
    public Vector2? CameraView { get; init; }

    public bool GameIsStarted { get; protected set; }

    public bool CanPlayMiniGame { get; protected set; } = true;

    protected ISignalBusService SignalBus { get; private set; } = null!;

    /// <summary>The one who plays; null before the first game.</summary>
    protected Worker? Player { get; private set; }

    /// <summary>The first finger on the screen, if any.</summary>
    protected static Touch? Finger => World.Input.Touches.Count > 0 ? World.Input.Touches[0] : null;

    public void StartMiniGame(Worker player)
    {
        if (GameIsStarted || !CanPlayMiniGame)
            return;

        (GameIsStarted, CanPlayMiniGame, Player) = (true, false, player);
        var camera = FollowCamera();
        if (camera is not null)
        {
            (_previousCameraRotation, _previousFollowTarget, _previousCameraDistance) =
                (camera.ViewAngles, camera.Follow, camera.Distance);
            (camera.ViewAngles, camera.Follow, camera.Distance) = (CameraRotation, CameraMiniGamePos, FittedDistance());
        }

        OnStartGame();
        SignalBus.Fire(new StartMiniGameSignal());
        MiniGameStarted?.Invoke(player);
        _pause = _pauseController.Hold();
    }

    /// <summary>Ends the game in success.</summary>
    public void StopMiniGame()
    {
        if (!GameIsStarted)
            return;

        (GameIsStarted, CanPlayMiniGame) = (false, true);
        ReturnCameraPos();
        LetGoOfPause();
        OnEndGame();
        SignalBus.Fire(new EndMiniGameSignal());
        MiniGameFinished?.Invoke(Player!);
    }

    /// <summary>Leaves the game unfinished.</summary>
    public void ExitMiniGame()
    {
        if (!GameIsStarted)
            return;

        CanPlayMiniGame = false;
        _cooldown?.Dispose();
        _cooldown = Time.Real.After(ExitCooldown, () => CanPlayMiniGame = true, Lifetime);
        GameIsStarted = false;
        LetGoOfPause();
        SignalBus.Fire(new EndMiniGameSignal());
        ReturnCameraPos();
        OnEndGame();
        MiniGameExit?.Invoke(Player!);
    }

    public void ReturnCameraPos()
    {
        if (_followCamera is null || _previousFollowTarget is null)
            return;

        (_followCamera.ViewAngles, _followCamera.Follow, _followCamera.Distance) =
            (_previousCameraRotation, _previousFollowTarget, _previousCameraDistance);
    }

    protected abstract void OnStartGame();

    protected abstract void OnEndGame();

    protected override void OnEnable()
    {
        SignalBus = Core.Instance.SignalBusService;
        CameraRotation = CameraRotation with { Y = YawFacing(Owner.Forward) };
    }

    // A game gone with its scene before its end holds the game no more.
    protected override void OnDestroy() => LetGoOfPause();

    /// <summary>The yaw that looks at the game's front: from the world's back to the way the game faces.</summary>
    private static float YawFacing(Vector3 forward)
    {
        var back = -Vector3.Forward;
        forward = forward.Normalized;
        var angle = MathF.Acos(Vector3.Dot(back, forward)) * RadiansToDegrees;
        if (float.IsNaN(angle))
            return 0;
        return Vector3.Cross(back, forward).Y < 0 ? -angle : angle;
    }

    /// <summary>An upright window sees less across than a wide one, so a tall set wants the camera nearer.</summary>
    private float FittedDistance()
    {
        if (CameraView is not { } view || World.Find<CameraDirector>()?.Owner.TryGet<Camera>() is not
            { OrthographicSize: null } lens)
        {
            return CameraDistance;
        }

        var reach = view / 2 / lens.HalfExtent;
        return MathF.Max(reach.X, reach.Y);
    }

    private void LetGoOfPause()
    {
        _pause?.Dispose();
        _pause = null;
    }

    private FollowCamera? FollowCamera() =>
        _followCamera ??= World.Find<CameraDirector>()?.Live ?? World.Find<FollowCamera>();
}
