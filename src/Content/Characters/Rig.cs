using BistroLane.Content.Characters.Poses;
using BistroLane.Engine.Animation;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Characters;

/// <summary>The skeleton every person shares: two units tall, facing +Z, with its feet at the origin.</summary>
public static class Rig
{
    public const float LegLength = 0.52f;
    public const float ArmLength = 0.43f;

    /// <summary>A sitter's origin stays on the floor, under the middle of a seat this high.</summary>
    public const float SeatHeight = 0.5f;

    public static Skeleton Skeleton { get; } = new();

    public static Bone Torso { get; } = Skeleton.Add("Torso", new(0, LegLength, 0));

    public static Bone Neck { get; } = Skeleton.Add("Neck", new(0, 1.14f, 0), Torso);

    public static Bone Eyes { get; } = Skeleton.Add("Eyes", new(0, 1.5f, 0.4f), Neck);

    public static Bone LeftArm { get; } = Skeleton.Add("LeftArm", new(-0.29f, 1, 0), Torso);

    public static Bone RightArm { get; } = Skeleton.Add("RightArm", new(0.29f, 1, 0), Torso);

    public static Bone LeftLeg { get; } = Skeleton.Add("LeftLeg", new(-0.15f, LegLength, 0));

    public static Bone RightLeg { get; } = Skeleton.Add("RightLeg", new(0.15f, LegLength, 0));

    /// <summary>The underside of whatever is carried: off to the right, where the head does not hide it.</summary>
    public static Bone CarryPoint { get; } = Skeleton.Add("CarryPoint", new(0.72f, 1.04f, 0.6f), Torso);

    /// <summary>In the right hand. A tool has its grip here and points along +Z; a broom is one unit long.</summary>
    public static Bone ToolPoint { get; } =
        Skeleton.Add("ToolPoint", RightArm.Joint - Vector3.Up * ArmLength, RightArm);

    /// <summary>A person with a <see cref="SkinView"/> beside the animator, and every slot.</summary>
    /// <param name="outfits">One of them is put on at the start. With none, the view waits to be given one.</param>
    public static Animator Build(string name, params IReadOnlyList<PlayerSkinParts> outfits)
    {
        var person = Skeleton.Build(name);
        var view = person.Add(new SkinView { DefaultSkinParts = outfits });
        foreach (var slot in Enum.GetValues<SkinPartType>().Where(type => type != SkinPartType.None))
            view.WearSkinParts[slot] = person.Child($"{slot} slot").Add(new WearSkinPart());
        return person.Add(new Animator(PersonAnimation.Controller));
    }
}
