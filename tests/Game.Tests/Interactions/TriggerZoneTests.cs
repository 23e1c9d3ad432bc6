/*
 * Exercises three zones that act on a worker entering them: one takes over steering, one switches
 * objects and one opens a dialog. Start puts the zone under test on a trigger circle, and the
 * tests move the player in and out of it, then check the effect on the player, the scene or the
 * dialog count.
 */
using BistroLane.Content.Places;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Playtest;

namespace BistroLane.Game.Tests.Interactions;

public sealed class TriggerZoneTests
{
    [Fact]
    public void A_blocking_zone_steers_the_player_until_it_is_switched_off()
    {
        // The player starts inside this zone, as distance is 0. The target lies 20 to the right,
        // so pushing left and still moving right shows that the zone is steering.
        using var game = Start(level => new BlockInputInteraction
        {
            Setup = new(),
            DesiredTarget = level.Root.Child("Target", level.Player.Position + Vector3.Right * 20),
        });
        var start = game.Player.Position;

        for (var frame = 0; frame < 20; frame++)
            game.Player.Push(-Vector3.Right);
        Assert.True(game.Player.Position.X > start.X + 0.5f);

        // Switching off has to release the input at once, with the player still inside the circle.
        game.The<BlockInputInteraction>().Enabled = false;
        Assert.False(game.Player.Worker.NeedBlockInput);
    }

    [Fact]
    public void A_switching_zone_switches_on_entry_and_leaving_changes_nothing()
    {
        SceneObject roof = new("Roof"), inside = new("Inside");
        using var game = Start(
            _ => new ChangeStateObjectsInteraction
            {
                Setup = new(),
                ObjectsToDisableWhenDetectWorker = [roof],
                ObjectsToEnableWhenDetectWorker = [inside],
            },
            distance: 6);
        // Both objects are created alike, so the inside being off already shows that the zone sets
        // the starting state.
        Assert.Equal((true, false), (roof.Active, inside.Active));

        game.Player.Approach(game.The<ChangeStateObjectsInteraction>());
        game.Player.WalkTo(game.Place.PlayerStart.Position);

        Assert.Equal((false, true), (roof.Active, inside.Active));
    }

    [Fact]
    public void A_dialog_zone_opens_its_dialog_once_for_each_approach_with_the_scene_in_its_arguments()
    {
        var args = new NoteArgs();
        using var game = Start(
            _ => new DialogCallbackInteraction
            {
                Setup = new() { InteractionAngle = 360, CanInteractWhenMove = false },
                DataFromDialog = new(typeof(Note), args),
            },
            distance: 6);
        var opened = 0;
        // The dialog is found by a path ending in its type's name. The factory counts each build,
        // which is how opening is measured.
        game.World.Resources.Add("Dialogs/Note", new Template<DialogView>(() =>
        {
            opened++;
            return new SceneObject("Note").With(new CanvasGroup()).Add(new Note { CloseButton = new() });
        }));

        for (var approaches = 1; approaches <= 2; approaches++)
        {
            game.Player.StandOn(game.The<DialogCallbackInteraction>());
            Assert.Equal(approaches, opened);
            game.Player.WalkTo(game.Place.PlayerStart.Position);
        }

        // The test never sets Progress, so it can only have been injected when the dialog was
        // opened.
        Assert.Same(game.The<LevelProgress>(), args.Progress);
    }

    /// <summary>
    /// The radius is 3, so a distance of 6 starts the player outside and makes entering a separate
    /// step.
    /// </summary>
    private static TestGame Start(Func<Level, BaseInteraction> zone, float distance = 0) => TestGame.In(
        PlaceId.Sandwich,
        furnish: level => level
            .Put(new SceneObject("Zone"), level.Player.Position + Vector3.Right * distance)
            .With(new CircleCollider { Radius = 3, IsTrigger = true }, zone(level)));

    private sealed class Note : DialogView;

    private sealed class NoteArgs : DialogArgs
    {
        [Inject] public LevelProgress? Progress { get; set; }
    }
}
