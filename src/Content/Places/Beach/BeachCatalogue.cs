using BistroLane.Content.Art;
using BistroLane.Content.Food;
using BistroLane.Content.Furniture.WorkPlaces;
using static BistroLane.Content.Places.Beach.BeachPlan;

namespace BistroLane.Content.Places.Beach;

/// <summary>The kitchen, the deck and the prices grow side by side, so there is a choice but never many signs.</summary>
public sealed partial class BeachCatalogue : Catalogue
{
    private static readonly Accents Look = Accents.Beach;

    public BeachCatalogue(BeachFood food)
        : base("Beach")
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
        var coconut = Sell(BoxSign(food.Coconut, SignFor(CoconutBox)), price: 60, points: 3);
        var shrimp = Sell(BoxSign(food.Shrimp, SignFor(ShrimpBox)), price: 170, points: 4, coconut);
        var grill2 = Sell(Grill2, price: 120, points: 2, shrimp);
        var plainTable2 = Sell(PlainTable2, price: 80, points: 1, grill2);
        var mango = Sell(BoxSign(food.Mango, SignFor(MangoBox)), price: 300, points: 4, plainTable2);
        var board2 = Sell(Board2, price: 180, points: 2, mango);
        var plainTable3 = Sell(PlainTable3, price: 150, points: 1, board2);
        var iceCream = Sell(BoxSign(food.IceCream, SignFor(IceCreamBox)), price: 420, points: 4, plainTable3);

        // The deck.
        var table3 = Sell(Tables[0], price: 80, points: 3);
        var desk = Sell(CashDesk, price: 170, points: 3, table3, coconut);
        var table4 = Sell(Tables[1], price: 240, points: 3, desk, shrimp);
        var table5 = Sell(Tables[2], price: 330, points: 3, table4, mango);
        var table6 = Sell(Tables[3], price: 420, points: 3, table5, board2);
        var table7 = Sell(Tables[4], price: 520, points: 4, table6, iceCream);
        SellLooks(table3, desk, table4, table5, table7);

        // The lines that come later take the places of those that end, so only a few signs show at a time.
        Staff = new Crew(Staffing, Look, Sign, Sell, [160, 130, 290, 250, 220, 350, 440, 540], after: desk);
        SellStations(food, table4, table6, mango);
        SellCleaning(Look, CleaningSign, (110, 240, 340), plainTable3, table6, table7);

        // Prices, which rise box by box.
        var tortilla = PriceSign(food.Tortilla, PriceSignFor(TortillaBox));
        var lime = PriceSign(food.Lime, PriceSignFor(LimeBox));
        var coconutPrice = PriceSign(food.Coconut, PriceSignFor(CoconutBox));
        var iceCreamPrice = PriceSign(food.IceCream, PriceSignFor(IceCreamBox));

        var last = Sell(tortilla, price: 20, points: 1);
        (Offer Sign, float Price)[] rises =
        [
            (lime, 25), (tortilla, 45), (coconutPrice, 55), (lime, 65), (tortilla, 95), (coconutPrice, 110),
            (lime, 125), (iceCreamPrice, 140), (coconutPrice, 150), (iceCreamPrice, 170), (iceCreamPrice, 200),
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
