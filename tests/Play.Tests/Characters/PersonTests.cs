/*
 * Moves a rigged figure through a test world frame by frame and judges its animation by what can
 * be measured: where a sole is, how many steps are reported and how far a hand jumps. The
 * constructor spawns the figure, counts its step events in _steps and sets the speed parameter to
 * 1. Real movement comes only from shifting the owner's position before a world step, so a test
 * can make parameter and movement agree or disagree.
 */
using BistroLane.Content.Characters;
using BistroLane.Content.Characters.Poses;
using BistroLane.Engine.Animation;

namespace BistroLane.Play.Tests.Characters;

public sealed class PersonTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Animator _cook = Rig.Build("Cook");
    private int _steps;

    public PersonTests()
    {
        _world.World.Spawn(_cook.Owner);
        _cook.EventRaised += name => _steps += name == PersonAnimation.Step ? 1 : 0;
        _cook.SetFloat(PersonAnimation.Speed, 1);
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void A_foot_stays_where_it_came_down(float speed)
    {
        Walk(speed, frames: 60);

        for (var step = 0; step < 6; step++)
        {
            var before = _steps;
            // Waits at most 30 frames for the next step; the check after it also fails if two
            // steps are reported in one frame.
            for (var frame = 0; frame < 30 && _steps == before; frame++)
                Walk(speed, frames: 1);
            Assert.Equal(before + 1, _steps);

            // The foot with the larger Z is taken as the one that has just landed.
            var leg = Sole(Rig.LeftLeg).Z > Sole(Rig.RightLeg).Z ? Rig.LeftLeg : Rig.RightLeg;
            var landed = Sole(leg);
            // The body travels on for three frames, yet the planted sole may slide only 0.005.
            Walk(speed, frames: 3);
            Assert.Equal(landed.Z, Sole(leg).Z, 0.005f);
            Assert.InRange(Sole(leg).Y, 0, 0.07f);
        }
    }

    [Fact]
    public void Pushing_at_a_wall_or_being_put_somewhere_else_takes_no_steps()
    {
        // The speed parameter is still 1 while the body stands still, as when pushing at a wall.
        Walk(0, frames: 60);
        _cook.Owner.Position += new Vector3(8, 0, 0);
        Walk(0, frames: 60);

        Assert.Equal(0, _steps);
    }

    [Fact]
    public void Changes_of_pose_are_smooth_and_make_no_garbage()
    {
        string[] flags =
        [
            PersonAnimation.IsCarrying, PersonAnimation.IsEating, PersonAnimation.IsWorking, PersonAnimation.IsChopping,
            PersonAnimation.IsVacuuming, PersonAnimation.IsSweeping, PersonAnimation.IsSitting,
        ];
        var hand = _cook[Rig.ToolPoint];
        var longestJump = 0f;
        void SetEach(bool value)
        {
            foreach (var flag in flags)
            {
                _cook.SetBool(flag, value);
                for (var frame = 0; frame < 30; frame++)
                {
                    var from = hand.Position;
                    _world.Step();
                    longestJump = MathF.Max(longestJump, Vector3.Distance(from, hand.Position));
                }
            }
        }

        _world.Step();
        SetEach(true);
        // Measured over the second pass only, so what the first pass allocates once is left out.
        // It covers 7 flags of 30 frames, 210 frames in all.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        SetEach(false);

        // One object a frame would come to five times this.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1000);
        // The lower bound fails a hand that never moved, which would otherwise pass as perfectly
        // smooth.
        Assert.InRange(longestJump, 0.01f, 0.2f);
    }

    private Vector3 Sole(Bone leg) => _cook[leg].ToWorld(-Vector3.Up * Rig.LegLength);

    private void Walk(float speed, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _cook.Owner.Position += Vector3.Forward * speed * TestWorld.Frame;
            _world.Step();
        }
    }
}
