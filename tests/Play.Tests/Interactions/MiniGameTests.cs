/*
 * Plays the cutting and the water mini-game inside real places with a simulated finger, and checks
 * what each takes from the player and gives back. A test first calls EnterDeli or EnterKiosk,
 * which fills the shared _game that the other helpers read. It then takes a Snapshot of camera,
 * outfit and pause before StartMiniGame. AssertTakenOver and AssertGivenBack hold the running and
 * the ended game against that snapshot, while recorded signals and analytics lines show how the
 * game ended.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Interactions.MiniGames;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Hud;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Interactions;

/// <summary>The mini-games in the places they are linked in, started through their work places and played by finger.</summary>
public sealed class MiniGameTests : IDisposable
{
    /// <summary>
    /// Null until EnterDeli or EnterKiosk sets it, so one of them must come first in a test, before
    /// any helper is used.
    /// </summary>
    private TestGame _game = null!;

    private PlayerWorker Cook => _game.Player.Worker;

    private FollowCamera Camera => _game.World.Find<CameraDirector>()!.Live!;

    private Slider Slider => Any<SliderController>().Slider;

    /// <summary>
    /// Looked up among inactive objects too, because AssertGivenBack has to find the button while
    /// it is hidden.
    /// </summary>
    private Button ExitButton => Any<MiniGameController>().ExitButton;

    private bool Steers => Any<PlayerJoystick>().Owner.IsActiveInHierarchy;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Five_slices_by_finger_win_the_cutting_game_and_give_everything_back()
    {
        var (board, cut) = EnterDeli();
        var slices = Heard<IngredientWasSlicedSignal>();
        var before = Snapshot();

        // Started directly on the game, without walking the cook to the board.
        cut.StartMiniGame(Cook);
        AssertTakenOver(cut, before);
        Assert.Single(Pieces(cut));

        // Once the camera has come over the board, hold and sweep to and fro across the piece, as a player chops.
        var started = Time.Now;
        _game.Run(1);
        var aim = cut.SlicedObjectParent.Position + new Vector3(-0.05f, 0, 0);
        // The sweep reaches 0.14 to either side of the aim along Z. Both ends become pixels only
        // now, since the same points lay elsewhere on screen before the camera moved.
        var (left, right) = (ScreenOf(aim - new Vector3(0, 0, 0.14f)), ScreenOf(aim + new Vector3(0, 0, 0.14f)));
        _game.Pointer.Press(left);
        // The cap of 600 frames turns a game that never ends into a failed assertion below, not an
        // endless loop.
        for (var frame = 0; cut.GameIsStarted && frame < 600; frame++)
        {
            // The sine is brought from -1..1 to 0..1, so frame 0 aims halfway between the ends,
            // and one sweep there and back takes 2π × 25, about 157 frames.
            _game.Pointer.MoveTo(Vector2.Lerp(left, right, (MathF.Sin(frame / 25f) + 1) / 2));
            _game.Step();
        }

        _game.Pointer.Release();
        _game.Run(0.3f);

        Assert.False(cut.GameIsStarted);
        Assert.Equal(5, slices.Count);
        // Staying within nine seconds shows that the slices ended the game, as without them it
        // still runs after 9.8 seconds.
        Assert.InRange(Time.Now - started, 1, 9);
        Assert.Equal(1, Slider.Value, 1e-3f);
        AssertGivenBack(before);

        // The pieces go one a frame.
        _game.Run(1);
        Assert.Empty(Pieces(cut));
        Assert.True(board.CanInteract(Cook));
    }

    [Fact]
    public void Without_slices_the_cutting_game_is_won_when_its_time_is_up()
    {
        var (_, cut) = EnterDeli();
        var before = Snapshot();

        cut.StartMiniGame(Cook);
        // 9.8 seconds and then 0.4 more bracket the end of the game between 9.8 and 10.2 seconds.
        _game.Run(9.8f);
        Assert.True(cut.GameIsStarted);
        Assert.InRange(Slider.Value, 0.95f, 0.99f);
        _game.Run(0.4f);

        Assert.False(cut.GameIsStarted);
        Assert.Equal(1, Slider.Value, 1e-3f);
        AssertGivenBack(before);
        // Only the first word of each line is compared, so this checks which events were sent and
        // in what order, not their parameters.
        Assert.Equal(
            ["startminigame", "finishminigame"],
            MiniGameEvents().Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void Leaving_the_cutting_game_by_its_button_sends_only_its_start_and_keeps_it_shut_for_a_second()
    {
        var (board, cut) = EnterDeli();
        var breaks = Heard<BreakInteractionSignal>();
        var before = Snapshot();

        cut.StartMiniGame(Cook);
        _game.Run(0.5f);
        _game.Press(ExitButton);

        Assert.False(cut.GameIsStarted);
        AssertGivenBack(before);
        Assert.Empty(breaks);
        Assert.False(board.CanInteract(Cook));

        // This call goes past the board's own check, so it shows that the game itself refuses to
        // start again too soon.
        cut.StartMiniGame(Cook);
        Assert.False(cut.GameIsStarted);
        // 1.1 seconds carry the clock just past the second in which the game stays shut.
        _game.Run(1.1f);
        cut.StartMiniGame(Cook);
        Assert.True(cut.GameIsStarted);

        var progress = _game.The<Game.Progression.LevelProgress>().GetPercentUpgrade();
        // Two equal lines stand for the two starts that worked: neither the refused start between
        // them nor the leaving adds one. The invariant format keeps a decimal point in the
        // percentage whatever the machine's culture.
        Assert.Equal(
            Enumerable.Repeat(FormattableString.Invariant(
                $"startminigame day_count=0 session_count=1 map_id=1 restaurant_percent={progress} mini_game_type=cut"), 2),
            MiniGameEvents());
    }

    [Fact]
    public void Holding_the_cup_under_the_moving_tap_fills_it_one_look_behind_and_hands_over_the_water()
    {
        var (box, water) = EnterKiosk();
        var ends = Heard<EndInteractionSignal>();
        var before = Snapshot();
        List<(float Fill, float Left)> looks = [];
        water.CupWasDetected += cup =>
        {
            // Detections that arrive once the game is over are left out, as the comparison below
            // needs looks from one running game.
            if (water.GameIsStarted)
                looks.Add((cup.CurrentFill, water.RemainedTimeToFillCup));
        };

        water.StartMiniGame(Cook);
        AssertTakenOver(water, before);

        // The finger follows the tap across the screen, as far across as the tap is along its beam.
        _game.Pointer.Press(FingerUnder(water));
        // The finger is aimed anew before each step because the tap keeps moving; the frame cap
        // again guards against a game that never ends.
        for (var frame = 0; water.GameIsStarted && frame < 600; frame++)
        {
            _game.Pointer.MoveTo(FingerUnder(water));
            _game.Step();
        }

        _game.Pointer.Release();
        _game.Run(0.5f);

        Assert.False(water.GameIsStarted);
        Assert.True(looks.Count >= 25, $"only {looks.Count} looks found the cup");
        Assert.Equal(0, looks[0].Fill);
        // Each look shows the fill worked out from the time left at the look before. With a fill
        // time of 4 and 3 left at one look, the next one shows 1 - 3 / 4 = 0.25.
        for (var i = 1; i < looks.Count; i++)
            Assert.Equal(1 - looks[i - 1].Left / water.TimeToFillCup, looks[i].Fill, 1e-4f);
        Assert.True(water.RemainedTimeToFillCup <= 0);
        Assert.Equal(looks[^1].Fill, Slider.Value, 1e-3f);
        // The time has run out, yet the slider stays a little short of full, because the last fill
        // shown is also one look behind.
        Assert.InRange(Slider.Value, 0.9f, 0.99f);

        AssertGivenBack(before);
        // Winning completes the use of the box that the game belongs to, and that is how the cook
        // comes to hold one of its resource.
        Assert.Contains(ends, end => end.BaseInteraction == box);
        Assert.Equal(1, Cook.Inventory.Items.GetValueOrDefault(box.Setup.Resource));
        Assert.False(water.DispenserAnimation.IsShowing);
        Assert.Equal(0, water.CupAnimation.CurrentFill);
    }

    [Fact]
    public void Leaving_the_water_game_breaks_the_use_off_and_the_tutorial_event_is_sent_once()
    {
        var (box, water) = EnterKiosk();
        var breaks = Heard<BreakInteractionSignal>();
        var before = Snapshot();

        water.StartMiniGame(Cook);
        _game.Pointer.Press(FingerUnder(water));
        _game.Run(1);
        Assert.True(water.CupAnimation.CurrentFill > 0);
        // The finger that held the cup is lifted and a frame passes, so that the button gets a
        // touch of its own.
        _game.Pointer.Release();
        _game.Step();
        _game.Press(ExitButton);

        Assert.False(water.GameIsStarted);
        AssertGivenBack(before);
        // Unlike leaving the cutting game, which sends no such signal, leaving here breaks off the
        // use of the box, and the cook gets nothing.
        Assert.Contains(breaks, broken => broken.BaseInteraction == box);
        Assert.True(Cook.Inventory.IsEmpty);
        _game.Run(0.5f);
        Assert.Equal(0, water.CupAnimation.CurrentFill);
        Assert.False(water.DispenserAnimation.IsShowing);

        // With the half second above this makes 1.1 seconds since leaving, enough for the game to
        // accept a new start.
        _game.Run(0.6f);
        water.StartMiniGame(Cook);
        Assert.True(water.GameIsStarted);
        // Over the same two starts the tutorial line appears once and the start line twice.
        Assert.Single(_game.Outside.Firebase.Lines(), line => line.StartsWith("tutordrinkstart day_count=0 session_count=1"));
        Assert.Equal(2, MiniGameEvents().Count(line => line.EndsWith("mini_game_type=water")));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_water_tower_fills_most_of_the_picture_in_a_wide_or_an_upright_window(int width, int height)
    {
        var (_, water) = EnterKiosk();
        // The window gets its size, and a frame to take it in, before the game starts and places
        // its camera.
        _game.Platform.ScreenSize = new(width, height);
        _game.Step();

        water.StartMiniGame(Cook);
        _game.Run(1.5f);

        var set = water.CupAnimation.Owner.Parent!;
        // The two cup positions are local to the parent of the cup, so its matrix takes them into
        // the world; the third point lies 0.8 above the bottle's origin.
        Vector3[] corners =
        [
            Vector3.Transform(water.CupMinPos, set.LocalToWorld),
            Vector3.Transform(water.CupMaxPos, set.LocalToWorld),
            set.Find("Bottle")!.Position + new Vector3(0, 0.8f, 0),
        ];
        var seen = corners.Select(ScreenOf).ToArray();
        Assert.All(seen, pixel => Assert.True(
            pixel.X > 0 && pixel.X < width && pixel.Y > 0 && pixel.Y < height, $"{pixel}"));
        // From the cup's first end to the point above the bottle the tower must span at least 0.65
        // of the height, which is 468 of 720 pixels.
        Assert.InRange(Math.Abs(seen[2].Y - seen[0].Y) / height, 0.65f, 1);
    }

    private (CutTransformerInteraction Board, CutMiniGame Game) EnterDeli()
    {
        _game = TestGame.In(PlaceId.Sandwich);
        // Single fails the test at once if the place has no board with a mini-game, or more than
        // one.
        var board = _game.World.FindAll<CutTransformerInteraction>().Single(each => each.MiniGame is not null);
        Cook.Inventory.Add(_game.Chain.Sandwich.Food.Tomato.Kind, 1);
        _game.Step();
        return (board, (CutMiniGame)board.MiniGame!);
    }

    private (SpawnerInteraction Box, WaterDispenserMiniGame Game) EnterKiosk()
    {
        _game = TestGame.In(PlaceId.Kiosk);
        var box = _game.World.FindAll<SpawnerInteraction>().Single(each => each.MiniGame is not null);
        return (box, (WaterDispenserMiniGame)box.MiniGame!);
    }

    /// <summary>
    /// Hidden components count too, and Single demands exactly one in the world, so a second slider
    /// or joystick would make this throw.
    /// </summary>
    private T Any<T>()
        where T : Component => _game.World.FindAll<T>(includeInactive: true).Single();

    private Vector2 FingerUnder(WaterDispenserMiniGame water)
    {
        // The tap's place between the cup's two ends becomes the same share of the screen width.
        // With ends at -1 and 1, a tap at 0.5 gives 0.75, or pixel 960 of 1280; the height stays
        // at 0.4 of the screen.
        var tap = water.MoveObjectByPos.Owner.LocalPosition.X;
        var across = (tap - water.CupMinPos.X) / (water.CupMaxPos.X - water.CupMinPos.X);
        var screen = _game.Platform.ScreenSize;
        return new Vector2(across * screen.X, screen.Y * 0.4f);
    }

    private Vector2 ScreenOf(Vector3 point)
    {
        var camera = _game.World.Find<CameraDirector>()!.Owner.Get<Camera>();
        var seen = camera.WorldToScreen(point);
        return new Vector2(seen.X, seen.Y);
    }

    /// <summary>
    /// Other children of the parent are passed over; only those with a Sliceable count as pieces.
    /// </summary>
    private static List<SceneObject> Pieces(CutMiniGame cut) =>
        [.. cut.SlicedObjectParent.Children.Where(child => child.TryGet<Sliceable>() is not null)];

    private List<string> MiniGameEvents() =>
        [.. _game.Outside.Firebase.Lines().Where(line => line.StartsWith("startminigame") || line.StartsWith("finishminigame"))];

    /// <summary>
    /// Only signals sent after this call are in the list, so it has to come before the action under
    /// test; the subscription is tied to the world's lifetime.
    /// </summary>
    private List<T> Heard<T>()
        where T : struct
    {
        List<T> heard = [];
        Core.Instance.SignalBusService.Subscribe<T>(heard.Add, _game.World.Lifetime);
        return heard;
    }

    private State Snapshot() => new(Camera.ViewAngles, Camera.Follow, Camera.Distance, Outfit(), Paused());

    private void AssertTakenOver(BaseMiniGame game, State before)
    {
        // A running game must also report that it can't be played, which is how a second start is
        // kept out.
        Assert.True(game.GameIsStarted && !game.CanPlayMiniGame);
        Assert.Equal(game.CameraMiniGamePos, Camera.Follow);
        Assert.NotEqual(before.Angles, Camera.ViewAngles);
        Assert.Empty(Outfit());
        Assert.True(Paused());
        Assert.True(ExitButton.Owner.IsActiveInHierarchy);
        Assert.False(Steers);
    }

    private void AssertGivenBack(State before)
    {
        Assert.Equal(before, new State(Camera.ViewAngles, Camera.Follow, Camera.Distance, Outfit(), Paused()));
        // Without this, a cook who wore nothing to begin with would pass the comparison, and the
        // return of the outfit would go untested.
        Assert.NotEmpty(before.Outfit);
        Assert.False(ExitButton.Owner.IsActiveInHierarchy);
        Assert.True(Steers);
    }

    private string Outfit() => string.Join(", ", Cook.SkinView!.WearSkinParts.Values
        .Where(slot => slot.SkinPart is not null).Select(slot => slot.SkinPart!.ToString()));

    /// <summary>
    /// True if either the whole game or just the cook is paused, so a false result means that both
    /// are released.
    /// </summary>
    private bool Paused() => _game.World.ProjectScope.Resolve<PauseController>().IsPaused || Cook.IsPaused;

    /// <summary>
    /// A record compares by value, so one Assert.Equal covers all five parts; its floats are
    /// compared without tolerance, and the camera must come back exactly.
    /// </summary>
    private sealed record State(Vector3 Angles, SceneObject Follow, float Distance, string Outfit, bool Paused);
}
