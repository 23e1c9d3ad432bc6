using BistroLane.Content.Art;
using BistroLane.Content.Furniture.WorkPlaces;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Places.Kiosk;

/// <summary>
/// The two things the kiosk sells. Clients come only when the tutorial sends them, so each price is covered by what
/// the clients before it have paid, whatever was spent or left lying at a quit.
/// </summary>
public sealed class KioskCatalogue : Catalogue
{
    /// <summary>The first client's cheese sandwich pays at least this, as a tutorial client never loses patience.</summary>
    public const float CabbagePrice = 10;

    /// <summary>The cabbage sandwich's pay, as only that comes after the crate.</summary>
    public const float TablePrice = 20;

    public KioskCatalogue(KioskFood food)
        : base("Kiosk")
    {
        CabbageBox = Sign("CabbageBox", food.Cabbage.Look.Icon, KioskPlan.CabbageSign, food.Cabbage.Box);
        SecondTable = Sign("Table2", TableLooks[0].Picture, KioskPlan.SecondTableSign);
        var cabbage = Sell(CabbageBox, CabbagePrice, points: 1);
        Sell(SecondTable, TablePrice, points: 1, cabbage);
    }

    /// <summary>The second table's looks: the kiosk's own, a round one in the awning's red, and one in teal.</summary>
    public static IReadOnlyList<Look> TableLooks { get; } =
    [
        new(1, () => Table(TableStyle.Of(Accents.Kiosk))),
        new(2, () => Table(new TableStyle(Cream, Red, Oak, Red, IsRound: true))),
        new(3, () => Table(new TableStyle(Mint, Teal, Walnut, Teal))),
    ];

    public Offer CabbageBox { get; }

    public Offer SecondTable { get; }

    private static SceneObject Table(TableStyle style) =>
        new SceneObject("Table").With(new MeshRenderer(DiningModels.ClientTable(style)));
}
