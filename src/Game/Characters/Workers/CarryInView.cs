using BistroLane.Engine.Animation;

namespace BistroLane.Game.Characters.Workers;

/// <summary>On a character's model. Passes the load to the left hand whenever the head would hide the right.</summary>
public sealed class CarryInView : Component
{
    public const string IsLeftHanded = nameof(IsLeftHanded);

    // The right hand is behind the head when facing up and to the left. The gap keeps a wavering stick from juggling.
    private const float HiddenYaw = -65;
    private const float SwapWithin = 45;
    private const float SwapBackBeyond = 58;

    private Animator _animator = null!;

    protected override void OnCreate() => _animator = Owner.Get<Animator>();

    protected override void OnFrame()
    {
        var away = MathF.Abs(Angles.Delta(HiddenYaw, Angles.YawOf(Owner.Forward)));
        _animator.SetBool(IsLeftHanded, away < (_animator.GetBool(IsLeftHanded) ? SwapBackBeyond : SwapWithin));
    }
}
