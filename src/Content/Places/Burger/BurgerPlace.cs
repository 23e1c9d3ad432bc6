using BistroLane.Content.Art;
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Sounds;
using BistroLane.Game.Config;
using BistroLane.Game.Progression.Rewards;

namespace BistroLane.Content.Places.Burger;

public sealed class BurgerPlace(Chain chain) : GrowingPlace<BurgerCatalogue, BurgerRewards>(chain)
{
    public override CitySetup City => field ??= new()
    {
        IdCity = 2,
        CityName = "Burger",
        SceneReference = Level.Scene("Burger", this, Furnish),
        PassCity = BurgerPass.Build(Chain.Wardrobe),
        TaskCity = BurgerTasks.Build(this),
        LocationMusicData = BurgerTune.Music,

        // Half an hour away pays about a shift's takings, and twice that once the diner is finished.
        TimeMining = 1800,
        A = 200,
        B = 260,
        C = 10,
        D = 2,
    };

    public override BurgerFood Food { get; } = new();

    protected override BurgerCatalogue Stock() => new(Food);

    public override Accents Accents => Accents.Burger;

    /// <summary>A little less patient than at the deli, as a roadside diner's clients are on their way somewhere.</summary>
    public override ClientSetup Moods { get; } = ClientBalance.Moods(patience: 0.85f);

    /// <summary>
    /// One fewer at the busiest than at the deli. Its dishes take longer, and when two waiting clients are each the
    /// most urgent in a different way, staff hold off until one of them gets crosser; fewer waiting keeps that rare.
    /// </summary>
    public override ClientSpawnSetup Arrivals { get; } = ClientBalance.Arrivals(lastCrowd: 7);

    public override RewardsSetup PickUps => field ??= Places.PickUps.Money((0, 18), (20, 30), (45, 50), (70, 75));

    public override Spot PlayerStart => BurgerPlan.PlayerStart;

    /// <summary>Red seats, so that each chair and the high back behind it make a booth.</summary>
    public override TableStyle Tables => BurgerCatalogue.Booth;

    private void Furnish(Level level)
    {
        level.Root.Attach(Daylight.Afternoon());
        BurgerRoom.Build(level.Root.Child("Room"));
        BurgerStreet.Build(level.Root.Child("Street"));
        BurgerWorkPlaces.Build(level, Food, Catalogue);
        BurgerLooks.Build(level, Catalogue, Rewards);
        level.PickUpPoints(BurgerPlan.PickUps);
        level.DoorFrame((BurgerPlan.Door, BurgerPlan.Front), 2.3f, isMainDoor: true);
        level.DoorFrame((BurgerPlan.Right, BurgerPlan.SideDoor, 90), 1.8f);
        level.WayToTown(BurgerPlan.HubDoor);
    }
}
