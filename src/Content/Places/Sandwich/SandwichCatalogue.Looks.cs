/*
 * Sells the ornaments and the terrace as a chain of purchases that runs beside the dining room's.
 * SellLooks, called from the constructor, first makes the signs and then links their purchases,
 * each waiting for the one before and for a purchase of the main lines. The static look lists
 * serve twice: their first entry pictures the sign here, and SandwichLooks builds the things from
 * the same lists.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Game.Config;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Sandwich.SandwichPlan;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>The things that only please, each in looks to choose. They come one after another, beside the rest.</summary>
public sealed partial class SandwichCatalogue
{
    /// <summary>
    /// A look holds a function rather than a finished model, so a model is made when the function
    /// is called. Reordering the list changes the picture on the sign, which comes from entry 0.
    /// </summary>
    public static IReadOnlyList<Look> DoorPlantLooks { get; } =
    [
        new(1, () => Greenery.PottedPlant(Terracotta)), new(2, () => Finery.Cactus(Teal)),
        new(3, () => Finery.Topiary(White)),
    ];

    public static IReadOnlyList<Look> WindowPlantLooks { get; } =
    [
        new(1, () => Finery.FlowerTub(Pink)), new(2, () => Greenery.PottedPlant(White)),
        new(3, () => Finery.Topiary(Terracotta)),
    ];

    public static IReadOnlyList<Look> CornerPlantLooks { get; } =
    [
        new(1, () => Finery.Cactus(Butter)), new(2, () => Finery.FlowerTub(Yellow)),
        new(3, () => Finery.Topiary(Teal)),
    ];

    public static IReadOnlyList<Look> SeatLooks { get; } =
    [
        new(1, () =>
        {
            var settle = Decor.Settle(Accents.Sandwich);
            settle.Put(Decor.Cat(Slate), (0.4f, 0.58f, 0), 50);
            return settle;
        }),
        new(2, () => Finery.Armchairs(Teal)), new(3, () => Finery.Bookcase(Walnut)),
    ];

    public static IReadOnlyList<Look> TerraceLooks { get; } =
    [
        new(1, () => Finery.TerraceTable(Leaf)), new(2, () => Finery.TerraceTable(Red)),
        new(3, () => Finery.TerraceTable(Blue)),
    ];

    public Offer DoorPlant { get; private set; } = null!;

    public Offer WindowPlant { get; private set; } = null!;

    public Offer CornerPlant { get; private set; } = null!;

    public Offer Seat { get; private set; } = null!;

    /// <summary>Builds itself beside the dining room when bought.</summary>
    public Offer Terrace { get; private set; } = null!;

    /// <summary>
    /// Put together anew on each read, so it holds nulls until SellLooks has set the offers.
    /// </summary>
    public override IReadOnlyList<Offer> WithLooks => [DoorPlant, Seat, WindowPlant, CornerPlant, Terrace];

    private void SellLooks(params DataUpgradeNode[] dining)
    {
        // The nodes are told apart by position alone, so the caller must pass them in this order;
        // fewer than five throws an index error.
        var (table3, desk, table4, board2, table5) = (dining[0], dining[1], dining[2], dining[3], dining[4]);
        // The Ornaments indexes here must match those in SandwichLooks.Build, or a sign would lie
        // by another ornament's spot.
        DoorPlant = Sign("DoorPlant", DoorPlantLooks[0].Picture, Behind(Ornaments[2]));
        Seat = Sign("Seat", SeatLooks[0].Picture, Ornaments[0].Ahead(1.6f));
        WindowPlant = Sign("WindowPlant", WindowPlantLooks[0].Picture, Behind(Ornaments[3]));
        CornerPlant = Sign("CornerPlant", CornerPlantLooks[0].Picture, Behind(Ornaments[1]));
        Terrace = Sign("Terrace", TerraceLooks[0].Picture, TerraceSign);

        var doorPlant = Sell(DoorPlant, price: 70, points: 2, table3);
        // Two conditions keep the chain in step with the main lines: the seat needs the door plant
        // and the desk, so buying plants alone gets no further than the first one.
        var seat = Sell(Seat, price: 150, points: 2, doorPlant, desk);
        var windowPlant = Sell(WindowPlant, price: 200, points: 2, seat, table4);
        var cornerPlant = Sell(CornerPlant, price: 230, points: 2, windowPlant, board2);
        Sell(Terrace, price: 420, points: 5, cornerPlant, table5);
    }

    /// <summary>The plants stand against the front wall, so their signs lie on the room's side.</summary>
    private static Spot Behind(Spot plant) => plant.Ahead(-1.7f);
}
