/*
 * Fills the diner's level with everything that is worked at: what is there from the start, what
 * waits for a purchase, the workers' stations, the staff, the signs and the cooking lesson. Spots
 * come from BurgerPlan, foods from BurgerFood, and the catalogue's things decide when the later
 * pieces open.
 */
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Screens;
using BistroLane.Game.Tutorials;
using static BistroLane.Content.Places.Burger.BurgerPlan;

namespace BistroLane.Content.Places.Burger;

internal static class BurgerWorkPlaces
{
    /// <summary>
    /// The catalogue must have listed its cleaning ladder before this runs, as CleaningLevel is
    /// null until then and is handed on here.
    /// </summary>
    public static void Build(Level level, BurgerFood food, BurgerCatalogue sale)
    {
        // This box and the grill below are kept in variables because the lesson at the end points
        // to them.
        var patties = level.IngredientBox(food.Patty, PattyBox);
        var grill = level.Grill(FirstGrill);
        level.IngredientBox(food.Bun, BunBox);
        level.IngredientBox(food.Cheese, CheeseBox);
        level.PlainTable(FirstPlainTable);
        level.Bin(Bin);
        level.ClientTable(Tables[0]);
        level.ClientTable(Tables[1]);
        level.Clients(ClientEntrance, ClientEntrance, [.. WaitingPoints]);
        level.CashMachine(Bank);
        level.ToolStand(ToolStand, sale.CleaningLevel);
        level.DirtSpots(Dirt, sale.CleaningLevel);

        level.Later(food.Soda.Box, level.IngredientBox(food.Soda, SodaBox), Unopened.Parcels());
        level.Later(food.Lettuce.Box, level.IngredientBox(food.Lettuce, LettuceBox), Unopened.Sacks());
        // One purchase opens two places: the tomato box's own level also uncovers the first
        // cutting board.
        level.Later(food.Tomato.Box, level.IngredientBox(food.Tomato, TomatoBox), Unopened.Parcels());
        level.Later(food.Tomato.Box, level.CuttingBoard(FirstBoard), Unopened.DustSheet());
        level.Later(food.Bacon.Box, level.IngredientBox(food.Bacon, BaconBox), Unopened.Parcels());
        level.Later(food.Fries.Box, level.IngredientBox(food.Fries, FriesBox), Unopened.Sacks());
        level.Later(food.Onion.Box, level.IngredientBox(food.Onion, OnionBox), Unopened.Sacks());
        level.Later(sale.Grill2, level.Grill(SecondGrill), Unopened.DustSheet());
        level.Later(sale.PlainTable2, level.PlainTable(SecondPlainTable), Unopened.Parcels());
        level.Later(sale.Board2, level.CuttingBoard(SecondBoard), Unopened.Sacks());
        // Things for sale count tables from one and the list from zero, so Table3 opens Tables[2].
        level.Later(sale.Table3, level.ClientTable(Tables[2]), Unopened.StackedChairs(level.Accents));
        level.Later(sale.Table4, level.ClientTable(Tables[3]), Unopened.StackedChairs(level.Accents));
        level.Later(sale.Table5, level.ClientTable(Tables[4]), Unopened.StackedChairs(level.Accents));
        level.Later(sale.Table6, level.ClientTable(Tables[5]), Unopened.Decorating(level.Accents));
        level.Later(sale.CashDesk, level.CashDesk(Desk), Unopened.DustSheet());
        BurgerStations.Build(level, food, sale);

        sale.Staff.Build(level);
        // Offers that share a spot each get their own sign, as the cleaning ladder's three do. A
        // new offer gets its sign here by itself, but the thing it sells still has to be placed
        // above.
        foreach (var offer in sale.Offers)
            level.Sign(offer.Sign, offer.At);

        // The diner's one lesson: a patty on the grill.
        level.Controllers.Add(new TutorialSceneContainer
        {
            TutorSceneType = TutorSceneType.CookTutor,
            InWorldNavigationPath = Guidance.Marker(level.Root),
            SpawnerMeat = patties,
            CookTable = grill,
        });
    }
}
