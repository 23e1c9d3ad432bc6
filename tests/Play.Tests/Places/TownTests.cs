/*
 * Plays the journeys between the shops and the town, and checks what doors, locks and keys do to
 * the scene, the saved cities, the signals and the reported events. A typical test starts in a
 * shop with TestGame.In, goes out with WalkToTown, then approaches a Door or Lock picked by city
 * id. Results are read only after the game has run on, because scene changes and lock openings
 * take time. The private helpers at the end read the current city, the music and the location
 * events, and compare the player's position with a door's standing point.
 */
using BistroLane.Engine.Audio;
using BistroLane.Engine.Physics;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Effects;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;
using static BistroLane.Playtest.TownTours;

namespace BistroLane.Play.Tests.Places;

public sealed class TownTests
{
    [Fact]
    public void A_walk_from_the_kiosk_through_the_town_opens_the_deli_with_its_key_and_goes_in()
    {
        // The key has to be in the save before play begins, as this walk earns none.
        using var game = TestGame.In(PlaceId.Kiosk, prepare: WithKey(1));
        var cities = game.Saved<CityDataModel>();

        WalkToTown(game);
        Assert.Equal(game.Chain.Kiosk.City, Current(game));
        AssertAt(game, Door(game, 0).AiPosition);
        Assert.Contains(game.Outside.AppMetrica.Lines(), line => line.StartsWith("level_finish level_number=0"));

        // The signal is counted rather than noted, so a second opening within the wait could not
        // pass as one.
        var opened = 0;
        Core.Instance.SignalBusService.Subscribe<OpenDoorWithKey>(_ => opened++);
        game.Player.Approach(Lock(game, 1));
        game.RunUntil(() => opened == 1, seconds: 3);
        // Opening leaves the key count at 1: the key is not spent. The city's state and the last
        // open city both move to 1.
        Assert.Equal((1, 1, 1), (cities.GetCityDataModel(1).StateCity, cities.GetCityDataModel(1).KeyCity, cities.GetLastOpenCity()));
        Assert.False(Lock(game, 1).Owner.Active);

        game.Player.WalkTo(Door(game, 1).Owner.Position);
        game.RunUntil(() => game.World.Scenes.Active.Name == "Sandwich", what: "the deli to load");
        // The scene's name changes before the arrival is complete, so the game runs on for a
        // second before events and position are read.
        game.Run(1);
        Assert.Equal(game.Chain.Sandwich.City, Current(game));
        Assert.Equal(1, cities.GetNumberVisitCity(1));
        Assert.Contains(game.Outside.AppMetrica.Lines(), line => line.StartsWith("level_start level_number=1")
            && line.Contains(" level_count=0 "));
        // The list is compared whole and in order, so a repeated or missing location event fails
        // as well as a wrong one.
        Assert.Equal(["map_id=HUB", "map_id=1"], LocationEvents(game));
        AssertAt(game, game.The<LocationChangeInteraction>().AiPosition);
    }

    /// <summary>The first picture of a scene is taken before anyone has been put at the door, under the curtain.</summary>
    [Theory]
    [InlineData(PlaceId.Kiosk, Journey.Town)]
    [InlineData(PlaceId.Sandwich, Journey.Town)]
    [InlineData(PlaceId.Sandwich, "Sandwich")]
    public void Whoever_comes_through_a_door_is_where_the_camera_looks_from_the_start_with_no_sweep_to_him(
        PlaceId from, string to)
    {
        using var game = TestGame.In(from);
        if (to == Journey.Town)
        {
            game.Player.WalkTo(game.The<LocationChangeInteraction>().Owner.Position);
        }
        else
        {
            // Entering the deli from town needs the walk out first, while the other cases simply
            // use the only door of the shop they start in.
            WalkToTown(game);
            game.Player.WalkTo(Door(game, 1).Owner.Position);
        }

        game.RunUntil(() => game.World.Scenes.Active.Name == to, what: "the next scene");
        game.Step();
        List<Vector2> seen = [];
        for (var frame = 0; frame < 90; frame++)
        {
            // The cook is looked up anew in each frame, so the measurement holds no reference to
            // one from an earlier moment.
            var cook = game.World.Find<PlayerWorker>()!.Owner.Position;
            seen.Add(game.World.View.MainCamera!.WorldToScreen(cook).AsVector2());
            game.Step();
        }

        // The last of the 90 frames serves as the settled picture. No earlier frame may show the
        // cook more than 12 pixels from there, which a camera still sweeping towards him would
        // break.
        var still = seen[^1];
        Assert.InRange(seen.Max(each => Vector2.Distance(each, still)), 0, 12);
    }

