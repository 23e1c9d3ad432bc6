/*
 * Draws one reward of a level as open or claimed. PassPanelController sets the sprite, picks which
 * icon shows for the kind of reward, calls UpdateView at the start and after a claim, and switches
 * the lock.
 */
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Config;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>The card of one reward of a pass level, on either track.</summary>
public sealed class PassRewardView : Component
{
    /// <summary>Stands beside an amount.</summary>
    public required Image IconLittle { get; init; }

    /// <summary>Has the card to itself.</summary>
    public required Image IconBig { get; init; }

    public required Image IconBackground { get; init; }

    public required Sprite IconBackgroundCompletedReward { get; init; }

    public required Color ColorIconCompletedReward { get; init; }

    public required SceneObject IconComplete { get; init; }

    public required SceneObject IconLock { get; init; }

    public required Label TextReward { get; init; }

    public void SetIcon(Sprite icon) => IconLittle.Sprite = IconBig.Sprite = icon;

    public void CheckSizeIcon(RewardPassType type)
    {
        IconLittle.Owner.Active = type == RewardPassType.Currency;
        IconBig.Owner.Active = type != RewardPassType.Currency;
    }

    public void UpdateView(double count, bool isClaimed)
    {
        IconComplete.Active = isClaimed;
        // A count of 0 leaves the text empty instead of showing a zero.
        TextReward.Text = isClaimed || count == 0 ? "" : TextUtils.FormatShort(count);
        if (!isClaimed)
            return;

        // Goes one way only: the claimed look replaces colour and background, and nothing in this
        // class puts the open look back.
        IconLittle.Color = IconBig.Color = ColorIconCompletedReward;
        IconBackground.Sprite = IconBackgroundCompletedReward;
        IconLock.Active = false;
    }
}
