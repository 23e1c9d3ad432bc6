/*
 * Holds the terms as constants, so that callers share one spelling. Most are their own member
 * names through nameof; the three time units at the end are single letters instead. TextUtils
 * looks those units up when it writes a localised time.
 */
namespace BistroLane.Game.Utilities;

/// <summary>The terms that code asks the localiser for.</summary>
public static class TranslateKeys
{
    /// <summary>
    /// With nameof, renaming a member also changes the term that is looked up, so the localiser's
    /// entry has to be renamed along with it.
    /// </summary>
    public const string Completed = nameof(Completed);
    public const string CityName = nameof(CityName);
    public const string UnlockRestaurant = nameof(UnlockRestaurant);
    public const string Collect = nameof(Collect);
    public const string Now = nameof(Now);
    public const string Open = nameof(Open);
    public const string Closed = nameof(Closed);
    public const string Free = nameof(Free);

    public const string TutorText1 = nameof(TutorText1);
    public const string TutorText2 = nameof(TutorText2);
    public const string TutorText3 = nameof(TutorText3);
    public const string TutorText4 = nameof(TutorText4);
    public const string TutorText5 = nameof(TutorText5);
    public const string TutorText6 = nameof(TutorText6);
    public const string TutorText7 = nameof(TutorText7);

    public const string AdShowing = nameof(AdShowing);
    public const string AdNotReady = nameof(AdNotReady);
    public const string AdShowMRec = nameof(AdShowMRec);
    public const string AdHideMRec = nameof(AdHideMRec);
    public const string AdShowBanner = nameof(AdShowBanner);
    public const string AdHideBanner = nameof(AdHideBanner);
    public const string AdLoadingStatus = nameof(AdLoadingStatus);
    public const string AdLoaded = nameof(AdLoaded);

    /// <summary>{0} is the error's code and {1} the seconds until the next try.</summary>
    public const string AdRetrying = nameof(AdRetrying);

    /// <summary>The mediation debugger's lines, each with a state in place of {0}.</summary>
    public const string AdSdk = nameof(AdSdk);
    /// <summary>
    /// TextUtils.GetSafeTermTranslation can fill a line like these, since it replaces {0}. It
    /// leaves {1} alone, so the retry text above needs its second value put in some other way.
    /// </summary>
    public const string AdConsent = nameof(AdConsent);
    public const string AdAudio = nameof(AdAudio);
    public const string AdInterstitial = nameof(AdInterstitial);
    public const string AdRewardedUnit = nameof(AdRewardedUnit);
    public const string AdViews = nameof(AdViews);

    /// <summary>
    /// States are terms of their own. The helper inserts its substring as given, so a state has to
    /// be translated before it is passed in.
    /// </summary>
    public const string AdInitialized = nameof(AdInitialized);
    public const string AdNotInitialized = nameof(AdNotInitialized);
    public const string AdGiven = nameof(AdGiven);
    public const string AdNotGiven = nameof(AdNotGiven);
    public const string AdMuted = nameof(AdMuted);
    public const string AdSoundOn = nameof(AdSoundOn);
    public const string AdReady = nameof(AdReady);
    public const string AdLoading = nameof(AdLoading);
    public const string AdNotLoaded = nameof(AdNotLoaded);
    public const string AdNoFill = nameof(AdNoFill);
    public const string AdHidden = nameof(AdHidden);

    /// <summary>
    /// ParseTime writes each unit's translation and a space after its number, or colons when not
    /// localised. 3725 seconds without padding gives 1:02:05, or 1H 02M 05S if the translations are
    /// the letters themselves. Changing a value here changes the term looked up, not just the text.
    /// </summary>
    public const string Hours = "H";
    public const string Minutes = "M";
    public const string Seconds = "S";
}
