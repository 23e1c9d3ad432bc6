/*
 * Fixes the exact text that TextUtils makes of amounts, countdowns and names, and how a label
 * counts up with it. The formatting cases are plain calls with an expected string; the two that
 * need a localizer or passing time build a TestWorld of their own. Decimal points depend on the
 * thread's culture, so the class swaps it for each test and puts it back in Dispose.
 */
using System.Globalization;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Tests.Utilities;

public sealed class TextUtilsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the swap.
    /// </summary>
    private readonly CultureInfo _machineCulture = CultureInfo.CurrentCulture;

    public TextUtilsTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Fractions go up to the next whole number, so 0.4 gives 1 and -1.5 gives -1. The suffix is
    /// picked before rounding: 999.2 becomes 1000, not 1K.
    /// </summary>
    [Theory]
    [InlineData(0.4, "1")]
    [InlineData(-0.4, "0")]
    [InlineData(-1.5, "-1")]
    [InlineData(999.2, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1999, "2.0K")]
    [InlineData(999_999, "1000.0K")]
    [InlineData(1e12, "1t")]
    [InlineData(1.234e44, "123.4T")]
    [InlineData(1.5e45, "1.5e45")]
    [InlineData(double.MaxValue, "1.8e308")]
    [InlineData(double.PositiveInfinity, "∞")]
    [InlineData(double.NaN, "?")]
    public void Any_amount_has_a_short_text(double amount, string text) =>
        Assert.Equal(text, TextUtils.FormatShort(amount));

    /// <summary>
    /// The whole-number overload has its own rounding: 1999 is 2K here but 2.0K as a double.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1999, "2K")]
    [InlineData(999_999, "1000K")]
    [InlineData(123_456_789, "123.5M")]
    [InlineData(999_999_999, "1B")]
    [InlineData(long.MaxValue, "9.2Q")]
    public void A_whole_amount_keeps_at_most_one_decimal(long amount, string text) =>
        Assert.Equal(text, TextUtils.FormatShort(amount));

    /// <summary>
    /// Seconds are cut, not rounded (59.6 shows 59), and hours run past a day: 90100 is 25 h, 1 min
    /// and 40 s.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0", "0")]
    [InlineData(65, false, "1:05", "1:05")]
    [InlineData(3725, false, "1:02:05", "02:05")]
    [InlineData(59.6f, true, "00:00:59", "00:59")]
    [InlineData(90_100, true, "25:01:40", "01:40")]
    public void A_countdown_shows_whole_parts(float seconds, bool padded, string text, string withoutHours)
    {
        Assert.Equal(text, TextUtils.ParseTime(seconds, padded, padded, localize: false));
        Assert.Equal(withoutHours, TextUtils.ParseTimeWithoutHours(seconds, padded, padded, localize: false));
    }

    [Fact]
    public void A_countdown_can_name_its_units()
    {
        using var test = new TestWorld();
        test.World.Localizer.Use(Terms.Build());

        Assert.Equal("01h 02m 05s ", TextUtils.ParseTime(3725, all: true, full: true, localize: true));
    }

    /// <summary>
    /// Halves go to the even digit: 12.5 hundreds become 12, 13.5 become 14.
    /// </summary>
    [Theory]
    [InlineData(99.5, 99.5)]
    [InlineData(1250, 1200)]
    [InlineData(1350, 1400)]
    public void Rounding_keeps_two_digits(double value, double rounded) =>
        Assert.Equal(rounded, TextUtils.Round(value));

    [Theory]
    [InlineData("", "")]
    [InlineData("TutorText1", "tutor_text1")]
    [InlineData("ABC", "a_b_c")]
    public void A_name_becomes_a_key(string name, string key) => Assert.Equal(key, name.ToLowerRegistry());

    [Fact]
    public void A_label_counts_up_evenly()
    {
        using var test = new TestWorld();
        var label = test.Add(new Label());

        // The starting text is there at once, before any time has run.
        label.TweenText(0, 1500, 1);
        Assert.Equal("0", label.Text);
        test.Run(0.5f);
        Assert.Equal("750", label.Text);
        test.Run(0.5f);
        Assert.Equal("1.5K", label.Text);
    }

    public void Dispose() => CultureInfo.CurrentCulture = _machineCulture;
}
