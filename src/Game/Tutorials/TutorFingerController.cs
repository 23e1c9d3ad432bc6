/*
 * Runs the joystick hint from start to removal. OnStart switches the owner off at once if the data
 * model says the hint is not due; otherwise OnFrame circles the thumb and watches for the first
 * input. That input is recorded in the model straight away, while the signal that
 * TutorSceneTutorial's first step may be waiting for follows about a second later.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Framework.Saves;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Tutorials;

/// <summary>Shows how to steer until the player first touches the screen or a steering key, and a second longer.</summary>
public sealed class TutorFingerController : Component
{
    private const float ShownAfterTouch = 1;
    private const float SecondsARound = 2.4f;

    [Inject] private readonly IDataService _dataService = null!;
    [Inject] private readonly ISignalBusService _signalBusService = null!;

    private TutorDataModel _tutorDataModel = null!;
    private bool _isClick;
    private float _time;

    /// <summary>Goes round and round, as a thumb on the stick would.</summary>
    public UiRect? Thumb { get; init; }

    public float ThumbReach { get; init; }

    protected override void OnStart()
    {
        _tutorDataModel = _dataService.Models.Resolve<TutorDataModel>();
        if (!_tutorDataModel.IsViewFingerJoystick())
            Owner.Active = false;
    }

    protected override void OnFrame()
    {
        // The remainder keeps the turn between 0 and a full circle: at 3 seconds, 3 / 2.4 leaves
        // 0.25, a quarter turn.
        var turn = (float)(Time.Real.Now / SecondsARound % 1) * MathF.Tau;
        Thumb?.AnchoredPosition = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * ThumbReach;

        if (!_isClick && IsFirstTouch())
        {
            _isClick = true;
            _tutorDataModel.SetViewFingerJoystick();
        }

        if (!_isClick)
            return;

        // The frame of the touch counts too: with frames of 0.4 seconds the sum goes 0.4, 0.8,
        // 1.2, and the hint ends on the third.
        _time += Time.Real.Delta;
        if (_time <= ShownAfterTouch)
            return;

        _signalBusService.Fire(new JoystickDeactivate());
        Owner.Active = false;
    }

    private bool IsFirstTouch()
    {
        var input = World.Input;
        if (input.KeyDirection != Vector2.Zero)
            return true;

        // Only a touch that begins in this frame counts, not a finger already resting on the
        // screen.
        foreach (var touch in input.Touches)
        {
            if (touch.Began)
                return true;
        }

        return false;
    }
}
