using BistroLane.Content.Places;
using BistroLane.Game.Config;
using BistroLane.Game.Framework;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Furniture.WorkPlaces;

public static class ThingsWithLooks
{
    /// <summary>Towards the camera, so that the thing shows above the panel of its looks.</summary>
    private static readonly Vector3 ViewShift = new(0, 0, -4.4f);

    extension(Level level)
    {
        /// <summary>A thing that shows the look the player chose for it once it has been bought.</summary>
        /// <param name="looks">The first is the one shown while the player chooses.</param>
        public ViewObjectAfterUpgrade Looks(
            SaveDataNode node, Spot at, IReadOnlyList<Look> looks, SceneObject? placeholder = null)
        {
            var thing = level.Root.Child($"{node} looks", at.Position);
            var views = new SerializableDictionary<int, SceneObject>();
            foreach (var look in looks)
            {
                var model = thing.Attach(look.Model().Turned(at.Yaw));
                model.Active = false;

                // The overlay that marks a look while it is only being tried.
                foreach (var mesh in model.FindAll<MeshRenderer>())
                    mesh.Owner.Add(new AlphaChangeAnimation { MeshRenderer = mesh, SpeedAnimation = 0.9f });
                views[look.Key] = model;
            }

            if (placeholder is not null)
                level.Put(placeholder, at);
            thing.Add(new ShowEffectAfterUpgrade { UpgradeObjectDataNode = node });
            return thing.Add(new ViewObjectAfterUpgrade
            {
                SaveDataNode = node,
                DisableObject = placeholder,
                ViewObjects = views,
                SpritesObjects = looks.ToDictionary(look => look.Key, look => look.Picture),
                PositionCameraView = thing.Child("View", ViewShift),
                FollowVirtualCamera = level.Camera,
            });
        }
    }
}
