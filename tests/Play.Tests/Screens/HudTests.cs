/*
 * Checks the HUD's counters, income range, progress bar, task toast and claim badges. Widgets are
 * either taken from the running game or built by hand and put in with Spawn, which gives them a
 * scope with replaced setups. Become swaps the current city for a twin with chosen tasks and pass
 * rewards, and must come before the tasks are advanced or the badges read. The badges look for
 * something to claim about once a second, so tests that depend on them run the game for slightly
 * longer than that.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// The 100 in money is the starting balance for the counter's numbers.
    /// </summary>
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich, money: 100);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_counter_announces_a_change_at_once_and_counts_to_the_newest_balance_while_time_stands_still()
    {
        var (money, gold) = (Counter(CurrencyType.Money), Counter(CurrencyType.Gold));
        List<ChangeCurrencySignal> announced = [];
        Core.Instance.SignalBusService.Subscribe<ChangeCurrencySignal>(announced.Add);
        // Stops game time, so the counters can only advance on real time.
        Time.Scale = 0;

        _game.Saved<CurrencyDataModel>().AppendCurrency(CurrencyType.Money, 250);
        // Checked before any frame runs: the signal carries the new balance, 100 + 250, while the
        // text still has to count up to it.
        Assert.Equal([new(CurrencyType.Money, 350)], announced);
        _game.Run(0.5f);
        Assert.InRange(int.Parse(money.Text), 101, 349);

        // The spending arrives in the middle of the count, which must turn towards 350 - 30 = 320
        // and not finish at 350 first.
        _game.Saved<CurrencyDataModel>().SpendCurrency(CurrencyType.Money, 30);
        _game.Run(1.1f);
        Assert.Equal(("320", "0"), (money.Text, gold.Text));
    }

    /// <summary>
    /// The lowest price times the lowest table mood, up to the highest times the highest: 10 × 0.5
    /// = 5 and 40 × 1.5 = 60. With the first menu empty it starts at 40 × 0.5 = 20, and with no
    /// dishes at all a single zero is shown.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 20 }, new[] { 40f }, "5 - 60$")]
    [InlineData(new[] { 10f, 20 }, new float[0], "5 - 30$")]
    [InlineData(new float[0], new[] { 40f }, "20 - 60$")]
    [InlineData(new float[0], new float[0], "0$")]
    public void The_income_range_spans_whichever_menus_have_dishes(float[] first, float[] second, string expected)
    {
        MoodScale[] moods = [Mood(1.5f), Mood(0.5f)];
        var income = new IncomeShower { IncomeText = new Label() };

        Spawn(income, bindings =>
        {
            bindings.Instance(
                new LevelRecipesSetup { ClientRecipes = Menu(first), SecondaryClientRecipes = Menu(second) });
            // The cash mood of 9 is a decoy: if it were counted, the first case would reach 360.
            bindings.Instance(new ClientSetup
            {
                ClientWaitingTimesSetup = [new(ClientPlacement.Cash, [Mood(9)]), new(ClientPlacement.Table, moods)],
            });
        });

        Assert.Equal(expected, income.IncomeText.Text);

        static MoodScale Mood(float pays) =>
            new() { WaitingTime = 1, Coefficient = pays, MoodAudio = [Content.Sounds.InterfaceSounds.Click] };

        static ClientRecipes[] Menu(float[] prices) => [new() { OpenedRecipe = [.. prices.Select(Dish)] }];

        // The dish has a single row, so its price is that row's PriceResource.
        static Recipe Dish(float price) =>
            new() { Rows = [new(new() { KeyResourceType = "", PriceResource = price })] };
    }

    /// <summary>
    /// Both end in exactly one half, where rounding to even goes down to 62 and up to 38. Their
    /// fractions, 0.625 and 0.375, are exact in a float, so the fill can be compared for equality.
    /// </summary>
    [Theory]
    [InlineData(62.5f, "62%")]
    [InlineData(37.5f, "38%")]
    public void The_progress_bar_rounds_halves_to_even(float percent, string expected)
    {
        var bar = _game.The<LevelProgressBarView>();

        // A long animation to 100 is started and at once replaced. If it went on running, it would
        // still be moving the bar when the result is read.
        bar.UpdateProgressBar(100, 5);
        bar.UpdateProgressBar(percent, 0.5f);
        _game.Run(1);

        Assert.Equal((expected, percent / 100), (bar.PercentText.Text, bar.ProgressBar.FillAmount));
    }

    [Fact]
    public void Reward_markers_keep_their_share_of_the_bar_and_only_those_reached_are_animated()
    {
        var filling = _game.World.Spawn(new SceneObject("Bar").Sized(200, 20)).Add(new Image());
        var bar = new LevelProgressBarView { ProgressBar = filling, PercentText = new Label() };
        var reward = new LevelProgressRewardContainer
        {
            RewardPrefab = () => new SceneObject("Marker").Sized(8, 8).Add(new Marker()),
        };
        // The keys are out of order on purpose of the check below, which expects the markers
        // sorted by progress.
        Spawn(bar, bindings => bindings.Instance(
            new LevelProgressRewardsSetup { BonusesForProgress = { [100] = reward, [25] = reward, [50] = reward } }));

        bar.Init();
        // The bar is widened after the markers were placed, so they must move with it to keep
        // their share.
        filling.Rect.Width = 400;
        // At 10 no marker is reached, so neither a marker nor the callback may run.
        bar.AnimateRewardByProgress(10, 0, () => Assert.Fail("Nothing has been reached."));
        bar.AnimateAllByProgress(60, 0);
        // Plays only the furthest marker reached, the one at 50. Marker calls onComplete without a
        // check, so the bar has to cope with the missing callback itself.
        bar.AnimateRewardByProgress(60, 0, null);

        // Positions are measured from the bar's middle, so adding half of 400 gives the distance
        // from its left end: 25% is 100, 50% is 200. The marker at 25 played in the call for all,
        // the one at 50 in both calls, the one at 100 in neither.
        Assert.Equal(
            [(100, 1), (200, 2), (400, 0)],
            filling.Owner.FindAll<Marker>().Select(marker => (marker.Owner.LocalPosition.X + 200, marker.Plays)));
    }

    [Fact]
    public void A_second_task_changes_the_toast_without_keeping_it_longer_and_the_badges_last_until_both_are_claimed()
    {
        var (first, second) = (Task("ConsentAccept", 1), Task("ConsentDecline", 2));
        Become([first, second]);
        var toast = _game.The<TaskNotificationController>();
        var pulse = _game.The<NotificationController>();
        Assert.Equal(0, pulse.BigIconNotification.Alpha);

        first.UpdateValueTask(1);
        _game.Run(3);
        // The second task completes three seconds into the first one's toast, which is still in
        // place and only changes its text.
        second.UpdateValueTask(2);
        Assert.Equal(("2/2", 0), (toast.TextProgressTask.Text, toast.PanelNotification.AnchoredPosition.X));
        // 5.1 seconds after the first task the toast has left by the left edge. Had the second
        // restarted its time, it would still be there after 2.1 seconds.
        _game.Run(2.1f);
        Assert.True(toast.PanelNotification.ScreenRect.Max.X < 0);
        Assert.True(toast.Notification.Active);
        Assert.InRange(pulse.BigIconNotification.Alpha, 0.49f, 1);

        first.SetCompleteTask();
        second.SetCompleteTask();
        // Setting the tasks complete is followed by the signal a claim sends; the wait then covers
        // the next look for rewards.
        Core.Instance.SignalBusService.Fire(new CompletedTaskSignal());
        _game.Run(1.1f);
        Assert.Equal((false, 0), (toast.Notification.Active, pulse.BigIconNotification.Alpha));

        static OpenDoorTaskSetup Task(string term, int target) =>
            new() { TextKey = term, IconTask = Icons.Tasks, StartValueTask = target, StartValueReward = 1 };
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_task_toast_shows_over_the_shift_statistics_and_beside_their_buttons(int width, int height)
    {
        _game.Platform.ScreenSize = new Vector2(width, height);
        var task = new OpenDoorTaskSetup { TextKey = "ConsentAccept", IconTask = Icons.Tasks, StartValueTask = 1, StartValueReward = 1 };
        Become([task]);
        Core.Instance.DialogService.CallDialog(typeof(WorkShiftStatisticDialog), new WorkShiftStatisticDialogArgs());
        task.UpdateValueTask(1);
        _game.Run(1);

        var toast = _game.The<TaskNotificationController>().PanelNotification.Owner.FindAbove<Canvas>()!;
        var dialog = _game.The<WorkShiftStatisticDialog>();
        // The higher order draws the toast over the dialog, so it must also keep clear of the
        // buttons, which it would cover.
        Assert.True(toast.SortingOrder > dialog.Owner.FindAbove<Canvas>()!.SortingOrder);
        var area = _game.The<TaskNotificationController>().PanelNotification.ScreenRect;
        Assert.All(dialog.Owner.FindAll<Button>(), button =>
        {
            var other = button.Rect.ScreenRect;
            Assert.False(
                area.Min.X < other.Max.X && other.Min.X < area.Max.X && area.Min.Y < other.Max.Y && other.Min.Y < area.Max.Y,
                button.Owner.Name);
        });
    }

    [Fact]
    public void The_glow_of_a_task_to_claim_is_as_long_at_its_brighter_half_as_at_its_fainter()
    {
        var task = new OpenDoorTaskSetup { TextKey = "ConsentAccept", IconTask = Icons.Tasks, StartValueTask = 1, StartValueReward = 1 };
        Become([task]);
        task.UpdateValueTask(1);
        _game.Run(1);
        var glow = _game.The<NotificationController>().BigIconNotification;

        var (bright, frames) = (0, 0);
        for (var seconds = 0f; seconds < 4; seconds += Time.Delta, frames++)
        {
            _game.Step();
            // The alpha swings between about 0.5 and 1, so 0.75 is the middle. A linear or
            // symmetrical swing spends half its frames above it.
            bright += glow.Alpha > 0.75f ? 1 : 0;
        }

        Assert.InRange((float)bright / frames, 0.42f, 0.58f);
    }

    [Fact]
    public void Looking_every_second_for_something_to_claim_allocates_nothing()
    {
        // Tasks need a value of 2 and the pass levels experience, none of which is given, so each
        // look finds nothing and takes the full path through both.
        Become(
            [Task("ConsentAccept"), Task("ConsentDecline")],
            new PassReward { Level = 1, CountExperience = 10 },
            new PassReward { Level = 2, CountExperience = 20 });
        // Lets the first look happen unmeasured, so that one-time allocations don't count.
        _game.Run(1.1f);

        List<long> frames = [];
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _game.Step();
            // The difference is taken before Add runs, and the next reading after it, so growth of
            // the list itself is not measured.
            frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // One frame writes the settings, which changed as the place was set up.
        frames.Sort();
        // Sorting puts the largest value last, and dropping it forgives that one frame; all the
        // others must be zero.
        Assert.Equal(0, frames[..^1].Sum());
        Assert.False(_game.The<TaskNotificationController>().Notification.Active);

        static OpenDoorTaskSetup Task(string term) =>
            new() { TextKey = term, IconTask = Icons.Tasks, StartValueTask = 2, StartValueReward = 1 };
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    public void A_pass_level_shows_the_badge_until_it_is_claimed_or_converted(int claimed, int converted, bool shown)
    {
        // The twin must be current before its progress is set, as the saved data below is looked
        // up by the same city id.
        Become([], new PassReward { Level = 1, CountExperience = 10 });
        var pass = _game.Saved<ExperienceDataModel>().GetExperienceData(_game.Place.City.IdCity);
        (pass.LevelPass, pass.CountExperience, pass.IsRemoveExperience) = (1, 10, converted);
        pass.GetPassCompletedRewardData(1).IsCompletedNormalReward = claimed;

        _game.Run(1.1f);

        Assert.Equal(shown, _game.The<TaskNotificationController>().Notification.Active);
    }

    /// <summary>
    /// Several counters are on the HUD, one for each currency, so the type selects it.
    /// </summary>
    private Label Counter(CurrencyType type) =>
        _game.World.FindAll<CurrencyInfoController>().Single(counter => counter.CurrencyType == type).CurrencyText;

    /// <summary>
    /// The overrides live in a child of the game's scope: the widget gets the replaced setups, and
    /// everything else still resolves from the game. The component is attached before the object
    /// joins the scene.
    /// </summary>
    private void Spawn(Component component, Action<Bindings> overrides) => new SceneObject("Widget").With(component)
        .SetParent(_game.World.Scenes.Active.Root, scope: new Scope(overrides, _game.World.Scope));

    /// <summary>
    /// The twin keeps the city's id, so saved data still belongs to it, while the game's own setup
    /// stays unchanged.
    /// </summary>
    private void Become(TaskBaseSetup[] tasks, params PassReward[] pass)
    {
        var (city, session) = (_game.Place.City, _game.World.Scope.Resolve<SessionDataManager>());
        var twin = new CitySetup
        {
            IdCity = city.IdCity,
            CityName = city.CityName,
            SceneReference = city.SceneReference,
            LocationMusicData = city.LocationMusicData,
            TaskCity = tasks,
            PassCity = new()
            {
                RewardsPass = pass,
                DefaultIcon = Icons.Gift,
                IconMoney = Icons.Money,
                IconGold = Icons.Gold,
                IconsKey = city.PassCity.IconsKey,
            },
        };
        session.MakeCurrent(twin);
    }

    /// <summary>
    /// Counts its animations and completes them at once, so no frames need to run before the result
    /// is read.
    /// </summary>
    private sealed class Marker : LevelProgressRewardView
    {
        public int Plays { get; private set; }

        protected override void Play(float time, Action onComplete)
        {
            Plays++;
            onComplete();
        }
    }
}
