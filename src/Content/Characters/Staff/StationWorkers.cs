using BistroLane.Content.Art;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Content.Sounds;
using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Characters.Staff;

/// <summary>The cooks who keep a storage table stocked from a box, by way of a station of their own.</summary>
public static class StationWorkers
{
    /// <summary>Slower than the cook when hired, and faster at the top level.</summary>
    private static readonly (int Level, float Slowness)[] Slowness = [(1, 1.6f), (2, 1.1f), (3, 0.7f)];

    private static readonly UpgradeData Speeds = new((1, 3.2f), (2, 4), (3, 4.8f));

    extension(Level level)
    {
        /// <param name="hire">Its first level brings the worker in, and the levels after make it quicker.</param>
        public PassiveWorker StationWorker(
            SaveDataNode hire, SpawnerInteraction box, TransformerInteraction station, TableInteraction table)
        {
            var root = new SceneObject("Station worker")
                .With(new CircleCollider { Radius = PlayerCharacter.Reach, IsTrigger = true });
            var rig = Rig.Build("Model");
            var model = root.Attach(rig.Owner).With(new SwingRound(), new CarryInView());
            root.Add(new NavAgent { Speed = Speeds.AtOrBelow(1) });
            var mover = root.Add(new ByLogicWorkerMover());
            var worker = root.Add(new PassiveWorker
            {
                SpawnerInteraction = box,
                TableInteraction = table,
                TransformerRecipes = [.. station.Setup.Recipes.Recipes.Where(recipe => Makes(recipe, table))],
                TargetMover = mover,
                StateMachine = root.Add(new StateMachine()),
                WorkPlace = station.AiPosition,
                PlayerSkinParts = Uniforms.StationWorker(level.Accents),
                WorkerSetup = new()
                {
                    InteractionContainer = level.Place.WorkPlaces.Times(Slowness),
                    MoveSpeedUpgradeData = Speeds,
                    WorkerSaveDataNode = hire,
                    InteractionBuffType = BuffType.SpeedWorkManagers,
                    MoveSpeedBuffType = BuffType.MoveSpeedWaiters,
                },
                SkinView = rig.Owner.Get<SkinView>(),
                InventoryView = rig[Rig.CarryPoint].Child("Carried").Add(new InventoryView()),
                ToolParent = rig[Rig.ToolPoint],
                AnimationEventListener = model.Add(new MoveAnimationEventListener()),
                WalkAudioData = CharacterSounds.Footstep,
            });
            StationWorkerGraph.Build(worker, mover, station);

            // It walks in from its station, as if it had been at work there all along.
            var start = station.AiPosition;
            level.Put(root, new Spot(start.Position.X, start.Position.Z, Angles.YawOf(start.Forward)));
            return level.AppearsWith(hire, worker);
        }
    }

    /// <summary>The worker as it stands, for the sign that hires it.</summary>
    public static Mesh Figure(Accents place)
    {
        var mesh = new MeshBuilder();
        foreach (var part in Uniforms.StationWorker(place).SkinParts)
            part.SkinModel().FindAll<MeshRenderer>().ForEach(piece => mesh.Add(piece.Mesh));
        return mesh.Build();
    }

    private static bool Makes(TransformerRecipe recipe, TableInteraction table)
    {
        foreach (var row in recipe.ResultRecipe)
        {
            if (row.ResourceType == table.AllowedResourceType)
                return true;
        }

        return false;
    }
}
