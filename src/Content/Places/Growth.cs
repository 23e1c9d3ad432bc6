using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Game.Config;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Places;

/// <summary>How a place grows: things that stand wrapped until bought, and things that build or grow in.</summary>
public static class Growth
{
    private const float CameraSeconds = 1.5f;

    extension(Level level)
    {
        /// <summary>Until it is bought, something that shows what will come stands in the thing's place.</summary>
        public T Later<T>(SaveDataNode node, T thing, SceneObject meanwhile)
            where T : Component
        {
            level.AppearsWith(node, thing);
            level.Put(meanwhile, thing.Owner.Position);
            level.Controllers.Add(new EnableObjectAfterUpgrade { SaveDataNode = node, DisableObjects = [meanwhile] });
            return thing;
        }

        /// <summary>The room keeps the place with a counter of its own, which gives way to the thing.</summary>
        public T InPlaceOfRoom<T>(SaveDataNode node, T thing)
            where T : Component
        {
            var at = thing.Owner.Position;
            SceneObject[] meanwhile =
                [.. level.Root.Find("Room")!.Children.Where(piece => Vector3.Distance(piece.Position, at) < 0.01f)];
            level.AppearsWith(node, thing);
            level.Controllers.Add(new EnableObjectAfterUpgrade { SaveDataNode = node, DisableObjects = meanwhile });
            return thing;
        }

        /// <summary>A thing that a progress reward gives: it grows in while the camera flies over to show it.</summary>
        public void Reward(SaveDataNode node, SceneObject thing, (float X, float Y, float Z) look)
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
                CameraPointTransform = level.Root.Child($"{node} view", new Vector3(look.X, look.Y, look.Z)),
                TimeCameraSwitch = CameraSeconds,
            });
        }

        /// <summary>Its parts drop in one by one when bought, and what stood there meanwhile makes way.</summary>
        public void Assembles(SaveDataNode node, SceneObject site, List<SceneObject> parts, SceneObject? replaced)
        {
            foreach (var part in parts)
                part.Active = false;
            level.Controllers.Add(new EnableObjectAfterUpgrade
            {
                SaveDataNode = node,
                EnabledObjects = parts,
                DisableObjects = replaced is null ? [] : [replaced],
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
            });
        }
    }
}
