using BistroLane.Content.Art.Effects;
using BistroLane.Content.Screens;
using BistroLane.Engine.Particles;
using BistroLane.Game.Interactions;
using BistroLane.Game.Tutorials;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>What the deli's lessons point at: the shift button, the tomato and its board, the waiter and the belt.</summary>
internal static class SandwichTutorial
{
    /// <summary>Comes after the staff, as the belt is theirs.</summary>
    public static void Build(
        Level level, SandwichCatalogue sale, SpawnerInteraction tomato, SpawnerInteraction avocado, TransformerInteraction board)
    {
        var sparkle = level.Put(new SceneObject("Tomato sparkle"), tomato.Owner.Position + new Vector3(0, 1.2f, 0))
            .Add(new ParticleSystem(Effects.Sparkles));
        level.Controllers.Add(new TutorialSceneContainer
        {
            TutorSceneType = TutorSceneType.CutTutor,
            InWorldNavigationPath = Guidance.Marker(level.Root),
            Camera = level.Camera,
            Effect = sparkle,
            ClickAnimationObject = CookSpeech.TapHint(level.Root),
            SpawnerTomato = tomato,
            SpawnerAvocado = avocado,
            CutTable = board,
            ConveyorTable = level.Root.Find<TableConveyorController>()!.LoadInventoryViewables[0],
            DataPopupWaiter = sale.Staff.Waiter.Thing,
        });
    }
}
