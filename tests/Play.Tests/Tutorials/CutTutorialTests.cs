/*
 * Plays the cutting lesson in a hand-built scene and checks the saved step, the arrow's target,
 * the pause and the reported stage names after each move. The constructor passes the title and
 * then calls Load, which makes the place's city current, ties the waiter's node to the session
 * data and loads the scene; the level callback there fills the fields that the tests act on.
 * Signals stand for what the scene has no object for, such as the start of the shift or the
 * purchase of the waiter. xUnit builds a new instance for each test, so no game is shared between
 * them.
 */
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Content.Places.Sandwich;
using BistroLane.Content.Screens;
using BistroLane.Engine.Navigation;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.Hud;
using BistroLane.Game.UI.World;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Tutorials;

/// <summary>The cutting tutorial in a small kitchen of the deli's, on a save that has never done it.</summary>
public sealed class CutTutorialTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly SaveDataNode _waiter = new("SandwichTestWaiter");
    /// <summary>
    /// Null until the level callback in Load has run; the constructor calls Load, so a test body
    /// finds this and the fields below filled.
    /// </summary>
    private SandwichPlace _place = null!;
    private SpawnerInteraction _tomato = null!;
    private SpawnerInteraction _bread = null!;
    private SpawnerInteraction _avocado = null!;
    private CutTransformerInteraction _board = null!;
    private TableInteraction _conveyor = null!;

    public CutTutorialTests()
    {
        _game.PassTitle();
        Load();
    }

    private TutorDataModel Tutor => _game.Saved<TutorDataModel>();

    private PauseController Pause => _game.World.Scope.Resolve<PauseController>();

    private InWorldNavigationMarkerConroller Arrow => _game.The<InWorldNavigationMarkerConroller>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_teaches_the_shift_the_board_the_waiter_and_the_conveyor_and_saves_each_stage()
    {
        _game.Run(1);
        Assert.True(Pause.IsPaused);
        Fire(new StartWorkingShiftSignal());
        // No frame runs between the signal and these checks, so the step has to be saved and the
        // arrow turned while the signal is being handled.
        Assert.Equal(1, Tutor.GetCurrentStepTutor(1));
        Assert.Equal(_tomato.Owner, Arrow.Target);
        _game.Run(4);
        Assert.False(Pause.IsPaused);

        _game.Player.Use(_tomato);
        Assert.Equal(_board.Owner, Arrow.Target);
        _game.Player.StandOn(_board);
        Assert.Equal(2, Tutor.GetCurrentStepTutor(1));

        // Another purchase does not count; the waiter's does.
        Fire(new BuyWorkPlaceSignal(new SaveDataNode("SandwichTestStool")));
        // This is the node the scene's container holds as DataPopupWaiter. It is upgraded before
        // the signal goes out, so whoever handles the signal already finds the purchase made.
        _waiter.Upgrade();
        Fire(new BuyWorkPlaceSignal(_waiter));
        // The list pattern takes a dish of exactly two ingredients, sliced tomato first and bread
        // second; First throws if the menu has none.
        var dish = _place.Food.Dishes.First(each => each.Ingredients is [var first, var second]
            && first == _place.Food.TomatoSlices && second == _place.Food.Bread);
        _game.The<ClientSpawner>().SpawnClientByRecipe([dish.Recipe], [], isInfinityRecipe: true);
        _game.RunUntil(() => _game.The<OrdersViewController>().Orders.Count > 0, seconds: 30);
        // An order on screen is not enough to bring the arrow back: it shows the conveyor once the
        // bread has been picked up.
        Assert.False(Arrow.IsShown);

        _game.Player.Use(_bread);
        Assert.Equal(_conveyor.Owner, Arrow.Target);
        _game.Player.Use(_conveyor);
        Assert.Equal(3, Tutor.GetCurrentStepTutor(1));

        _game.Player.Use(_avocado);
        Assert.Equal(_board.Owner, Arrow.Target);
        _game.Player.StandOn(_board);
        Assert.True(Tutor.IsCutTutorialCompleted());
        // Names that begin with 0 are dropped, since the kiosk's stages, such as 01_move_to_bread,
        // are sent under the same event name. The rest must match in order as well as in content.
        Assert.Equal(
            ["12_start_work_shift", "13_cut_tomato", "13_buy_waiter", "14_cut_avocado"],
            _game.Outside.AppMetrica.Events.Where(sent => sent.Name == "tutorial")
                .Select(sent => sent.Parameters["step_name"]).Where(name => !$"{name}".StartsWith('0')));
    }

    [Fact]
    public void A_place_left_while_the_camera_shows_the_tomatoes_does_not_stay_paused()
    {
        _game.Run(1);
        Assert.True(Pause.IsPaused);

        // The scene is swapped while the pause is still held, so the lesson never gets to its own
        // end of it; the hold must go with the scene.
        _game.World.Scenes.LoadNow(new SceneDefinition("Elsewhere", _ => { }));
        _game.Run(1);

        Assert.False(Pause.IsPaused);
    }

    private static void Fire<T>(T signal)
        where T : struct => Core.Instance.SignalBusService.Fire(signal);

    private void Load()
    {
        _place = (SandwichPlace)_game.Chain.Places[1];
        _game.World.Scope.Resolve<SessionDataManager>().MakeCurrent(_place.City);
        _waiter.Initialize(_game.World.Scope.Resolve<SessionDataManager>());
        var food = _place.Food;
        _game.World.Scenes.LoadNow(Level.Scene("Test", _place, level =>
        {
            level.Root.Child("Floor").Add(new WalkableArea { Size = new Vector2(40) });
            _tomato = level.IngredientBox(food.Tomato, (-4, 4));
            _bread = level.IngredientBox(food.Bread, (-2, 4));
            _board = level.CuttingBoard((1, 4));
            _avocado = level.IngredientBox(food.Avocado, (4, 4));
            // The belt is made of several parts; the first of its loading tables is the one the
            // cook puts food on, so that is what the lesson gets as its conveyor.
            _conveyor = level.Conveyor(new SaveDataNode("SandwichTestBelt"), (6, 1, 180), (6, -3, 90), 2)
                .LoadInventoryViewables[0];
            level.ClientTable((-3, -3));
            level.Clients((-12, -3), (-12, -3), (-8, -4));
            level.Controllers.Add(new TutorialSceneContainer
            {
                TutorSceneType = TutorSceneType.CutTutor,
                InWorldNavigationPath = Guidance.Marker(level.Root),
                Camera = level.Camera,
                SpawnerTomato = _tomato,
                SpawnerAvocado = _avocado,
                CutTable = _board,
                ConveyorTable = _conveyor,
                DataPopupWaiter = _waiter,
            });
        }));
        _game.Step();
    }
}
