namespace BistroLane.Game.Utilities;

/// <summary>The terms that code asks the localiser for.</summary>
public static class TranslateKeys
{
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

    public const string Hours = "H";
    public const string Minutes = "M";
    public const string Seconds = "S";
}
