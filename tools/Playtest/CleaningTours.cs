/*
 * Lists the tours of the deli's floor, one for each cleaning level from none to 2, and one for the
 * sign that offers the vacuum. Dirt takes time to appear, so the tours wait for it with a time
 * limit before cleaning or filming it. The cleaning steps need the tool that the step before them
 * picked up.
 */
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Interactions;

namespace BistroLane.Playtest;

/// <summary>The deli's floor: dirt, the tools that clean it and the robot that does it alone.</summary>
public static class CleaningTours
{
    /// <summary>The deli's cleaning levels: 1 lends the vacuum cleaner, 2 sends out the robot.</summary>
    public const string Key = "SandwichVacuum";

    public static IReadOnlyList<Tour> All { get; } =
    [
        new(() => TestGame.In(PlaceId.Sandwich),
        [
            ("dirt", AwaitDirt),
            ("broom", game => game.Player.Use(game.The<CleaningItemInteraction>())),
            ("sweeping", game => CleanFirstSpot(game, seconds: 0.8f)),
        ]),
        new(() => TestGame.In(PlaceId.Sandwich, levels: [(Key, 1)]),
        [
            ("vacuum", game =>
            {
                // Waits for dirt before fetching the tool, so that the next step has a spot to
                // clean.
                AwaitDirt(game);
                game.Player.Use(game.The<CleaningItemInteraction>());
            }),
            ("vacuuming", game => CleanFirstSpot(game, seconds: 0.5f)),
        ]),
        new(() => TestGame.In(PlaceId.Sandwich, levels: [(Key, 2)]), [("robot", AwaitRobotAtWork)]),
        new(() => TestGame.In(PlaceId.Sandwich, levels: [("SandwichDesk", 1)]),
        [
            ("vacuum-sign", game =>
            {
                var sign = game.Sign("SandwichVacuumSign");
                game.Player.WalkTo(sign.Owner.Position + new Vector3(-2.5f, 0, 1.5f));
                game.Run(1);
            }),
        ]),
    ];

    /// <summary>
    /// Takes the first spot whose GetNewSpeed is below 1. Find gives null when there is none, which
    /// becomes an exception telling why the tour can't go on.
    /// </summary>
    public static DirtyInteraction FirstDirty(HeadlessGame game) =>
        game.World.FindAll<DirtyInteraction>().Find(spot => spot.GetNewSpeed() < 1)
        ?? throw new StuckException("The floor is clean.");

    private static void AwaitDirt(HeadlessGame game)
    {
        // Any completed spot ends the wait, up to 150 seconds; the spot walked to is then chosen
        // by FirstDirty's own test.
        game.RunUntil(() => game.World.FindAll<DirtyInteraction>().Exists(spot => spot.DirtyCompleted), seconds: 150);
        game.Player.WalkTo(FirstDirty(game).Owner.Position + new Vector3(1.4f, 0, -1.2f));
        game.Run(1);
    }

    private static void CleanFirstSpot(HeadlessGame game, float seconds)
    {
        // Stops on the spot itself, where AwaitDirt stands beside it to leave it in view.
        game.Player.WalkTo(FirstDirty(game).Owner.Position);
        game.Run(seconds);
    }

    private static void AwaitRobotAtWork(HeadlessGame game)
    {
        var robot = game.The<RobotVacuum>();
        game.RunUntil(() => robot.Owner.Get<DirtyFinder>().FoundDirty is not null, seconds: 150);
        // Kept in a variable, so the walk and the distance below refer to one spot even if the
        // finder moves on to another.
        var spot = robot.Owner.Get<DirtyFinder>().FoundDirty!;
        game.Player.WalkTo(spot.Owner.Position + new Vector3(1.8f, 0, -1.6f));
        // Waits until the robot is within 0.6 of the spot, then runs half a second more to catch
        // it at work.
        game.RunUntil(() => Vector3.Distance(robot.Owner.Position.Flat, spot.Owner.Position) < 0.6f, seconds: 20);
        game.Run(0.5f);
    }
}
