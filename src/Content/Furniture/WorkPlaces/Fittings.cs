using BistroLane.Content.Characters;
using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>The triggers, points and labels that work places are put together from.</summary>
internal static class Fittings
{
    private const float StandOff = 0.55f;
    public const float TriggerReach = 0.7f;

    /// <summary>How far past an end a cook's middle may stop, beyond touching it, and still use the place.</summary>
    private const float EndReach = 0.45f;

    private const float EndInset = 0.15f;

    extension(SceneObject place)
    {
        public SceneObject Show(string name, Mesh model) => place.Child(name).With(new MeshRenderer(model));

        public SceneObject Above(float height) => place.Child("Point", Vector3.Up * height);

        public SceneObject StandPoint(float depth) => place.Child("Stand point", new(0, 0, -depth / 2 - StandOff));

        /// <summary>
        /// From the front and the back. A worker's own reach makes up the width, so that in a row only the place
        /// straight ahead answers; but a cook whose middle is past a box's corner still looks to be at it, so the reach
        /// runs to halfway across the usual gap between neighbours, and <paramref name="past"/> further on each side.
        /// From either end too, where nothing stands against it, as far out as a cook stops short of the front; that
        /// volume keeps clear of the front and the back, where the neighbours of a row stand.
        /// </summary>
        public SceneObject Reachable(
            float width, float depth, float reach = TriggerReach, float past = 0, bool fromEnds = true)
        {
            place.With(new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(width + 0.4f + 2 * past - 2 * PlayerCharacter.Reach, 2, depth + 2 * reach),
                Center = Vector3.Up,
            });
            if (fromEnds)
            {
                place.With(new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector3(width + 2 * EndReach, 2, depth - 2 * EndInset),
                    Center = Vector3.Up,
                });
            }

            return place;
        }

        public SceneObject ReachableAround(float radius, float z = 0) =>
            place.With(new CircleCollider { IsTrigger = true, Radius = radius, Center = new Vector3(0, 0, z) });

        /// <summary>Pins a round picture to a box's front, leaning back to be seen from above.</summary>
        public SceneObject Labelled(Sprite icon)
        {
            var label = place.Show("Label", StationModels.Plaque).At(0, 0.42f, -0.76f).Turned(0, 28);
            label.Child("Picture", new(0, 0, -0.04f)).Add(new SpriteRenderer(icon) { Size = new Vector2(0.56f) });
            return place;
        }

        public Label CountLabel()
        {
            var pill = place.Billboard().Owner.Element("Pill").Sized(68, 32);
            pill.Element("Back").Decoration(Shapes.Glass);
            return pill.Element("Count").Text(TextStyle.Caption with { Size = 23, Wraps = false });
        }
    }
}
