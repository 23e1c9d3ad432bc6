using BistroLane.Content.Characters.Staff;
using BistroLane.Content.Food;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Sounds;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Places;

/// <summary>How purchases and rewards come into a place: what holds their spot meanwhile, and how they arrive.</summary>
public static class Unveiling
{
    private const float CameraSeconds = 1.5f;

    extension(Level level)
    {
        /// <summary>Something to show that the spot is taken stands there until the thing is bought.</summary>
        public T Later<T>(SaveDataNode node, T thing, SceneObject meanwhile)
            where T : Component
        {
            level.AppearsWith(node, thing);
            level.Put(meanwhile, thing.Owner.Position);
            level.Controllers.Add(new EnableObjectAfterUpgrade { SaveDataNode = node, DisableObjects = [meanwhile] });
            return thing;
        }

        /// <summary>The room keeps the place with a counter of its own, which gives way to the thing.</summary>
        public T InsteadOfRoom<T>(SaveDataNode node, T thing)
            where T : Component
        {
            var at = thing.Owner.Position;
            SceneObject[] meanwhile =
                [.. level.Root.Find("Room")!.Children.Where(piece => Vector3.Distance(piece.Position, at) < 0.01f)];
            level.AppearsWith(node, thing);
            level.Controllers.Add(new EnableObjectAfterUpgrade { SaveDataNode = node, DisableObjects = meanwhile });
            return thing;
        }

        /// <summary>A storage table, and the worker who keeps it filled by way of a station of its own.</summary>
        /// <param name="own">The worker's own station, which comes with it.</param>
        public void WorkerStation(
            BoxedIngredient whole, Ingredient made, Offer station, Offer worker, TransformerInteraction own, Spot storage)
        {
            var box = level.All<SpawnerInteraction>().Find(each => each.Setup.Resource == (ResourceType)whole)!;
            var table = level.InsteadOfRoom(station, level.StorageTable(made, station, storage));
            level.StationWorker(worker, box, level.InsteadOfRoom(worker, own), table);
        }

        /// <summary>A thing that a progress reward gives: it grows in while the camera flies over to show it.</summary>
        public void Reward(SaveDataNode node, SceneObject thing, Vector3 look)
        {
            thing.Active = false;
            level.Controllers.Add(new EnableObjectAfterUpgrade
            {
                SaveDataNode = node,
                EnabledObjects = [thing],
                AnimationTime = 0.8f,
            });
            level.Controllers.Add(new MoveCameraAfterUpgrade
            {
                UpgradeObjectDataNode = node,
                FollowVirtualCamera = level.Camera,
                CameraPointTransform = level.Root.Child($"{node} view", look),
                TimeCameraSwitch = CameraSeconds,
            });
        }

        /// <summary>The parts of a building drop in one by one when it is bought, in the order given.</summary>
        /// <param name="makesWay">What stands on the site until then.</param>
        public void Assembles(SaveDataNode node, SceneObject site, List<SceneObject> parts, SceneObject? makesWay)
        {
            foreach (var part in parts)
                part.Active = false;
            level.Controllers.Add(new EnableObjectAfterUpgrade
            {
                SaveDataNode = node,
                EnabledObjects = parts,
                DisableObjects = makesWay is null ? [] : [makesWay],
                NeedShowAnimation = false,
            });
            site.Add(new BuildAnimationsAfterUpgrade
            {
                UpgradeObjectDataNode = node,
                BuildingsParts = parts,
                DesiredLvl = 1,
                Speed = 0.3f,
                SpeedSize = 0.15f,
                Ease = Engine.Tweening.Ease.OutQuad,
                PartSound = BuildingSounds.Piece,
            });
        }
    }
}
