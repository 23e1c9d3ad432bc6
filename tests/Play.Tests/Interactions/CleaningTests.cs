/*
 * Plays the sandwich place to check how dirt grows, slows the cook and is cleaned, by hand or by
 * the robot. The level stored under Key() decides the means: the stand lends a broom at 0 and a
 * vacuum cleaner at 1, the robot takes over at 2, and at 3 the floor stays clean and the robot
 * clears tables. A test starts its own TestGame, often waits in AwaitDirt for a grown spot, then
 * moves the cook or lets time run. The small helpers look objects up in the running game, so they
 * also work after a restart.
 */
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places.Sandwich;
using BistroLane.Content.Text;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Interactions;

/// <summary>Dirt, the tool stand and the robot vacuum in the shipped deli.</summary>
public sealed class CleaningTests
{
    /// <summary>The first dirt waits three times its regrowth, less the head start, and then grows in.</summary>
    private const float UntilDirt = 150;

    [Fact]
    public void Dirt_slows_the_cook_until_it_is_swept_with_the_broom_from_the_stand_and_the_task_counts_it()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var spot = AwaitDirt(game);
        // The task is picked out by its text key, and its progress is read only after the sweep,
        // to show that cleaning one spot counts towards it.
        var task = game.Place.City.TaskCity.Single(each => each.TextKey == CleaningTerms.SweepFloor);

        game.Player.WalkTo(spot.Owner.Position);
        Assert.Equal(0.4f, Cook(game).SpeedCoefficient);
        // Three seconds on the spot with empty hands must not wear it down; only a carried tool
        // cleans.
        game.Run(3);
        Assert.Equal(1, spot.Opacity);

        game.Player.Use(Stand(game));
        AssertCarries(game, Chores(game).Broom);
        Assert.True(Tools(game).BroomObject.Active);

        game.Player.WalkTo(spot.Owner.Position);
        // The extra 0.3 seconds give the sweep room to start and end. Opacity must then be exactly
        // 0 and the cook's speed back at 1, not merely close.
        game.Run(Cleaning(game).Sweeping.InteractionTime + 0.3f);
        Assert.Equal(0, spot.Opacity);
        Assert.Equal(1, Cook(game).SpeedCoefficient);
        Assert.True(task.GetValueProgressTask() > 0);

