/*
 * Each row of the theory starts one thing that holds the game paused, checks that the hold is in
 * force, then loads an empty scene and checks that the game runs again. The holder's name picks
 * both the place to open and the action that starts the hold. The PauseController is resolved from
 * the project scope once, before the hold begins, so the same object answers before and after the
 * change of scene.
 */
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Game.Tutorials;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Places;

/// <summary>The game is one, but what holds it still belongs to a scene, which may be gone before its hold ends.</summary>
public sealed class PauseHoldTests
{
    [Theory]
    [InlineData("a flight to a reward")]
    [InlineData("a camera that shows a new hand")]
    [InlineData("a choice of looks")]
    [InlineData("the cutting game")]
    [InlineData("the chef's speech")]
    public void The_game_runs_again_once_the_place_of_whatever_held_it_still_is_gone(string holder)
    {
        using var game = TestGame.In(holder == "the chef's speech" ? PlaceId.Kiosk : PlaceId.Sandwich);
        var pause = game.World.ProjectScope.Resolve<PauseController>();
        switch (holder)
        {
            case "a flight to a reward":
                game.Chain.Sandwich.Rewards.Bunting.Upgrade();
                break;
            case "a camera that shows a new hand":
                game.Chain.Sandwich.Catalogue.TomatoWorker.Thing.Upgrade();
                break;
            case "a choice of looks":
                game.Chain.Sandwich.Catalogue.WithLooks[0].Thing.Upgrade();
                break;
            case "the cutting game":
                var board = game.World.FindAll<CutTransformerInteraction>().Single(each => each.MiniGame is not null);
                game.Player.Worker.Inventory.Add(game.Chain.Sandwich.Food.Tomato.Kind, 1);
                game.Step();
                board.MiniGame!.StartMiniGame(game.Player.Worker);
                break;
            case "the chef's speech":
                game.World.FindAll<TutorDialogPanel>(includeInactive: true).Single().InitializeDialog(["Hello"]);
                break;
        }

        // Half a second gives a hold that does not begin at once time to take effect. Without this
        // assert, a holder that never paused the game would pass the last one.
        game.Run(0.5f);
        Assert.True(pause.IsPaused);

        game.World.Scenes.LoadNow(new SceneDefinition("Elsewhere", _ => { }));
        game.Run(2);

        Assert.False(pause.IsPaused);
    }
}
