namespace BistroLane.Game.Utilities;

/// <summary>Leads the camera away from the player to show something, and brings it back.</summary>
public sealed class CameraMover(FollowCamera camera)
{
    private const float TravelSeconds = 1;

    private Vector3 _backPos;
    private Lifetime _flight = Lifetime.Over;

    /// <param name="timeToBack">In real time.</param>
    /// <returns>
    /// Ends when the camera is back, or as soon as the flight is cut short: by whatever stops the moves of the
    /// camera's target to show something else, or with the target's scene. Whatever is held for the flight should
    /// end with it, as nothing else is sure to come.
    /// </returns>
    public Lifetime MoveCameraTo(
        Vector3 cameraPos,
        bool isAutoBack,
        float timeToBack = 0,
        Action? onBackCamera = null,
        Action? cameraMovedToTarget = null)
    {
        var target = camera.Follow;
        _backPos = target.Position;
        var flight = _flight = new Lifetime();
        Leg(target.TweenPosition(cameraPos, TravelSeconds), flight, () =>
        {
            cameraMovedToTarget?.Invoke();

            // The wait is a move of the target too, so that taking the camera over meanwhile cancels the way back.
            if (isAutoBack)
            {
                var wait = Tween.Progress(target, timeToBack, static _ => { }).InRealTime();
                Leg(wait, flight, () => Back(flight, onBackCamera));
            }
        });
        return flight;
    }

    public void BackCamera(Action? onComplete = null) => Back(_flight, onComplete);

    private static void Leg(Tween leg, Lifetime flight, Action next) => leg.OnComplete(next).OnCutShort(flight.End);

    private void Back(Lifetime flight, Action? onComplete) =>
        Leg(camera.Follow.TweenPosition(_backPos, TravelSeconds), flight, () =>
        {
            onComplete?.Invoke();
            camera.Follow.LocalPosition = Vector3.Zero;
            flight.End();
        });
}
