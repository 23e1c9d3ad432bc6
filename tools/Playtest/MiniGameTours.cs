using BistroLane.Game.Interactions;
using BistroLane.Game.Interactions.MiniGames;

namespace BistroLane.Playtest;

/// <summary>The mini-games, which only these tours and the tests start: a moment into each.</summary>
public static class MiniGameTours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new(() => TestGame.In(PlaceId.Sandwich), [("cut-game", ChopTwice)]),
        // As a player meets it: the tutorial that teaches it has sold the kiosk out.
        new(() => TestGame.In(PlaceId.Kiosk, allBought: true), [("water-game", PourHalfACup)]),
    ];

    /// <summary>Holds the knife over the tomato, sweeping a little, until it has been cut twice.</summary>
    private static void ChopTwice(HeadlessGame game)
    {
        var board = game.World.FindAll<CutTransformerInteraction>().Single(each => each.MiniGame is not null);
        var cut = (CutMiniGame)board.MiniGame!;
        game.Player.Worker.Inventory.Add(((TestGame)game).Chain.Sandwich.Food.Tomato.Kind, 1);
        cut.StartMiniGame(game.Player.Worker);
        game.Run(1);

        var aim = cut.SlicedObjectParent.Position + new Vector3(-0.05f, 0, 0);
        var (near, far) = (ScreenOf(game, aim - new Vector3(0, 0, 0.12f)), ScreenOf(game, aim + new Vector3(0, 0, 0.12f)));
        game.Pointer.Press(near);
        for (var frame = 0; Pieces(cut) < 3 && frame < 600; frame++)
        {
            game.Pointer.MoveTo(Vector2.Lerp(near, far, (MathF.Sin(frame / 25f) + 1) / 2));
            game.Step();
        }

        // The picture is taken with the blade down in the tomato.
        for (var frame = 0; cut.KnifeTransform.LocalEulerAngles.X < 40 && frame < 60; frame++)
            game.Step();
    }

    /// <summary>Keeps the cup under the moving tap until it is about half full.</summary>
    private static void PourHalfACup(HeadlessGame game)
    {
        var box = game.World.FindAll<SpawnerInteraction>().Single(each => each.MiniGame is not null);
        var water = (WaterDispenserMiniGame)box.MiniGame!;
        water.StartMiniGame(game.Player.Worker);
        game.Run(0.8f);

        game.Pointer.Press(FingerUnder(game, water));
        for (var frame = 0; water.CupAnimation.CurrentFill < 0.5f && frame < 600; frame++)
        {
            game.Pointer.MoveTo(FingerUnder(game, water));
            game.Step();
        }
    }

    private static int Pieces(CutMiniGame cut) => cut.SlicedObjectParent.FindAll<Sliceable>().Count;

    private static Vector2 FingerUnder(HeadlessGame game, WaterDispenserMiniGame water)
    {
        var tap = water.MoveObjectByPos.Owner.LocalPosition.X;
        var across = (tap - water.CupMinPos.X) / (water.CupMaxPos.X - water.CupMinPos.X);
        var screen = game.Platform.ScreenSize;
        return new Vector2(across * screen.X, screen.Y * 0.4f);
    }

    private static Vector2 ScreenOf(HeadlessGame game, Vector3 point)
    {
        var seen = game.World.Find<CameraDirector>()!.Owner.Get<Camera>().WorldToScreen(point);
        return new Vector2(seen.X, seen.Y);
    }
}
