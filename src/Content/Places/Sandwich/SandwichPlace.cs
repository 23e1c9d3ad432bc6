/*
 * Describes the deli to the rest of the game: its settings, food, catalogue, client moods and
 * scene. City gathers the settings and hands Furnish to Level.Scene as the scene's builder.
 * Furnish then adds room, street, work places and looks to one Level, followed by pick-ups, door
 * frames and the way to town. The catalogue, the tasks and the work places all share the one Food.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Sounds;
using BistroLane.Game.Config;
using BistroLane.Game.Progression.Rewards;

namespace BistroLane.Content.Places.Sandwich;

public sealed class SandwichPlace(Chain chain) : GrowingPlace<SandwichCatalogue, SandwichRewards>(chain)
{
    /// <summary>
    /// Built on the first read and kept from then on. A property initialiser could not do it, as
    /// the tasks and the scene need this very instance.
    /// </summary>
    public override CitySetup City => field ??= new()
    {
        IdCity = 1,
        CityName = "Sandwich",
        SceneReference = Level.Scene("Sandwich", this, Furnish),
        PassCity = SandwichPass.Build(Chain.Wardrobe),
        TaskCity = SandwichTasks.Build(this),
        LocationMusicData = SandwichTune.Music,

        // Half an hour away pays about a shift's takings, and twice that once the deli is finished.
        TimeMining = 1800,
        A = 150,
        B = 200,
        C = 10,
        D = 2,
    };

    public override SandwichFood Food { get; } = new();

    protected override SandwichCatalogue Stock() => new(Food);

    public override Accents Accents => Accents.Sandwich;

    /// <summary>Patient, as a newcomer learns to cut here, and every opening order wants a cut tomato.</summary>
    public override ClientSetup Moods { get; } = ClientBalance.Moods(patience: 1.5f);

    public override RewardsSetup PickUps => field ??= Places.PickUps.Money((0, 15), (20, 25), (45, 40), (70, 60));

    public override Spot PlayerStart => SandwichPlan.PlayerStart;

    private void Furnish(Level level)
    {
        level.Root.Attach(Daylight.Afternoon());
        SandwichRoom.Build(level.Root.Child("Room"));
        SandwichStreet.Build(level.Root.Child("Street"));
        // Follows the room, whose sink and counters hold spots that the station workers' boards
        // and storage tables take over.
        SandwichWorkPlaces.Build(level, Food, Catalogue);
        SandwichLooks.Build(level, Catalogue, Rewards);
        level.PickUpPoints(SandwichPlan.PickUps);
        level.DoorFrame((0, SandwichPlan.Front), 2.3f, isMainDoor: true);
        level.DoorFrame((SandwichPlan.Left, SandwichPlan.SideDoors, 90), 2.3f);
        level.DoorFrame((SandwichPlan.Right, SandwichPlan.SideDoors, 90), 2.3f);
        level.WayToTown(SandwichPlan.Exit with { Yaw = 180 }, signOnLeft: true);
    }
}
