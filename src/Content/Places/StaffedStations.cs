using BistroLane.Content.Characters.Staff;
using BistroLane.Content.Food;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;

namespace BistroLane.Content.Places;

public static class StaffedStations
{
    extension(Level level)
    {
        /// <summary>A storage table, and the station worker who fills it from the box by way of a station.</summary>
        /// <param name="station">The worker's own board or grill, which comes with the worker.</param>
        public void StaffedStation(
            BoxedIngredient whole, Ingredient made, Offer table, Offer worker, Func<TransformerInteraction> station,
            Spot storage)
        {
            var box = level.All<SpawnerInteraction>().Find(each => each.Setup.Resource == (ResourceType)whole)!;
            var stocked = level.InPlaceOfRoom(table, level.StorageTable(made, table, storage));
            level.StationWorker(worker, box, level.InPlaceOfRoom(worker, station()), stocked);
        }
    }
}
