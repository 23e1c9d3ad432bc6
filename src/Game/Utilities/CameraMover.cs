namespace BistroLane.Game.Utilities;

/// <summary>Leads the camera away from the player to show something, and brings it back.</summary>
public sealed class CameraMover(FollowCamera camera)
{
    private const float TravelSeconds = 1;

    private Vector3 _backPos;

    /// <param name="timeToBack">In real time.</param>
    public void MoveCameraTo(
        Vector3 cameraPos,
        bool isAutoBack,
        float timeToBack = 0,
        Action? onBackCamera = null,
        Action? cameraMovedToTarget = null)
    {
        var target = camera.Follow;
        _backPos = target.Position;
        target.TweenPosition(cameraPos, TravelSeconds).OnComplete(() =>
        {
            cameraMovedToTarget?.Invoke();
            if (isAutoBack)
                Time.Real.After(timeToBack, () => BackCamera(onBackCamera), target.Lifetime);
        });
    }

    public void BackCamera(Action? onComplete = null) =>
        camera.Follow.TweenPosition(_backPos, TravelSeconds).OnComplete(() =>
        {
            onComplete?.Invoke();
            camera.Follow.LocalPosition = Vector3.Zero;
        });
}
