/*
 * Runs the map's lesson and the grill's lesson in small scenes and checks the arrow, the saved
 * completion and the reported stage names. Load builds the same floor, doors, box and table for
 * both; the type it is given decides which lesson runs. The map's tests grant keys through the
 * saved city data and open doors with OpenDoor, the grill's test uses the box and the table. The
 * last test loads one scene after another and checks through weak references that those left
 * behind can be collected.
 */
using System.Runtime.CompilerServices;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Content.Places.Sandwich;
using BistroLane.Content.Screens;
using BistroLane.Engine.Navigation;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.World;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Tutorials;

/// <summary>The town map's and the grill's tutorials, each in a small scene of its own on a save that has done neither.</summary>
public sealed class MapAndGrillTutorialTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    /// <summary>
    /// Keyed by city id, 1 to 3. Load overwrites the entries, so they belong to the scene loaded
    /// last.
    /// </summary>
    private readonly Dictionary<int, SceneObject> _doors = [];
    private SpawnerInteraction _box = null!;
    private TableInteraction _grill = null!;

    public MapAndGrillTutorialTests() => _game.PassTitle();

    private TutorDataModel Tutor => _game.Saved<TutorDataModel>();

    private CityDataModel Cities => _game.Saved<CityDataModel>();

    private InWorldNavigationMarkerConroller Arrow => _game.The<InWorldNavigationMarkerConroller>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_map_shows_each_door_once_its_key_is_held_and_leaves_the_places_resume_points_alone()
    {
        // Where the kiosk's lessons stand, which floors everywhere look at before they get dirty.
        _game.Run(0.5f);
        Tutor.SetCurrentStepTutor(0, 9);
        Load(TutorSceneType.MapTutorial);
        _game.Run(1);
        // No key is held yet, so there is no door to show.
        Assert.False(Arrow.IsShown);

        Cities.GetCityDataModel(1).KeyCity = 1;
        _game.Run(0.1f);
        Assert.Equal(_doors[1], Arrow.Target);

        // The first door has to be opened before the arrow moves on to the second, even though
        // each is announced by its own key.
        OpenDoor(1);
        Cities.GetCityDataModel(2).KeyCity = 1;
        _game.Run(0.1f);
        Assert.Equal(_doors[2], Arrow.Target);
        Assert.False(Tutor.IsMapTutorialCompleted());

        // A place opened some other way is passed by when its turn comes.
        Cities.SetOpenCity(3);
        // Opening door 2 brings the turn to city 3, which is open already, so the lesson ends
        // there. That is why two stage names are reported below and not three.
        OpenDoor(2);
        _game.Run(0.1f);
        Assert.True(Tutor.IsMapTutorialCompleted());
        Assert.Equal(9, Tutor.GetCurrentStepTutor(0));
        Assert.Equal(["11_enter_to_sandwich_level", "15_enter_to_burger_level"], StepNames());
    }

    [Fact]
    public void The_map_passes_open_places_by_and_ends_at_once_when_all_are_open()
    {
        foreach (var id in (int[])[1, 2, 3])
            Cities.SetOpenCity(id);
        Load(TutorSceneType.MapTutorial);
        _game.Run(0.5f);

        Assert.True(Tutor.IsMapTutorialCompleted());
        // Completion is saved without a report, for the player was not led through any of the
        // doors.
        Assert.Empty(StepNames());
        Assert.DoesNotContain(_game.Outside.Firebase.Events, sent => sent.Name == "tutorleaveloc");
    }

    [Fact]
    public void The_grill_is_shown_once_the_meat_is_taken_and_its_use_ends_the_lesson()
    {
        Load(TutorSceneType.CookTutor);
        _game.Run(1);
        // The arrow stays hidden until the meat is in hand, so the grill is not pointed out to a
        // cook with nothing to put on it.
        Assert.False(Arrow.IsShown);

        _game.Player.Use(_box);
        Assert.Equal(_grill.Owner, Arrow.Target);
        _game.Player.Use(_grill);

        Assert.True(Tutor.IsCookTutorialCompleted());
        Assert.Equal(["16_cook_meat"], StepNames());
    }

    [Fact]
    public void The_places_left_behind_are_let_go_of_the_last_in_the_middle_of_its_lesson()
    {
        var (first, grill) = LeaveTwoScenes();

        // The second collection takes what the finalizers run in between have let go of.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(first.TryGetTarget(out _), "The scene the game began in is still kept.");
        Assert.False(grill.TryGetTarget(out _), "The grill's lesson keeps the scene it was left in.");
    }

    // Apart, so that no local of the test keeps a scene alive itself.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (WeakReference<SceneObject> First, WeakReference<SceneObject> Grill) LeaveTwoScenes()
    {
        _game.Run(1);
        var first = new WeakReference<SceneObject>(_game.World.Scenes.Active.Root);
        Load(TutorSceneType.CookTutor);
        _game.Run(1);
        var grill = new WeakReference<SceneObject>(_game.World.Scenes.Active.Root);

        // Load also replaces the doors, box and table held in this class's fields. Without that,
        // the fields themselves would keep the grill's scene alive.
        Load(TutorSceneType.MapTutorial);
        _game.Run(1);
        // Weak references leave here, not the roots, so the caller holds nothing that would stop a
        // collection.
        return (first, grill);
    }

    /// <summary>
    /// The city is saved as open before the signal goes out, so the lesson finds it open when it
    /// handles the signal; the step then gives it a frame to go on.
    /// </summary>
    private void OpenDoor(int id)
    {
        Cities.SetOpenCity(id);
        Core.Instance.SignalBusService.Fire(new OpenDoorWithKey());
        _game.Step();
    }

    /// <summary>
    /// Drops the kiosk's stages, which share the event name: those numbered 01 to 09 by their
    /// leading zero, and the tenth by its full name.
    /// </summary>
    private IEnumerable<object> StepNames() => _game.Outside.AppMetrica.Events
        .Where(sent => sent.Name == "tutorial").Select(sent => sent.Parameters["step_name"])
        .Where(name => !$"{name}".StartsWith('0') && $"{name}" != "10_go_to_hub");

    /// <summary>A floor with three doors, or with a box of tomatoes that stand in for meat and a table for the grill.</summary>
    private void Load(TutorSceneType type)
    {
        var place = (SandwichPlace)_game.Chain.Places[1];
        _game.World.Scenes.LoadNow(Level.Scene("Test", place, level =>
        {
            level.Root.Child("Floor").Add(new WalkableArea { Size = new Vector2(40) });
            // The doors stand six apart in a row: id 1 at x = -6, id 2 at 0 and id 3 at 6.
            foreach (var id in (int[])[1, 2, 3])
                _doors[id] = level.Root.Child($"Door {id}", new Vector3(-6 + 6 * (id - 1), 0, 6));
            _box = level.IngredientBox(place.Food.Tomato, (-2, 4));
            _grill = level.PlainTable((2, 4));
            // The container gets the objects of both lessons whatever the type, so one scene
            // serves either.
            level.Controllers.Add(new TutorialSceneContainer
            {
                TutorSceneType = type,
                InWorldNavigationPath = Guidance.Marker(level.Root),
                PositionSandwichSceneInMap = _doors[1],
                PositionBurgerSceneInMap = _doors[2],
                PositionBeachSceneInMap = _doors[3],
                SpawnerMeat = _box,
                CookTable = _grill,
            });
        }));
        _game.Step();
    }
}
