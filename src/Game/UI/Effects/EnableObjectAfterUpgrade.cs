/*
 * Shows one set of objects and hides the other, depending on whether the saved level has reached
 * LvlToEnabled. The start settles this without animation, and only a level still too low leads to
 * a subscription, which lasts as long as the owner. An upgrade that reaches the level grows the
 * new objects in, swaps the sets and vibrates.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Effects;

/// <summary>Swaps one set of objects for another once a thing has reached a level.</summary>
public sealed class EnableObjectAfterUpgrade : Component
{
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;

    public required SaveDataNode SaveDataNode { get; init; }

    public IReadOnlyList<SceneObject> EnabledObjects { get; init; } = [];

    public IReadOnlyList<SceneObject> DisableObjects { get; init; } = [];

    public int LvlToEnabled { get; init; } = 1;

    public float AnimationTime { get; init; } = 1;

    public bool NeedShowAnimation { get; init; } = true;

    /// <summary>
    /// Worked out from the node at each read, so Swap and OnUpgrade see the level as it stands
    /// after the upgrade.
    /// </summary>
    private bool IsReached => SaveDataNode.GetLevelInteraction() >= LvlToEnabled;

    protected override void OnCreate() => SaveDataNode.Initialize(_sessionDataManager);

    protected override void OnStart()
    {
        Swap();
        if (!IsReached)
            SaveDataNode.WhenUpgraded(OnUpgrade, Owner.Lifetime);
    }

    private void OnUpgrade(SaveDataNode node)
    {
        // With LvlToEnabled at 3, a rise to 2 stops here and a rise to 3 goes on.
        if (!IsReached)
            return;

        // Growth begins before Swap switches the objects on, so they appear at zero size and do
        // not flash up at full size first.
        if (NeedShowAnimation)
        {
            foreach (var thing in EnabledObjects)
                Grow(thing);
        }

        Swap();
        VibrationService.Vibrate();
    }

    private void Grow(SceneObject thing)
    {
        // A thing that is still growing would take its half size for its own.
        thing.KillTweens(complete: true);
        // Must be read before the scale is set to 0, as it is the size to grow back to. OutBack
        // overshoots it slightly and then settles.
        var size = thing.LocalScale;
        thing.Scaled(0).TweenScale(size, AnimationTime).Eased(Ease.OutBack);
    }

    private void Swap()
    {
        foreach (var thing in EnabledObjects)
            thing.Active = IsReached;
        foreach (var thing in DisableObjects)
            thing.Active = !IsReached;
    }
}
