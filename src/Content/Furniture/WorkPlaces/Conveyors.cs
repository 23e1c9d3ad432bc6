using BistroLane.Content.Places;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.UI.Effects;
using static BistroLane.Content.Furniture.WorkPlaces.StationModels;

namespace BistroLane.Content.Furniture.WorkPlaces;

public static class Conveyors
{
    private const float SlotStep = 1.15f;

    /// <summary>
    /// A belt between two spots, each turned to the side it is used from. The unloading slots run back from the far
    /// end, and one opens at each of the node's levels.
    /// </summary>
    public static TableConveyorController Conveyor(
        this Level level, SaveDataNode node, Spot loadAt, Spot unloadAt, int slots)
    {
        var run = unloadAt.Position - loadAt.Position;
        var (length, yaw) = (run.Length(), Angles.YawOf(run));
        ContentException.Require(length >= slots * SlotStep, node.KeyInteraction, "the belt is too short");

        var belt = level.Put(new SceneObject("Conveyor"), loadAt with { Yaw = yaw })
            .With(new MeshRenderer(StationModels.Conveyor(length, level.Accents)))
            .Solid(Depth, length + Depth, z: length / 2);
        belt.Show("Arrows", BeltArrows(length)).Shadowless().Add(new RunningBelt { Pitch = BeltPitch, Speed = 0.7f });

        return belt.Add(new TableConveyorController
        {
            TableConveyorSaveDataNode = node,
            LoadInventoryViewables = [Slot(0, loadAt.Yaw, level.Accents.Second)],
            UnloadInventoryViewables = [.. Enumerable.Range(0, slots).Select(Unloading)],
        });

        TableInteraction Unloading(int index)
        {
            // Where the belt is unloaded end-on, the slots behind the last can only be reached from its side.
            var isEndOn = MathF.Abs(float.CosPi((unloadAt.Yaw - yaw) / 180)) > 0.5f;
            var side = index > 0 && isEndOn ? unloadAt.Yaw + 90 : unloadAt.Yaw;
            var slot = Slot(length - index * SlotStep, side, level.Accents.Main);
            return index == 0 ? slot : level.AppearsWith(node, slot, atLevel: index + 1);
        }

        TableInteraction Slot(float along, float side, Color rim)
        {
            var slot = belt.Child("Slot", new(0, 0, along)).Turned(side - yaw).Reachable(SlotStep - 0.2f, Depth, fromEnds: false);
            slot.Show("Mat", Mat(rim)).At(0, Top, 0).Shadowless();
            return level.Surface(slot);
        }
    }
}
