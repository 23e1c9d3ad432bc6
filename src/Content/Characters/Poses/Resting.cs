/*
 * Holds the looping clips for idle people, each a function that writes bone offsets for a phase
 * running from 0 to 1. Stand and Sit start from the same breathing and glancing, then set their
 * own limbs, while Wave and Blink work alone. The waves make whole turns per loop, so the end of a
 * clip meets its start without a jump.
 */
using BistroLane.Engine.Animation;
using static BistroLane.Content.Characters.Poses.Posing;

namespace BistroLane.Content.Characters.Poses;

/// <summary>What people do when they are doing nothing.</summary>
internal static class Resting
{
    public static AnimationClip Stand { get; } = new(11, (pose, phase, _) =>
    {
        var breath = BreatheAndLookAround(pose, phase);
        pose[Rig.Torso].Turn.Z = 1.5f * Sin(2 * phase);
        pose[Rig.LeftArm].Turn = new Vector3(-6, 0, -21 - 3 * breath);
        pose[Rig.RightArm].Turn = new Vector3(-6, 0, 21 + 3 * breath);
        pose[Rig.LeftLeg].Turn.Y = -10;
        pose[Rig.RightLeg].Turn.Y = 10;
    })
    { StartsAnywhere = true };

    /// <summary>The feet do not reach the floor, so they swing.</summary>
    public static AnimationClip Sit { get; } = new(12, (pose, phase, _) =>
    {
        BreatheAndLookAround(pose, phase);
        // Lifts the hips from standing leg height to just above the seat: 0.5 + 0.1 - 0.52 = 0.08.
        var hips = new Vector3(0, Rig.SeatHeight + 0.1f - Rig.LegLength, 0);
        // Added rather than assigned, because the breath has already been written to Shift.Y.
        pose[Rig.Torso].Shift += hips;
        pose.Reach(Rig.LeftArm, new Vector3(-0.26f, 0.86f, 0.42f));
        pose.Reach(Rig.RightArm, new Vector3(0.26f, 0.86f, 0.42f));

        // The swing fades in over phases 0.05 to 0.15 and out over 0.65 to 0.75, leaving the legs
        // still for the rest of the loop.
        var kick = 11 * Sin(11 * phase) * Hold(phase, 0.05f, 0.75f, 0.1f);
        // The legs are not children of the torso, so they need the hip lift again; the arms are,
        // and follow it by themselves.
        var lap = hips + new Vector3(0, 0.03f, 0.06f);
        pose[Rig.LeftLeg] = new BonePose { Shift = lap, Turn = new Vector3(-68 + kick, -8, 0) };
        pose[Rig.RightLeg] = new BonePose { Shift = lap, Turn = new Vector3(-68 - kick, 8, 0) };
    })
    { StartsAnywhere = true };

    public static AnimationClip Wave { get; } = new(4, (pose, phase, _) =>
    {
        var raised = Hold(phase, 0, 0.7f, 0.09f);
        pose[Rig.Torso].Turn.Z = 5 * raised;
        pose[Rig.Neck].Turn = new Vector3(ChinUp / 2, 0, 8 * raised);
        // Fully raised, the arm swings between 21 + 108 - 16 = 113 and 145 degrees; from phase 0.7
        // on it hangs at 21.
        pose[Rig.RightArm].Turn = new Vector3(-6, 0, 21 + (108 + 16 * Sin(8 * phase)) * raised);
        pose[Rig.RightArm].Shift = new Vector3(0.16f, 0.05f, 0.12f) * raised;
    });

    public static AnimationClip Blink { get; } = new(7.3f, (pose, phase, _) =>
    {
        // Two short blinks a loop, whose spans do not overlap, so their sum stays within 1. The
        // first closes by 0.211 and is open again at 0.226.
        var shut = Hold(phase, 0.2f, 0.226f, 0.011f) + Hold(phase, 0.65f, 0.676f, 0.011f);
        // Taking the minimum keeps eyes that are already narrower than the blink from being opened
        // by it.
        pose[Rig.Eyes].Stretch.Y = MathF.Min(pose[Rig.Eyes].Stretch.Y, -0.85f * shut);
    })
    { StartsAnywhere = true };

    /// <returns>The breath, from -1 to 1.</returns>
    private static float BreatheAndLookAround(Pose pose, float phase)
    {
        var breath = Sin(5 * phase);
        // The glance goes to -1 first, then to 1. The holds overlap between 0.7 and 0.72, so the
        // head swings through the middle without stopping there.
        var look = Hold(phase, 0.7f, 0.86f, 0.035f) - Hold(phase, 0.56f, 0.72f, 0.035f);
        pose[Rig.Torso].Shift.Y = 0.012f * breath;
        pose[Rig.Torso].Turn.Y = 7 * look;
        // The neck trails the torso by 0.15 of a breath, so the two do not bob as one block.
        pose[Rig.Neck].Shift.Y = 0.008f * Sin(5 * phase - 0.15f);
        pose[Rig.Neck].Turn = new Vector3(ChinUp - 1.5f * breath, 27 * look, 4 * look);
        return breath;
    }
}
