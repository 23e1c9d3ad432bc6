/*
 * Gathers the lists of the text classes into one table that finds a text by key and language.
 */
using BistroLane.Engine.Localization;

namespace BistroLane.Content.Text;

/// <summary>Every text the player reads.</summary>
public static class Terms
{
    /// <summary>
    /// Makes a new table on each call. A class missing from the list below adds nothing to it.
    /// </summary>
    public static TermTable Build()
    {
        Term[] terms =
        [
            .. TitleTerms.All,
            .. TimeTerms.All,
            .. HudTerms.All,
            .. PassTerms.All,
            .. TaskTerms.All,
            .. SettingsTerms.All,
            .. AdTerms.All,
            .. WardrobeTerms.All,
            .. SkinsTerms.All,
            .. ShopTerms.All,
            .. RewardTerms.All,
            .. OrderTerms.All,
            .. CleaningTerms.All,
            .. HubTerms.All,
            .. LookTerms.All,
            .. TutorTerms.All,
            .. BurgerTerms.All,
            .. BeachTerms.All,
        ];

        // The languages are named in the order in which the loop passes the texts. Swap two here
        // alone and players would read Spanish under German.
        var table = new TermTable("English", "Spanish", "German");
        foreach (var (key, english, spanish, german) in terms)
            table.Add(key, english, spanish, german);
        return table;
    }
}
