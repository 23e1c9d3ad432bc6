/*
 * Moves its object along Y by one of two ways each frame. Beyond a limit it springs back and input
 * is ignored; within the limits a touch drags it, and a quick release leaves it gliding. The touch
 * and the glide flag carry this state between frames, and a spring clears both, so a new press is
 * needed afterwards.
 */
using BistroLane.Engine.Input;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;

namespace BistroLane.Game.UI;

/// <summary>A rig that is dragged up and down, glides on after a flick and springs back from its limits.</summary>
public sealed class MoveCamera : Component
{
    private const float PlaceSpacing = 9;
    private const float SpringSpeed = 10;
    /// <summary>
    /// The spring aims this far inside the limit, because a blend only nears its target and might
    /// otherwise never cross back.
    /// </summary>
    private const float SpringMargin = 0.2f;
    private const float LongestFlick = 0.25f;
    private const float Friction = 10;
    private const float SmallestSwipe = 0.25f;
    private const float GlideStep = -0.15f;

    private Touch? _touch;
    private float _pressedAt;
    private float _startY;
    private float _heldFor;
    private float _swipe;
    private bool _isGliding;

    public required float MinPositionY { get; init; }

    public required float MaxPositionY { get; init; }

    /// <summary>Turns the pointer into a point of the world.</summary>
    public required Camera Main { get; init; }

    /// <summary>
    /// Places lie 9 apart going down, so a last open city of 2 starts the rig at -18.
    /// </summary>
    protected override void OnStart() =>
        MoveTo(-PlaceSpacing * Core.Instance.DataService.Models.Resolve<GameDataModel>().GetLastOpenCity());

    protected override void OnFrame()
    {
        if (Owner.Position.Y < MinPositionY)
        {
            SpringTo(MinPositionY + SpringMargin);
        }
        else if (Owner.Position.Y > MaxPositionY)
        {
            SpringTo(MaxPositionY - SpringMargin);
        }
        else
        {
            Drag();
            Glide();
        }
    }

    private void SpringTo(float y)
    {
        (_touch, _isGliding) = (null, false);
        // Capped at 1 so that a long frame lands on the target and does not overshoot it.
        var blend = MathF.Min(1, Time.Delta * SpringSpeed);
        Owner.Position = Vector3.Lerp(Owner.Position with { Z = 0 }, new Vector3(0, y, 0), blend);
    }

    private void Drag()
    {
        if (World.Input.Touches is [{ Began: true } pressed, ..])
        {
            (_touch, _isGliding, _heldFor, _swipe) = (pressed, false, 0, 0);
            (_pressedAt, _startY) = (HeightOf(pressed.Start), Owner.Position.Y);
        }

        // Released within a quarter of a second of drag time, the swipe becomes a glide; held
        // longer, the rig stops where it is.
        if (_touch is { Ended: true })
            (_touch, _isGliding) = (null, _heldFor <= LongestFlick);
        if (_touch is null)
            return;

        _heldFor += Time.Delta;
        // A pointer that goes from 5 to 3 gives a swipe of 2, which puts the rig 2 below its
        // start.
        _swipe = _pressedAt - HeightOf(_touch.Position);
        MoveTo(_startY - _swipe);
    }

    private void Glide()
    {
        if (!_isGliding)
            return;

        // Friction shortens the swipe by 10 a second and keeps its sign. After a frame of 0.02
        // seconds a swipe of 2 is 1.8 and moves an upright rig by -0.27; at 0.25 or less the glide
        // ends.
        var left = MathF.Abs(_swipe) - Friction * Time.Delta;
        _swipe = MathF.CopySign(left, _swipe);
        _isGliding = left > SmallestSwipe;
        if (_isGliding)
            Owner.Position += Owner.Up * _swipe * GlideStep;
    }

    private float HeightOf(Vector2 pixel) => Main.ScreenToRay(pixel).Origin.Y;

    private void MoveTo(float y) => Owner.Position = new Vector3(0, y, 0);
}
