/*
 * Drives a character from the joystick each frame: the stick sets the body's velocity, the
 * animator's speed and the heading, while the animator's events play the footsteps.
 */
using BistroLane.Engine.Animation;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Characters;

/// <summary>Walks where the joystick points, with footsteps.</summary>
public sealed class Stroller : Component
{
    private const float Speed = 5;
    /// <summary>
    /// In degrees a second, so a half turn takes 0.2 seconds.
    /// </summary>
    private const float TurnSpeed = 900;

    [Inject] private readonly AudioService _audio = null!;
    private readonly Voice _voice = new();

    public required Joystick Joystick { get; init; }

    public required AudioData Footstep { get; init; }

    public required AudioData Music { get; init; }

    protected override void OnStart()
    {
        // The event's name is ignored, so each event of this animator sounds as a footfall.
        Owner.Get<Animator>().EventRaised += _ => _voice.Play(_audio, Footstep, Owner);
        _audio.Player.PlaySound(Music, AudioService.Priority.High);
    }

    protected override void OnFrame()
    {
        var direction = Joystick.Direction.OnGround();
        // The stick's length scales the speed: 0.5 gives 2.5.
        Owner.Get<Body>().Velocity = direction * Speed;
        Owner.Get<Animator>().SetFloat("Speed", direction.Length());
        if (direction != Vector3.Zero)
            Owner.Turned(Angles.MoveTowards(Angles.YawOf(Owner.Forward), Angles.YawOf(direction), TurnSpeed * Time.Delta));
    }
}
