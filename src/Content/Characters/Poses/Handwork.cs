/*
 * Poses torso, head and arms for jobs done with the hands, on top of whatever pose the clip
 * beneath has left. Each callback gets a phase from 0 to 1 and works out the whole pose from it,
 * keeping no state between frames. Sin and Cos count in whole turns, so whole multiples of the
 * phase make a loop close without a jump.
 */
using BistroLane.Engine.Animation;
using static BistroLane.Content.Characters.Poses.Posing;

namespace BistroLane.Content.Characters.Poses;

/// <summary>Clips for the upper body, played over standing, walking or sitting.</summary>
internal static class Handwork
{
    private const float FloorToolPitch = 48;

    public static AnimationClip Carry { get; } = Carrying(Rig.RightArm, side: 1);

    public static AnimationClip CarryLeft { get; } = Carrying(Rig.LeftArm, side: -1);

    /// <summary>
    /// The hands circle half a turn apart: at phase 0 the left is at height 1.16 and the right at
    /// 0.96.
    /// </summary>
    public static AnimationClip Work { get; } = new(0.5f, (pose, phase, _) =>
    {
        var (sin, cos) = (Sin(phase), Cos(phase));
        Attend(pose, new Vector3(7, 6 * sin, 0), nod: 2 * Sin(2 * phase));
        pose.Reach(Rig.LeftArm, new Vector3(-0.22f, 1.06f + 0.1f * cos, 0.48f + 0.07f * sin));
        pose.Reach(Rig.RightArm, new Vector3(0.22f, 1.06f - 0.1f * cos, 0.48f - 0.07f * sin));
        pose.PointTool(10);
    });

    public static AnimationClip Chop { get; } = new(0.3f, (pose, phase, _) =>
    {
        // The lift takes 0.62 of the cycle and the drop only 0.26, which gives the blow its snap.
        // It is back at 0 by 0.92, so the loop joins.
        var raised = Rise(phase, 0, 0.62f) - Rise(phase, 0.66f, 0.92f);
        Attend(pose, new Vector3(9 - 4 * raised, -6 + 5 * raised, 0), nod: 3 - 4 * raised);
        pose.Reach(Rig.LeftArm, new Vector3(-0.24f, 1.06f, 0.52f));
        pose.Reach(Rig.RightArm, Vector3.Lerp(new(0.3f, 1.08f, 0.52f), new(0.55f, 1.3f, 0.42f), raised));
        pose.PointTool(-45 * raised);
    });

    public static AnimationClip Sweep { get; } = new(0.62f, (pose, phase, _) =>
    {
        var stroke = Sin(phase);
        Attend(pose, new Vector3(9, 14 + 24 * stroke, -4 * stroke), nod: 0);
        pose.Reach(Rig.LeftArm, new Vector3(0.06f, 0.93f, 0.36f));
        pose.Reach(Rig.RightArm, new Vector3(0.14f, 0.83f, 0.42f));
        // The pitch is 43 in the middle of one stroke, 53 in the middle of the return, and 48 at
        // both ends.
        pose.PointTool(FloorToolPitch - 5 * Cos(phase));
    });

    public static AnimationClip Vacuum { get; } = new(0.85f, (pose, phase, _) =>
    {
        var push = Sin(phase);
        Attend(pose, new Vector3(8 + 5 * push, -12 * push, 0), nod: 0);
        pose[Rig.LeftArm].Turn = new Vector3(15 + 15 * push, 0, -35);
        pose.Reach(Rig.RightArm, new Vector3(0.25f, 0.84f + 0.03f * push, 0.42f + 0.09f * push));
        pose.PointTool(FloorToolPitch);
    });

    public static AnimationClip Eat { get; } = new(1.3f, (pose, phase, _) =>
    {
        var bite = Hold(phase, 0.05f, 0.6f, 0.2f);
        // Chewing begins before the bite's span ends at 0.6, so the two overlap.
        var chewing = Hold(phase, 0.45f, 1, 0.1f);
        var chew = Sin(5 * phase) * chewing;
        Attend(pose, new Vector3(2 + 5 * bite, 0, 0), nod: 8 * bite + 2 * chew - 3);
        pose[Rig.Neck].Stretch = new Vector3(0.025f, -0.03f, 0) * chew;
        pose[Rig.Eyes].Stretch.Y = -0.6f * chewing;
        HoldOut(pose, Vector3.Lerp(new(0.24f, 0.96f, 0.52f), new(0.13f, 1.24f, 0.5f), bite));
    })
    { StartsAnywhere = true };

    /// <summary>Turns the torso to a task, and keeps the face on it.</summary>
    private static void Attend(Pose pose, Vector3 torso, float nod)
    {
        // Overwrites the turns from the clip beneath, unlike Carrying, which adjusts them. The
        // neck undoes 70% of the torso's yaw and all of its roll: at a yaw of 38 the face is left
        // 11.4 off centre.
        pose[Rig.Torso].Turn = torso;
        pose[Rig.Neck].Turn = new Vector3(ChinUp + nod, -0.7f * torso.Y, -torso.Z);
    }

    private static void HoldOut(Pose pose, Vector3 rightHand)
    {
        pose.Reach(Rig.LeftArm, rightHand with { X = -rightHand.X });
        pose.Reach(Rig.RightArm, rightHand);
    }

    private static AnimationClip Carrying(Bone arm, float side) => new(1, (pose, _, _) =>
    {
        // The load stays level: the torso gives up most of its sway, and the head makes up for it.
        var sway = pose[Rig.Torso].Turn * 0.8f;
        // Sway must be read before this line. A lean of 10 leaves 2 on the torso and gives 8 to
        // the neck.
        pose[Rig.Torso].Turn -= sway;
        pose[Rig.Neck].Turn += sway;
        pose.Reach(arm, new Vector3(0.58f * side, 0.95f, 0.44f));
        // Zero for the right arm; for the left it is -2 times the joint's X, which moves the load
        // to the mirrored spot.
        pose[Rig.CarryPoint].Shift.X = (side - 1) * Rig.CarryPoint.Joint.X;
        pose.PointTool(FloorToolPitch);
    });
}
