/*
 * Puts everything the burger diner sells on signs and decides in what order it can be bought. Sign
 * makes an offer, and Sell gives it a price, points and the purchases it waits for, returning a
 * node that later sales can wait for in turn. The constructor therefore reads from early purchases
 * to late ones. The other halves of the class sell the ornaments, the stations and the cleaning,
 * and take nodes made here.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Furniture.WorkPlaces;
using static BistroLane.Content.Places.Burger.BurgerPlan;
using static BistroLane.Content.Places.Signposts;

namespace BistroLane.Content.Places.Burger;

/// <summary>The kitchen, the booths and the crew grow side by side, so there is a choice but never many signs.</summary>
public sealed partial class BurgerCatalogue : Catalogue
{
    private static readonly Accents Look = Accents.Burger;

    /// <summary>Chequered cloths on chrome legs, and red seats.</summary>
    public static TableStyle Booth { get; } = new(Palette.White, Palette.Cherry, Palette.Steel, Palette.Red);

    public BurgerCatalogue(BurgerFood food)
        : base("Burger")
    {
        // Shared by the four table signs, which all sell the same model.
        var table = Picture(() => DiningModels.ClientTable(Booth));
        var plainTable = Picture(() => StationModels.PlainTable(Look));

        // Offers count tables from one and the plan from zero, so Table3 stands at Tables[2]. The
        // first two tables have no offer.
        Table3 = Sign("Table3", table, SignFor(Tables[2]));
        Table4 = Sign("Table4", table, SignFor(Tables[3]));
        Table5 = Sign("Table5", table, SignFor(Tables[4]));
        Table6 = Sign("Table6", table, SignFor(Tables[5]));
        CashDesk = Sign("Desk", Picture(() => DiningModels.Desk(Look)), SignFor(Desk));
        Grill2 = Sign("Grill2", Picture(() => StationModels.Grill(Look)), SignFor(SecondGrill));
        PlainTable2 = Sign("PlainTable2", plainTable, SignFor(SecondPlainTable));
        Board2 = Sign("Board2", Picture(() => StationModels.CuttingCounter(Look)), SignFor(SecondBoard));

        // The kitchen. The board comes with the tomatoes, as nothing else here is cut before them.
        var soda = Sell(BoxSign(food.Soda, SignFor(SodaBox)), price: 35, points: 3);
        // The kitchen is a single chain, each sale waiting for the one before, so it shows one
        // sign at a time.
        var lettuce = Sell(BoxSign(food.Lettuce, SignFor(LettuceBox)), price: 85, points: 3, soda);
        var plainTable2 = Sell(PlainTable2, price: 50, points: 1, lettuce);
        var tomato = Sell(BoxSign(food.Tomato, SignFor(TomatoBox)), price: 135, points: 4, plainTable2);
        var bacon = Sell(BoxSign(food.Bacon, SignFor(BaconBox)), price: 185, points: 4, tomato);
        // Bacon is the second food that needs grilling, so the second grill follows it, just as
        // the second board follows the onions.
        var grill2 = Sell(Grill2, price: 125, points: 2, bacon);
        var fries = Sell(BoxSign(food.Fries, SignFor(FriesBox)), price: 235, points: 4, grill2);
        var onion = Sell(BoxSign(food.Onion, SignFor(OnionBox)), price: 290, points: 4, fries);
        var board2 = Sell(Board2, price: 125, points: 2, onion);

        // The booths.
        var table3 = Sell(Table3, price: 55, points: 3);
        // Each table from here on also waits for a box, so the booths can't run ahead of the
        // kitchen. Table 6 needs the fries, for instance, and the kitchen chain up to them costs
        // 850.
        var desk = Sell(CashDesk, price: 120, points: 3, table3, soda);
        var table4 = Sell(Table4, price: 175, points: 3, desk, lettuce);
        var table5 = Sell(Table5, price: 250, points: 3, table4, bacon);
        var table6 = Sell(Table6, price: 335, points: 4, table5, fries);
        SellLooks(table3, desk, table4, grill2, table6);

        // The lines that come later take the places of those that end, so only a few signs show at a time.
        Staff = new Crew(Staffing, Look, Sign, Sell, [120, 95, 205, 180, 150, 250, 315, 385], after: desk);
        // Needs the tomato, bacon and onion nodes, so it must come after the kitchen's sales; the
        // table 4 node opens the first line.
        SellStations(food, table4, tomato, bacon, onion);
        SellCleaning(Look, CleaningSign, (80, 170, 235), board2, table5, table6);

        // Prices, which rise box by box.
        var bunPrice = PriceSign(food.Bun, PriceSignFor(BunBox));
        var cheesePrice = PriceSign(food.Cheese, PriceSignFor(CheeseBox));
        var sodaPrice = PriceSign(food.Soda, PriceSignFor(SodaBox));
        var lettucePrice = PriceSign(food.Lettuce, PriceSignFor(LettuceBox));

        // Starts the chain that the loop below carries on. The same offer is sold again for every
        // rise, so the bun sign comes up four times, at 10, 35, 65 and 110.
        var last = Sell(bunPrice, price: 10, points: 1);
        (Offer Sign, float Price)[] rises =
        [
            (cheesePrice, 15), (sodaPrice, 20),
            (bunPrice, 35), (cheesePrice, 40), (lettucePrice, 50), (sodaPrice, 55),
            (bunPrice, 65), (cheesePrice, 80), (sodaPrice, 85), (lettucePrice, 95), (bunPrice, 110),
        ];
        // Each rise waits only for the one before it, so the list's order is the buying order.
        // Keep its prices rising; all twelve come to 660.
        foreach (var (sign, price) in rises)
            last = Sell(sign, price, points: 1, last);
    }

    public Offer Table3 { get; }

    public Offer Table4 { get; }

    public Offer Table5 { get; }

    public Offer Table6 { get; }

    public Offer CashDesk { get; }

    public Offer Grill2 { get; }

    public Offer PlainTable2 { get; }

    public Offer Board2 { get; }

    public Crew Staff { get; }
}
