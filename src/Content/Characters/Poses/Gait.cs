using BistroLane.Engine.Animation;
using static BistroLane.Content.Characters.Poses.Posing;

namespace BistroLane.Content.Characters.Poses;

/// <summary>
/// One cycle of two steps, from a stroll to a run. A planted foot moves back exactly as fast as the ground does;
/// short legs cover more ground by spending longer in the air.
/// </summary>
internal static class Gait
{
    private const float LeftFall = 0.25f;
    private const float RightFall = 0.75f;
    private const float FootReach = 0.25f;
    private const float ToeLength = 0.17f;

    public static AnimationClip Walk { get; } = new(1, Stride)
    {
        Rate = animator => animator.GroundSpeed / CycleLength(animator.GroundSpeed),
        Events = [new(LeftFall, PersonAnimation.Step), new(RightFall, PersonAnimation.Step)],
    };

    private static float CycleLength(float speed) => 0.62f + 0.28f * speed;

    private static void Stride(Pose pose, float phase, Animator animator)
    {
        var run = Rise(animator.GroundSpeed, 0.5f, 5.5f);
        var planted = 2 * FootReach / CycleLength(animator.GroundSpeed);
        PlaceFoot(ref pose[Rig.LeftLeg], (phase + 1 - LeftFall) % 1, planted, run);
        PlaceFoot(ref pose[Rig.RightLeg], (phase + 1 - RightFall) % 1, planted, run);

        // Zero as the body passes over the left foot, which is when it is lowest.
        var beat = phase - LeftFall - planted / 2;
        var bounce = MathF.Abs(Sin(beat));
        var swing = -Sin(beat);
        var lean = float.Lerp(3, 10, run);

        pose[Rig.Torso].Shift.Y = float.Lerp(0.05f, 0.13f, run) * bounce - 0.02f;
        pose[Rig.Torso].Turn = new Vector3(lean, -7 * swing, 3 * Cos(beat));
        pose[Rig.Neck].Shift.Y = 0.015f * Cos(2 * beat + 0.15f);
        pose[Rig.Neck].Turn = new Vector3(ChinUp - 0.7f * lean + 2 * Sin(2 * beat), 6 * swing, -2 * Cos(beat));

        var (arc, spread) = (float.Lerp(30, 62, run) * swing, float.Lerp(20, 30, run));
        pose[Rig.LeftArm].Turn = new Vector3(arc, 0, -spread);
        pose[Rig.RightArm].Turn = new Vector3(-arc, 0, spread);
    }

    /// <param name="phase">Since the foot came down.</param>
    /// <param name="planted">The share of the cycle it stays down.</param>
    private static void PlaceFoot(ref BonePose leg, float phase, float planted, float run)
    {
        var (ahead, lift) = (FootReach * (1 - 2 * phase / planted), 0f);
        if (phase > planted)
        {
            var flight = (phase - planted) / (1 - planted);
            ahead = -FootReach * Cos(flight / 2) - 0.15f * run * Sin(flight);
            lift = float.Lerp(0.08f, 0.2f, run) * Sin(flight / 2);
        }

        var pitch = -ahead / Rig.LegLength;
        var (sin, cos) = MathF.SinCos(pitch);
        var clearance = sin > 0 ? ToeLength * sin : -ToeLength / 2 * sin;
        leg.Turn.X = float.RadiansToDegrees(pitch);
        leg.Shift = new Vector3(0, lift + clearance - Rig.LegLength * (1 - cos), ahead + Rig.LegLength * sin);
    }
}
