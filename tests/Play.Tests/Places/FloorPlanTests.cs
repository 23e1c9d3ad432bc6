/*
 * Checks the layout of real places: that work places and signs can be reached, that their triggers
 * don't overlap where someone stands, and that purchases can all be made and agree with the looks
 * they unlock. Most tests build a game for one place, with or without everything bought, and
 * gather its zones. CanWalk asks the navigation for a path from the player's start, while
 * Answering lists the zones a worker would touch from a point. Failures carry the names and
 * positions of the zones concerned.
 */
using BistroLane.Content;
using BistroLane.Content.Characters;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Content.Places.Beach;
using BistroLane.Content.Places.Burger;
using BistroLane.Content.Places.Sandwich;
using BistroLane.Content.Screens;
using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Progression.Rewards;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.Effects;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Places;

/// <summary>What the rules expect of every place's layout and purchases.</summary>
public sealed class FloorPlanTests
{
    public static TheoryData<PlaceId> Places => [.. Enum.GetValues<PlaceId>()];

    /// <summary>Each place, bought up cheapest first and dearest first, as things that come later may crowd a sign.</summary>
    public static TheoryData<PlaceId, bool> PlacesBothWays
    {
        get
        {
            var ways = new TheoryData<PlaceId, bool>();
            foreach (var place in Enum.GetValues<PlaceId>())
            {
                ways.Add(place, false);
                ways.Add(place, true);
            }

            return ways;
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_work_place_and_sign_can_be_walked_to_before_and_after_everything_is_bought(PlaceId place)
    {
        // Bought things may block a way that was open before, so each state gets a game of its
        // own.
        foreach (var allBought in (bool[])[false, true])
        {
            using var game = TestGame.In(place, allBought: allBought);
            var zones = game.World.FindAll<BaseInteraction>();

            Assert.NotEmpty(zones);
            Assert.Empty(zones.Where(zone => !CanWalk(game, zone.AiPosition.Position)).Select(Name));
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Only_its_own_work_place_answers_at_a_stand_point_and_none_at_the_start(PlaceId place)
    {
        using var game = TestGame.In(place, allBought: true);
        // A door's stand point is where whoever comes through it arrives, away from its doorway.
        var zones = game.World.FindAll<BaseInteraction>()
            .Where(zone => zone is not (PopupInteraction or LocationChangeInteraction)).ToList();

        // Comparing the whole list of names catches a zone that fails to answer at its own stand
        // point as well as a neighbour that answers there too.
        Assert.All(zones, zone => Assert.Equal([Name(zone)], Answering(zones, zone.AiPosition.Position)));
        Assert.Empty(Answering(zones, game.Place.PlayerStart.Position));
    }

    /// <summary>Whoever stands on money to take it uses nothing else there, such as a tool stand or a sign.</summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void Money_on_the_floor_lies_where_no_work_place_or_sign_answers(PlaceId place)
    {
        using var game = TestGame.In(place, allBought: true);
        // Inactive zones are included because they may become active later, while the money still
        // lies in the same spot.
        var zones = game.World.FindAll<BaseInteraction>(includeInactive: true)
            .Where(zone => zone is not DialogCallbackInteraction).ToList();

        Assert.All(
            game.World.FindAll<RewardSpawnPoint>(),
            point => Assert.Empty(Answering(zones, point.Owner.Position)));
    }

    [Theory]
    [MemberData(nameof(PlacesBothWays))]
    public void Every_purchase_comes_on_offer_on_a_clear_spot_with_few_others(PlaceId place, bool dearestFirst)
    {
        using var game = TestGame.In(place);
        var signs = game.World.FindAll<PopupInteraction>();
        var graph = game.Place.Graph;

        // A sign is on offer when it has a next upgrade whose conditions are all met. For a fully
        // bought sign Next gives null, the comparison with true fails and it drops out, so the
        // loop ends when nothing more can be bought.
        while (signs.Where(sign => Next(sign)?.CheckDataUpgrade.All(each => each.IsMet) == true).ToList() is
            [_, ..] shown)
        {
            // Of the signs only those on offer join the work places, as the others can't be in
            // anyone's way at this stage.
            List<BaseInteraction> zones =
                [.. game.World.FindAll<BaseInteraction>().Where(zone => zone is not PopupInteraction), .. shown];
            Assert.True(shown.Count <= 5, $"On offer at once: {string.Join(", ", shown.Select(Name))}");
            Assert.All(shown, sign => Assert.Equal([Name(sign)], Answering(zones, sign.Owner.Position)));
            // The opposite check to the one above: someone standing at a work place must not touch
            // a sign.
            Assert.All(zones.Except(shown), zone => Assert.Empty(Answering(shown, zone.AiPosition.Position)));
            Assert.Empty(Answering(shown, game.Place.PlayerStart.Position));

            // Just one thing is bought each time round, so that every stage on the way is checked
            // for crowding.
            var bought = dearestFirst ? shown.MaxBy(sign => Next(sign)!.Price)! : shown.MinBy(sign => Next(sign)!.Price)!;
            // Raises what the purchase unlocks and also the sign's own node. Without the latter
            // the sign would offer the same upgrade for ever and the loop would not end.
            foreach (var thing in Next(bought)!.DataToUpgrade.Append(bought.PopupDataInteractionNode))
                thing.Upgrade();
            // A second of play lets what was bought appear before the zones are gathered again.
            game.Run(1);
        }

        // The loop also stops when the conditions of the remaining signs can't be met, so this
        // makes sure that each sign was bought to its last level.
        Assert.All(graph.Signs, sign => Assert.Equal(sign.GetAllUpgrade().Count, sign.GetLevelInteraction()));

        static DataUpgradeInteractionNode? Next(PopupInteraction sign) =>
            sign.PopupDataInteractionNode.GetUpgrade(sign.PopupDataInteractionNode.GetLevelInteraction());
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void No_purchase_raises_two_things_with_looks_and_each_has_every_panel_look_one_of_them_free(PlaceId place)
    {
        using var game = TestGame.In(place);
        var looked = game.World.FindAll<ViewObjectAfterUpgrade>(includeInactive: true);
        var buttons = game.World.FindAll<ButtonUpgradeViewLevel>(includeInactive: true);
        // The saved keys of all things that have looks, against which the purchases below are
        // matched.
        var keys = looked.Select(thing => thing.SaveDataNode.KeyInteraction).ToHashSet();

        // A place has either both, things with looks and buttons to choose them, or neither.
        Assert.Equal(looked.Count > 0, buttons.Count > 0);
        Assert.All(looked, thing =>
        {
            // Buttons, objects and sprites must cover the same indices, as a button without its
            // counterpart would have no look to show.
            Assert.Equal(buttons.Select(button => button.IndexUpgrade).Order(), thing.ViewObjects.Keys.Order());
            Assert.Equal(thing.ViewObjects.Keys.Order(), thing.SpritesObjects.Keys.Order());
            // At least one look must be open to a player who watches no advertisement.
            Assert.Contains(buttons, button => !button.IsAdsReward && thing.ViewObjects.ContainsKey(button.IndexUpgrade));
        });
        // The sign's own node is added because buying raises it too, and it could itself have
        // looks.
        var purchases = from sign in game.Place.Graph.Signs
                        from purchase in sign.GetAllUpgrade()
                        select (Sign: sign.KeyInteraction, Raised: purchase.DataToUpgrade.Append(sign));
        // Rewards for progress raise nodes as well, so they are brought into the same shape and
        // held to the same rule.
        var rewards = from container in game.Place.ProgressRewards.BonusesForProgress.Values
                      select (Sign: "a progress reward", Raised: container.LevelProgressRewards
                          .Select(reward => reward.LevelProgressDataReward)
                          .OfType<UpgradeSaveDataReward>().Select(reward => reward.NodeToUpgrade));
        // At most one of the nodes raised together may have looks: a purchase that raises a table
        // with looks and a plain counter passes, one that raises two such tables fails.
        Assert.All(purchases.Concat(rewards), purchase =>
            Assert.True(purchase.Raised.Count(thing => keys.Contains(thing.KeyInteraction)) <= 1, purchase.Sign));
    }

    [Fact]
    public void A_scene_whose_start_would_pass_over_something_missing_fails_as_it_is_built()
    {
        (string Record, Action<Level> Furnish)[] cases =
        [
            ("Test", level => level.Looks(new SaveDataNode("TestPlant"), (0, 4), SandwichCatalogue.DoorPlantLooks)),
            ("TutorialSceneContainer", level => level.Controllers.Add(new TutorialSceneContainer
            {
                TutorSceneType = TutorSceneType.SandwichSceneTutorial,
                InWorldNavigationPath = Guidance.Marker(level.Root),
            })),
        ];

        // The exception has to come out of building the game, and its message must begin with the
        // name of the record at fault.
        Assert.All(cases, each => Assert.StartsWith(
            $"{each.Record}:",
            Assert.Throws<ContentException>(() => TestGame.In(PlaceId.Sandwich, furnish: each.Furnish)).Message));
    }

    /// <summary>
    /// The signs of all places are pooled before the comparison, so a key repeated within one place
    /// fails as well.
    /// </summary>
    [Fact]
    public void No_two_places_share_the_saved_key_of_a_sign() =>
        Assert.Distinct(new Chain().Places.SelectMany(place => place.Graph.Signs).Select(sign => sign.KeyInteraction));

    [Theory]
    [InlineData(PlaceId.Sandwich)]
    [InlineData(PlaceId.Burger)]
    [InlineData(PlaceId.Beach)]
    public void The_spots_that_a_place_keeps_free_can_be_walked_to(PlaceId place)
    {
        using var game = TestGame.In(place, allBought: true);

        Assert.All(KeptFree(place), spot => Assert.True(CanWalk(game, spot.Position), $"{spot}"));
    }

    /// <summary>
    /// The last arm holds the beach and also catches any place not named above it, so a place added
    /// to the test needs an arm of its own.
    /// </summary>
    private static Spot[] KeptFree(PlaceId place) => place switch
    {
        PlaceId.Sandwich =>
        [
            SandwichPlan.ClientEntrance, SandwichPlan.Exit, SandwichPlan.TomatoWorkerSign,
            SandwichPlan.AvocadoWorkerSign, SandwichPlan.WaiterSign, SandwichPlan.CollectorSign,
            SandwichPlan.CleaningSign, SandwichPlan.TerraceSign, .. SandwichPlan.WaitingPoints, .. SandwichPlan.Dirt,
            .. SandwichPlan.PickUps,
        ],
        PlaceId.Burger =>
        [
            BurgerPlan.ClientEntrance, BurgerPlan.HubDoor, BurgerPlan.LeftStationSign, BurgerPlan.RightStationSign,
            BurgerPlan.LeftWorkerSign, BurgerPlan.RightWorkerSign, BurgerPlan.WaiterSign, BurgerPlan.CollectorSign,
            BurgerPlan.CleaningSign, BurgerPlan.PatioSign, .. BurgerPlan.WaitingPoints, .. BurgerPlan.Dirt,
            .. BurgerPlan.PickUps,
        ],
        _ =>
        [
            BeachPlan.ClientEntrance, BeachPlan.HubDoor, BeachPlan.FishWorkerSign, BeachPlan.ShrimpWorkerSign,
            BeachPlan.MangoWorkerSign, BeachPlan.PineappleWorkerSign, BeachPlan.WaiterSign, BeachPlan.CollectorSign,
            BeachPlan.CleaningSign, BeachPlan.CabanaSign, .. BeachPlan.WaitingPoints, .. BeachPlan.Dirt,
            .. BeachPlan.PickUps,
        ],
    };

    /// <summary>
    /// The position tells apart zones whose objects share a name.
    /// </summary>
    private static string Name(BaseInteraction zone) => $"{zone.Owner.Name} at {zone.Owner.Position}";

    /// <summary>The zones whose triggers a worker touches from a point.</summary>
    private static IEnumerable<string> Answering(IEnumerable<BaseInteraction> zones, Vector3 point) =>
        from zone in zones
        where zone.Owner.FindAll<Collider>().Any(collider => collider.IsTrigger && Rim(point).Any(collider.Covers))
        select Name(zone);

    /// <summary>
    /// Twelve points, 30 degrees apart, on a circle as wide as a worker's reach; i = 3 gives the
    /// one at 90 degrees. A trigger answers if it covers at least one of them, and the centre
    /// itself is not tried.
    /// </summary>
    private static IEnumerable<Vector3> Rim(Vector3 centre) => Enumerable.Range(0, 12)
        .Select(i => centre + Vector3.Transform(Vector3.Forward, Angles.Yaw(30 * i)) * PlayerCharacter.Reach);

    private static bool CanWalk(TestGame game, Vector3 to)
    {
        var path = new NavPath();
        // Finding a path is not enough: its last corner must lie within 0.01 of the target, so a
        // path that stops short of it doesn't count as reaching it.
        return game.World.Navigation.CalculatePath(game.Place.PlayerStart.Position, to, path)
            && Vector3.Distance(path.Corners[^1], to) < 0.01f;
    }
}
