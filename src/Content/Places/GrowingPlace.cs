using BistroLane.Game.Config;

namespace BistroLane.Content.Places;

/// <summary>
/// A place that grows by what its catalogue sells: the graph, the tips and patience that the looks bring, and the
/// progress with the rewards along the way all follow from the catalogue.
/// </summary>
public abstract class GrowingPlace<TCatalogue, TRewards>(Chain chain) : Place(chain)
    where TCatalogue : Catalogue
    where TRewards : PlaceRewards, new()
{
    public TCatalogue Catalogue => field ??= Stock();

    public TRewards Rewards => field ??= new();

    public override PopupGraph Graph => Catalogue.Graph;

    public override UpgradePremMoneySetup Tips => field ??= Catalogue.FromLooks(base.Tips).Tips;

    public override ClientWaitingTimeUpgradeSetup Patience => field ??= Catalogue.FromLooks(base.Tips).Patience;

    public override LevelProgressRewardsSetup ProgressRewards => Rewards.Setup;

    public override LevelProgressSetup Progress => field ??= Rewards.WithBuffs(Catalogue.Progress);

    /// <summary>The catalogue built from the place's food, once, when first asked for.</summary>
    protected abstract TCatalogue Stock();
}
