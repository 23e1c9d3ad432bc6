using BistroLane.Content.Places;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Sounds;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Characters;

/// <summary>The cook, and the stick that steers it.</summary>
public static class PlayerCharacter
{
    public const float Speed = 5.5f;

    /// <summary>How far from its middle the cook sets off a work place's trigger.</summary>
    public const float Reach = 0.35f;

    private const int UnderEverything = -100;

    /// <param name="orientation">Pushing the stick up walks the way this faces.</param>
    public static PlayerWorker Build(Place place, SceneObject orientation)
    {
        var cook = new SceneObject("Cook").With(new Body(), new CircleCollider { Radius = Reach, IsTrigger = true });
        var rig = Rig.Build("Model");
        var model = cook.Attach(rig.Owner).With(new SwingRound(), new CarryInView());
        CleaningTools.Hold(cook, rig, place.Chain.Chores);
        return cook.Add(new PlayerWorker
        {
            Orientation = orientation,
            WorkerSetup = Setup(place),
            SkinView = model.Get<SkinView>(),
            InventoryView = rig[Rig.CarryPoint].Child("Carried").Add(new InventoryView()),
            ToolParent = rig[Rig.ToolPoint].Child("Work tool"),
            AnimationEventListener = model.Add(new MoveAnimationEventListener()),
            WalkAudioData = CharacterSounds.Footstep,
        });
    }

    /// <summary>Takes every press that nothing else on the screen wants.</summary>
    public static PlayerJoystick Joystick(SceneObject root)
    {
        var ground = root.Child("Steering").ScreenCanvas(UnderEverything).Element("Ground");
        var (ring, handle) = ground.JoystickParts();
        return ground.Add(new PlayerJoystick { Base = ring, Handle = handle });
    }

    private static WorkerSetup Setup(Place place) => new()
    {
        InteractionContainer = place.WorkPlaces.PlayerTimes,
        MoveSpeedUpgradeData = new((0, Speed)),
        WorkerSaveDataNode = new("Player"),
    };
}
