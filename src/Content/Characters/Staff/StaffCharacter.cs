/*
 * Assembles the scene object for a waiter or a collector and returns its worker component. The
 * root carries navigation, the trigger circle, the mover and the state machine, while the rigged
 * model hangs below it with the skin, hands and tool. No states are added here: the caller still
 * has to pass the worker to WaiterGraph.Build or CollectorGraph.Build, which use the mover and
 * machine set here.
 */
using BistroLane.Content.Sounds;
using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Characters.Staff;

/// <summary>A waiter or a collector: a body that walks wherever its graph points, in the place's uniform.</summary>
public static class StaffCharacter
{
    public static WaiterWorker Waiter(PlayerSkinParts uniform, WorkerSetup setup) =>
        Build(nameof(Waiter), uniform, setup, isCollector: false);

    /// <summary>
    /// The cast holds because isCollector: true makes Build create a CollectorWorker, which is a
    /// kind of WaiterWorker.
    /// </summary>
    public static CollectorWorker Collector(PlayerSkinParts uniform, WorkerSetup setup) =>
        (CollectorWorker)Build(nameof(Collector), uniform, setup, isCollector: true);

    /// <summary>
    /// The flag, not the name, decides which worker is made; the name only labels the root object.
    /// </summary>
    private static WaiterWorker Build(string name, PlayerSkinParts uniform, WorkerSetup setup, bool isCollector)
    {
        var root = new SceneObject(name).With(
            new NavAgent(),
            new CircleCollider { Radius = PlayerCharacter.Reach, IsTrigger = true });
        // Built without outfits, so the skin view waits to be dressed; the uniform is handed to
        // the worker below.
        var rig = Rig.Build("Model");
        var model = root.Attach(rig.Owner).With(new SwingRound(), new CarryInView());
        var (mover, machine) = (root.Add(new ByLogicWorkerMover()), root.Add(new StateMachine()));
        // Hands and tools hang from bones of the rig, so whatever they hold follows the animation.
        var (skin, hands, tools) = (model.Get<SkinView>(), rig[Rig.CarryPoint].Child("Carried"), rig[Rig.ToolPoint]);
        // Sits on the model beside the animator rather than on the root with the worker, which is
        // given a reference to it.
        var steps = model.Add(new MoveAnimationEventListener());

        // Both branches fill the same members, so a change to one normally belongs in the other
        // too. Only the chosen branch runs, so a single InventoryView is added to the hands.
        return root.Add(isCollector
            ? new CollectorWorker
            {
                TargetMover = mover,
                StateMachine = machine,
                PlayerSkinParts = uniform,
                WorkerSetup = setup,
                SkinView = skin,
                InventoryView = hands.Add(new InventoryView()),
                ToolParent = tools,
                AnimationEventListener = steps,
                WalkAudioData = CharacterSounds.Footstep,
            }
            : new WaiterWorker
            {
                TargetMover = mover,
                StateMachine = machine,
                PlayerSkinParts = uniform,
                WorkerSetup = setup,
                SkinView = skin,
                InventoryView = hands.Add(new InventoryView()),
                ToolParent = tools,
                AnimationEventListener = steps,
                WalkAudioData = CharacterSounds.Footstep,
            });
    }
}
