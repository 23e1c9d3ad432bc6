/*
 * Sells the diner's ornaments and its patio, and holds the looks each can take. The constructor
 * calls SellLooks once the kitchen and the tables are on sale, because every ornament hangs on one
 * of those purchases. BurgerLooks later puts the same look lists into the level, at the spots
 * these signs point to.
 */
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Game.Config;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Burger.BurgerPlan;

namespace BistroLane.Content.Places.Burger;

/// <summary>The things that only please, each in looks to choose. They come one after another, beside the rest.</summary>
public sealed partial class BurgerCatalogue
{
    /// <summary>
    /// Each look pairs a number with a function that makes its model, so nothing is modelled until
    /// a picture or the level asks for it. The first entry also serves as the picture on the sign.
    /// </summary>
    public static IReadOnlyList<Look> JukeboxLooks { get; } =
    [
        new(1, () => Roadside.Jukebox(Cherry)), new(2, () => Roadside.Jukebox(Teal)),
        new(3, () => Roadside.Jukebox(Gold)),
    ];

    public static IReadOnlyList<Look> ArcadeLooks { get; } =
    [
        new(1, () => Roadside.Arcade(Navy)), new(2, () => Roadside.Arcade(Purple)),
        new(3, () => Roadside.Arcade(Cherry)),
    ];

    public static IReadOnlyList<Look> BoothPlantLooks { get; } =
    [
        new(1, () => Finery.FlowerTub(Red)), new(2, () => Finery.Cactus(White)),
        new(3, () => Finery.Topiary(Cherry)),
    ];

    public static IReadOnlyList<Look> DeskPlantLooks { get; } =
    [
        new(1, () => Finery.Cactus(Teal)), new(2, () => Greenery.PottedPlant(Cherry)),
        new(3, () => Finery.FlowerTub(Yellow)),
    ];

    public static IReadOnlyList<Look> PatioLooks { get; } =
    [
        new(1, () => Finery.TerraceTable(Red)), new(2, () => Finery.TerraceTable(Teal)),
        new(3, () => Finery.TerraceTable(Yellow)),
    ];

    /// <summary>
    /// Null until SellLooks has run. It has a private setter because a get-only property could be
    /// set only in the constructor itself, not in a method it calls.
    /// </summary>
    public Offer Jukebox { get; private set; } = null!;

    public Offer Arcade { get; private set; } = null!;

    public Offer BoothPlant { get; private set; } = null!;

    public Offer DeskPlant { get; private set; } = null!;

    /// <summary>Builds itself outside the side door when bought.</summary>
    public Offer Patio { get; private set; } = null!;

    /// <summary>
    /// Made anew on each read, so it holds the offers as they are at that moment; read before
    /// SellLooks, it would hold nulls.
    /// </summary>
    public override IReadOnlyList<Offer> WithLooks => [Jukebox, Arcade, BoothPlant, DeskPlant, Patio];

    /// <summary>
    /// Expects five nodes in the order table 3, desk, table 4, second grill, table 6. They are read
    /// by position and share one type, so a swapped pair would still compile, and fewer than five
    /// would throw.
    /// </summary>
    private void SellLooks(params DataUpgradeNode[] after)
    {
        var (table3, desk, table4, grill2, table6) = (after[0], after[1], after[2], after[3], after[4]);
        // The ornament indices must match those in BurgerLooks.Build, or a sign would lie by the
        // wrong ornament.
        Jukebox = Sign("Jukebox", JukeboxLooks[0].Picture, Behind(Ornaments[2]));
        Arcade = Sign("Arcade", ArcadeLooks[0].Picture, Behind(Ornaments[3]));
        BoothPlant = Sign("BoothPlant", BoothPlantLooks[0].Picture, Ornaments[1].Ahead(1.6f));
        DeskPlant = Sign("DeskPlant", DeskPlantLooks[0].Picture, Ornaments[0].Ahead(1.6f));
        Patio = Sign("Patio", PatioLooks[0].Picture, PatioSign);

        var jukebox = Sell(Jukebox, price: 60, points: 2, table3);
        // From here on each offer hangs on the ornament before it and on one purchase from the
        // main lines, which spreads the spending: 60, 120, 150, 180, then 335 for the patio.
        var arcade = Sell(Arcade, price: 120, points: 2, jukebox, desk);
        var boothPlant = Sell(BoothPlant, price: 150, points: 2, arcade, table4);
        var deskPlant = Sell(DeskPlant, price: 180, points: 2, boothPlant, grill2);
        Sell(Patio, price: 335, points: 5, deskPlant, table6);
    }

    /// <summary>The jukebox and the arcade stand against the front wall, so their signs lie on the room's side.</summary>
    private static Spot Behind(Spot plant) => plant.Ahead(-1.7f);
}
