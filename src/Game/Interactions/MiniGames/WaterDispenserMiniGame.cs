using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Interactions.MiniGames;

/// <summary>
/// Filling a cup at a tap that swings to and fro: hold to lift the cup to the tap, and slide the finger across the
/// screen to keep it under the stream.
/// </summary>
public sealed class WaterDispenserMiniGame : BaseMiniGame
{
    private const float LiftSeconds = 0.2f;
    private const float SlideSeconds = 0.5f;

    // The cup eases after the finger and is most of the way there in SlideSeconds.
    private const float SlideLag = SlideSeconds / 3;
    private const float DetectDistance = 2;

    private SceneObject _cupTransform = null!;
    private Vector3 _baseCupPos;
    private float _baseCupPosY;
    private double _lastTimeCupDetect;
    private Tween? _lift;
    private Vector2? _slideGoal;

    public event Action<CupAnimation>? CupWasDetected;

    public event Action? CupNotDetected;

    public event Action? CupFull;

    public required CupAnimation CupAnimation { get; init; }

    public required DispenserAnimation DispenserAnimation { get; init; }

    /// <summary>Where the stream starts; the cup is looked for straight below it.</summary>
    public required SceneObject DetectTransform { get; init; }

    /// <summary>The cup's height in the world while the screen is held.</summary>
    public float InGameCupPosY { get; init; }

    public int CupDetectLayer { get; init; } = ~0;

    /// <summary>The seconds between two looks for the cup.</summary>
    public float CheckCupDetectDelay { get; init; } = 0.1f;

    /// <summary>The seconds of pouring that fill the cup.</summary>
    public float TimeToFillCup { get; init; } = 3;

    /// <summary>Swings the tap to and fro.</summary>
    public required MoveObjectByPos MoveObjectByPos { get; init; }

    /// <summary>The ends of the cup's way, in its parent's space.</summary>
    public Vector3 CupMinPos { get; init; }

    public Vector3 CupMaxPos { get; init; }

    public float RemainedTimeToFillCup { get; private set; }

    /// <summary>Under the stream and close enough to be filled, the check happens at most so often.</summary>
    public void TryDetectCup()
    {
        if (Time.Now - _lastTimeCupDetect < CheckCupDetectDelay)
            return;

        var ray = new Ray(DetectTransform.Position, -Vector3.Up);
        if (RemainedTimeToFillCup > 0 && World.Physics.Raycast(ray, DetectDistance, CupDetectLayer) is not null)
        {
            DispenserAnimation.ShowAnimation();

            // The cup shows what was poured up to the last look, so it runs one look behind.
            CupAnimation.Fill(1 - RemainedTimeToFillCup / TimeToFillCup);
            RemainedTimeToFillCup -= (float)(Time.Now - _lastTimeCupDetect);
            if (RemainedTimeToFillCup <= 0)
                CupFull?.Invoke();
            CupWasDetected?.Invoke(CupAnimation);
        }
        else
        {
            DispenserAnimation.StopAnimation();
            CupNotDetected?.Invoke();
        }

        _lastTimeCupDetect = Time.Now;
    }

    /// <summary>Slides the cup across as far as the finger is across the screen.</summary>
    public void CupMovement()
    {
        if (Finger is not { Ended: false } finger)
            return;

        var t = Math.Clamp(finger.Position.X / World.Platform.ScreenSize.X, 0, 1);
        _slideGoal = Vector3.Lerp(CupMinPos, CupMaxPos, t).XZ;
    }

    protected override void OnStart()
    {
        _cupTransform = CupAnimation.Owner;
        _baseCupPos = _cupTransform.LocalPosition;
    }

    protected override void OnStartGame()
    {
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.TutorDrinkStart, EventParameters.Counts(), once: true);
        Player?.HideSkin();
        CupAnimation.Fill(0);
        _baseCupPosY = _cupTransform.Position.Y;
        RemainedTimeToFillCup = TimeToFillCup;

        // Counting from the start, so that the first pour is not credited with the time before it.
        _lastTimeCupDetect = Time.Now;
        MoveObjectByPos.StartMove();
    }

    protected override void OnEndGame()
    {
        MoveObjectByPos.EndMove();
        StopCup();
        _lift = _cupTransform.TweenLocalPosition(_baseCupPos, LiftSeconds)
            .OnComplete(DispenserAnimation.StopAnimation);
        Player?.ShowSkin();
        CupAnimation.Fill(0);
    }

    protected override void OnFrame()
    {
        if (!GameIsStarted)
            return;

        var finger = Finger;
        if (finger is { Began: true })
            LiftTo(InGameCupPosY);

        CupMovement();
        if (_slideGoal is { } goal)
        {
            var at = _cupTransform.LocalPosition;
            var xz = Vector2.Lerp(goal, at.XZ, MathF.Exp(-Time.Delta / SlideLag));
            _cupTransform.LocalPosition = new Vector3(xz.X, at.Y, xz.Y);
        }

        TryDetectCup();
        if (finger is { Ended: true })
            LiftTo(_baseCupPosY);
    }

    private void LiftTo(float worldY)
    {
        _lift?.Kill();
        var parent = _cupTransform.Parent!;
        var localY = parent.ToLocal(_cupTransform.Position with { Y = worldY }).Y;
        _lift = _cupTransform.TweenLocalY(localY, LiftSeconds);
    }

    private void StopCup()
    {
        _lift?.Kill();
        _slideGoal = null;
    }
}
