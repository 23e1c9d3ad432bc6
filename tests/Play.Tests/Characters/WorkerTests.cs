/*
 * Sets benches around a standing cook and checks which one is chosen, how the work advances and
 * how it ends. Put registers a bench's working time, spawns it and runs the game briefly, so a
 * bench that accepts the cook is usually in use by the time a test goes on. Each bench keeps a
 * Story, the calls it received in order, and a Progress list of the shares reported to it. Tests
 * then walk the cook, fire signals or switch things off, and compare both records with what is
 * expected.
 */
using BistroLane.Content.Characters;
using BistroLane.Engine.Physics;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Characters.Workers.States;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Characters;

public sealed class WorkerTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Kiosk, furnish: level => level.Player.At(0, 0, 0).Turned(0));

    private PlayerWorker Cook => _game.Player.Worker;

    private bool LooksBusy => Cook.Movable.Animator.GetBool(AnimationsPrefsNames.IsWorking);

    /// <summary>
    /// A later bench wins only if its bearing fits its own angle and that of the bench chosen
    /// before it. In the first row 50 is within both 60s, so the second wins. In the second row 35
    /// fits its own 60 but not the first one's 30, so the first stays. In the third the first bench
    /// fails its own test (70 against 60) and sets no limit. In the last both miss, by 1 and by 10
    /// degrees, and nothing is chosen.
    /// </summary>
    [Theory]
    [InlineData(10, 60, 50, 60, 1)]
    [InlineData(10, 30, 35, 60, 0)]
    [InlineData(70, 60, 20, 60, 1)]
    [InlineData(61, 60, 180, 170, null)]
    public void The_place_in_front_is_the_last_one_within_every_angle_allowed_so_far(
        float firstBearing, float firstAngle, float secondBearing, float secondAngle, int? chosen)
    {
        Bench[] benches =
        [
            Put(new() { InteractionAngle = firstAngle }, bearing: firstBearing, accepts: false),
            Put(new() { InteractionAngle = secondAngle }, bearing: secondBearing, accepts: false),
        ];

        Assert.Same(chosen is { } index ? benches[index] : null, Cook.GetFirstAllowedBaseInteraction());
    }

    [Fact]
    public void A_place_in_front_that_turns_the_cook_away_leaves_the_one_underfoot_to_be_used()
    {
        var sign = Put(new() { InteractionAngle = 360 }, bearing: 180, accepts: false);
        var counter = Put(new() { InteractionAngle = 125 }, accepts: false);
        Assert.Same(counter, Cook.GetFirstAllowedBaseInteraction());

        // The sign now takes the cook although the counter is still the place in front. The
        // counter refuses, so its story stays at "enter".
        sign.Accepts = true;
        _game.Run(1.5f);

        Assert.Equal(("enter interact complete", "enter"), (sign.Story, counter.Story));
    }

    [Fact]
    public void A_place_for_others_is_in_range_but_never_chosen()
    {
        var bench = Put(new() { AllCanInteract = false, WhoCanInteract = [WorkerType.Waiter] });

        Assert.Equal([bench], Cook.PossibleInteractions);
        Assert.Null(Cook.GetFirstBaseInteraction());
        Assert.Equal("enter", bench.Story);
    }

    /// <summary>
    /// Work advances in steps of 0.02 seconds: 2 seconds take 100 steps and 0.3 take 15. Zero
    /// seconds completes without reporting progress. A place that works without the worker is
    /// started, but gets neither progress nor completion from the cook.
    /// </summary>
    [Theory]
    [InlineData(2, false, 100, "enter interact complete")]
    [InlineData(0.3f, false, 15, "enter interact complete")]
    [InlineData(0, false, 0, "enter interact complete")]
    [InlineData(2, true, 0, "enter interact")]
    public void A_use_takes_the_workers_time_to_the_step(float seconds, bool worksAlone, int steps, string story)
    {
        var bench = Put(new() { IsWorkWithoutWorker = worksAlone }, seconds);
        _game.Run(3);

        Assert.Equal((story, steps), (bench.Story, bench.Progress.Count));
        // The full share is reported once and is exactly 1, with no overshoot; a use without steps
        // never reports it.
        Assert.Equal(steps > 0 ? [1f] : [], bench.Progress.Where(share => share >= 1));
    }

    [Fact]
    public void Walking_off_breaks_the_work_up_and_the_next_use_starts_afresh()
    {
        var setup = new BaseInteractionSetup
        {
            CanInteractWhenMove = false,
            IsAnimateWorker = true,
            WorkTool = () => new SceneObject("Knife"),
        };
        var bench = Put(setup, bearing: 40);
        _game.Run(0.5f);
        Assert.Equal(40, Angles.YawOf(Cook.Owner.Forward), 0.01f);
        Assert.Equal((true, 1), (LooksBusy, Cook.ToolParent.Children.Count));

        Walk(Vector3.Right, frames: 3);
        Assert.Equal(("enter interact break", false, 0), (bench.Story, LooksBusy, Cook.ToolParent.Children.Count));

        bench.Progress.Clear();
        // The bench is made willing again, but its setup forbids use on the move, so no progress
        // may come until the cook stands still.
        bench.Accepts = true;
        Walk(Vector3.Forward, frames: 3);
        Assert.Empty(bench.Progress);
        _game.Player.Release();
        _game.Run(0.06f);
        // The first share is one 0.02 second step of a one-second use. Had the earlier half second
        // been kept, it would be far higher.
        Assert.Equal(0.02f, bench.Progress[0], 0.0001f);
    }

    [Fact]
    public void Work_done_in_passing_goes_on_until_the_place_is_out_of_range()
    {
        // Five seconds is longer than the walk, so the work cannot complete before the cook leaves
        // the bench's range.
        var bench = Put(new(), seconds: 5);
        Walk(Vector3.Right, frames: 10);
        Assert.Equal("enter interact", bench.Story);

        Walk(Vector3.Right, frames: 50);
        Assert.Equal("enter interact exit break", bench.Story);
    }

    [Fact]
    public void Setting_off_resets_the_place_stood_at()
    {
        var bench = Put(new(), bearing: 180);
        Walk(Vector3.Forward, frames: 4);

        Assert.Equal("enter reset", bench.Story);
    }

    [Fact]
    public void A_place_that_vanishes_is_left_once_and_without_a_result()
    {
        var bench = Put(new() { IsAnimateWorker = true });
        // The place goes in the middle of its work. It must hear of the exit once, with neither a
        // break nor a completion, and the working animation must end.
        bench.Owner.Active = false;
        _game.Run(2);

        Assert.Equal(("enter interact exit", false), (bench.Story, LooksBusy));
    }

    [Fact]
    public void Work_stands_still_while_interaction_is_off()
    {
        var bench = Put(new());
        Cook.DeActiveInteraction();
        _game.Run(2);
        Assert.Equal("enter interact", bench.Story);

        Cook.ActiveInteraction();
        _game.Run(1);
        // Fifty steps make up the one second in full, so the pause neither lost the steps already
        // done nor added any.
        Assert.Equal(("enter interact complete", 50), (bench.Story, bench.Progress.Count));
    }

    [Fact]
    public void A_mini_game_takes_over_only_from_work_and_holds_the_cook_until_it_ends()
    {
        var bus = Core.Instance.SignalBusService;
        var bench = Put(new());
        bus.Fire(new StartMiniGameSignal());
        // Even a willing bench gets nothing until the end signal; then the work is taken up anew
        // and completes. The second start signal finds the cook idle, so it adds no "stop" and
        // leaves the state as it is.
        bench.Accepts = true;
        _game.Run(2);
        Assert.Equal("enter interact stop", bench.Story);

        bus.Fire(new EndMiniGameSignal());
        _game.Run(2);
        bus.Fire(new StartMiniGameSignal());
        Assert.Equal("enter interact stop interact complete", bench.Story);
        Assert.IsType<IdleState>(Cook.WorkerStateMachine.CurrentState);
    }

    [Fact]
    public void A_dirty_floor_slows_the_walk()
    {
        Cook.SpeedCoefficient = 0.4f;
        Walk(Vector3.Right, frames: 3);

        Assert.Equal(0.4f * PlayerCharacter.Speed, Cook.Movable.Speed, 0.001f);
    }

    public void Dispose() => _game.Dispose();

    private void Walk(Vector3 direction, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            _game.Player.Push(direction);
    }

    /// <summary>A bench one unit from the cook, who has noticed it by the time this returns.</summary>
    private Bench Put(BaseInteractionSetup setup, float seconds = 1, float bearing = 0, bool accepts = true)
    {
        // The time is entered before the bench is spawned, since work may begin during the short
        // run below.
        Cook.WorkerSetup.InteractionContainer.Tables[setup] = new((0, seconds));
        // The bench stands one unit away and its trigger reaches two, so the cook is inside it
        // from the start, whatever the bearing.
        var place = new SceneObject("Bench")
            .At(Vector3.Transform(Vector3.Forward, Angles.Yaw(bearing)))
            .With(new CircleCollider { Radius = 2, IsTrigger = true });
        var bench = place.Add(new Bench(setup) { Accepts = accepts });
        _game.World.Spawn(place);
        _game.Run(0.1f);
        return bench;
    }
}
