/*
 * Checks how an animator blends layers, answers triggers, raises clip events and survives pooling.
 * Each test builds a skeleton with a single bone, drives it with clips that only shift that bone,
 * and reads the bone's position after advancing the test world. The world and skeleton are fields,
 * and xUnit makes a new instance for each test, so no pose carries over.
 */
using BistroLane.Engine.Animation;
using static BistroLane.Engine.Animation.AnimatorState;

namespace BistroLane.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Skeleton _skeleton = new();
    private readonly Bone _leaf;

    public AnimatorTests() => _leaf = _skeleton.Add("Leaf", Vector3.Up);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_upper_layer_blends_in_and_leaves_alone_what_it_does_not_pose()
    {
        var sway = new AnimationClip(1, (pose, _, _) => pose[_leaf].Shift = new Vector3(2, 0, 5));
        var animator = Spawn(new AnimatorLayer(0, Always(sway)), new AnimatorLayer(1, While("Open", SlideTo(4))));
        _world.Step();

        animator.SetBool("Open", true);
        _world.Run(0.5f);
        // Half way through the upper layer's one-second blend, X lies midway between the 2 of the
        // sway and the 4 of the slide.
        Assert.Equal(3, animator[_leaf].Position.X, 0.01f);

        _world.Run(0.6f);
        // After 1.1 seconds the blend is complete. X comes from the upper layer, Z is still the
        // sway's 5, and Y is the bone's rest height of 1.
        Assert.Equal(new Vector3(4, 1, 5), animator[_leaf].Position);
    }

    [Fact]
    public void A_triggered_clip_holds_its_end_and_plays_again_when_triggered_again()
    {
        var show = new AnimationClip(1, (pose, phase, _) => pose[_leaf].Shift.X = phase) { Loops = false };
        var animator = Spawn(new AnimatorLayer(0, After("Show", show), After("Hide", SlideTo(-1))));
        float Play(string trigger, float seconds)
        {
            animator.SetTrigger(trigger);
            _world.Run(seconds);
            return animator[_leaf].Position.X;
        }

        // No state answers to "Other", so the bone stays at rest. "Show" then runs 3 seconds on a
        // one-second clip and holds phase 1, and a second "Show" starts again from 0.
        Assert.Equal(0, Play("Other", 1));
        Assert.Equal(1, Play("Show", 3));
        Assert.Equal(0.5f, Play("Show", 0.5f), 0.01f);
        Assert.Equal(-1, Play("Hide", 0.1f));
    }

    /// <summary>
    /// The 52 ticks make 3.25 seconds of a one-second clip. Looping, a mark at 0 is passed at 0, 1,
    /// 2 and 3, and a mark at 0.5 at 0.5, 1.5 and 2.5.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 4)]
    [InlineData(true, 0.5f, 3)]
    [InlineData(false, 0, 1)]
    [InlineData(false, 1, 1)]
    public void An_event_is_raised_once_each_time_it_is_passed(bool loops, float phase, int expected)
    {
        var clip = SlideTo(1) with { Loops = loops, Events = [new(phase, "Tap")] };
        var raised = new List<string>();
        Spawn(new AnimatorLayer(0, Always(clip))).EventRaised += raised.Add;

        // Sixteenths land exactly on the marks and on the clip's end.
        for (var i = 0; i < 52; i++)
            _world.World.Tick(1f / 16);

        Assert.Equal(Enumerable.Repeat("Tap", expected), raised);
    }

    [Fact]
    public void A_pooled_model_starts_its_next_life_afresh()
    {
        Template<Animator> template = () => Build(new AnimatorLayer(1, While("Open", SlideTo(4))));
        for (var life = 0; life < 3; life++)
        {
            var animator = Pool.Take(template, position: new Vector3(0, 0, life * 0.3f));
            _world.Step();
            // The life before ended with the bone slid out and stood elsewhere along Z. Neither
            // the old pose nor the jump to the new place, which must not count as walking, may
            // show.
            Assert.Equal((0, 0), (animator[_leaf].Position.X, animator.GroundSpeed));

            animator.SetBool("Open", true);
            _world.Run(1);
            Pool.Return(animator);
        }
    }

    [Fact]
    public void A_worn_model_follows_the_bones_and_takes_all_its_pieces_along_when_it_goes()
    {
        var (first, second) = (Spawn(new AnimatorLayer(0, Always(SlideTo(4)))), Spawn());
        Template coat = () => SkinnedMesh.Build("Coat", [(_leaf, new Mesh([], []))]);

        var worn = Pool.Take(coat, first.Owner);
        _world.Step();
        // The bone is at (4, 1, 0), but its rest height of 1 drops out because the mesh is
        // modelled around the rest pose.
        Assert.Equal(new Vector3(4, 0, 0), first.Owner.Find<MeshRenderer>()!.Owner.Position);

        Pool.Return(worn);
        Pool.Take(coat, second.Owner);
        Assert.Null(first.Owner.Find<MeshRenderer>());
        Assert.True(second[_leaf].Find<MeshRenderer>()!.IsRunning);
    }

    /// <summary>
    /// Writes X alone, which lets a lower layer's Y and Z show through.
    /// </summary>
    private AnimationClip SlideTo(float x) => new(1, (pose, _, _) => pose[_leaf].Shift.X = x);

    private Animator Build(params AnimatorLayer[] layers) =>
        _skeleton.Build("Door").Add(new Animator(new AnimatorController(_skeleton, layers)));

    private Animator Spawn(params AnimatorLayer[] layers) => _world.World.Spawn(Build(layers).Owner).Get<Animator>();
}
