/*
 * Tests how rewards are paid as the place's upgrade percentage passes their thresholds. The last
 * paid percentage is kept in the save and acts as a high-water mark: a threshold at or below it is
 * not paid again, whether after a restart or when updates arrive out of order. Each test builds
 * its own game with chosen upgrade levels, lets it run, and reads results from the save through
 * the helpers at the end. The camera flight to a reward is covered too, because it pauses the
 * game.
 */
using BistroLane.Game.Data;
using BistroLane.Game.Progression;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

/// <summary>The deli's rewards along its progress bar: the bunting at 25%, the burger key at 60% and lamps at 90%.</summary>
public sealed class ProgressRewardTests
{
    [Fact]
    public void A_reward_due_at_the_start_is_paid_once_and_not_again_after_a_restart()
    {
        using var game = TestGame.In(PlaceId.Sandwich, levels: LookTours.Upgraded(30));
        game.Run(5);

        // At 30% only the threshold at 25 has been passed, so the bunting is at level 1 and the
        // mark stands at 25, not 30.
        Assert.Equal((1, 25f), (Bunting(game), LastPaid(game)));
        Assert.Equal(0, KeyOfBurgerPlace(game));
        Assert.False(IsPaused(game));

        game.Restart();
        game.Run(5);

        Assert.Equal((1, 25f), (Bunting(game), LastPaid(game)));
    }

    [Fact]
    public void A_threshold_once_paid_never_pays_again_in_whatever_order_the_markers_end()
    {
        using var game = TestGame.In(PlaceId.Sandwich, levels: LookTours.Upgraded(30));
        game.Run(5);
        var giver = game.The<RewardByLevelProgressGiver>();

        // The markers of later updates may end first.
        giver.ApplyRewardsFromCurrentLevelProgress(65);
        // A lower percentage after a higher one must not pull the mark back from 60 to 25, or the
        // following call would give the key and its dialog a second time.
        giver.ApplyRewardsFromCurrentLevelProgress(35);
        giver.ApplyRewardsFromCurrentLevelProgress(65);
        game.Run(1);

        Assert.Equal((1, 60f, 1), (Bunting(game), LastPaid(game), KeyOfBurgerPlace(game)));
        Assert.Single(game.World.FindAll<DialogKeyLocation>());
        // 89 lies between the paid threshold at 60 and the next at 90, so there is nothing to
        // give.
        Assert.False(giver.CanApplyRewardFromCurrentLeveProgress(89));
    }

    [Fact]
    public void The_burger_key_waits_for_a_pause_to_end_then_opens_its_dialog()
    {
        // The save says that 25 is already paid, which keeps the bunting and its camera flight out
        // of this test.
        using var game = TestGame.In(PlaceId.Sandwich, levels: LookTours.Upgraded(50), prepare: PaidUpTo(25));
        var progress = game.The<LevelProgress>();
        var pause = game.World.ProjectScope.Resolve<PauseController>().Hold();
        // Things with looks are skipped below, since upgrading one would open the choice of looks
        // and bring in a pause of its own.
        var looked = game.Chain.Sandwich.Catalogue.WithLooks.Select(offer => offer.Thing).ToHashSet();
        foreach (var (thing, steps) in game.Place.Progress.DataInteractionForProgress)
        {
            // Upgrades one thing to its last step before moving to the next, and stops as soon as
            // 61% is reached. That is just past the key's threshold and well short of the lamps at
            // 90.
            while (progress.GetPercentUpgrade() < 61 && !looked.Contains(thing)
                   && thing.GetLevelInteraction() < steps.ConfigDatas.Count)
            {
                thing.Upgrade();
            }
        }

        game.Run(5);
        // Five seconds under the hold must change neither the key nor the mark. If the mark moved
        // early, the reward would be lost.
        Assert.Equal((0, 25f), (KeyOfBurgerPlace(game), LastPaid(game)));

        pause.Dispose();
        game.Run(3);

        Assert.Equal((1, 60f), (KeyOfBurgerPlace(game), LastPaid(game)));
        // The dialog's key is that of place 2, the same place whose saved key the helper reads.
        Assert.Equal(2, game.The<DialogKeyLocation>().GetArgs<LocationKey>()!.IdKey);
        var session = game.World.Scope.Resolve<SessionDataManager>();
        Assert.Equal((true, 2), (session.IsCompletedKeyLocation, session.IdOpenScene));
    }

    [Fact]
    public void The_camera_flies_to_a_reward_holding_the_game_still_and_lets_go_once_it_is_back()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var target = game.The<FollowCamera>().Follow;
        var view = game.World.FindAll<Game.UI.Effects.MoveCameraAfterUpgrade>()
            .Single(flight => flight.UpgradeObjectDataNode == game.Chain.Sandwich.Rewards.Bunting);

        game.Chain.Sandwich.Rewards.Bunting.Upgrade();
        Assert.True(IsPaused(game));
        // After 1.5 seconds the target is at the reward with the pause still held. It is home
        // again by 4 seconds, and only then may the pause be gone.
        game.Run(1.5f);
        Assert.InRange(Vector3.Distance(target.Position, view.CameraPointTransform.Position), 0, 0.01f);
        Assert.True(IsPaused(game));

        game.Run(2.5f);

        Assert.False(IsPaused(game));
        Assert.Equal(Vector3.Zero, target.LocalPosition);
    }

    /// <summary>
    /// Returns the action instead of running it, since the save has to be written while the game is
    /// being prepared.
    /// </summary>
    private static Action<TestGame> PaidUpTo(float percent) =>
        game => game.Saved<LevelsProgressRewardModel>().UpdateLastRewardPercent(1, percent);

    private static bool IsPaused(TestGame game) => game.World.ProjectScope.Resolve<PauseController>().IsPaused;

    private static int Bunting(TestGame game) =>
        game.Saved<UpgradeInteractionModel>().GetLevelInteraction(1, "SandwichBunting");

    private static float LastPaid(TestGame game) => game.Saved<LevelsProgressRewardModel>().GetLastRewardPercent(1);

    private static int KeyOfBurgerPlace(TestGame game) => game.Saved<CityDataModel>().GetCityDataModel(2).KeyCity;
}
