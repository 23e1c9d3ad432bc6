using BistroLane.Content.Art;
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Sounds;
using BistroLane.Game.Config;

namespace BistroLane.Content.Places.Kiosk;

public sealed class KioskPlace(Chain chain) : Place(chain)
{
    public override CitySetup City => field ??= new()
    {
        IdCity = 0,
        CityName = "Kiosk",
        SceneReference = Level.Scene("Kiosk", this, Furnish),
        PassCity = Pass.Of(),
        LocationMusicData = KioskTune.Music,

        // A little pocket money for later, as nobody stays in the kiosk for long.
        TimeMining = 1200,
        A = 40,
        B = 60,
        D = 1,
    };

    public override KioskFood Food { get; } = new();

    public override Accents Accents => Accents.Kiosk;

    public override bool HasShifts => false;

    public override Spot PlayerStart => new(0, 0.2f, 180);

    private void Furnish(Level level)
    {
        KioskScenery.Build(level.Root);
        level.IngredientBox(Food.Bread, KioskPlan.BreadBox);
        level.IngredientBox(Food.Cheese, KioskPlan.CheeseBox);
        level.IngredientBox(Food.Cabbage, KioskPlan.CabbageBox);
        level.IngredientBox(Food.Water, KioskPlan.WaterBox);
        level.Bin(KioskPlan.Bin);
        level.ClientTable(KioskPlan.FirstTable);
        level.Clients(KioskPlan.StreetEnd, KioskPlan.StreetEnd, KioskPlan.Door);
        level.WayToTown(new Spot(KioskPlan.Exit.X, KioskPlan.Exit.Z, 180));
    }
}
