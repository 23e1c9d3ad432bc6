using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Engine.Animation;
using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Utilities;

namespace BistroLane.Content.Characters.Staff;

/// <summary>The robot vacuum: a round cleaner that rolls out from its dock to dirt and littered tables.</summary>
public static class RobotVacuumCharacter
{
    private const float Speed = 2.4f;

    /// <summary>Each use takes it this many times as long as the player.</summary>
    private const float Slowness = 1.3f;

    private static readonly Skeleton Skeleton = new();
    private static readonly Bone Brush = Skeleton.Add("Brush", new(0.3f, 0.02f, 0.3f));

    /// <summary>The side brush spins whenever the robot rolls or works.</summary>
    private static readonly AnimatorController Controller = new(Skeleton, new AnimatorLayer(0, AnimatorState.Always(
        new AnimationClip(0.4f, (pose, phase, animator) =>
        {
            var isBusy = animator.GetFloat(AnimationsPrefsNames.Speed) > 0 || animator.GetBool(AnimationsPrefsNames.IsWorking);
            pose[Brush].Turn = new Vector3(0, isBusy ? 360 * phase : 0, 0);
        }))));

    /// <param name="home">Where it waits while the floor is clean.</param>
    public static RobotVacuum Build(Level level, SaveDataNode cleaning, Spot home)
    {
        var root = level.Put(new SceneObject("Robot vacuum"), home)
            .With(new CircleCollider { Radius = HousekeepingModels.RobotRadius, IsTrigger = true });
        var model = root.Child("Model");
        model.Show("Body", HousekeepingModels.RobotBody(level.Accents));
        model.Child(Brush.Name, Brush.Joint).Show("Bristles", HousekeepingModels.RobotBrush);
        model.Add(new Animator(Controller));

        root.Add(new NavAgent { Speed = Speed });
        var mover = root.Add(new ByLogicWorkerMover());
        var robot = root.Add(new RobotVacuum
        {
            TargetMover = mover,
            StateMachine = root.Add(new StateMachine()),
            BroomResourceType = level.Chain.Chores.Broom,

            // Dirt names no pose of its own, so the brush spins as it does for any other work.
            NameAnimateWork = AnimationsPrefsNames.IsWorking,
            WorkerSetup = new()
            {
                InteractionContainer = level.Place.WorkPlaces.Times((0, Slowness)),
                MoveSpeedUpgradeData = new((0, Speed)),
                WorkerSaveDataNode = cleaning,
            },

            // It shows no load: its broom is the brush underneath.
            InventoryView = root.Child("Load").Hidden().Add(new InventoryView()),
            ToolParent = model,
        });
        RobotVacuumGraph.Build(robot, mover, level.Put(new SceneObject("Robot home"), home));
        return robot;
    }
}
