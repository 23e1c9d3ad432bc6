using BistroLane.Engine.Animation;

namespace BistroLane.Content.Characters.Poses;

/// <summary>The curves and gestures that a person's clips are made of.</summary>
internal static class Posing
{
    /// <summary>The camera looks down on everyone, so everyone holds their chin up.</summary>
    public const float ChinUp = -8;

    public static float Sin(float turns) => float.SinPi(2 * turns);

    public static float Cos(float turns) => float.CosPi(2 * turns);

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public static float Rise(float phase, float from, float to)
    {
        var t = Math.Clamp((phase - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 between two phases and 0 outside them, easing in and out.</summary>
    public static float Hold(float phase, float from, float to, float ease) =>
        Rise(phase, from, from + ease) - Rise(phase, to - ease, to);

    /// <summary>Puts a hand on a point of the torso at rest, as nearly as the shoulder will give.</summary>
    public static void Reach(this Pose pose, Bone arm, Vector3 hand)
    {
        var way = hand - arm.Joint;
        var pitch = float.RadiansToDegrees(MathF.Atan2(way.XZ.Length(), -way.Y));
        pose[arm].Turn = new Vector3(-pitch, Angles.YawOf(way), 0);
        pose[arm].Shift = way.Normalized * Math.Clamp(way.Length() - Rig.ArmLength, -0.06f, 0.13f);
    }

    /// <summary>Tips the tool below the level, however the arm that holds it is raised.</summary>
    public static void PointTool(this Pose pose, float pitch) =>
        pose[Rig.ToolPoint].Turn.X = pitch - pose[Rig.RightArm].Turn.X - pose[Rig.Torso].Turn.X;
}
