/*
 * Pairs the animator's parameters with clips in one controller, built on Rig's skeleton and given
 * by Rig.Build to each person's animator. Its three layers choose separately, one for the body,
 * one for what the hands do and one for the blink, so a person can walk and carry at once. Two
 * predicates cover the cases that a single flag cannot decide.
 */
using BistroLane.Engine.Animation;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Utilities;
using static BistroLane.Engine.Animation.AnimatorState;

namespace BistroLane.Content.Characters.Poses;

/// <summary>What a person's animator answers to.</summary>
public static class PersonAnimation
{
    public const string Speed = AnimationsPrefsNames.Speed;
    public const string IsCarrying = AnimationsPrefsNames.IsCarrying;
    public const string IsWorking = AnimationsPrefsNames.IsWorking;
    public const string IsChopping = "IsChopping";
    /// <summary>
    /// The animator is asked for the string, not the constant's name, so whatever sets this
    /// parameter must use the same spelling.
    /// </summary>
    public const string IsSweeping = "IsCleaningHand";
    public const string IsVacuuming = "IsCleaningVacum";
    public const string IsSitting = AnimationsPrefsNames.IsSitting;
    public const string IsEating = "IsEating";
    public const string IsWaving = "IsWaving";

    /// <summary>The event raised at each footfall.</summary>
    public const string Step = "Step";

    public static AnimatorController Controller { get; } = new(
        Rig.Skeleton,
        new AnimatorLayer(
            0.16f,
            While(IsSitting, Resting.Sit),
            When(IsWalking, Gait.Walk),
            Always(Resting.Stand)),
        new AnimatorLayer(
            0.18f,
            While(IsSweeping, Handwork.Sweep),
            While(IsVacuuming, Handwork.Vacuum),
            While(IsChopping, Handwork.Chop),
            While(IsWorking, Handwork.Work),
            While(IsEating, Handwork.Eat),
            While(IsWaving, Resting.Wave),
            When(IsCarryingLeft, Handwork.CarryLeft),
            While(IsCarrying, Handwork.Carry)),
        new AnimatorLayer(0, Always(Resting.Blink)));

    /// <summary>
    /// Left-handed carrying also satisfies IsCarrying, so its state is listed ahead of the plain
    /// carry, which would match as well.
    /// </summary>
    private static bool IsCarryingLeft(Animator animator) =>
        animator.GetBool(IsCarrying) && animator.GetBool(CarryInView.IsLeftHanded);

    // Staff report a speed of 1 however fast they go, so the parameter only says whether a walk is meant.
    private static bool IsWalking(Animator animator) => animator.GetFloat(Speed) > 0 && animator.GroundSpeed > 0.2f;
}
