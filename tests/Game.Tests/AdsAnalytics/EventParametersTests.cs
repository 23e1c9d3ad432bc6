/*
 * Runs the headless game to a known place and checks the parameter sets that analytics events
 * share. Each event goes through the real sender to a recorder, so the test covers the names, the
 * values and their order as Firebase gets them.
 */
using BistroLane.Content;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Playtest;

namespace BistroLane.Game.Tests.AdsAnalytics;

public sealed class EventParametersTests
{
    [Fact]
    public void The_shared_sets_tell_of_the_installation_and_the_current_place()
    {
        using var game = new HeadlessGame();
        game.PassTitle();
        // Place and day are set before the sets are built, because these read the current state:
        // the 7 comes back as day_count.
        game.World.Scope.Resolve<SessionDataManager>().MakeCurrent(new Chain().Sandwich.City);
        Core.Instance.DataService.Models.Resolve<GameDataModel>().SetDayCount(7);

        MetricsSender.Instance.SendFirebaseEvent("Hub", EventParameters.Hub());
        MetricsSender.Instance.SendFirebaseEvent("Place", EventParameters.Progress());
        // Joins two sets; the pair given first stays in front of those of the level.
        MetricsSender.Instance.SendFirebaseEvent("Ad", EventParameters.Of("ad", 5).With(EventParameters.Level()));

        Assert.Equal(
            [
                "hub day_count=7 session_count=1 map_id=HUB",
                "place day_count=7 session_count=1 map_id=1 restaurant_percent=0",
                "ad ad=5 level_number=1 level_name=sandwich level_count=0 "
                    + "level_diff=easy level_random=0 level_type=normal",
            ],
            game.Outside.Firebase.Lines());
    }
}
