/*
 * Checks widgets that lie over the world or the screen: the loading curtain, floating texts, order
 * bubbles and the preview that a finger turns. The tests run in a sandwich place whose furnishing
 * step does nothing, and put in just the widget they need. Most start an animation, run the game
 * to a chosen moment within it and look at the state there, so their run times are tied to the
 * lengths of those animations.
 */
using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Screens.Orders;
using BistroLane.Engine.Input;
using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;
using BistroLane.Game.UI;
using BistroLane.Game.UI.World;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

public sealed class WorldWidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich, furnish: _ => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_curtain_covers_a_change_of_scene_and_stops_presses_only_while_it_is_down()
    {
        var curtain = _game.The<LoadingCurtain>();
        // Asks the interface what a press at (300, 300) would hit. Hitting nothing gives null,
        // which the comparison with true turns into false.
        bool IsInTheWay() => _game.World.Ui.ElementAt(new Vector2(300))?.IsWithin(curtain.Owner) == true;
        Assert.False(IsInTheWay());

        var shown = curtain.Show();
        _game.Run(0.3f);
        Assert.False(shown.IsCompleted);
        _game.RunUntil(() => shown.IsCompletedSuccessfully, 1);
        _game.World.Scenes.LoadNow(_game.Place.Scene);
        // The curtain was found before the scene changed, so this also shows that the same curtain
        // outlives the load and still stops presses.
        Assert.True(IsInTheWay());

        var hidden = _game.The<LoadingCurtain>().Hide();
        _game.RunUntil(() => hidden.IsCompletedSuccessfully, 1);
        Assert.False(IsInTheWay());
    }

    [Fact]
    public void A_new_floating_text_takes_over_from_the_last_and_faces_the_camera_on_a_turned_table()
    {
        var text = WorldWidgets.FloatingText();
        _game.World.Spawn(text.Owner.Turned(90));

        text.ShowAnimation("+1");
        _game.Run(1.2f);
        text.ShowAnimation("+2");
        // Now 1.8 seconds have passed since the first text and 0.6 since the second. What is left
        // of the first animation must neither hide nor shrink the second.
        _game.Run(0.6f);
        Assert.Equal((true, Vector3.One), (text.Canvas.Enabled, text.AnimatingObject.LocalScale));
        // A dot product of 1 between two unit vectors means the same direction, so the quarter
        // turn of the table has been cancelled out.
        Assert.Equal(1, Vector3.Dot(text.Canvas.Owner.Forward, _game.The<Camera>().Owner.Forward), 1e-3f);

        _game.Run(1);
        Assert.False(text.Canvas.Enabled);
    }

    [Fact]
    public void A_bubble_that_bursts_while_growing_ends_hidden_and_throws_its_mood_about()
    {
        var bubble = Pool.Take(OrderBubble.Build);
        bubble.ForceHide();
        bubble.ChangeMoodIcon(Icons.Angry, Shapes.Ring, null);

        bubble.Activate();
        _game.Run(0.1f);
        // Only a tenth of a second into growing, so two scale animations could compete; the bubble
        // must still end at scale zero.
        bubble.Deactivate();
        _game.Run(0.5f);

        Assert.Equal(Vector3.Zero, bubble.Owner.LocalScale);
        // Found by its sprite, and Single also demands that just one burst was thrown.
        var burst = _game.World.FindAll<ParticleSystem>().Single(each => each.Effect.Sprites.Contains(Icons.Angry));
        Assert.True(burst.IsAlive);
        _game.Run(1.6f);
        Assert.False(burst.IsRunning);
    }

    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(1.5f, 0, false)]
    [InlineData(-1, 3, false)]
    public void A_bubble_fades_while_the_cook_stands_behind_it_and_no_longer(float ahead, float aside, bool fades)
    {
        var bubble = Pool.Take(OrderBubble.Build);
        var eye = _game.The<Camera>().Owner;
        // The camera's direction is flattened to the floor, so that ahead and aside move the
        // bubble level. At -1 it hangs on the camera's side of the cook and covers him, at 1.5 it
        // is beyond him, and 3 aside it is clear of him.
        var (forward, right) = (new Vector3(eye.Forward.X, 0, eye.Forward.Z).Normalized, eye.Right);
        bubble.Owner.Position = _game.Player.Position + forward * ahead + right * aside + Vector3.Up * 2.35f;
        bubble.Activate();
        _game.Run(1);

        var alpha = bubble.Owner.TryGet<SeeThroughOverCook>()!.Group.Alpha;
        Assert.Equal(fades ? 0.3f : 1, alpha, 1e-3f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_a_single_finger_turns_a_preview(int fingers, bool turns)
    {
        var model = new SceneObject("Model");
        var screen = new SceneObject("Preview").ScreenCanvas(sortingOrder: 50);
        _game.World.Spawn(screen.With(new DragArea(), new ObjectRotator { RotationObject = model }));

        // Each finger gets its own number, and all presses arrive in one frame, before the move.
        // With two down, the same drag of 100 to the right must leave the model as it was.
        for (var finger = 0; finger < fingers; finger++)
            _game.Platform.InputEvents.Enqueue(new PointerPressed(new Vector2(300), finger));
        _game.Step();
        _game.Platform.InputEvents.Enqueue(new PointerMoved(new Vector2(400, 300)));
        _game.Step();

        Assert.Equal(turns, model.Forward.X < 0);
    }
}
