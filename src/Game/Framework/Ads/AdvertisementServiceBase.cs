/*
 * Holds the parts of showing an ad that do not depend on an SDK. PlayInterstitial and
 * BeginRewarded store the caller's callbacks; the subclass later reports the outcome through the
 * OnRewarded and OnInterstitial methods, which lead to Finish, and that runs one callback and then
 * Resume. Both kinds of ad share a single pair of callbacks, so starting an ad replaces the pair
 * of the one before. Pause is never invoked here: the subclass decides which ads stop the game.
 */
namespace BistroLane.Game.Framework.Ads;

/// <summary>What an ad service does whatever its SDK: the pacing, the callbacks and the game's pause.</summary>
public abstract class AdvertisementServiceBase : IAdvertisementService
{
    private const float RewardDelay = 1;
    private const float FadeInSeconds = 1;

    /// <summary>
    /// ChangeOptions replaces the pacing held here, while HasInterstitials goes on reading the ad
    /// types in Config.
    /// </summary>
    private AdvertisementOptions _options;
    private bool _canPlayInterstitial = true;
    private Action? _shownCallback;
    private Action? _failedCallback;
    private Tween? _fadeIn;

    protected AdvertisementServiceBase(AdvertisementServiceConfig config)
    {
        Config = config;
        _options = config.Options;
        Pause = PauseApplication;
        Resume = ResumeApplication;
    }

    public event Action<bool>? OnVideoStateChanged;

    public event Action<string>? RewardedVideoEventShow;

    public event Action<string>? RewardedEventShown;

    public event Action<string>? RewardedEventCancel;

    public event Action<string>? InterstitialEventShow;

    public event Action<string>? InterstitialEventShown;

    public event Action<string>? InterstitialEventCancel;

    /// <summary>When an ad of either kind last began, or else when the service was made.</summary>
    public DateTime LastAdPlayingTime { get; private set; } = Time.UtcNow;

    protected static Lifetime Run => World.Current.Lifetime;

    protected AdvertisementServiceConfig Config { get; }

    /// <summary>The placement of the last request, whether or not it showed an ad.</summary>
    protected string Place { get; set; } = "";

    protected IAdvertisementService.PauseApplicationDelegate? Pause { get; set; }

    protected IAdvertisementService.ResumeApplicationDelegate? Resume { get; set; }

    protected bool HasInterstitials => Config.Options.AdvertisementTypes.Contains(AdvertisementType.INTERSTITIAL);

    /// <summary>
    /// The comparison is strict: with a timeout of 30, exactly 30 seconds is still too soon. The
    /// count begins when the service is made, so the first interstitial waits as well.
    /// </summary>
    protected bool IsTimeoutOver => (Time.UtcNow - LastAdPlayingTime).TotalSeconds > _options.InterstitialsTimeout;

    protected abstract bool IsInterstitialLoaded { get; }

    public void ChangeOptions(AdvertisementOptions options) => _options = options;

    public void CanPlayInterstitial(bool canPlay) => _canPlayInterstitial = canPlay;

    public abstract bool IsInterstitialReady();

    public abstract bool IsRewardedReady();

    public abstract bool HasVideo();

    public abstract void PlayRewarded(Action? shownCallback, Action? failedCallback, string place);

    /// <summary>
    /// A request ends without an ad, and without a callback, when interstitials are switched off,
    /// during the free time at the start, when nothing is loaded, or before the timeout is over.
    /// Only the missing ad starts a load, which serves a later request.
    /// </summary>
    public void PlayInterstitial(Action? shownCallback, Action? failedCallback, string place)
    {
        if (!_canPlayInterstitial)
            return;

        Place = place;
        if (Time.Real.Now < _options.FreeInterstitialsAtStart)
            return;

        if (!IsInterstitialLoaded)
        {
            LoadInterstitial();
        }
        else if (IsTimeoutOver)
        {
            (_shownCallback, _failedCallback) = (shownCallback, failedCallback);
            InterstitialEventShow.RaiseGuarded(place);
            ShowInterstitial();
            // Asks for the next ad at once, so that one can be ready when the timeout is over.
            LoadInterstitial();
            LastAdPlayingTime = Time.UtcNow;
        }
    }

    /// <summary>One step of the preloading, which is spread out so as not to slow the start.</summary>
    protected static Task InitDelay() => Wait.Seconds(1, Run.Token);

    protected abstract void ShowInterstitial();

    protected abstract void LoadInterstitial();

    /// <summary>
    /// The caller sets Place first, because the event reports it. Setting the time here makes a
    /// rewarded ad delay the next interstitial too.
    /// </summary>
    protected void BeginRewarded(Action? shownCallback, Action? failedCallback)
    {
        (_shownCallback, _failedCallback) = (shownCallback, failedCallback);
        LastAdPlayingTime = Time.UtcNow;
        RewardedVideoEventShow.RaiseGuarded(Place);
    }

    protected void OnVideoState(bool isAvailable) => OnVideoStateChanged.RaiseGuarded(isAvailable);

    /// <summary>
    /// Listeners hear of the reward before the player's callback runs, since that waits for
    /// RewardDelay.
    /// </summary>
    protected void OnRewardedShown(string place)
    {
        RewardPlayer();
        RewardedEventShown.RaiseGuarded(place);
    }

    /// <summary>
    /// Unlike a reward, a failure has no delay: the callback and Resume run before the cancel
    /// event.
    /// </summary>
    protected void OnRewardedFailed(string place)
    {
        OnVideoFailed();
        RewardedEventCancel.RaiseGuarded(place);
    }

    protected void OnInterstitialShown(string place)
    {
        RewardPlayer();
        InterstitialEventShown.RaiseGuarded(place);
    }

    protected void OnInterstitialFailed(string place)
    {
        OnVideoFailed();
        InterstitialEventCancel.RaiseGuarded(place);
    }

    protected void OnVideoFailed() => Finish(ref _failedCallback);

    /// <summary>
    /// The callback is looked up when the delay ends, not when it is scheduled.
    /// </summary>
    private void RewardPlayer() => Time.After(RewardDelay, () => Finish(ref _shownCallback), Run);

    /// <summary>
    /// Takes the field by reference so that it can clear the one it was given; the other callback
    /// stays stored. Resume follows even when there was no callback.
    /// </summary>
    private void Finish(ref Action? stored)
    {
        // Forgotten first, since the callback may ask for another ad and store new ones.
        var callback = stored;
        stored = null;
        callback.RaiseGuarded();
        Resume?.Invoke();
    }

    private void PauseApplication()
    {
        // A fade still running from the last resume would bring the sound back during the ad.
        _fadeIn?.Kill();
        World.Current.Audio.ListenerVolume = 0;
        Time.Scale = 0;
    }

    /// <summary>
    /// Time restarts at once and the sound returns over FadeInSeconds. A rewarded ad can call this
    /// twice, on closing and after its callback; killing the earlier fade leaves one tween, which
    /// goes on from the current volume.
    /// </summary>
    private void ResumeApplication()
    {
        var audio = World.Current.Audio;
        Time.Scale = 1;
        _fadeIn?.Kill();
        _fadeIn = Tween.To(Run, () => audio.ListenerVolume, volume => audio.ListenerVolume = volume, 1, FadeInSeconds);
    }
}
