using BistroLane.Content.Characters.Staff;
using BistroLane.Content.Food.Looks;
using BistroLane.Content.Places;
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI.Painting;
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
    private const float Regrowth = 20;

    /// <summary>Added for each spot after the first, so that the floor does not get dirty all at once.</summary>
    private const float Stagger = 5;

    private const float Growth = 14;

    private const float PlaqueHeight = 1.5f;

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
                    TimeToStartSetDirty = Regrowth + Stagger * index,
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
            stand.Show("Board", HousekeepingModels.StandBoard(level.Accents));
            var rack = Look(stand, "Rack", HousekeepingModels.BroomRack(level.Accents), Icons.Broom);
            var dock = Look(stand, "Dock", HousekeepingModels.VacuumDock(level.Accents), chores.Vacuum.Look.Icon);
            var home = Look(stand, "Robot dock", HousekeepingModels.RobotDock(level.Accents), RobotPicture(level));

            // Hung up, the tools point down from their grip.
            var broom = stand.Show("Broom", Cleaning.Broom.Model).At(0.12f, 1.45f, 0.02f).Turned(0, 90);
            var vacuum = stand.Show("Vacuum", Cleaning.Vacuum.Model).At(-0.2f, 1.2f, -0.12f).Turned(0, 90);
            var robot = RobotVacuumCharacter.Build(level, cleaning, at.Ahead(0.75f));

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

    /// <summary>A level's look, with a plaque on the panel that shows what the stand is for.</summary>
    private static SceneObject Look(SceneObject stand, string name, Mesh model, Sprite picture)
    {
        var look = stand.Show(name, model);
        var plaque = look.Show("Plaque", StationModels.Plaque).At(-0.3f, PlaqueHeight, 0.14f).Turned(0, 12);
        plaque.Child("Picture", new(0, 0, -0.04f)).Add(new SpriteRenderer(picture) { Size = new Vector2(0.56f) });
        return look;
    }

    private static Sprite RobotPicture(Level level) =>
        new(new ModelTexture(() => HousekeepingModels.RobotBody(level.Accents)) { ViewAngles = new(40, 0, 0) });
}
