using BistroLane.Content.Text;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;
using static BistroLane.Content.Places.Prize;

namespace BistroLane.Play.Tests.Dialogs;

public sealed class TasksDialogTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich, money: 100);

    public void Dispose() => _game.Dispose();

    private int IdCity => _game.Place.City.IdCity;

    private ExperienceData Saved => _game.Saved<ExperienceDataModel>().GetExperienceData(IdCity);

    [Fact]
    public void Claimed_tasks_pay_at_once_fill_the_pass_when_their_icons_land_and_a_claimed_level_gives_both_rewards()
    {
        var (serve, tables) = (Task(TaskTerms.ServeClients), Task(TaskTerms.ClearTables));
        serve.UpdateValueTask(9);
        tables.UpdateValueTask(6);
        var dialog = OpenTasks();
        var order = dialog.Rows.OrderBy(row => row.Owner.SiblingIndex).Select(row => row.TaskBaseSetup).ToList();
        Assert.Equal([serve, tables], order[..2]);

        Claim(dialog, serve);
        Assert.Equal((15, 2), (Saved.CountExperience, serve.GetLevelTask()));
        Assert.False(RowOf(dialog, serve).IconNotification.Owner.Active);
        Claim(dialog, tables);
        Assert.Equal(27, Saved.CountExperience);
        var level = dialog.PassController.CurrentPassPanel!;
        Assert.False(dialog.ScrollRectPass.Horizontal);
        Assert.False(level.CollectReward.Owner.Active);

        _game.Run(2.5f);
        Assert.True(dialog.ScrollRectPass.Horizontal);
        Assert.True(level.CollectReward.Owner.Active);
        _game.Press(level.CollectReward);

        Assert.Equal((125, 2), (_game.Money, _game.Saved<CurrencyDataModel>().GetCurrency(CurrencyType.Gold)));
        var claims = Saved.GetPassCompletedRewardData(0);
        Assert.Equal((1, 1, 1), (Saved.LevelPass, claims.IsCompletedNormalReward, claims.IsCompletedPassReward));
        Assert.Equal(order, dialog.Rows.OrderBy(row => row.Owner.SiblingIndex).Select(row => row.TaskBaseSetup));
        var claimed = _game.Outside.Firebase.Events.Where(sent => sent.Name == "taskclaimreward").ToList();
        Assert.Equal(
            [(TaskTerms.ServeClients, 2.0), (TaskTerms.ClearTables, 2.0)],
            claimed.Select(sent =>
                ((string)sent.Parameters["task_name"], Convert.ToDouble(sent.Parameters["task_level"]))));
    }

    [Fact]
    public void A_task_done_twice_over_stays_claimable_and_a_flight_that_lands_after_closing_touches_nothing()
    {
        var serve = Task(TaskTerms.ServeClients);
        serve.UpdateValueTask(30);
        var dialog = OpenTasks();

        Claim(dialog, serve);
        Assert.True(RowOf(dialog, serve).ButtonCompletedReward.Interactable);
        Assert.True(RowOf(dialog, serve).IconNotification.Owner.Active);
        Claim(dialog, serve);
        _game.Press(dialog.CloseButton);
        _game.Run(3);

        Assert.Equal((45, 3, "6/24"), (Saved.CountExperience, serve.GetLevelTask(), serve.GetTextProgressTask()));
        Assert.True(dialog.IsDestroyed);
        Assert.False(_game.World.Scope.Resolve<PauseController>().IsPaused);

        // A refresh would have let the strip scroll again.
        Assert.False(dialog.ScrollRectPass.Horizontal);
    }

    [Fact]
    public void A_task_that_is_done_once_shows_its_done_panel_after_the_first_claim_for_good()
    {
        var avocados = Task(TaskTerms.FirstAvocados);
        Assert.True(avocados.IsDisposable);
        avocados.UpdateValueTask(3);
        var row = RowOf(OpenTasks(), avocados);
        Assert.False(row.PanelCompletedTask.Active);

        _game.Press(row.ButtonCompletedReward);
        avocados.UpdateValueTask(10);
        _game.Press(_game.The<TasksDialog>().CloseButton);
        row = RowOf(OpenTasks(), avocados);

        Assert.Equal((true, false), (row.PanelCompletedTask.Active, row.ButtonCompletedReward.Owner.Active));
        Assert.Equal(40, Saved.CountExperience);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_on_either_track_of_the_pass_is_granted_for_its_place(bool onGoldenTrack)
    {
        var (normal, golden) = onGoldenTrack ? (Money(5), Key(2)) : (Key(2), Money(5));
        BecomeWith(Content.Places.Pass.Of((10, normal, golden)));
        Saved.CountExperience = 10;
        var level = OpenTasks().PassController.CurrentPassPanel!;

        _game.Press(level.CollectReward);

        var session = _game.World.Scope.Resolve<SessionDataManager>();
        Assert.Equal(1, _game.Saved<CityDataModel>().GetCityDataModel(2).KeyCity);
        Assert.Equal((true, 2), (session.IsCompletedKeyLocation, session.IdOpenScene));
        Assert.Equal(105, _game.Money);
        var sent = Assert.Single(_game.Outside.Firebase.Events, sent => sent.Name == "getlockey");
        Assert.Equal(2.0, Convert.ToDouble(sent.Parameters["map_id"]));
    }

    [Fact]
    public void A_place_without_tasks_shows_only_its_pass()
    {
        BecomeWith(Content.Places.Pass.Of((10, Money(5), Gold(1)), (30, Money(9), Gold(1))));

        var dialog = OpenTasks();

        Assert.Empty(dialog.Rows);
        Assert.True(dialog.PanelNoTasks!.Active);
        Assert.Equal(2, dialog.PassController.ParentPass.FindAll<PassPanelController>().Count);
    }

    [Fact]
    public void Every_task_of_the_sandwich_place_moves_in_play_and_no_place_lists_one_that_cannot()
    {
        var tasks = _game.Place.City.TaskCity;
        Assert.InRange(tasks.Count, 8, 12);
        Assert.DoesNotContain(
            _game.Chain.Places.SelectMany(place => place.City.TaskCity), task => task is OpenNewLocationTaskSetup);

        var autopilot = new Autopilot(_game);
        autopilot.OpenShift();
        autopilot.WorkUntil(() => Task(TaskTerms.ServeClients).IsCompletedTask());

        string[] moved = [TaskTerms.ServeClients, TaskTerms.ClearTables, TaskTerms.Walk, TaskTerms.UseBoard];
        Assert.All(moved, term => Assert.True(Task(term).GetValueProgressTask() > 0, term));
        var (ham, cheese) = (Task(TaskTerms.FetchHam), Task(TaskTerms.FetchCheese));
        Assert.True(ham.GetValueProgressTask() + cheese.GetValueProgressTask() > 0);
    }

    [Theory]
    [InlineData(1280, 720, 1, 0)]
    [InlineData(1280, 720, 3, -580)]
    [InlineData(540, 960, 3, -580)]
    [InlineData(540, 960, 9, -2320)]
    public void The_strip_opens_with_the_level_claimed_last_at_its_left_edge(int width, int height, int level, float x)
    {
        _game.Platform.ScreenSize = new Vector2(width, height);
        ClaimUpTo(level);
        _game.Run(0.2f);

        var strip = OpenTasks().ScrollRectPass;
        _game.Run(1);

        Assert.Equal(x, strip.Content.AnchoredPosition.X, 0.5f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void On_a_finished_pass_the_exchange_takes_a_press_as_soon_as_the_dialog_is_up(int width, int height)
    {
        _game.Platform.ScreenSize = new Vector2(width, height);
        ClaimUpTo(_game.Place.City.PassCity.RewardsPass.Count);
        _game.Saved<ExperienceDataModel>().SetRemoveExperience(IdCity);
        Saved.CountExperience = 50;
        _game.Run(0.2f);

        _game.Press(OpenTasks().PassController.ButtonChangeCurrency);

        Assert.Equal(105, _game.Money, 3);
        Assert.Equal(0, Saved.CountExperience);
    }

    private void ClaimUpTo(int level)
    {
        Saved.LevelPass = level;
        for (var claimed = 0; claimed < level; claimed++)
        {
            var claims = Saved.GetPassCompletedRewardData(claimed);
            (claims.IsCompletedNormalReward, claims.IsCompletedPassReward) = (1, 1);
        }
    }

    private TasksDialog OpenTasks()
    {
        _game.Press(_game.The<HUDController>().ButtonOpenTasks);
        _game.Run(0.5f);
        return _game.The<TasksDialog>();
    }

    private void Claim(TasksDialog dialog, TaskBaseSetup task)
    {
        _game.Press(RowOf(dialog, task).ButtonCompletedReward);
        _game.Run(0.3f);
    }

    private static TaskPanelController RowOf(TasksDialog dialog, TaskBaseSetup task) =>
        dialog.Rows.Single(row => row.TaskBaseSetup == task);

    private TaskBaseSetup Task(string term) => _game.Place.City.TaskCity.Single(task => task.TextKey == term);

    /// <summary>The sandwich place with no tasks and a pass of its own.</summary>
    private void BecomeWith(PassCitySetup pass)
    {
        var city = _game.Place.City;
        _game.World.Scope.Resolve<SessionDataManager>().MakeCurrent(new CitySetup
        {
            IdCity = city.IdCity,
            CityName = city.CityName,
            SceneReference = city.SceneReference,
            LocationMusicData = city.LocationMusicData,
            PassCity = pass,
        });
    }
}