        // A second visit with the broom in hand returns it: the hands are empty and the stand
        // counts one broom again.
        game.Player.Use(Stand(game));
        AssertCarries(game);
        Assert.Equal(1, Stand(game).Inventory.Items[Chores(game).Broom]);
        Assert.False(Tools(game).BroomObject.Active);
    }

    [Fact]
    public void The_vacuum_cleaner_bought_at_its_sign_is_lent_and_cleans_with_its_own_pose()
    {
        // The money and the two furniture levels are set up front so that the sign can be bought
        // at once. Standing on it raises the stand's own node to 1, the level at which it lends
        // the vacuum cleaner.
        using var game = TestGame.In(
            PlaceId.Sandwich, money: 500, levels: [("SandwichDesk", 1), ("SandwichPlainTable3", 1)]);
        var spot = AwaitDirt(game);
        game.Player.StandOn(game.Sign("SandwichVacuumSign"));
        Assert.Equal(1, Stand(game).SaveDataNode.GetLevelInteraction());

        game.Player.Use(Stand(game));
        AssertCarries(game, Chores(game).Vacuum);
        Assert.True(Tools(game).VacuumObject.Active);
        Assert.Equal(CleaningObjectsInfo.IsCleaningVacum, Cook(game).NameAnimateWork);

        game.Player.WalkTo(spot.Owner.Position);
        game.Run(Cleaning(game).Vacuuming.InteractionTime + 0.3f);
        Assert.Equal(0, spot.Opacity);
    }

    [Fact]
    public void Buying_a_level_swaps_the_stand_at_once_and_takes_the_old_tool_out_of_the_hands()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var stand = Stand(game);
        game.Player.Use(stand);
        AssertCarries(game, Chores(game).Broom);

        // The broom is out on loan when the level changes. It must leave the hands and must not
        // return to the stand, whose only kind is now the vacuum cleaner.
        stand.SaveDataNode.Upgrade();
        AssertCarries(game);
        Assert.False(Tools(game).BroomObject.Active);
        Assert.Equal([Chores(game).Vacuum.Kind], stand.Inventory.Items.Keys);
        Assert.True((stand.VacuumObjectView.Active, stand.VacuumObject.Active) == (true, true));
        Assert.False(stand.BroomObjectView.Active);

        game.Player.Use(stand);
        AssertCarries(game, Chores(game).Vacuum);

        // At the second level the stand has nothing to lend and stops taking part in interactions,
        // while the robot becomes active in its place.
        stand.SaveDataNode.Upgrade();
        AssertCarries(game);
        Assert.True(stand.Inventory.IsEmpty);
        Assert.False(stand.IsActiveInteraction);
        Assert.True(stand.RobotObjectView.Active && stand.RobotVacuum.Owner.IsActiveInHierarchy);

        game.Restart();
        // The stand and the robot are looked up again here, so the check reads the restarted game
        // and not the object held from before.
        Assert.True(Stand(game).RobotObjectView.Active && game.The<RobotVacuum>().Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void The_stand_lends_its_one_vacuum_cleaner_only_to_free_hands_and_never_makes_another()
    {
        using var game = TestGame.In(PlaceId.Sandwich, levels: [(Key(), 1)]);
        var (stand, vacuum) = (Stand(game), Chores(game).Vacuum);

        game.Player.Use(stand);
        AssertCarries(game, vacuum);
        Assert.True(stand.Inventory.IsEmpty);

        // Switching the stand off and on again, as a scene does, lays out no second one while the first is lent.
        stand.Owner.Active = false;
        // A step after each switch lets the stand live through a frame in both states before its
        // contents are checked.
        game.Step();
        stand.Owner.Active = true;
        game.Step();
        Assert.True(stand.Inventory.IsEmpty);

        StepAway(game);
        // This approach returns the vacuum cleaner, since the cook still carries it. The next one
        // comes with ham in hand and must lend nothing, though the tool is back on the stand.
        game.Player.Use(stand);
        AssertCarries(game);
        Assert.Equal(1, stand.Inventory.Items[vacuum]);

        Cook(game).Inventory.Add(Ham(game), 1);
        StepAway(game);
        game.Player.Use(stand);
        AssertCarries(game, Ham(game));
        Assert.Equal(1, stand.Inventory.Items[vacuum]);
    }

    [Fact]
    public void Walking_off_mid_sweep_leaves_the_rest_of_the_dirt_which_grows_back_from_there_after_its_wait()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var spot = AwaitDirt(game);
        // The broom is put straight into the hands, so the stand plays no part in the timing.
        Cook(game).Inventory.Add(Chores(game).Broom, 1);
        game.Player.WalkTo(spot.Owner.Position);
        game.Run(Cleaning(game).Sweeping.InteractionTime * 0.4f);

        game.Player.WalkTo(spot.Owner.Position + new Vector3(3, 0, 0));
        var left = spot.Opacity;
        // Sweeping for 0.4 of the full time should leave about 0.6 of the dirt. The range from 0.4
        // to 0.8 allows for sweeping done while walking on and off.
        Assert.InRange(left, 0.4f, 0.8f);

        game.Run(spot.TimeToStartSetDirty - 1);
        Assert.Equal(left, spot.Opacity);
        // The wait is not yet over when this starts, so dirt that began again from nothing would
        // need longer than TimeToSetDirty. Only growth from what was left meets the limit.
        game.RunUntil(() => spot.DirtyCompleted, seconds: spot.TimeToSetDirty);
    }

    [Fact]
    public void A_paused_robot_stands_still()
    {
        using var game = TestGame.In(PlaceId.Sandwich, levels: [(Key(), 2)]);
        var robot = game.The<RobotVacuum>();
        game.RunUntil(() => robot.Owner.Get<DirtyFinder>().FoundDirty is not null, UntilDirt);
        // Half a second more gets the robot on its way, so that standing still under the pause
        // means something.
        game.Run(0.5f);

        // The hold lasts until the end of the block, and leaving the block lets the robot go on
        // and finish its spot.
        using (game.World.Scope.Resolve<PauseController>().Hold())
        {
            var at = robot.Owner.Position;
            game.Run(2);
            Assert.Equal(at, robot.Owner.Position);
        }

        game.RunUntil(() => robot.Owner.Get<DirtyFinder>().FoundDirty is null, seconds: 20);
    }

    /// <summary>
    /// The first case carries the vacuum cleaner ahead of the broom and still sweeps, so the order
    /// that counts is the spot's and not that of the hands. Ham neither helps nor gets in the way
    /// of a tool.
    /// </summary>
    [Theory]
    [InlineData("Vacuum Broom", "Sweeping")]
    [InlineData("Ham Vacuum", "Vacuuming")]
    [InlineData("Ham", null)]
    public void A_carrier_cleans_with_the_first_listed_tool_it_carries(string carried, string? how)
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var spot = AwaitDirt(game);
        var cook = Cook(game);
        var chores = Chores(game);
        // Words other than Broom and Vacuum turn into ham, so a misspelt tool in the test data
        // would be carried as ham.
        foreach (var kind in carried.Split(' '))
            cook.Inventory.Add(kind switch { "Broom" => chores.Broom, "Vacuum" => chores.Vacuum, _ => Ham(game) }, 1);

        var accepted = spot.CanInteract(cook);

        // A carrier may yet be passed over for another place, so asking leaves the grown spot as it is.
        Assert.Equal((how is not null, true), (accepted, spot.DirtyCompleted));
        if (how is not null)
        {
            game.Player.WalkTo(spot.Owner.Position);
            game.Run(0.2f);
            Assert.Same(how == "Sweeping" ? Cleaning(game).Sweeping : Cleaning(game).Vacuuming, spot.Setup);
        }
    }

    [Fact]
    public void The_robot_keeps_the_floor_clean_by_itself_and_no_spot_waits_long()
    {
        const float Played = 300;
        using var game = TestGame.In(PlaceId.Sandwich, levels: [(Key(), 2)]);
        var spots = game.World.FindAll<DirtyInteraction>();
        var robot = game.The<RobotVacuum>();
        // For each spot, dirtySince holds the seconds it has been slowing walkers without a break,
        // and 0 while it is clean.
        var (dirtySince, longest, cleaned) = (new float[spots.Count], 0f, 0);
        for (var played = 0f; played < Played; played += HeadlessGame.Frame)
        {
            game.Step();
            for (var i = 0; i < spots.Count; i++)
            {
                var isDirty = spots[i].GetNewSpeed() < 1;
                // This must read dirtySince before the next line resets it. A spot dirty for 12
                // seconds and now clean adds 1 to cleaned, then drops to 0, while longest keeps
                // the 12.
                cleaned += !isDirty && dirtySince[i] > 0 ? 1 : 0;
                dirtySince[i] = isDirty ? dirtySince[i] + HeadlessGame.Frame : 0;
                longest = MathF.Max(longest, dirtySince[i]);
            }
        }

        Assert.True(cleaned >= spots.Count, $"the robot cleaned {cleaned} spots");
        // The lower bound proves that dirt did appear, since a floor that never got dirty would
        // give 0. The upper one limits how long a spot may wait for the robot.
        Assert.InRange(longest, 1, 25);
        Assert.True(Cook(game).Inventory.IsEmpty);
        // The robot works with a broom of its own, and the cook's empty hands show that he had no
        // share in the cleaning.
        Assert.Equal([Chores(game).Broom.Kind], robot.Inventory.Items.Keys);
    }

    [Fact]
    public void A_spotless_floor_never_gets_dirty_and_the_robot_stays()
    {
        using var game = TestGame.In(PlaceId.Sandwich, levels: [(Key(), 3)]);

        // This is as long as the other tests allow for the first spot to grow in, so dirt would
        // have shown by now.
        game.Run(UntilDirt);

        Assert.All(game.World.FindAll<DirtyInteraction>(), spot => Assert.Equal(0, spot.Opacity));
        Assert.True(game.The<RobotVacuum>().Owner.IsActiveInHierarchy);
        Assert.False(Stand(game).IsActiveInteraction);
    }

    [Fact]
    public void The_robot_clears_littered_tables_one_after_another_and_then_goes_home()
    {
        using var game = TestGame.In(PlaceId.Sandwich, levels: [(Key(), 3)]);
        var robot = game.The<RobotVacuum>();
        // The starting place is noted before time runs, as the return at the end is measured
        // against it.
        var home = robot.Owner.Position;
        var tables = game.World.FindAll<ClientTableInteraction>();
        game.Run(1);
        tables[1].SpawnTrash();
        game.Run(0.5f);

        // The table found first is kept, though one that comes earlier in the spawner's list gets trash too.
        tables[0].SpawnTrash();

        game.RunUntil(() => !tables[1].ContainsTrash(), seconds: 20);
        // Trash still on the first table when the second is clear proves the order, not just that
        // both get cleared.
        Assert.True(tables[0].ContainsTrash());
        game.RunUntil(() => !tables[0].ContainsTrash(), seconds: 20);
        game.RunUntil(() => Vector3.Distance(robot.Owner.Position, home) < 0.3f, seconds: 20);
    }

    /// <summary>
    /// Returns the first spot in the world's list once it is fully grown. Callers count on an
    /// opacity of 1, so the wait is for completion and not for the first trace of dirt.
    /// </summary>
    private static DirtyInteraction AwaitDirt(TestGame game)
    {
        var spot = game.World.FindAll<DirtyInteraction>()[0];
        game.RunUntil(() => spot.DirtyCompleted, UntilDirt);
        return spot;
    }

    /// <summary>The stand lends once for each approach.</summary>
    private static void StepAway(TestGame game) =>
        game.Player.WalkTo(Stand(game).AiPosition.Position + new Vector3(0, 0, -2));

    /// <summary>
    /// Compares the kinds in the order they are carried, not their amounts. Called without kinds,
    /// it demands empty hands.
    /// </summary>
    private static void AssertCarries(TestGame game, params ResourceType[] kinds) =>
        Assert.Equal(kinds, Cook(game).Inventory.Items.Keys);

    private static string Key() => CleaningTours.Key;

    private static PlayerWorker Cook(TestGame game) => game.Player.Worker;

    private static CleaningItemInteraction Stand(TestGame game) => game.The<CleaningItemInteraction>();

    private static CleaningObjectsInfo Tools(TestGame game) => Cook(game).Owner.Get<CleaningObjectsInfo>();

    private static CleaningSetups Cleaning(TestGame game) => game.Place.WorkPlaces.Cleaning;

    private static Content.Food.Ingredient Ham(TestGame game) => ((SandwichFood)game.Place.Food).Ham;

    private static Content.Food.Chores Chores(TestGame game) => game.Chain.Chores;
}
