/*
 * Checks the values that tweens and sequences give an object over time, and what is reported when
 * they end or are stopped. The tests share one box at the origin, spawned anew for each test, and
 * move the clock with Run. Expected positions follow from the easing at that moment, so changing a
 * duration, an ease or a run length means working them out again.
 */
namespace BistroLane.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly SceneObject _box;

    public TweenTests() => _box = _test.World.Spawn(new SceneObject("Box"));

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_tween_eases_out_and_completes_once_exactly_at_its_end()
    {
        var completions = 0;
        _box.TweenLocalY(4, 1).OnComplete(() => completions++);

        _test.Run(0.5f);
        // The default ease is quadratic: halfway through, 1 - 0.5 * 0.5 = 0.75 of the way to 4 is
        // done, which is 3.
        Assert.Equal(3, _box.Position.Y, 1e-3f);

        _test.Run(0.5f);
        Assert.Equal((4, 1, 0), (_box.Position.Y, completions, _test.World.Tweens.Count));
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_one_ended_even_within_one_frame()
    {
        var calls = new List<float>();
        Tween.Sequence(_box)
            .Then(_box.TweenLocalY(2, 0.01f))
            .Then(() => calls.Add(_box.Position.Y))
            .Wait(0.49f)
            .Then(_box.TweenLocalY(6, 1).Eased(Ease.Linear))
            .With(_box.TweenScale(3, 0.5f))
            .Looping(2);

        _test.Run(1);
        // A round has 0.01 + 0.49 seconds before the long step, so at one second that step is
        // halfway from 2 to 6. The scale beside it takes 0.5 seconds and has just arrived.
        Assert.Equal(4, _box.Position.Y, 1e-3f);
        Assert.Equal(3, _box.LocalScale.X, 1e-3f);

        _test.Run(5);
        Assert.Equal([2, 2], calls);
        Assert.Equal(6, _box.Position.Y);
    }

    [Fact]
    public void A_later_step_of_a_sequence_stays_still_and_reads_its_start_only_once_it_is_reached()
    {
        Tween.Sequence(_box).Wait(0.5f).Then(_box.TweenLocalY(4, 0.5f).Eased(Ease.Linear));

        _test.Run(0.25f);
        Assert.Equal(0, _box.Position.Y);
        // Moves the box during the wait. The step then goes from 2 to 4 and is at 3 halfway; had
        // it read its start when it was made, it would be at 2.
        _box.LocalPosition = new Vector3(0, 2, 0);

        _test.Run(0.5f);
        Assert.Equal(3, _box.Position.Y, 1e-3f);
    }

    [Fact]
    public void An_endless_ping_pong_comes_back_and_ends_with_its_object()
    {
        var tween = _box.TweenLocalY(1, 1).Eased(Ease.Linear).PingPong();

        // Three seconds end at the top after up, down and up; 0.75 seconds of the next way down
        // leave 0.25.
        _test.Run(3.75f);
        Assert.Equal(0.25f, _box.Position.Y, 1e-3f);

        _box.Destroy();
        _test.Step();
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData("plays on", 0)]
    [InlineData("is completed", 0)]
    [InlineData("is killed", 1)]
    [InlineData("loses its object", 1)]
    public void Only_a_tween_that_stops_before_its_end_is_heard_as_cut_short_and_only_once(string what, int cuts)
    {
        var heard = 0;
        var tween = _box.TweenLocalY(4, 1).OnCutShort(() => heard++);
        _test.Run(0.5f);

        switch (what)
        {
            case "is completed":
                _box.KillTweens(complete: true);
                break;
            case "is killed":
                _box.KillTweens();
                break;
            case "loses its object":
                _box.Destroy();
                break;
        }

        // Long enough for an untouched tween to reach its end, so the kill after it comes too late
        // to count as a cut in any of the cases.
        _test.Run(1);
        tween.Kill();
        _test.Step();

        Assert.Equal(cuts, heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_punch_or_shake_that_is_cut_short_by_completing_leaves_the_scale_as_it_was(bool punch)
    {
        _box.Scaled(2);
        // The shake loops without end, so completing must also stop a tween that has no end of its
        // own.
        _ = punch ? _box.PunchScale(Vector3.One, 1) : _box.ShakeScale(Vector3.One, 1).Looping();
        _test.Run(0.25f);
        // Makes sure that the scale was really disturbed, as the last check would otherwise hold
        // without any tween.
        Assert.NotEqual(new Vector3(2), _box.LocalScale);

        _box.KillTweens(complete: true);
        _test.Run(0.25f);
        Assert.Equal(new Vector3(2), _box.LocalScale);
    }
}
