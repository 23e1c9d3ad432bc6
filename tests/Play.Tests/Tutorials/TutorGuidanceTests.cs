/*
 * Checks when the chef speaks, how his speech holds and frees the game, and where the arrow and
 * the trail lead in the kiosk's first lessons. The chef waits for two things, the player's first
 * touch and the first client being seated, so tests satisfy one beforehand to look at the other;
 * OpenChef takes care of both. Later moments are reached with a Pupil, after which a test acts by
 * itself through the player, the keys or a signal. Results are read from the live scene, the save
 * and the recorded events.
 */
using BistroLane.Engine.Input;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.World;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Tutorials;

/// <summary>The chef, the steering hint and the arrow, on the kiosk's first steps.</summary>
public sealed class TutorGuidanceTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public TutorGuidanceTests() => _game.PassTitle();

    private TutorDialogPanel Chef => _game.The<TutorDialogPanel>();

    private PauseController Pause => _game.World.Scope.Resolve<PauseController>();

    private TutorialSceneContainer Container => _game.The<TutorialSceneContainer>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.Left)]
    public void A_steering_key_counts_as_the_first_touch_and_the_chef_speaks_a_second_later(Key key)
    {
        // The first client sits by then, so that only the hint holds the chef back.
        _game.RunUntil(() => IsFirstClientSeated, seconds: 30);
        Assert.False(Chef.IsOpen);

        _game.Platform.InputEvents.Enqueue(new KeyPressed(key));
        // The key is held for half a second and the chef is still silent; one more second takes it
        // past the delay, 1.5 seconds after the touch.
        _game.Run(0.5f);
        _game.Platform.InputEvents.Enqueue(new KeyReleased(key));
        Assert.False(Chef.IsOpen);
        _game.Run(1);

        Assert.True(Chef.IsOpen);
        // The touch has done away with the steering hint for good: it is gone from the scene, and
        // the save no longer asks for it.
        Assert.Null(_game.World.Find<TutorFingerController>());
        Assert.False(_game.Saved<TutorDataModel>().IsViewFingerJoystick());
    }

    [Fact]
    public void The_chef_speaks_of_the_hungry_client_once_the_client_sits_at_the_table_and_not_while_it_walks_in()
    {
        _game.Run(1);
        // The first touch is given early, while the client is still walking, so that his seat is
        // all the chef has left to wait for.
        _game.Player.Push(-Vector3.Forward);
        _game.Player.Release();

        // Checks frame by frame that the chef is silent. The time walked is there for the message
        // and to stop the loop after 30 seconds, should the client never sit.
        for (var walked = 0f; !IsFirstClientSeated; walked += HeadlessGame.Frame)
        {
            Assert.False(Chef.IsOpen, $"The chef speaks with the client {walked:F1} s down the way.");
            Assert.True(walked < 30, "The client never sits.");
            _game.Step();
        }

        _game.RunUntil(() => Chef.IsOpen, seconds: 0.2f);
    }

    [Fact]
    public void The_chef_holds_the_game_while_speaking_and_takes_no_tap_in_the_first_moment()
    {
        OpenChef();
        Assert.True(Pause.IsPaused);

        // Pressed in the very moment the chef opens: the tap must be ignored, or a player still
        // steering would dismiss words not yet read.
        _game.Press(Chef.BackgroundParent);
        Assert.True(Chef.IsOpen);

        _game.RunUntil(() => Chef.TakesTaps);
        _game.Platform.InputEvents.Enqueue(new KeyPressed(Key.Enter));
        // The game is let go within 0.2 seconds of the key, while the panel may take a little
        // longer to close.
        _game.Run(0.2f);
        Assert.False(Pause.IsPaused);
        _game.RunUntil(() => !Chef.IsOpen, seconds: 0.2f);
    }

    [Fact]
    public void A_chef_who_speaks_while_something_else_pauses_leaves_that_hold_alone()
    {
        // The client does not walk in while the game is held, and the chef waits for him.
        _game.RunUntil(() => IsFirstClientSeated, seconds: 30);
        // A hold of the test's own, released by Dispose. The game stays paused while it lasts,
        // even after the chef has closed and given up his.
        var hold = Pause.Hold();
        OpenChef();
        _game.RunUntil(() => Chef.TakesTaps);
        _game.Press(Chef.BackgroundParent);
        _game.Run(0.5f);
        Assert.True(Pause.IsPaused);

        hold.Dispose();
        Assert.False(Pause.IsPaused);
    }

    [Fact]
    public void A_chef_told_to_speak_again_while_speaking_holds_the_game_once_and_lets_it_go_when_closed()
    {
        OpenChef();
        // A second speech is begun before the first is closed. Were the game held once for each,
        // the single press below would release one hold and leave the other in force.
        Chef.InitializeDialog(["Once more"]);
        _game.RunUntil(() => Chef.TakesTaps);

        _game.Press(Chef.BackgroundParent);
        _game.Run(0.5f);

        Assert.False(Chef.IsOpen);
        Assert.False(Pause.IsPaused);
    }

    [Fact]
    public void The_arrow_goes_from_the_cook_to_the_box_and_only_its_use_leads_on()
    {
        var pupil = new Pupil(_game);
        pupil.ActUntil(() => Arrow.IsShown);
        Assert.Equal(Container.SpawnerBread!.Owner, Arrow.Target);
        // The arrow hangs on the cook, not on the box it points to, and so moves along with him.
        Assert.Equal(_game.Player.Worker.Owner, Arrow.Owner.Parent);

        // Every other zone is off until the bread is taken.
        Assert.False(Container.SpawnerCheese!.IsActiveInteraction);
        // Walks close to the box without using it: near enough for the arrow to move above its
        // target, while the lesson must not yet go on.
        _game.Player.WalkTo(Container.SpawnerBread.AiPosition.Position + new Vector3(0.6f, 0, -0.4f));
        _game.RunUntil(() => Arrow.State == NavigationMarkerState.AboveTarget, seconds: 2);

        _game.Player.Use(Container.SpawnerBread);
        Assert.True(Container.SpawnerCheese.IsActiveInteraction);
        Assert.Equal(Container.SpawnerCheese.Owner, Arrow.Target);
    }

    [Fact]
    public void The_players_use_ends_the_wait_though_another_place_finished_meanwhile()
    {
        var pupil = new Pupil(_game);
        pupil.ActUntil(() => Arrow.IsShown && Arrow.Target == Container.SpawnerBread!.Owner);
        var bread = Container.SpawnerBread!;
        _game.Player.Approach(bread);
        // The arrow hides once the cook is at the crate, which marks the time between arriving and
        // the end of the use.
        _game.RunUntil(() => !Arrow.IsShown, seconds: 1);

        // The bin ends a use by itself while the cook is still at the crate.
        Core.Instance.SignalBusService.Fire(new EndInteractionSignal(Container.Trash!, null));
        // Waits out the crate's own interaction time and a little more, so the bread's own end
        // must have come after the bin's.
        _game.Run(bread.InteractionTime + 0.3f);

        Assert.Contains(_game.Outside.Firebase.Events, sent => sent.Name == "tutortakebread");
        Assert.Equal(Container.SpawnerCheese!.Owner, Arrow.Target);
    }

    [Fact]
    public void A_skip_stops_the_lessons_where_they_are_and_the_next_start_takes_them_up_again()
    {
        var pupil = new Pupil(_game);
        pupil.ActUntil(() => Arrow.IsShown && Arrow.Target == Container.SpawnerCheese!.Owner);

        Core.Instance.SignalBusService.Fire(new CancelTutorTokenSignal());
        // The cheese is really taken after the skip, yet it is not reported and the arrow stays on
        // the crate: the lesson has stopped listening.
        _game.Player.Use(Container.SpawnerCheese!);
        _game.Run(3);
        Assert.DoesNotContain(_game.Outside.Firebase.Events, sent => sent.Name == "tutortakecheese");
        Assert.Equal(Container.SpawnerCheese!.Owner, Arrow.Target);

        _game.Restart();
        _game.PassTitle();
        new Pupil(_game).FinishFirstPlace();
        // The event was missing before the restart, so its presence now shows that the lesson was
        // taken up again at the cheese and not passed over.
        Assert.Contains(_game.Outside.Firebase.Events, sent => sent.Name == "tutortakecheese");
    }

    [Fact]
    public void At_the_second_order_the_arrow_and_the_trail_lead_to_the_same_crate_box_after_box()
    {
        var pupil = new Pupil(_game);
        var tutor = _game.Saved<TutorDataModel>();
        pupil.ActUntil(() => tutor.GetCurrentStepTutor(0) == 5);
        var finder = Container.ResourceFinder!;
        var trail = Arrow.NavigationPath.LineRenderer;
        HashSet<BaseInteraction> pointedAt = [];
        List<string> faults = [];
        // Runs after each step of the game and notes disagreements in a list instead of asserting,
        // so the test can show all of them together at the end.
        void Compare()
        {
            // With no recipe wanted, no arrow or no trail drawn there is nothing to compare, and
            // reading the last point of an empty trail would throw.
            if (finder.DesiredRecipe is null || !Arrow.IsShown || trail.Points.Count == 0)
                return;

            var crate = Arrow.Target?.FindAbove<BaseInteraction>();
            var end = trail.Points[^1].Flat;
            // The trail does not name its goal, so the crate whose standing place is nearest to
            // its last point is taken, with both flattened so that height does not count.
            var ledTo = finder.Interactions.MinBy(box => Vector3.Distance(box.AiPosition.Position.Flat, end));
            if (crate is not null)
                pointedAt.Add(crate);
            if (crate != ledTo)
                faults.Add($"{_game.Played:F2} s: the arrow at {Arrow.Target?.Name}, the trail to {ledTo?.Owner.Name}");
        }

        _game.Stepped += Compare;
        pupil.ActUntil(() => tutor.GetCurrentStepTutor(0) == 7);
        // Taken off again at step 7, where the second order is over and the arrow may point to
        // something other than a crate.
        _game.Stepped -= Compare;

        Assert.Empty(faults);
        // An empty fault list could also mean that nothing was compared; two different crates show
        // that the arrow did move from box to box.
        Assert.True(pointedAt.Count >= 2, $"The arrow pointed at {pointedAt.Count} crates.");
    }

    /// <summary>
    /// False as well when no client is in the scene yet, so it can be polled from the start.
    /// </summary>
    private bool IsFirstClientSeated =>
        _game.World.Find<ClientController>() is { } client && client.Owner.Get<Seating>().IsSettled;

    private InWorldNavigationMarkerConroller Arrow => _game.The<InWorldNavigationMarkerConroller>();

    private void OpenChef()
    {
        // The short push counts as the first touch, which frees the chef from the steering hint;
        // the 30 seconds leave the client time to walk in and sit.
        _game.Player.Push(-Vector3.Forward);
        _game.Player.Release();
        _game.RunUntil(() => Chef.IsOpen, seconds: 30);
    }
}
