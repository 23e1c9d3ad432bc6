using BistroLane.Engine.UI;

namespace BistroLane.Game.Framework.Outside;

/// <summary>The mediation SDK behind the game's own ad service. Every ad is named by its unit.</summary>
public interface IMaxSdk
{
    event Action? SdkInitialized;

    MaxAdCallbacks Interstitial { get; }

    MaxAdCallbacks Rewarded { get; }

    MaxAdCallbacks RewardedInterstitial { get; }

    MaxAdCallbacks Banner { get; }

    MaxAdCallbacks MRec { get; }

    string CountryCode { get; }

    void SetHasUserConsent(bool hasConsent);

    void SetSdkKey(string sdkKey);

    void InitializeSdk();

    void SetMuted(bool isMuted);

    void ShowMediationDebugger();

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId, string placement = "");

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId, string placement = "");

    void LoadRewardedInterstitialAd(string adUnitId);

    void CreateBanner(string adUnitId, Anchor position, Color background);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void CreateMRec(string adUnitId, Anchor position);

    void ShowMRec(string adUnitId);

    void HideMRec(string adUnitId);
}

public sealed record MaxAdInfo(string AdUnitIdentifier, string Placement = "")
{
    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }

    public string NetworkName { get; init; } = "";

    public string NetworkPlacement { get; init; } = "";

    public string CreativeIdentifier { get; init; } = "";

    /// <summary>Why a load or a display failed.</summary>
    public string ErrorCode { get; init; } = "";
}

/// <summary>What becomes of the ads of one format. Listeners add themselves with <c>+=</c>; the SDK calls.</summary>
public sealed class MaxAdCallbacks
{
    public Action<MaxAdInfo>? Loaded { get; set; }

    public Action<MaxAdInfo>? LoadFailed { get; set; }

    public Action<MaxAdInfo>? Displayed { get; set; }

    public Action<MaxAdInfo>? Clicked { get; set; }

    public Action<MaxAdInfo>? DisplayFailed { get; set; }

    public Action<MaxAdInfo>? RevenuePaid { get; set; }

    /// <summary>Rewarded ads only.</summary>
    public Action<MaxAdInfo>? ReceivedReward { get; set; }

    public Action<MaxAdInfo>? Hidden { get; set; }
}
