/*
 * Sets up what the sandwich place sells, at what price and for how many progress points. The
 * constructor makes the signs first, then sells them in lines for the kitchen, the dining room and
 * the box prices; Sell returns a node that later purchases name as their condition. Looks, staff,
 * stations and cleaning hang on nodes of those lines, so their calls must follow the sales they
 * build on.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Food;
using BistroLane.Content.Furniture.WorkPlaces;
using static BistroLane.Content.Places.Sandwich.SandwichPlan;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>Three lines of purchases run side by side, so there is a choice but never many signs.</summary>
public sealed partial class SandwichCatalogue : Catalogue
{
    private static readonly Accents Look = Accents.Sandwich;

    /// <summary>Below the belt's far end, clear of its slots, the desk and the tables.</summary>
    private static readonly Spot BeltSign = (6.6f, -3.4f);

    public SandwichCatalogue(SandwichFood food)
        : base("Sandwich")
    {
        // One picture is made for the three client tables and one for both plain tables, and their
        // signs share it.
        var table = Picture(() => DiningModels.ClientTable(TableStyle.Of(Look)));
        var plainTable = Picture(() => StationModels.PlainTable(Look));

        Table3 = Sign("Table3", table, SignFor(Tables[2]));
        Table4 = Sign("Table4", table, SignFor(Tables[3]));
        Table5 = Sign("Table5", table, SignFor(Tables[4]));
        CashDesk = Sign("Desk", Picture(() => DiningModels.Desk(Look)), SignFor(Desk));
        Board2 = Sign("Board2", Picture(() => StationModels.CuttingCounter(Look)), SignFor(SecondBoard));
        PlainTable2 = Sign("PlainTable2", plainTable, SignFor(SecondPlainTable));
        PlainTable3 = Sign("PlainTable3", plainTable, SignFor(ThirdPlainTable));

        // The kitchen.
        var juice = Sell(NewBox(food.Juice, JuiceBox), price: 50, points: 3);
        // Naming juice as the condition makes this a chain: juice at 50 opens cabbage at 140,
        // which opens the second plain table at 60. Juice itself names none, so it starts the
        // line.
        var cabbage = Sell(NewBox(food.Cabbage, CabbageBox), price: 140, points: 3, juice);
        var plainTable2 = Sell(PlainTable2, price: 60, points: 1, cabbage);
        var avocado = Sell(NewBox(food.Avocado, AvocadoBox), price: 260, points: 4, plainTable2);
        var board2 = Sell(Board2, price: 150, points: 2, avocado);
        var plainTable3 = Sell(PlainTable3, price: 120, points: 1, board2);

        // The dining room.
        var table3 = Sell(Table3, price: 70, points: 3);
        // The desk joins two lines, needing the third table and the juice box. Likewise table 4
        // needs cabbage and table 5 needs avocado, so the dining room can't run ahead of the
        // kitchen.
        var desk = Sell(CashDesk, price: 160, points: 3, table3, juice);
        var table4 = Sell(Table4, price: 240, points: 3, desk, cabbage);
        var table5 = Sell(Table5, price: 380, points: 4, table4, avocado);
        // SellLooks reads these by position, so their order matters.
        SellLooks(table3, desk, table4, board2, table5);

        // The lines that come later take the places of those that end, so only a few signs show at a time.
        Staff = new Crew(
            Sign, Sell, after: desk, new(Look, WaiterSign, CollectorSign, BeltSign, ConveyorStart, ConveyorEnd),
            prices: [150, 120, 270, 230, 200, 330, 410, 510]);
        // Both stations wait for table 5, the end of the dining line; the avocado one also needs
        // the avocado box.
        SellStations(food, table5, avocado);
        SellCleaning(plainTable3, table5, table5);

        // Prices, which rise box by box.
        var breadPrice = Dearer(food.Bread, BreadBox);
        var cheesePrice = Dearer(food.Cheese, CheeseBox);
        var hamPrice = Dearer(food.Ham, HamBox);
        var juicePrice = Dearer(food.Juice, JuiceBox);
        var cabbagePrice = Dearer(food.Cabbage, CabbageBox);

        // The first bread rise has no condition and starts the third line.
        var last = Sell(breadPrice, price: 15, points: 1);
        (Offer Sign, float Price)[] rises =
        [
            (cheesePrice, 20), (hamPrice, 25),
            (breadPrice, 40), (juicePrice, 45), (cheesePrice, 50), (hamPrice, 60), (cabbagePrice, 70),
            (breadPrice, 90), (juicePrice, 100), (cheesePrice, 110), (hamPrice, 120), (cabbagePrice, 140),
        ];
        // Each rise waits for the one before, whichever box it is for, so one is on offer at a
        // time: bread 15, cheese 20, ham 25, then bread again at 40. Selling a sign again adds a
        // further step to the same box.
        foreach (var (sign, price) in rises)
            last = Sell(sign, price, points: 1, last);
    }

    public Offer Table3 { get; }

    public Offer Table4 { get; }

    public Offer Table5 { get; }

    public Offer CashDesk { get; }

    public Offer Board2 { get; }

    public Offer PlainTable2 { get; }

    public Offer PlainTable3 { get; }

    public Crew Staff { get; }

    /// <summary>
    /// Passes food.Box as the thing sold, the same node that Dearer passes, so the box and its
    /// price rises count on one saved thing.
    /// </summary>
    private Offer NewBox(BoxedIngredient food, Spot box) =>
        Sign($"{food.Look.Name}Box", food.Look.Icon, SignFor(box), food.Box);

    private Offer Dearer(BoxedIngredient food, Spot box) =>
        Sign($"{food.Look.Name}Price", Rising(() => food.Look.Model), PriceSignFor(box), food.Box);
}
