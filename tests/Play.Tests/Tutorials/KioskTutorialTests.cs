/*
 * Plays the kiosk's lessons from a new game and checks how they end, what is on screen on the way
 * and which events are reported. A Pupil does the playing: FinishFirstPlace goes through to the
 * key and returns the seconds taken, while ActUntil stops as soon as a condition holds, so that a
 * test can look at that moment. Layout tests set the screen size before the pupil starts and
 * compare screen rectangles. Progress is read from the saved step of tutorial 0, and reports from
 * the recorded Firebase and AppMetrica events.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.UI.World;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Tutorials;

public sealed class KioskTutorialTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public KioskTutorialTests() => _game.PassTitle();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_newcomer_who_follows_the_arrow_is_led_through_it_and_given_the_key()
    {
        var seconds = new Pupil(_game).FinishFirstPlace();

        var tutor = _game.Saved<TutorDataModel>();
        Assert.True(tutor.IsFirstTutorialCompleted());
        // Nine is the step the lessons rest on when done; the map's test starts from the same
        // value and expects it to be left as it is.
        Assert.Equal(9, tutor.GetCurrentStepTutor(0));
        Assert.Equal(1, _game.Saved<CityDataModel>().GetCityDataModel(1).KeyCity);
        Assert.True(seconds < 360, $"It took {seconds} s.");
    }

    [Fact]
    public void The_newcomer_leaves_by_the_door_to_town_where_the_arrow_shows_the_deli()
    {
        new Pupil(_game).FinishFirstPlace();
        new Journey(_game).ToTown();

        // Single makes this fail both when no door leads to city 1 and when more than one does.
        var deli = _game.World.FindAll<LocationChangeInteraction>().Single(door => door.Setup.CitySetup?.IdCity == 1);
        Assert.Equal(deli.Owner, _game.The<InWorldNavigationMarkerConroller>().Target);
        Assert.False(_game.Saved<TutorDataModel>().IsMapTutorialCompleted());
    }

    [Fact]
    public void The_kiosk_gives_every_look_away_and_its_choose_buttons_all_look_alike()
    {
        var chef = _game.The<TutorDialogPanel>();
        // The chef speaks several times, so this speech is told from the others by its words; a
        // change to that text has to be made here too.
        new Pupil(_game).ActUntil(() => chef.IsOpen && chef.TextCook.Text.Contains("second table"));
        var panel = _game.The<PanelButtonsUpgrade>();
        Assert.True(panel.IsOpen);

        // Tuples compare by value, so Distinct folds equal buttons into one. With three looks
        // alike one entry is left; one button of another colour would leave two. An empty panel
        // fails as well, as Single wants exactly one.
        var looks = panel.ButtonsUpgradeViewLevel.Select(look =>
            (look.ImageApplyUpgrade.Sprite, look.TextApplyUpgrade.Color, look.ButtonApplyUpgrade.Interactable));
        Assert.Single(looks.Distinct());
        Assert.False(panel.IconAdsPlay.Active);
    }

    [Fact]
    public void The_first_client_waits_for_as_long_as_the_newcomer_takes()
    {
        var pupil = new Pupil(_game);
        pupil.ActUntil(() => _game.World.Find<ClientController>() is { IsWaitCompleteRecipe: true });
        // Ten minutes of play without a move by the cook, far beyond the 360 seconds allowed for
        // the whole place elsewhere in these tests.
        _game.Run(600);

        Assert.True(_game.The<ClientController>().IsWaitCompleteRecipe);
        // Playing on to the end shows that the long wait has not left the lessons stuck.
        pupil.FinishFirstPlace();
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_chef_s_first_words_leave_the_hungry_client_and_his_table_in_sight(int width, int height)
    {
        _game.Platform.ScreenSize = new(width, height);
        var chef = _game.The<TutorDialogPanel>();
        new Pupil(_game).ActUntil(() => chef.TakesTaps);
        _game.Run(0.4f);

        var camera = _game.World.Find<CameraDirector>()!.Owner.Get<Camera>();
        var (client, table) = (_game.The<ClientController>().Owner, _game.The<ClientTableInteraction>().Owner);
        // The speech box and the chef's picture are separate rectangles, and either could cover
        // the client.
        Rect[] panel = [chef.CookTransform.Parent!.Rect.ScreenRect, chef.CookTransform.Rect.ScreenRect];
        // Two heights on the client, 1.6 and 1 above his position, and one above the table. These
        // are sampled points, not whole outlines, so an edge may be covered without a failure.
        Vector3[] spoken = [client.Position + Vector3.Up * 1.6f, client.Position + Vector3.Up, table.Position + Vector3.Up];

        Assert.All(spoken, point =>
        {
            var seen = camera.WorldToScreen(point);
            var pixel = new Vector2(seen.X, seen.Y);
            // Checked before the rectangles: a point outside the screen lies in neither of them
            // and would otherwise pass as being in sight.
            Assert.True(pixel.X > 0 && pixel.X < width && pixel.Y > 0 && pixel.Y < height, $"{pixel} is off screen");
            Assert.DoesNotContain(panel, rect => rect.Contains(pixel));
        });
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_chef_talks_about_the_second_table_s_looks_from_above_them_and_stays_put(int width, int height)
    {
        _game.Platform.ScreenSize = new(width, height);
        var chef = _game.The<TutorDialogPanel>();
        var looks = _game.The<PanelButtonsUpgrade>().CanvasGroup.Owner;
        new Pupil(_game).ActUntil(() => chef.IsOpen && chef.TextCook.Text.Contains("second table"));

        var box = chef.CookTransform.Parent!;
        var first = box.Rect.ScreenRect;
        // Compared exactly over 90 frames, so even a slow drift or a late change of layout fails,
        // not just a jump.
        for (var frame = 0; frame < 90; frame++)
        {
            _game.Step();
            Assert.Equal(first, box.Rect.ScreenRect);
        }

        // The ribbon with the panel's title stands out above the panel itself.
        var panel = looks.Rect.ScreenRect;
        var ribbon = looks.Find("Ribbon")!.Rect.ScreenRect;
        // The panel must have faded in by now; otherwise the box would be compared with something
        // the player cannot yet see.
        Assert.True(looks.Get<CanvasGroup>()!.Alpha > 0.9f);
        // Screen Y grows upwards here, so the box's lower edge has to clear the higher of the two
        // upper edges. With a panel up to 400 and a ribbon up to 440, the box must begin above
        // 440.
        Assert.True(first.Min.Y > Math.Max(panel.Max.Y, ribbon.Max.Y), $"{first} overlaps {panel} or {ribbon}");
        Assert.True(first.Max.Y < height, $"{first} runs off a screen {height} high");
    }

    [Fact]
    public void Each_sign_shows_only_once_the_chef_comes_to_its_purchase()
    {
        var crate = _game.Sign("KioskCabbageBoxSign").Owner;
        var table = _game.Sign("KioskTable2Sign").Owner;
        var pupil = new Pupil(_game);
        var tutor = _game.Saved<TutorDataModel>();

        // The condition below doubles as a probe. Whenever the pupil tries it, a crate sign seen
        // before step 4 sets this flag, and the |= keeps it set even if the sign is hidden again
        // later.
        var crateSeenEarly = false;
        pupil.ActUntil(() =>
        {
            crateSeenEarly |= crate.IsActiveInHierarchy && tutor.GetCurrentStepTutor(0) < 4;
            return tutor.GetCurrentStepTutor(0) == 4;
        });
        Assert.False(crateSeenEarly);
        Assert.True(crate.IsActiveInHierarchy);
        Assert.False(table.IsActiveInHierarchy);

        // The table's sign is hidden at step 4 and shown by step 7, after the crate has been
        // bought and the trash cleared away.
        pupil.ActUntil(() => tutor.GetCurrentStepTutor(0) == 7);
        Assert.True(table.IsActiveInHierarchy);
    }

    [Fact]
    public void It_reports_each_stage_in_the_order_it_is_played()
    {
        new Pupil(_game).FinishFirstPlace();

        string[] firebase =
        [
            "TutorText1", "TutorPointBead", "TutorTakeBread", "TutorPointCheese", "TutorTakeCheese", "TutorText2",
            "TutorServeFirstOrder", "TutorPointMoney", "TutorTakeMoney", "TutorText3", "TutorPointPopup",
            "TutorStepOnSalad", "TutorBuySalad", "TutorText4", "TutorTrashAppear", "TutorTrashDone",
            "TutorPointTable2", "TutorBuyTable2", "TutorText5", "TutorChooseVisual", "TutorDrinkOrder",
            "TutorDrinkPoint", "TutorDrinkEnd", "TutorDrinkDeliver", "TutorText7", "TutorGiveKey", "TutorPointLeave",
        ];
        // Names are sent in lower case, so the list is lowered before the comparison. The whole
        // sequence must match: a stage that is missing, repeated or out of turn fails.
        Assert.Equal(
            firebase.Select(name => name.ToLowerInvariant()),
            _game.Outside.Firebase.Events.Select(sent => sent.Name).Where(name => name.StartsWith("tutor")));
        // Keys are compared in order too, so another parameter, or these two swapped, would fail.
        Assert.All(
            _game.Outside.Firebase.Events.Where(sent => sent.Name.StartsWith("tutor")),
            sent => Assert.Equal(["day_count", "session_count"], sent.Parameters.Keys));

        string[] steps =
        [
            "01_move_to_bread", "02_move_to_cheese", "03_give_first_order", "04_take_money",
            "05_buy_cucumber_spawner", "06_give_order_with_cucumber", "07_cleaning_client_table",
            "08_buy_new_client_table", "09_give_order_with_water", "10_go_to_hub",
        ];
        Assert.Equal(steps, StepNames());
    }

    private IEnumerable<object> StepNames() => _game.Outside.AppMetrica.Events
        .Where(sent => sent.Name == "tutorial").Select(sent => sent.Parameters["step_name"]);
}
