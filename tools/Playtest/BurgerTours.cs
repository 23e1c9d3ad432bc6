/*
 * Lists the burger place's tours, each pairing a way to start a game with named steps played in
 * it. Steps that need a certain state get it from the starting levels and money, or from the step
 * before them. The grill and task tours drive the player and the screen directly, while serving
 * and buying go through helpers shared with other places.
 */
using BistroLane.Game.Interactions;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Playtest;

/// <summary>
/// The diner: opening, at work, finished, its way out, a patty on the grill, its tasks, its looks and its patio
/// building itself.
/// </summary>
public static class BurgerTours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new(() => TestGame.In(PlaceId.Burger), [("burger-opening", game => game.Run(1)), ("burger-shift", Serve(3))]),
        new(() => TestGame.In(PlaceId.Burger, allBought: true),
        [
            ("burger-finished", Serve(4)),
            ("burger-way-out", game => game.Player.WalkTo(new Vector3(-8, 0, -11.1f))),
        ]),
        new(() => TestGame.In(PlaceId.Burger), [("burger-grill", GrillAPatty)]),
        new(() => TestGame.In(PlaceId.Burger), [("burger-tasks", OpenTasks)]),
        new(() => TestGame.In(PlaceId.Burger, money: 500, levels: [("BurgerTable3", 1)]),
        [
            ("burger-looks", game => Buy(game, "BurgerJukebox", settle: 1.5f)),
            ("burger-looks-preview", game =>
            {
                // The third look, counted from zero, is only viewed here; the patio tour below
                // applies one instead.
                game.Press(game.The<PanelButtonsUpgrade>().ButtonsUpgradeViewLevel[2].ButtonViewUpgrade);
                game.Run(0.6f);
            }),
        ]),
        new(() => TestGame.In(PlaceId.Burger, money: 1000, levels: ReadyForPatio, prepare: Chose("BurgerDeskPlant")),
        [
            ("burger-patio-building", game => Buy(game, "BurgerPatio", settle: 0.9f)),
            ("burger-patio-built", game =>
            {
                game.Press(game.The<PanelButtonsUpgrade>().ButtonsUpgradeViewLevel[0].ButtonApplyUpgrade);
                game.Run(4.5f);
            }),
        ]),
    ];

    /// <summary>
    /// Evaluated on each read, so it doesn't depend on the order in which static members are
    /// initialised.
    /// </summary>
    private static (string Key, int Level)[] ReadyForPatio => [("BurgerDeskPlant", 1), ("BurgerTable6", 1)];

    /// <summary>
    /// Returns a step instead of playing it: Serve(3) in the list only remembers the 3, and work
    /// begins once the step is given a game.
    /// </summary>
    private static Action<HeadlessGame> Serve(int clients) => game => Tours.WorkUntilServed(game, clients);

    /// <summary>Lays a patty on the grill and steps back, while it sizzles under the lid.</summary>
    private static void GrillAPatty(HeadlessGame game)
    {
        // First throws if no spawner's owner has "Patty" in its name, so renaming that object
        // breaks this tour.
        var box = game.World.FindAll<SpawnerInteraction>().First(each => each.Owner.Name.Contains("Patty"));
        // Passes over grills that only passive workers may use, as the player could lay nothing
        // there.
        var grill = game.World.FindAll<CookTransformerInteraction>().First(each => !each.CanInteractOnlyPassiveWorker);
        game.Player.Use(box);
        game.Player.Approach(grill);
        // Walking off must wait until the grill's inventory holds something; leaving sooner could
        // show it empty.
        game.RunUntil(() => !grill.Inventory.IsEmpty, what: "the patty on the grill");
        // The offset is taken from the spot where one stands to use the grill, not from the grill
        // itself.
        game.Player.WalkTo(grill.AiPosition.Position + new Vector3(0.6f, 0, -1.6f));
        game.Run(1.2f);
    }

    private static void OpenTasks(HeadlessGame game)
    {
        game.Press(game.The<HUDController>().ButtonOpenTasks);
        game.Run(1);
    }

    private static Action<TestGame> Chose(string thing) => LookTours.Chose(thing);

    private static void Buy(HeadlessGame game, string thing, float settle) =>
        LookTours.Buy(game, thing, settle, PlaceId.Burger);
}
