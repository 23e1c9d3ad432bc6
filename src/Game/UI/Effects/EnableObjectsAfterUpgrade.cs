/*
 * Keeps two sets of objects opposite to each other around a level. Init sets both from the node's
 * current level, with no animation, so it needs a node that can already report one. CallAction
 * then answers each upgrade that is at or above the level by showing the first set, hiding the
 * second and vibrating.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Effects;

/// <summary>The reaction that swaps one set of objects for another once the thing has reached a level.</summary>
public sealed class EnableObjectsAfterUpgrade : IActionAfterUpgrade
{
    public IReadOnlyList<SceneObject> EnabledObjects { get; init; } = [];

    public IReadOnlyList<SceneObject> DisableObjects { get; init; } = [];

    public int LvlToEnabled { get; init; } = 1;

    public float AnimationTime { get; init; } = 1;

    public bool NeedShowAnimation { get; init; } = true;

    public void Init(SaveDataNode node, Scope projectContext, Scope sceneContext)
    {
        // At level 0 with the default of 1, the enabled set is off and the disabled set is on.
        var reached = node.GetLevelInteraction() >= LvlToEnabled;
        foreach (var thing in EnabledObjects)
            thing.Active = reached;
        foreach (var thing in DisableObjects)
            thing.Active = !reached;
    }

    public void CallAction(SaveDataNode node)
    {
        // A rise that falls short changes nothing and does not vibrate.
        if (node.GetLevelInteraction() < LvlToEnabled)
            return;

        foreach (var thing in EnabledObjects)
        {
            if (NeedShowAnimation)
            {
                // Finishes a growth still under way; otherwise a thing caught at 0.4 of its size
                // would take that as its full size below.
                thing.KillTweens(complete: true);
                var size = thing.LocalScale;
                // The zero-length step drops the thing to nothing, so that the next one grows it
                // from there to the size just read.
                Tween.Sequence(thing).Then(thing.TweenScale(0, 0))
                    .Then(thing.TweenScale(size, AnimationTime).Eased(Ease.OutBack));
            }

            thing.Active = true;
        }

        foreach (var thing in DisableObjects)
            thing.Active = false;
        VibrationService.Vibrate();
    }
}
