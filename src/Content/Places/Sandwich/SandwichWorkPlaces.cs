/*
 * Puts the deli's working furniture into the level. What is open from the start comes first, then
 * what is bought later, each wrapped in Later with its offer and a cover. Stations, staff, signs
 * and tutorial follow, and their order matters, as some look up things built before them.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Game.Config;
using static BistroLane.Content.Places.Sandwich.SandwichPlan;

namespace BistroLane.Content.Places.Sandwich;

internal static class SandwichWorkPlaces
{
    public static void Build(Level level, SandwichFood food, SandwichCatalogue sale)
    {
        var tomato = level.IngredientBox(food.Tomato, TomatoBox);
        // The mini-game belongs to this board alone and knows tomato and avocado; the second board
        // and the station workers' boards are made without one.
        var board = level.CuttingBoard(
            FirstBoard, miniGame: counter => CuttingGame.Build(
                level, counter, FirstBoard, [(food.Tomato, Palette.Coral), (food.Avocado, Palette.Lime)]));
        Swells(food.Bread.Box, level.IngredientBox(food.Bread, BreadBox));
        Swells(food.Cheese.Box, level.IngredientBox(food.Cheese, CheeseBox));
        Swells(food.Ham.Box, level.IngredientBox(food.Ham, HamBox));
        level.PlainTable(FirstPlainTable);
        level.Bin(Bin);
        // Tables are listed in the order they open: the first two stand here at once, and indexes
        // 2 to 4 belong to Table3 to Table5 below.
        level.ClientTable(Tables[0]);
        level.ClientTable(Tables[1]);
        level.Clients(ClientEntrance, ClientEntrance, [.. WaitingPoints]);
        level.CashMachine(Bank);
        Swells(sale.CleaningLevel, level.ToolStand(ToolStand, sale.CleaningLevel));
        level.DirtSpots(Dirt, sale.CleaningLevel);

        Swells(food.Juice.Box, level.Later(food.Juice.Box, level.IngredientBox(food.Juice, JuiceBox), Unopened.Parcels()));
        Swells(food.Cabbage.Box, level.Later(food.Cabbage.Box, level.IngredientBox(food.Cabbage, CabbageBox), Unopened.Sacks()));
        var avocado = level.Later(food.Avocado.Box, level.IngredientBox(food.Avocado, AvocadoBox), Unopened.Parcels());
        level.Later(sale.Board2, level.CuttingBoard(SecondBoard), Unopened.DustSheet());
        level.Later(sale.PlainTable2, level.PlainTable(SecondPlainTable), Unopened.Sacks());
        level.Later(sale.PlainTable3, level.PlainTable(ThirdPlainTable), Unopened.Parcels());
        level.Later(sale.Table3, level.ClientTable(Tables[2]), Unopened.StackedChairs(level.Accents));
        level.Later(sale.Table4, level.ClientTable(Tables[3]), Unopened.StackedChairs(level.Accents));
        level.Later(sale.Table5, level.ClientTable(Tables[4]), Unopened.Decorating(level.Accents));
        SandwichFlourishes.Desk(level, sale.CashDesk, level.Later(sale.CashDesk, level.CashDesk(Desk), Unopened.DustSheet()));
        // Needs the tomato and avocado boxes in place, as each station searches the level for its
        // ingredient's box and takes for granted that it finds one.
        SandwichStations.Build(level, food, sale);

        // Has to come before the tutorial, which looks up the belt's controller and would fail on
        // null without it.
        sale.Staff.Build(level);
        foreach (var offer in sale.Offers)
            level.Sign(offer.Sign, offer.At);
        SandwichTutorial.Build(level, sale, tomato, avocado, board);

        // A thing bought a level up has nothing new to show, so it swells where it stands.
        void Swells(SaveDataNode box, Component thing) => SandwichFlourishes.Swells(level, box, thing.Owner);
    }
}
