/*
 * Holds the labels of the shop and the bank and the names of the places the bank lists.
 * Terms.Build adds them to the common table, and the shared keys come from TranslateKeys.
 */
using BistroLane.Game.Utilities;

namespace BistroLane.Content.Text;

/// <summary>The shop and the bank.</summary>
public static class ShopTerms
{
    public const string Shop = "Shop";
    public const string DailyGift = "ShopDailyGift";
    public const string Bank = "Bank";

    /// <summary>
    /// Adding a number to CityName joins it on as text, so the key for place 2 is the prefix
    /// followed by "2". The number must therefore stay the place's id, whatever the order of the
    /// lines. The ads name places by separate terms, so renaming one here leaves its ad as it was.
    /// </summary>
    public static IReadOnlyList<Term> All { get; } =
    [
        new(Shop, "Shop", "Tienda", "Shop"),
        new(TranslateKeys.Free, "Free", "Gratis", "Gratis"),
        new(DailyGift, "Daily gift", "Regalo diario", "Tagesgeschenk"),
        new(Bank, "Bank", "Banco", "Bank"),
        new(TranslateKeys.Completed, "done", "hecho", "fertig"),
        new(TranslateKeys.Collect, "Collect", "Cobrar", "Abholen"),
        new(TranslateKeys.Now, "Ready!", "¡Listo!", "Bereit!"),
        new(TranslateKeys.UnlockRestaurant,
            "Find this place's key to open it",
            "Encuentra la llave de este local para abrirlo",
            "Finde den Schlüssel, um diesen Laden zu öffnen"),

        // A place is named by its id, as the bank lists places that may not be built yet.
        new(TranslateKeys.CityName + 0, "Corner Kiosk", "Quiosco", "Eckkiosk"),
        new(TranslateKeys.CityName + 1, "Park Deli", "Deli del Parque", "Park-Deli"),
        new(TranslateKeys.CityName + 2, "Burger Joint", "Hamburguesería", "Burgerladen"),
        new(TranslateKeys.CityName + 3, "Beach Shack", "Chiringuito", "Strandbude"),
    ];
}
