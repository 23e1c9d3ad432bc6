/*
 * Lists the beach tours, each pairing a way to start a game at the beach with named steps to play
 * in it. Later steps build on the state that earlier ones leave, as where a look is previewed only
 * after its thing has been bought, so their order matters. Working and buying are passed on to
 * helpers shared with other places.
 */
using BistroLane.Game.Data;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Playtest;

/// <summary>The beach shack from its first morning to the finished deck, its shore, and the cabana going up.</summary>
public static class BeachTours
{
    /// <summary>
    /// The games sit behind lambdas, so building this list starts none of them; each call makes a
    /// game of its own.
    /// </summary>
    public static IReadOnlyList<Tour> All { get; } =
    [
        new(() => TestGame.In(PlaceId.Beach),
        [
            ("beach-opening", game => game.Run(1)),
            ("beach-shift", game => Work(game, served: 2)),
        ]),
        new(() => TestGame.In(PlaceId.Beach, allBought: true),
        [
            ("beach-finished", game => Work(game, served: 4)),
            ("beach-shore", game => game.Player.WalkTo(new Vector3(-6, 0, -10.4f))),
            ("beach-huts", game => game.Player.WalkTo(new Vector3(-16, 0, -8))),
            ("beach-cabana", game => game.Player.WalkTo(new Vector3(15.5f, 0, -7))),
            ("beach-grills", game => game.Player.WalkTo(new Vector3(-9, 0, 4.4f))),
            ("beach-way-out", game => game.Player.WalkTo(new Vector3(5.2f, 0, -10.3f))),
        ]),
        new(() => TestGame.In(PlaceId.Beach, money: 500, levels: [("BeachTable3", 1)]),
        [
            ("beach-looks", game => Buy(game, "BeachSurfboards", settle: 1.5f)),
            ("beach-looks-preview", game =>
            {
                // Indexes count from zero, so this is the third look, and it is viewed rather than
                // applied.
                game.Press(game.The<PanelButtonsUpgrade>().ButtonsUpgradeViewLevel[2].ButtonViewUpgrade);
                game.Run(0.6f);
            }),
        ]),
        new(() => TestGame.In(PlaceId.Beach, money: 1000, levels: [("BeachLoungers", 1), ("BeachTable7", 1)],
            prepare: game => game.Saved<UpgradeInteractionModel>()
                .SetKeyObjectView((int)PlaceId.Beach, "BeachLoungers", 1)),
        [
            ("beach-cabana-building", game => Buy(game, "BeachCabana", settle: 0.9f)),
            ("beach-cabana-built", game =>
            {
                // Applying the first look comes before the longer run, which gives the cabana time
                // to go up.
                game.Press(game.The<PanelButtonsUpgrade>().ButtonsUpgradeViewLevel[0].ButtonApplyUpgrade);
                game.Run(2.5f);
            }),
        ]),
    ];

    private static void Work(HeadlessGame game, int served) => Tours.WorkUntilServed(game, served);

    /// <summary>
    /// Fixes the place to the beach, so the steps name only the thing and the settling time.
    /// </summary>
    private static void Buy(HeadlessGame game, string thing, float settle) =>
        LookTours.Buy(game, thing, settle, PlaceId.Beach);
}
