using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Content.Characters.Staff;

/// <summary>
/// The robot waits at its dock, rolls to dirt first and to littered tables next, and goes home once there is
/// nothing left. The use itself is its worker's, which starts as soon as it stands in the place's reach.
/// </summary>
internal static class RobotVacuumGraph
{
    public static void Build(RobotVacuum robot, ITargetMover mover, SceneObject home)
    {
        var root = robot.Owner;
        var dirt = root.Add(new DirtyFinder());
        var trash = root.Add(new ClientTableWithTrashFinder());

        var resting = new MoveToTargetState(mover) { Target = home };
        var toDirt = new MoveToDirtyState(mover, dirt);
        var toTable = new MoveToClientTableWithTrashState(mover, trash);

        var graph = new GraphBuilder(robot.StateMachine);
        graph.StartAt(resting)
            .To(toDirt, new DirtyWasFoundedTransition(dirt), priority: 1)
            .To(toTable, new ContainsClientTableWithTrash(trash));
        graph.From(toDirt).To(resting, new DirtyWasClearedTransition(dirt));

        // Dirt that appears meanwhile waits: leaving would break off the wipe half done.
        graph.From(toTable).To(resting, new NotContainsClientTableWithTrash(trash));
    }
}
