/*
 * Supplies event names as constants whose text is the identifier itself, so TurnStart is sent as
 * "TurnStart". A rename in code therefore also changes the name in the reports and the key of any
 * marker saved under it. The constants are grouped by where in the game the events arise, and the
 * grouping has no effect at run time.
 */
namespace BistroLane.Game.AdsAnalytics;

/// <summary>Firebase's event names. They are also the keys of saved markers, so none may be respelled.</summary>
public static class AnalyticsKeys
{
    // In a place
    public const string BuyPopup = nameof(BuyPopup);
    /// <summary>
    /// Because nameof follows the identifier, an editor's rename command changes the text without
    /// any string being touched. If a constant must be renamed, write its old text out as a literal
    /// in place of nameof.
    /// </summary>
    public const string BuyVisuals = nameof(BuyVisuals);
    public const string DirtAppear = nameof(DirtAppear);
    public const string DirtCompleteInteraction = nameof(DirtCompleteInteraction);
    public const string TrashInteraction = nameof(TrashInteraction);
    public const string LocationEnter = nameof(LocationEnter);
    public const string OrderComplete = nameof(OrderComplete);
    public const string TurnStart = nameof(TurnStart);
    public const string StartMiniGame = nameof(StartMiniGame);
    public const string FinishMiniGame = nameof(FinishMiniGame);

    // Tasks and the pass
    public const string OpenTaskWindow = nameof(OpenTaskWindow);
    public const string TaskDone = nameof(TaskDone);
    public const string TaskClaimReward = nameof(TaskClaimReward);
    public const string PassClaimReward = nameof(PassClaimReward);
    public const string PassStepComplete = nameof(PassStepComplete);
    public const string GetLocKey = nameof(GetLocKey);

    // Other dialogs
    public const string SkinOpenWindow = nameof(SkinOpenWindow);
    public const string SkinPreview = nameof(SkinPreview);
    public const string SkinBuy = nameof(SkinBuy);
    public const string PassiveBank = nameof(PassiveBank);
    public const string PassiveTake = nameof(PassiveTake);
    public const string ShopItemBuy = nameof(ShopItemBuy);
    /// <summary>
    /// ShopItemBuy is the beginning of both this name and ShopItemBuyFail, so filters and marker
    /// lookups have to compare whole names: a match by prefix would take all three for the same
    /// event.
    /// </summary>
    public const string ShopItemBuyComplete = nameof(ShopItemBuyComplete);
    public const string ShopItemBuyFail = nameof(ShopItemBuyFail);
    public const string UIOptionsShow = nameof(UIOptionsShow);
    public const string UIPassiveShow = nameof(UIPassiveShow);
    public const string UIShopOpen = nameof(UIShopOpen);

    // Ads
    public const string AdMoneyInteract = nameof(AdMoneyInteract);
    public const string AdMoneyWindowClose = nameof(AdMoneyWindowClose);
    public const string AdMoneyEnd = nameof(AdMoneyEnd);
    public const string AdRewardWatch = nameof(AdRewardWatch);
    public const string AdRewardFailed = nameof(AdRewardFailed);
    /// <summary>
    /// Sent by AdsEventSender with the placement whenever the ad service announces an interstitial,
    /// next to the video_ads_started event for the same ad.
    /// </summary>
    public const string AdInterstitialBegin = nameof(AdInterstitialBegin);

    // The tutorial, in the order it is played
    public const string TutorText1 = nameof(TutorText1);
    public const string TutorPointBead = nameof(TutorPointBead);
    public const string TutorTakeBread = nameof(TutorTakeBread);
    public const string TutorPointCheese = nameof(TutorPointCheese);
    public const string TutorTakeCheese = nameof(TutorTakeCheese);
    /// <summary>
    /// The digit counts the texts, not the steps: TutorText2 is the sixth name in this list and
    /// TutorText3 the tenth. A step added between two texts needs a name of its own, not a
    /// renumbering, since shifting the digits would give saved markers the meaning of other steps.
    /// </summary>
    public const string TutorText2 = nameof(TutorText2);
    public const string TutorServeFirstOrder = nameof(TutorServeFirstOrder);
    public const string TutorPointMoney = nameof(TutorPointMoney);
    public const string TutorTakeMoney = nameof(TutorTakeMoney);
    public const string TutorText3 = nameof(TutorText3);
    public const string TutorPointPopup = nameof(TutorPointPopup);
    public const string TutorStepOnSalad = nameof(TutorStepOnSalad);
    public const string TutorBuySalad = nameof(TutorBuySalad);
    public const string TutorText4 = nameof(TutorText4);
    public const string TutorTrashAppear = nameof(TutorTrashAppear);
    public const string TutorTrashDone = nameof(TutorTrashDone);
    /// <summary>
    /// Here the digit belongs to the table and not to a sequence of events; the purchase that
    /// follows carries the same one.
    /// </summary>
    public const string TutorPointTable2 = nameof(TutorPointTable2);
    public const string TutorBuyTable2 = nameof(TutorBuyTable2);
    public const string TutorText5 = nameof(TutorText5);
    public const string TutorChooseVisual = nameof(TutorChooseVisual);
    public const string TutorDrinkOrder = nameof(TutorDrinkOrder);
    public const string TutorDrinkPoint = nameof(TutorDrinkPoint);
    public const string TutorDrinkStart = nameof(TutorDrinkStart);
    public const string TutorDrinkEnd = nameof(TutorDrinkEnd);
    public const string TutorDrinkDeliver = nameof(TutorDrinkDeliver);
    public const string TutorDirtAppear = nameof(TutorDirtAppear);
    public const string TutorText6 = nameof(TutorText6);
    public const string TutorPointCleaner = nameof(TutorPointCleaner);
    public const string TutorTakeCleaner = nameof(TutorTakeCleaner);
    public const string TutorCleanDirt = nameof(TutorCleanDirt);
    public const string TutorPlaceCleaner = nameof(TutorPlaceCleaner);
    public const string TutorText7 = nameof(TutorText7);
    public const string TutorGiveKey = nameof(TutorGiveKey);
    public const string TutorPointLeave = nameof(TutorPointLeave);
    public const string TutorLeaveLoc = nameof(TutorLeaveLoc);
    public const string TutorPointSandwich = nameof(TutorPointSandwich);
    /// <summary>
    /// The place in the list carries no value, so a new step can be put where it is played without
    /// changing the names around it.
    /// </summary>
    public const string TutorEnterSandwich = nameof(TutorEnterSandwich);
}
