/*
 * Shows one set of objects while a shift can start and another object while it cannot, and swells
 * its own object in the first case.
 */
using BistroLane.Game.Progression;

namespace BistroLane.Game.UI.Hud;

/// <summary>Makes the shift button throb for as long as a shift can start.</summary>
public sealed class ShiftInvitation : Component
{
    private const float Swell = 0.05f;
    private const float BeatsASecond = 0.9f;

    [Inject] private readonly WorkingShiftStateController _shift = null!;

    public required IReadOnlyList<SceneObject> WhileReady { get; init; }

    public required SceneObject WhileRunning { get; init; }

    protected override void OnLateFrame()
    {
        var isReady = _shift.CanStartNewWorkShift;
        for (var i = 0; i < WhileReady.Count; i++)
            WhileReady[i].Active = isReady;
        WhileRunning.Active = !isReady;

        // The absolute sine peaks 0.9 times a second, so the scale goes from 1 to 1.05 and back in
        // about 1.1 seconds.
        var beat = (float)Math.Abs(double.SinPi(Time.Now * BeatsASecond));
        Owner.LocalScale = new Vector3(isReady ? 1 + Swell * beat : 1);
    }
}