    [Theory]
    [InlineData(4.5f)]
    [InlineData(13.2f)]
    [InlineData(-13.2f)]
    public void The_gaps_between_the_buildings_do_not_let_the_cook_off_the_square(float gap)
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        WalkToTown(game);
        game.Player.WalkTo(new Vector3(gap, 0, 4));

        // Three values of X aim at three gaps. Pushing for 180 frames gives the cook time to slip
        // through, so a Z that stays within bounds means something stopped him.
        for (var frame = 0; frame < 180; frame++)
            game.Player.Push(Vector3.Forward);
        game.Player.Release();

        Assert.InRange(game.Player.Position.Z, -10, 6);
        // Being inside the Z range is not enough: he must also have walkable ground within half a
        // unit, or he could be stuck in a wall.
        Assert.NotNull(game.World.Navigation.NearestPoint(game.Player.Position, 0.5f));
    }

    [Fact]
    public void The_town_keeps_the_place_puts_the_player_at_its_door_and_a_quit_there_comes_back_to_the_place()
    {
        using var game = TestGame.In(PlaceId.Sandwich);

        WalkToTown(game);
        game.Run(3);

        // Arriving outside every trigger, the player is not sent straight back.
        Assert.Equal("Hub", game.World.Scenes.Active.Name);
        // Town is a scene but not a current city: the session still names the deli, which is what
        // lets the restart below return there.
        Assert.Equal(game.Chain.Sandwich.City, Current(game));
        AssertAt(game, Door(game, 1).AiPosition);
        Assert.False(Lock(game, 1).Owner.Active);
        Assert.True(Lock(game, 2).Owner.Active);
        Assert.Equal(["Hub"], Playing(game));

        game.Restart();
        Assert.Equal("Sandwich", game.World.Scenes.Active.Name);
        AssertAt(game, game.The<LocationChangeInteraction>().AiPosition);
    }

    [Fact]
    public void A_journey_back_and_forth_ends_each_time_in_the_place_it_was_for()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var journey = new Journey(game);

        // The kiosk comes twice, so a journey must work both to a new place and back to one
        // already visited.
        foreach (var (id, scene) in ((int, string)[])[(0, "Kiosk"), (1, "Sandwich"), (0, "Kiosk")])
        {
            journey.To(id);
            Assert.Equal((scene, id), (game.World.Scenes.Active.Name, Current(game).IdCity));
        }

        // The game began in the deli, so only the two arrivals at the kiosk count as visits to
        // city 0.
        Assert.Equal(2, game.Saved<CityDataModel>().GetNumberVisitCity(0));
    }

    [Fact]
    public void A_door_starts_one_change_however_often_it_is_entered_meanwhile()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var door = game.The<LocationChangeInteraction>();
        var finished = 0;
        Core.Instance.SignalBusService.Subscribe<LevelFinishedSignal>(_ => finished++);

        // The trigger is called directly, with one step between the calls, so the second entry
        // lands while the first change is still under way.
        door.OnDetectEnter(game.Player.Worker);
        game.Step();
        door.OnDetectEnter(game.Player.Worker);
        game.RunUntil(() => game.World.Scenes.Active.Name == "Hub");
        game.Run(1);

        Assert.Equal(1, finished);
        Assert.Equal(["map_id=HUB"], LocationEvents(game));
    }

    [Fact]
    public void A_lock_without_a_key_says_so_once_for_each_approach_and_stays_shut()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        WalkToTown(game);
        var padlock = Lock(game, 2);
        // Three units back from the standing point takes the cook out of the lock's range, so the
        // next pass of the loop is a new approach.
        var away = padlock.AiPosition.Position + new Vector3(0, 0, -3);

        // Asked from afar, as by a cook who then uses another place, it says nothing.
        Assert.True(padlock.CanInteract(game.Player.Worker));
        game.Run(0.3f);
        Assert.Equal(0, padlock.PanelLock.Alpha);

        // The panel is fully shown 0.3 seconds after the approach and gone 4 seconds later, though
        // the cook has not moved. The second round proves that leaving and returning brings it
        // back.
        for (var approach = 0; approach < 2; approach++)
        {
            game.Player.Approach(padlock);
            game.Run(0.3f);
            Assert.Equal(1, padlock.PanelLock.Alpha);
            game.Run(4);
            Assert.Equal(0, padlock.PanelLock.Alpha);
            game.Player.WalkTo(away);
        }

        Assert.Equal(0, game.Saved<CityDataModel>().GetCityDataModel(2).StateCity);
        Assert.True(padlock.Owner.Active);
    }

    [Fact]
    public void A_key_opens_its_place_for_good_and_the_open_lock_does_nothing_more()
    {
        using var game = TestGame.In(PlaceId.Sandwich, prepare: WithKey(2));
        WalkToTown(game);
        var padlock = Lock(game, 2);
        var city = game.Saved<CityDataModel>().GetCityDataModel(2);
        double? openedAt = null, signalledAt = null;
        Core.Instance.SignalBusService.Subscribe<OpenDoorWithKey>(_ => signalledAt = Time.Real.Now);

        game.Player.Approach(padlock);
        // The condition stores the time as it turns true: until StateCity is 1 the assignment
        // yields null and the run goes on. The save therefore changes before the signal is sent.
        game.RunUntil(() => (openedAt ??= city.StateCity == 1 ? Time.Real.Now : null) is not null, seconds: 2);
        // Game time is slowed to a quarter while both moments are taken from real time. A
        // one-second delay counted in game time would last about four real seconds and miss the
        // range below.
        Time.Scale = 0.25f;
        game.RunUntil(() => signalledAt is not null, seconds: 3);
        Time.Scale = 1;

        Assert.InRange(signalledAt!.Value - openedAt!.Value, 1.05, 1.1);
        Assert.Equal(1, city.KeyCity);
        Assert.False(padlock.Owner.Active);

        // The start time is kept to show that resetting an opened lock and asking it again does
        // not restart the city's clock.
        var started = city.StartTimeMiningPrestige;
        padlock.ResetInteraction();
        Assert.False(padlock.CanInteract(game.Player.Worker));
        Assert.Equal(started, city.StartTimeMiningPrestige);
    }

    [Fact]
    public void A_door_to_a_place_not_built_yet_stays_shut()
    {
        // The door has a trigger 2 wide and 1 deep but no CitySetup, so it can be entered and has
        // nowhere to lead.
        using var game = TestGame.In(PlaceId.Sandwich, furnish: level => level.Put(
            new SceneObject("Walls"), (0, 4)).Add(new LocationChangeInteraction { Setup = new() { CitySetup = null } })
            .Owner.With(new BoxCollider { IsTrigger = true, Size = new Vector3(2, 2, 1), Center = Vector3.Up }));

        game.Player.WalkTo(new Vector3(0, 0, 4));
        game.Run(2);

        // The scene is still the furnished one and the door is not left in its changing state,
        // which would otherwise block later entries.
        Assert.Equal(("Test", false), (game.World.Scenes.Active.Name, game.The<LocationChangeInteraction>().IsChanging));
        Assert.Empty(LocationEvents(game));
    }

    [Fact]
    public void A_shop_door_swings_open_for_the_player_and_not_for_a_passer_by()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        WalkToTown(game);
        var door = game.World.FindAll<OpenClosedAnimation>()[0];
        var doorway = door.Owner.Position;

        // The passer-by has a body and a collider like anyone who could set off a trigger, so only
        // who he is can keep the door shut.
        var passerBy = game.World.Spawn(new SceneObject("Passer-by").At(doorway + new Vector3(-4, 0, 0))
            .With(new Body(), new CircleCollider { Radius = 0.35f }));
        // Forty steps of 0.2 make 8 units, from 4 left of the doorway to 4 right of it, so he
        // passes right through.
        for (var step = 0; step < 40; step++)
        {
            passerBy.Position += new Vector3(0.2f, 0, 0);
            game.Step();
        }

        Assert.Equal(0, door.OpenedPart.LocalRotation.ToEuler().Y, 0.1f);

        game.Player.WalkTo(doorway);
        game.Run(1);
        Assert.Equal(100, door.OpenedPart.LocalRotation.ToEuler().Y, 0.1f);
    }

    [Theory]
    [InlineData("Kiosk")]
    [InlineData("Sandwich")]
    [InlineData("Hub")]
    public void Whoever_arrives_at_a_door_stands_clear_of_every_doorway(string scene)
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        // Loading the scene directly skips the walk. The check needs only where doors and standing
        // points are placed.
        game.World.Scenes.LoadNow(game.World.Scenes.Catalogue.Single(each => each.Name == scene));
        var doors = game.World.FindAll<LocationChangeInteraction>();

        Assert.NotEmpty(doors);
        foreach (var door in doors)
        {
            // A door is also compared with itself, since arriving inside its own trigger would
            // send the player straight back.
            foreach (var other in doors)
            {
                var trigger = other.Owner.Get<BoxCollider>();
                // Measuring in the other door's own axes, from its trigger's centre, lets turned
                // doors be checked with plain widths and depths.
                var inside = other.Owner.ToLocal(door.AiPosition.Position) - trigger.Center;
                var reach = Content.Characters.PlayerCharacter.Reach + 0.3f;
                // Clear along one axis is enough. For a trigger 2 wide, the point must be more
                // than 1 plus reach to the side, or else far enough in front or behind.
                Assert.True(
                    MathF.Abs(inside.X) > trigger.Size.X / 2 + reach || MathF.Abs(inside.Z) > trigger.Size.Z / 2 + reach,
                    $"{door.Owner.Name} puts the player into {other.Owner.Name}.");
            }
        }
    }

    private static List<string> Playing(TestGame game) =>
        [.. Core.Instance.AudioService.Transform.FindAll<AudioSource>()
            .Where(source => source is { IsPlaying: true, Clip: not null }).Select(source => source.Clip!.Name)];

    private static Action<TestGame> WithKey(int idCity) =>
        game => game.Saved<CityDataModel>().GetCityDataModel(idCity).KeyCity = 1;

    private static Game.Config.CitySetup Current(TestGame game) =>
        game.World.ProjectScope.Resolve<SessionDataManager>().CurrentCitySetup;

    /// <summary>The doors in town, by the id of the place behind them.</summary>
    private static LocationChangeInteraction Door(TestGame game, int idCity) =>
        game.World.FindAll<LocationChangeInteraction>()[idCity];

    /// <summary>
    /// Only the last word of each line is kept, so a line ending in " map_id=HUB" gives
    /// "map_id=HUB".
    /// </summary>
    private static List<string> LocationEvents(TestGame game) =>
        [.. game.Outside.Firebase.Lines().Where(line => line.StartsWith("locationenter "))
            .Select(line => line.Split(' ')[^1])];

    /// <summary>
    /// Half a unit of slack allows for the cook settling after he is placed.
    /// </summary>
    private static void AssertAt(TestGame game, SceneObject point) =>
        Assert.True(Vector3.Distance(game.Player.Position, point.Position.Flat) < 0.5f, $"The player is at {game.Player.Position}.");
}
