/*
 * Stages the deli for pictures of its choices of looks, its terrace and its progress bar. Each
 * tour pairs a way to start a game, with money, saved levels and earlier choices, with named steps
 * that press or wait. Steps build on one another: a purchase through Buy opens the panel whose
 * buttons the following step presses, so their order matters. Upgraded works out levels for the
 * progress bar, and Chose saves looks for things already bought.
 */
using BistroLane.Content;
using BistroLane.Game.Data;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Playtest;

/// <summary>The deli's looks to choose, its terrace building itself and the rewards along its progress bar.</summary>
public static class LookTours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new(() => TestGame.In(PlaceId.Sandwich, money: 500, levels: [("SandwichTable3", 1)]),
        [
            ("looks", game => Buy(game, "SandwichDoorPlant", settle: 1.5f)),
            ("looks-preview", game =>
            {
                // Index 1 is the second look; its view button is pressed, not its apply button.
                game.Press(game.The<PanelButtonsUpgrade>().ButtonsUpgradeViewLevel[1].ButtonViewUpgrade);
                game.Run(0.6f);
            }),
        ]),
        new(() => TestGame.In(PlaceId.Sandwich, money: 500, levels: ReadyForSeat, prepare: Chose("SandwichDoorPlant")),
        [
            ("looks-seat", game => Buy(game, "SandwichSeat", settle: 1.5f)),
            ("looks-seat-bookcase", game =>
            {
                game.Press(game.The<PanelButtonsUpgrade>().ButtonsUpgradeViewLevel[2].ButtonViewUpgrade);
                game.Run(0.6f);
            }),
        ]),
        new(() => TestGame.In(PlaceId.Sandwich, money: 1000, levels: ReadyForTerrace, prepare: Chose("SandwichCornerPlant")),
        [
            ("terrace-building", game => Buy(game, "SandwichTerrace", settle: 0.9f)),
            ("terrace-built", game =>
            {
                game.Press(game.The<PanelButtonsUpgrade>().ButtonsUpgradeViewLevel[0].ButtonApplyUpgrade);
                game.Run(2.5f);
            }),
        ]),
        new(() => TestGame.In(PlaceId.Sandwich, levels: Upgraded(30)),
        [
            ("level-bar-reward", game => game.Run(2.2f)),
            ("level-bar", game => game.Run(3)),
        ]),
    ];

    /// <summary>
    /// Chose gives the plant its look separately, since a level and a look are saved by different
    /// calls.
    /// </summary>
    private static (string Key, int Level)[] ReadyForSeat => [("SandwichDoorPlant", 1), ("SandwichDesk", 1)];

    private static (string Key, int Level)[] ReadyForTerrace => [("SandwichCornerPlant", 1), ("SandwichTable5", 1)];

    /// <summary>Levels that bring the deli to a share of its progress, leaving aside the things with looks.</summary>
    public static (string Key, int Level)[] Upgraded(float percent)
    {
        var sandwich = new Chain().Sandwich;
        var progress = sandwich.Progress;
        var looked = sandwich.Catalogue.WithLooks.Select(offer => offer.Thing).ToHashSet();
        // With a maximum of 200, 30 percent makes a goal of 60; steps worth 25 each then stop at
        // 75, as the last one may overshoot.
        var (goal, points) = (progress.GetMaxValueForProgress() * percent / 100, 0f);
        List<(string, int)> levels = [];
        foreach (var (thing, steps) in progress.DataInteractionForProgress)
        {
            if (looked.Contains(thing))
                continue;

            foreach (var step in steps.ConfigDatas)
            {
                if (points >= goal)
                    return [.. levels];

                points += step.ProgressValue;
                // A later step of the same thing replaces its earlier level, so the list holds one
                // entry per thing.
                levels.RemoveAll(level => level.Item1 == thing.KeyInteraction);
                levels.Add((thing.KeyInteraction, step.Lvl));
            }
        }

        return [.. levels];
    }

    /// <summary>A thing that was bought earlier, in its first look.</summary>
    internal static Action<TestGame> Chose(string thing) =>
        game => game.Saved<UpgradeInteractionModel>().SetKeyObjectView(game.Place.City.IdCity, thing, 1);

    internal static void Buy(HeadlessGame game, string thing, float settle, PlaceId place = PlaceId.Sandwich)
    {
        var sign = game.Sign($"{thing}Sign");
        game.Player.Approach(sign);
        // Coming up to the sign is what buys, and a saved level above zero proves it, so place
        // must be the one the game runs in.
        game.RunUntil(
            () => game.Saved<UpgradeInteractionModel>().GetLevelInteraction((int)place, thing) > 0, what: thing);
        game.Run(settle);
    }
}
