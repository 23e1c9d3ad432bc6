namespace BistroLane.Game.Framework.Ads;

/// <summary>Shows video ads. Every request names its placement, which the events hand back.</summary>
public interface IAdvertisementService
{
    /// <summary>Stops the game while an ad is on the screen.</summary>
    delegate void PauseApplicationDelegate();

    delegate void ResumeApplicationDelegate();

    /// <summary>True when a rewarded ad becomes available, false when there is none any more.</summary>
    event Action<bool>? OnVideoStateChanged;

    /// <summary>A rewarded ad is about to be shown.</summary>
    event Action<string>? RewardedVideoEventShow;

    /// <summary>A rewarded ad has granted its reward.</summary>
    event Action<string>? RewardedEventShown;

    /// <summary>A rewarded ad failed to show.</summary>
    event Action<string>? RewardedEventCancel;

    /// <summary>An interstitial is about to be shown.</summary>
    event Action<string>? InterstitialEventShow;

    event Action<string>? InterstitialEventShown;

    /// <summary>An interstitial failed to show.</summary>
    event Action<string>? InterstitialEventCancel;

    /// <summary>Paces by this very record from now on.</summary>
    void ChangeOptions(AdvertisementOptions options);

    bool IsInterstitialReady();

    bool IsRewardedReady();

    /// <summary>Allows or forbids interstitials from now on.</summary>
    void CanPlayInterstitial(bool canPlay);

    /// <summary>Calls nothing back when there is no ad to show.</summary>
    /// <param name="shownCallback">Runs once, a second of game time after the reward.</param>
    void PlayRewarded(Action? shownCallback, Action? failedCallback, string place);

    /// <summary>Calls nothing back when there is no ad to show, or it is forbidden or too early for one.</summary>
    /// <param name="shownCallback">Runs once, a second of game time after the ad.</param>
    void PlayInterstitial(Action? shownCallback, Action? failedCallback, string place);

    /// <summary>Whether a rewarded ad may be offered now.</summary>
    bool HasVideo();
}
