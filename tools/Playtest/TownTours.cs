/*
 * Lists three tours, each pairing a way to start a game with named steps: from the kiosk, from the
 * sandwich place, and from there with a key value set in the save beforehand. Steps build on where
 * the previous one left the game, so their order matters: the walk to town has to come before the
 * steps that approach a lock, the bank or the kerb.
 */
using BistroLane.Content.Places.Hub;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Playtest.Playing;

namespace BistroLane.Playtest;

/// <summary>The town: walked into from the deli, its locks with and without a key, and its bank.</summary>
public static class TownTours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new(() => TestGame.In(PlaceId.Kiosk),
        [
            ("town-from-kiosk", game => game.Player.WalkTo(
                game.The<LocationChangeInteraction>().Owner.Position + new Vector3(2.2f, 0, 1.6f))),
            ("town-beach", game =>
            {
                WalkToTown(game);
                game.Player.WalkTo(HubPlan.BeachDoor.Position + new Vector3(1.5f, 0, -3.5f));
            }),
        ]),
        new(() => TestGame.In(PlaceId.Sandwich),
        [
            ("town-way-out", game => game.Player.WalkTo(
                game.The<LocationChangeInteraction>().Owner.Position + new Vector3(2.2f, 0, 1.8f))),
            ("town", game =>
            {
                WalkToTown(game);
                game.Run(seconds: 1.5f);
            }),
            ("town-no-key", game =>
            {
                // Nothing in this tour sets KeyCity, unlike the next one, which sets it to 1 for
                // the same place 2.
                game.Player.Approach(Lock(game, 2));
                game.Run(seconds: 0.4f);
            }),
            ("town-bank", game => game.Player.WalkTo(HubPlan.Bank.Position + new Vector3(2, 0, -2.6f))),
            ("town-traffic", game => game.Player.WalkTo(new Vector3(-4, 0, HubPlan.Kerb + 1))),
        ]),
        new(() => TestGame.In(PlaceId.Sandwich, prepare: game =>
                game.Saved<CityDataModel>().GetCityDataModel(2).KeyCity = 1),
        [
            ("town-key", game =>
            {
                WalkToTown(game);
                // Stops 2.5 to the side and 1.5 short of the lock's standing spot, leaving the
                // approach itself to the next step.
                game.Player.WalkTo(Lock(game, 2).AiPosition.Position + new Vector3(2.5f, 0, -1.5f));
            }),
            ("town-opening", game =>
            {
                game.Player.Approach(Lock(game, 2));
                // Half a second catches the lock early; the next step only adds 1.5 more, so it
                // ends 2 seconds after the approach.
                game.Run(seconds: 0.5f);
            }),
            ("town-opened", game => game.Run(seconds: 1.5f)),
        ]),
    ];

    public static void WalkToTown(HeadlessGame game) => new Journey(game).ToTown();

    /// <summary>
    /// Throws when the journey finds no lock, so callers can use the result without a null check.
    /// </summary>
    public static LockLocationInteraction Lock(HeadlessGame game, int idCity) =>
        new Journey(game).Lock(idCity) ?? throw new StuckException($"The town has no lock for place {idCity}.");
}
