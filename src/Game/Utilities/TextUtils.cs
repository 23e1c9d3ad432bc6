using System.Globalization;

namespace BistroLane.Game.Utilities;

/// <summary>Amounts and countdowns as the player reads them.</summary>
public static class TextUtils
{
    /// <summary>The suffix of each power of a thousand.</summary>
    private static readonly string[] NumberLetters =
        ["", "K", "M", "B", "t", "q", "Q", "s", "S", "O", "N", "d", "U", "D", "T"];

    /// <summary>Rounds up below a thousand, and shows up to two decimals above: 1234 is 1.23K.</summary>
    public static string FormatShort(double rawNumber)
    {
        if (!double.IsFinite(rawNumber))
            return double.IsNaN(rawNumber) ? "?" : rawNumber > 0 ? "∞" : "-∞";
        if (rawNumber < 1000)
            return Whole(Math.Ceiling(rawNumber));

        var group = 1;
        while (group < NumberLetters.Length && Math.Pow(1000, group + 1) <= rawNumber)
            group++;
        if (group == NumberLetters.Length)
            return $"{rawNumber:0.##e0}";

        var value = rawNumber / Math.Pow(1000, group);
        return value % 1 > 0 ? $"{value:0.0#}{NumberLetters[group]}" : $"{value:0}{NumberLetters[group]}";
    }

    /// <summary>Shows at most one decimal: 1234 is 1.2K.</summary>
    public static string FormatShort(long rawNumber)
    {
        if (rawNumber < 1000)
            return FormatLong(rawNumber);

        // Single precision lets 999,999,999 count as 1B.
        var group = (int)(float)Math.Log10((float)rawNumber) / 3;
        return $"{rawNumber / Math.Pow(1000, group):0.#}{NumberLetters[group]}";
    }

    /// <param name="time">In seconds.</param>
    /// <param name="all">Shows hours and minutes even when there are none.</param>
    /// <param name="full">Pads every number to two digits.</param>
    /// <param name="localize">Writes unit letters instead of colons.</param>
    public static string ParseTime(float time, bool all, bool full, bool localize)
    {
        var hours = (long)Span(time).TotalHours;
        var rest = ParseTimeWithoutHours(time, all, full, localize);
        return all || hours > 0 ? Digits(hours, full) + Unit(TranslateKeys.Hours, ":", localize) + rest : rest;
    }

    /// <summary>As <see cref="ParseTime"/>, with whole hours dropped.</summary>
    public static string ParseTimeWithoutHours(float time, bool all, bool full, bool localize)
    {
        var span = Span(time);
        var seconds = Digits(span.Seconds, full || span.Minutes > 0) + Unit(TranslateKeys.Seconds, "", localize);
        return all || span.Minutes > 0
            ? Digits(span.Minutes, full || span.TotalHours >= 1) + Unit(TranslateKeys.Minutes, ":", localize) + seconds
            : seconds;
    }

    /// <summary>To two significant digits, from a hundred up.</summary>
    public static double Round(double value)
    {
        if (value < 100)
            return value;

        var step = Math.Pow(10, Math.Floor(Math.Log10(value)) - 1);
        return Math.Truncate(step * Math.Round(value / step));
    }

    public static string Truncate(double value) => Whole(Math.Truncate(value));

    public static string FormatLong(long value) => value.ToString(CultureInfo.CurrentCulture);

    public static string FormatDouble(double value) => value.ToString(CultureInfo.CurrentCulture);

    public static string Cut(string input, int symbolsCount) =>
        input.Length > symbolsCount ? input[..symbolsCount] : input;

    public static string GetSafeTermTranslation(string localizeKey, string substring) =>
        World.Current.Localizer.Translate(localizeKey).Replace("{0}", substring);

    // Negative zero would keep its sign.
    private static string Whole(double value) => value == 0 ? "0" : value.ToString(CultureInfo.InvariantCulture);

    private static TimeSpan Span(float seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000d, MidpointRounding.AwayFromZero));

    private static string Digits(long value, bool padded) => padded ? $"{value:00}" : $"{value}";

    private static string Unit(string term, string separator, bool localize) =>
        localize ? World.Current.Localizer.Translate(term) + " " : separator;
}
