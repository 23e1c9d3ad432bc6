/*
 * Holds the labels of the settings window and, as a second group, the texts that announce a new
 * key to a place on the map. Terms.Build adds both to the common table.
 */
namespace BistroLane.Content.Text;

public static class SettingsTerms
{
    public const string Title = "SettingsTitle";
    public const string Music = "SettingsMusic";
    public const string Sounds = "SettingsSounds";
    public const string Vibration = "SettingsVibration";
    public const string Language = "SettingsLanguage";
    /// <summary>
    /// Each language gives its own name here, so looking this key up yields "Deutsch" when German
    /// is chosen.
    /// </summary>
    public const string LanguageName = "LanguageName";
    public const string Community = "SettingsCommunity";

    /// <summary>
    /// These three are about a key that opens a place, not about the lookup keys of terms.
    /// </summary>
    public const string KeyTitle = "KeyTitle";
    public const string KeyText = "KeyText";
    public const string KeyGreat = "KeyGreat";

    public static IReadOnlyList<Term> All { get; } =
    [
        new(Title, "Settings", "Ajustes", "Einstellungen"),
        new(Music, "Music", "Música", "Musik"),
        new(Sounds, "Sounds", "Sonidos", "Geräusche"),
        new(Vibration, "Vibration", "Vibración", "Vibration"),
        new(Language, "Language", "Idioma", "Sprache"),
        new(LanguageName, "English", "Español", "Deutsch"),
        new(Community, "Follow us", "Síguenos", "Folge uns"),

        new(KeyTitle, "A new key!", "¡Una llave nueva!", "Neuer Schlüssel!"),
        new(KeyText, "A new place awaits you on the map", "Un nuevo local te espera en el mapa",
            "Ein neues Lokal wartet auf der Karte"),
        new(KeyGreat, "Great!", "¡Genial!", "Super!"),
    ];
}
