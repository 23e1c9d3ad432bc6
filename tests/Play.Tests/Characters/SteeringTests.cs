/*
 * Steers the kiosk's cook with a held pointer and checks what comes out: velocity, facing,
 * animation speed, footfall signals and where a carried load sits. xUnit builds the class anew for
 * every test case, so each starts from a fresh game with the player turned to zero. Hold presses
 * and drags without letting go, so the push lasts through the frames that follow until a test
 * releases it or restarts the game.
 */
using BistroLane.Content.Characters;
using BistroLane.Engine.Animation;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Characters;

public sealed class SteeringTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Kiosk, furnish: level => level.Player.Turned(0));

    private PlayerWorker Cook => _game.Player.Worker;

    private Animator Model => Cook.Movable.Animator;

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_slight_push_covers_the_same_ground_in_every_frame_and_letting_go_stops_dead(float rate)
    {
        // This drag is 25 pixels long, so its direction is (15/25, 20/25) = (0.6, 0.8). The
        // velocity expected below is that direction at full Speed: a short drag sets the heading,
        // not the pace.
        Hold(new Vector2(15, 20));
        _game.Run(0.1f);
        for (var frame = 0; frame < 100; frame++)
        {
            var before = Cook.Owner.Position;
            _game.World.Tick(1 / rate);
            var velocity = (Cook.Owner.Position - before) * rate;
            Assert.Equal(0, Vector3.Distance(new Vector3(0.6f, 0, 0.8f) * PlayerCharacter.Speed, velocity), 0.01f);
        }

        _game.Pointer.Release();
        _game.Run(0.04f);
        Assert.Equal((0, 0), (Cook.Movable.Speed, Model.GetFloat(AnimationsPrefsNames.Speed)));
    }

    [Fact]
    public void The_cook_turns_at_once_and_the_model_swings_after()
    {
        _game.Step();
        Hold(new Vector2(80, 0));
        _game.RunUntil(() => Cook.Movable.Speed > 0);
        Assert.Equal(90, Angles.YawOf(Cook.Owner.Forward), 0.01f);
        // One moment after the start the owner already faces 90 degrees while its model lags
        // somewhere between 5 and 45.
        Assert.InRange(Angles.YawOf(Model.Owner.Forward), 5, 45);

        _game.Run(0.3f);
        Assert.Equal(90, Angles.YawOf(Model.Owner.Forward), 1f);
    }

    [Fact]
    public void A_pause_stops_the_stick_but_not_a_forced_walk()
    {
        Hold(new Vector2(80, 0));
        using var pause = _game.World.Scope.Resolve<PauseController>().Hold();
        _game.Run(0.1f);
        Assert.Equal(0, Cook.Movable.Speed);

        (Cook.NeedBlockInput, Cook.BlockedInputDirection) = (true, Vector3.Forward);
        Assert.Equal(Vector3.Forward, Cook.Direction);
    }

    [Fact]
    public void A_stick_held_through_a_restart_steers_nobody_afterwards()
    {
        Hold(new Vector2(80, 0));
        _game.Run(0.1f);
        _game.Restart();

        Assert.Equal(Vector3.Zero, Cook.Direction);
    }

    [Fact]
    public void Footfalls_are_reported_in_fives()
    {
        var (footfalls, reported) = (0, new List<int>());
        Cook.AnimationEventListener!.AnimationEvent += () => footfalls++;
        Core.Instance.SignalBusService.Subscribe<MakeStepTaskSignal>(signal => reported.Add(signal.CountStepPlayer));

        Hold(new Vector2(80, 0));
        // Fourteen is 5 + 5 + 4, so the four left over must not have been reported.
        _game.RunUntil(() => footfalls == 14);

        Assert.Equal([5, 5], reported);
    }

    [Fact]
    public void A_load_is_never_behind_the_head_whichever_way_the_cook_faces()
    {
        Cook.Inventory.Add(_game.Place.Food.Ingredients.First(), 1);
        // Facings run 0 to 350 and back to 0, so the load is tried with the cook turning either
        // way.
        foreach (var yaw in Enumerable.Range(0, 36).Concat(Enumerable.Range(0, 36).Reverse()).Select(i => i * 10))
        {
            Cook.Owner.Turned(yaw);
            _game.Run(0.6f);
            var load = Cook.InventoryViewTransform.Position - Cook.Owner.Position;
            // Only a load with Z of zero or more and X within half a unit of the cook fails.
            Assert.True(load.Z < 0 || MathF.Abs(load.X) > 0.5f, $"Facing {yaw}, the load is at {load}.");
        }
    }

    public void Dispose() => _game.Dispose();

    private void Hold(Vector2 pixels)
    {
        var middle = _game.Platform.ScreenSize / 2;
        _game.Pointer.Press(middle);
        _game.Pointer.MoveTo(middle + pixels);
    }
}
