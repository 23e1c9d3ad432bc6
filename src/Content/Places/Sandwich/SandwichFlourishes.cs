using BistroLane.Content.Furniture;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Config;
using BistroLane.Game.UI.Effects;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>The small shows that some purchases put on, short enough not to hold up a shift.</summary>
internal static class SandwichFlourishes
{
    private static readonly Vector3 Swell = new(0.18f);

    /// <summary>A level that brings nothing new to see, such as a price rise, makes its thing swell instead.</summary>
    public static void Swells(Level level, SaveDataNode box, SceneObject thing) =>
        level.Controllers.Add(new CallingActionsAfterUpgrade
        {
            UpgradeObjectDataNode = box,
            ActionAfterUpgrades = [new PunchAnimationObjectsAfterUpgrade { ObjectsToPunch = [thing], PunchScale = Swell, Time = 0.45f }],
        });

    /// <summary>A station worker's sign lies across the kitchen from the board it works at, so the camera looks there.</summary>
    public static void Hired(Level level, SaveDataNode worker, Component board)
    {
        var look = level.Root.Child($"{worker} camera").Add(new FollowCamera
        {
            Follow = board.Owner,
            Offset = new Vector3(0, 0.6f, 0.3f),
            Distance = 13,
            Priority = 0,
        });
        level.Controllers.Add(new CallingActionsAfterUpgrade
        {
            UpgradeObjectDataNode = worker,
            ActionAfterUpgrades =
            [
                new ChangeCameraPriorityAfterUpgrade
                {
                    VirtualCamera = look,
                    TransitionToBackCameraPriority = new DelayTransition(1.8f),
                    CameraPriority = 20,
                },
                new PunchAnimationObjectsAfterUpgrade { ObjectsToPunch = [board.Owner], PunchScale = Swell, Time = 0.6f },
            ],
        });
    }

    /// <summary>The desk comes with lanterns that light the bills.</summary>
    public static void Desk(Level level, SaveDataNode node, Component desk)
    {
        var at = desk.Owner.Position;
        var lanterns = level.Root.Child("Desk lanterns");
        List<SceneObject> lit = [];
        foreach (var x in (float[])[-0.6f, 0.6f])
            lit.Add(lanterns.Put(HangingLantern(), (at.X + x, 2.15f, at.Z)));
        level.Controllers.Add(new CallingActionsAfterUpgrade
        {
            UpgradeObjectDataNode = node,
            ActionAfterUpgrades = [new EnableObjectsAfterUpgrade { EnabledObjects = lit, AnimationTime = 0.6f }],
        });
    }

    private static SceneObject HangingLantern() => Prop.Of(m => m
        .Box(Navy, 0.03f, 0.8f, 0.03f).At(0, 0.82f, 0)
        .Add(Lamps.Lantern).Scaled(0.85f)).Glowing(0.5f);
}
