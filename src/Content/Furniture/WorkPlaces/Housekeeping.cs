using BistroLane.Content.Characters.Staff;
using BistroLane.Content.Food.Looks;
using BistroLane.Content.Places;
using BistroLane.Engine.Physics;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>Dirt on the floor, and the stand whose tools clean it.</summary>
public static class Housekeeping
{
    private const float SpotSize = 1.5f;
    private const float SpotReach = 0.55f;
    private const float StandWidth = 0.9f;
    private const float StandDepth = 0.5f;

    /// <summary>Seconds before a clean spot starts to come back; the very first waits three times as long.</summary>
    private const float Regrowth = 24;

    private const float Growth = 14;

    extension(Level level)
    {
        /// <param name="cleaning">The place's cleaning level, whose last step keeps the floor clean for good.</param>
        public List<DirtyInteraction> DirtSpots(IEnumerable<Spot> spots, SaveDataNode cleaning)
        {
            var setup = level.Place.WorkPlaces.Cleaning.Dirt(cleaning);
            var looks = HousekeepingModels.DirtSpots;
            var built = new List<DirtyInteraction>();
            foreach (var (index, at) in spots.Index())
            {
                var spot = level.Put(new SceneObject("Dirt"), at).With(new CircleCollider
                {
                    IsTrigger = true,
                    Radius = SpotReach,
                });

                // Just above the floor's own surface, and clear of it in depth.
                var sprite = spot.Child("Smudge", new(0, 0.025f, 0)).Turned(37 * index, 90)
                    .Add(new SpriteRenderer(looks[index % looks.Count])
                    {
                        Size = new Vector2(SpotSize),
                        Color = Color.White.WithAlpha(0),
                    });
                built.Add(spot.Add(new DirtyInteraction
                {
                    Setup = setup,
                    SpriteDirty = sprite,
                    SpritesDirty = looks,
                    TimeToStartSetDirty = Regrowth,
                    TimeToSetDirty = Growth,
                }));
            }

            return built;
        }

        /// <summary>The stand, which shows the tool of the cleaning level, and the robot that docks at it.</summary>
        public CleaningItemInteraction ToolStand(Spot at, SaveDataNode cleaning)
        {
            var chores = level.Chain.Chores;
            var stand = level.Put(new SceneObject("Tool stand"), at)
                .Solid(StandWidth, StandDepth, z: 0.1f)
                .Reachable(StandWidth + 0.6f, StandDepth);
            var rack = stand.Show("Rack", HousekeepingModels.BroomRack(level.Accents));
            var dock = stand.Show("Dock", HousekeepingModels.VacuumDock(level.Accents));
            var home = stand.Show("Robot dock", HousekeepingModels.RobotDock(level.Accents));

            // Hung up, the tools point down from their grip.
            var broom = stand.Show("Broom", Cleaning.Broom.Model).At(0.12f, 1.36f, 0.02f).Turned(-90, 0);
            var vacuum = stand.Show("Vacuum", Cleaning.Vacuum.Model).At(-0.18f, 1.08f, -0.12f).Turned(-90, 0);
            var robot = RobotVacuumCharacter.Build(level, cleaning, at.Ahead(0.55f));

            return stand.Add(new CleaningItemInteraction
            {
                Setup = level.Place.WorkPlaces.Cleaning.Stand,
                SaveDataNode = cleaning,
                AiPosition = stand.StandPoint(StandDepth),
                ParticlePoint = stand.Above(1),
                BroomObject = broom,
                VacuumObject = vacuum,
                BroomObjectView = rack,
                VacuumObjectView = dock,
                RobotObjectView = home,
                RobotVacuum = robot,
                BroomResource = chores.Broom,
                VacuumResource = chores.Vacuum,
            });
        }
    }
}
