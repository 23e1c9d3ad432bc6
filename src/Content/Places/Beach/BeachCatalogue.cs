using BistroLane.Content.Art;
using BistroLane.Content.Furniture.WorkPlaces;
using static BistroLane.Content.Places.Beach.BeachPlan;
using static BistroLane.Content.Places.Signposts;

namespace BistroLane.Content.Places.Beach;

/// <summary>The kitchen, the deck and the prices grow side by side, so there is a choice but never many signs.</summary>
public sealed partial class BeachCatalogue : Catalogue
{
    private static readonly Accents Look = Accents.Beach;

    /// <summary>
    /// The prices are set as for a place started from nothing; the shack's players bring the diner's takings and the
    /// bank's, so it asks more than that.
    /// </summary>
    public BeachCatalogue(BeachFood food)
        : base("Beach", priceScale: 1.4f)
    {
        var table = Picture(() => DiningModels.ClientTable(TableStyle.Of(Look)));
        var plainTable = Picture(() => StationModels.PlainTable(Look));
        var grill = Picture(() => StationModels.Grill(Look));

        Tables = [.. Enumerable.Range(2, 5).Select(i => Sign($"Table{i + 1}", table, SignFor(BeachPlan.Tables[i])))];
        CashDesk = Sign("Desk", Picture(() => DiningModels.Desk(Look)), SignFor(Desk));
        Grill2 = Sign("Grill2", grill, SignFor(SecondGrill));
        Board2 = Sign("Board2", Picture(() => StationModels.CuttingCounter(Look)), SignFor(SecondBoard));
        PlainTable2 = Sign("PlainTable2", plainTable, SignFor(SecondPlainTable));
        PlainTable3 = Sign("PlainTable3", plainTable, SignFor(ThirdPlainTable));

        // The kitchen.
        var coconut = Sell(BoxSign(food.Coconut, SignFor(CoconutBox)), price: 45, points: 3);
        var shrimp = Sell(BoxSign(food.Shrimp, SignFor(ShrimpBox)), price: 120, points: 4, coconut);
        var grill2 = Sell(Grill2, price: 90, points: 2, shrimp);
        var plainTable2 = Sell(PlainTable2, price: 60, points: 1, grill2);
        var mango = Sell(BoxSign(food.Mango, SignFor(MangoBox)), price: 220, points: 4, plainTable2);
        var board2 = Sell(Board2, price: 130, points: 2, mango);
        var plainTable3 = Sell(PlainTable3, price: 110, points: 1, board2);
        var iceCream = Sell(BoxSign(food.IceCream, SignFor(IceCreamBox)), price: 300, points: 4, plainTable3);

        // The deck.
        var table3 = Sell(Tables[0], price: 60, points: 3);
        var desk = Sell(CashDesk, price: 120, points: 3, table3, coconut);
        var table4 = Sell(Tables[1], price: 170, points: 3, desk, shrimp);
        var table5 = Sell(Tables[2], price: 240, points: 3, table4, mango);
        var table6 = Sell(Tables[3], price: 300, points: 3, table5, board2);
        var table7 = Sell(Tables[4], price: 380, points: 4, table6, iceCream);
        SellLooks(table3, desk, table4, table5, table7);

        // The lines that come later take the places of those that end, so only a few signs show at a time.
        Staff = new Crew(Staffing, Look, Sign, Sell, [120, 95, 210, 180, 160, 250, 320, 390], after: desk);
        SellStations(food, table4, table6, mango);
        SellCleaning(Look, CleaningSign, (80, 170, 250), plainTable3, table6, table7);

        // Prices, which rise box by box.
        var tortilla = PriceSign(food.Tortilla, PriceSignFor(TortillaBox));
        var lime = PriceSign(food.Lime, PriceSignFor(LimeBox));
        var coconutPrice = PriceSign(food.Coconut, PriceSignFor(CoconutBox));
        var iceCreamPrice = PriceSign(food.IceCream, PriceSignFor(IceCreamBox));

        var last = Sell(tortilla, price: 15, points: 1);
        (Offer Sign, float Price)[] rises =
        [
            (lime, 20), (tortilla, 30), (coconutPrice, 40), (lime, 45), (tortilla, 70), (coconutPrice, 80),
            (lime, 90), (iceCreamPrice, 100), (coconutPrice, 110), (iceCreamPrice, 120), (iceCreamPrice, 140),
        ];
        foreach (var (sign, price) in rises)
            last = Sell(sign, price, points: 1, last);
    }

    /// <summary>The deck's tables after the first two, in the order they are opened.</summary>
    public IReadOnlyList<Offer> Tables { get; }

    public Offer CashDesk { get; }

    public Offer Grill2 { get; }

    public Offer Board2 { get; }

    public Offer PlainTable2 { get; }

    public Offer PlainTable3 { get; }

    public Crew Staff { get; }
}
