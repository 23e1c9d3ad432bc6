/*
 * Puts an underscore before each capital except a leading one, so ABTest becomes a_b_test.
 */
namespace BistroLane.Game.Utilities;

public static class StringExtensions
{
    /// <summary>Turns CityName into city_name.</summary>
    public static string ToLowerRegistry(this string name) =>
        string.Concat(name.Select((letter, i) => i > 0 && char.IsUpper(letter) ? $"_{letter}" : $"{letter}"))
            .ToLowerInvariant();
}
