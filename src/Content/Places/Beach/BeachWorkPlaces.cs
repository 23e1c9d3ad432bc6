using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using static BistroLane.Content.Places.Beach.BeachPlan;

namespace BistroLane.Content.Places.Beach;

internal static class BeachWorkPlaces
{
    public static void Build(Level level, BeachFood food, BeachCatalogue sale)
    {
        level.IngredientBox(food.Fish, FishBox);
        level.Grill(FirstGrill);
        level.IngredientBox(food.Tortilla, TortillaBox);
        level.IngredientBox(food.Lime, LimeBox);
        level.CuttingBoard(FirstBoard);
        level.IngredientBox(food.Pineapple, PineappleBox);
        level.PlainTable(FirstPlainTable);
        level.Bin(Bin);
        level.ClientTable(Tables[0]);
        level.ClientTable(Tables[1]);
        level.Clients(ClientEntrance, ClientEntrance, [.. WaitingPoints]);
        level.CashMachine(Bank);
        // The tool stand and the dirt follow the same saved cleaning level, so they must be given
        // the same node.
        level.ToolStand(ToolStand, sale.CleaningLevel);
        level.DirtSpots(Dirt, sale.CleaningLevel);

        // The box is built right here, as an argument; Later then ties it to its node and to the
        // parcels shown meanwhile.
        level.Later(food.Shrimp.Box, level.IngredientBox(food.Shrimp, ShrimpBox), Unopened.Parcels());
        level.Later(food.Coconut.Box, level.IngredientBox(food.Coconut, CoconutBox), Unopened.Sacks());
        level.Later(food.IceCream.Box, level.IngredientBox(food.IceCream, IceCreamBox), Unopened.Parcels());
        level.Later(food.Mango.Box, level.IngredientBox(food.Mango, MangoBox), Unopened.Sacks());
        level.Later(sale.Grill2, level.Grill(SecondGrill), Unopened.DustSheet());
        level.Later(sale.Board2, level.CuttingBoard(SecondBoard), Unopened.DustSheet());
        level.Later(sale.PlainTable2, level.PlainTable(SecondPlainTable), Unopened.Sacks());
        level.Later(sale.PlainTable3, level.PlainTable(ThirdPlainTable), Unopened.Parcels());
        // Tables 0 and 1 are already open, so offer i opens Tables[i + 2]: offer 0 opens Tables[2]
        // behind stacked chairs, offer 1 Tables[3] behind decorating. The plan therefore needs two
        // more tables than there are offers.
        for (var i = 0; i < sale.Tables.Count; i++)
        {
            var meanwhile = i % 2 == 0 ? Unopened.StackedChairs(level.Accents) : Unopened.Decorating(level.Accents);
            level.Later(sale.Tables[i], level.ClientTable(Tables[i + 2]), meanwhile);
        }

        level.Later(sale.CashDesk, level.CashDesk(Desk), Unopened.DustSheet());
        BeachStations.Build(level, food, sale);

        sale.Staff.Build(level);
        foreach (var offer in sale.Offers)
            level.Sign(offer.Sign, offer.At);
    }
}
