/*
 * Checks how WorkerMovable walks a worker to a goal, using a minimal worker whose Direction is
 * whatever Goal the test sets. Runner passes itself to Move on each physics step, so the test only
 * changes Goal, lets time pass and reads the legs, animator and position.
 */
using BistroLane.Content.Characters;
using BistroLane.Engine.Animation;
using BistroLane.Engine.Navigation;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Utilities;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Characters;

public sealed class StaffWalkTests
{
    [Fact]
    public void Staff_wait_without_a_goal_walk_to_one_even_after_a_stop_and_report_the_arrival_once()
    {
        using var game = TestGame.In(PlaceId.Kiosk, furnish: _ => { });
        var body = Rig.Build("Runner").Owner.At(5, 0, 5).With(new NavAgent());
        var runner = body.Add(new Runner
        {
            WorkerSetup = game.Player.Worker.WorkerSetup,
            InventoryView = body.Add(new InventoryView()),
            ToolParent = body,
        });
        game.World.Spawn(body);
        var legs = (WorkerMovable)runner.Movable;
        game.Run(0.5f);
        // An unset Goal is the zero vector, which counts as no goal: the body stays at (5, 0, 5)
        // and reports no arrival.
        Assert.Equal((true, false), (legs.IsStop, legs.AtEndOfPath()));

        runner.Goal = new Vector3(12, 0, 5);
        game.Run(0.3f);
        // Drops the path in mid-walk while Goal stays the same; the later Move calls have to set
        // it again.
        legs.Agent.ResetPath();
        game.Run(0.2f);
        Assert.Equal((1, PlayerCharacter.Speed), (legs.Animator.GetFloat(AnimationsPrefsNames.Speed), legs.Speed));
        Assert.False(legs.AtEndOfPath());

        game.Run(3);
        Assert.Equal((runner.Goal, 0), (body.Position, legs.Animator.GetFloat(AnimationsPrefsNames.Speed)));
        // Reading the arrival uses it up: the first call returns true, the second false.
        Assert.Equal((true, false), (legs.AtEndOfPath(), legs.AtEndOfPath()));
    }

    private sealed class Runner : Worker
    {
        public Vector3 Goal { get; set; }

        public override Vector3 Direction => Goal;

        /// <summary>
        /// Takes the animator and agent from the owner, so both must be on the body by then.
        /// </summary>
        protected override void OnCreate() => Movable = new WorkerMovable(Owner.Get<Animator>(), Owner.Get<NavAgent>());

        protected override void OnPhysicsStep() => Movable.Move(this);
    }
}
