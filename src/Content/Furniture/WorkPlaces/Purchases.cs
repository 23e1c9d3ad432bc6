using BistroLane.Content.Places;
using BistroLane.Game.Config;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Content.Furniture.WorkPlaces;

public static class Purchases
{
    extension(Level level)
    {
        /// <inheritdoc cref="AppearsWith(Level, SaveDataNode, SceneObject, int)"/>
        public T AppearsWith<T>(SaveDataNode node, T thing, int atLevel = 1)
            where T : Component
        {
            level.AppearsWith(node, thing.Owner, atLevel);
            return thing;
        }

        /// <summary>Keeps a thing that has its place out of the world until it is bought, then grows it in.</summary>
        public SceneObject AppearsWith(SaveDataNode node, SceneObject thing, int atLevel = 1)
        {
            // Switched off from the outset, so that an unbought table is never offered to a client.
            thing.Active = false;
            var confetti = level.Root.Child($"{node} confetti", thing.Position)
                .With(new ShowEffectAfterUpgrade { UpgradeObjectDataNode = node });
            level.Controllers.Add(Reveal(node, thing, atLevel));

            // The levels before the thing's own are not its to celebrate.
            if (atLevel > 1)
                level.Controllers.Add(Reveal(node, confetti, atLevel - 1, grows: false));
            return thing;
        }
    }

    private static EnableObjectAfterUpgrade Reveal(
        SaveDataNode node, SceneObject thing, int level, bool grows = true) => new()
        {
            SaveDataNode = node,
            EnabledObjects = [thing],
            LvlToEnabled = level,
            AnimationTime = 0.6f,
            NeedShowAnimation = grows,
        };
}
