using BistroLane.Content.Art;
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Sounds;
using BistroLane.Game.Config;
using BistroLane.Game.Progression.Rewards;

namespace BistroLane.Content.Places.Beach;

public sealed class BeachPlace(Chain chain) : GrowingPlace<BeachCatalogue, BeachRewards>(chain)
{
    public override CitySetup City => field ??= new()
    {
        IdCity = 3,
        CityName = "Beach",
        SceneReference = Level.Scene("Beach", this, Furnish),
        PassCity = BeachPass.Build(Chain.Wardrobe),
        TaskCity = BeachTasks.Build(this),
        LocationMusicData = BeachTune.Music,

        // Half an hour away pays about a shift's takings, and twice that once the shack is finished.
        TimeMining = 1800,
        A = 220,
        B = 300,
        C = 10,
        D = 2,
    };

    public override BeachFood Food { get; } = new();

    /// <summary>Its dishes take longer to put together, so clients come a little less often than at the deli.</summary>
    public override ClientSpawnSetup Arrivals { get; } = ClientBalance.Arrivals(firstDelay: 14, lastDelay: 6);

    protected override BeachCatalogue Stock() => new(Food);

    public override Accents Accents => Accents.Beach;

    /// <summary>Seldom and no more than the deli's: the beach's own pay leaves its pace little room to be hurried.</summary>
    public override RewardsSetup PickUps =>
        field ??= Places.PickUps.Money(quietSpell: 600, (0, 15), (20, 25), (45, 40), (70, 60));

    public override Spot PlayerStart => BeachPlan.PlayerStart;

    private void Furnish(Level level)
    {
        level.Root.Attach(Sunshine());
        BeachRoom.Build(level.Root.Child("Room"));
        BeachShore.Build(level.Root.Child("Shore"));
        BeachWorkPlaces.Build(level, Food, Catalogue);
        BeachLooks.Build(level, Catalogue, Rewards);
        level.PickUpPoints(BeachPlan.PickUps);
        level.DoorFrame((0, BeachPlan.Front), 3, isMainDoor: true);
        level.WayToTown(BeachPlan.HubDoor);
    }

    /// <summary>A high sun and a bright sky, with the sand throwing warm light back up.</summary>
    private static SceneObject Sunshine() => new SceneObject("Daylight").With(new Lighting
    {
        SunAngles = new Vector3(55, 30, 0),
        Sun = Color.Hex(0x4E4834),
        Sky = Color.Hex(0xC4D2E6),
        Ground = Color.Hex(0xD8C6A8),
    });
}
