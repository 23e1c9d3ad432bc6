using BistroLane.Content.Furniture;
using BistroLane.Content.Screens;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Tutorials;
using BistroLane.Game.Utilities;
using static BistroLane.Content.Places.Kiosk.KioskPlan;

namespace BistroLane.Content.Places.Kiosk;

/// <summary>What the kiosk's tutorial points at, and the chef, the hint and the arrow that it talks through.</summary>
internal static class KioskTutorial
{
    /// <summary>A breath after the drink is served, before the chef hands over the key.</summary>
    private const float DelayToGoHub = 2;

    public static void Build(Level level, KioskWorkPlaces work, KioskFood food, KioskCatalogue sale)
    {
        var player = level.Player.Get<PlayerWorker>();
        var finder = level.Player.Add(new ResourceFinder
        {
            Interactions = [work.Bread, work.Cheese, work.Cabbage, work.Water],
            InventoryViewable = player,
        });

        // Closes the way to town until the chef hands over the key.
        var barrier = level.Root.Child("Closed way");
        barrier.Put(Wayfinding.Barrier(3.4f), HubDoor.X, HubDoor.Z - 0.6f).Solid(3.4f, 0.3f);

        // The way's own arrow would beckon the newcomer to a barrier.
        level.Controllers.Add(new ShownWhileOff { Watched = barrier, Shown = work.WayOut.Owner.Find("Marker")! });

        // Each sign stays out of sight until the chef teaches its purchase, or a newcomer walks to it first.
        work.CabbageSign.Owner.Active = false;
        var table2 = work.SecondTableSign;
        table2.Owner.Active = false;
        level.Controllers.Add(new TutorialSceneContainer
        {
            TutorSceneType = TutorSceneType.SandwichSceneTutorial,
            DelayToGoHubTutor = DelayToGoHub,
            ExitLogicObject = barrier,
            Camera = level.Camera,
            InWorldNavigationPath = Guidance.Marker(level.Root),
            TutorDialogPanel = CookSpeech.Panel(level.Root, clearOf: work.Looks),
            ClientSpawner = level.Root.Find<ClientSpawner>(),
            ResourceFinder = finder,
            DesiredCollectRecipe = food.CabbageSandwich.Recipe,
            RecipeSandwichWithoutCabbage = food.CheeseSandwich.Recipe,
            RecipeSandwichWater = food.BottleOfWater.Recipe,
            SpawnerBread = work.Bread,
            SpawnerCheese = work.Cheese,
            SpawnerCabbage = work.Cabbage,
            SpawnerWater = work.Water,
            PositionGoToMap = work.WayOut,
            PopupBuyCabbageSpawner = work.CabbageSign,
            DataPopupCabbage = sale.CabbageBox.Sign.GetUpgrade(0),
            Trash = work.Bin,
            ClientTable1 = work.FirstTable,
            ClientTable = work.FirstTable,
            PositionMoneyInClientTable = work.FirstTable.CurrencyHeapController.Owner,
            PopupBuyClientTable2 = table2,
            SaveDataNodeClientTable2 = sale.SecondTable.Sign,
            DataPopupClientTable2 = sale.SecondTable.Sign,
        });
        CookSpeech.JoystickHint(level.Root);
    }
}
