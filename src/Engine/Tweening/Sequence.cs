/*
 * Keeps steps with their start times on one timeline, and on each update seeks them to the
 * sequence's own time less their start. Adding a step stretches the timeline where needed.
 */
namespace BistroLane.Engine.Tweening;

/// <summary>Plays tweens, waits and calls one after another. A tween handed to it no longer plays by itself.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> _steps = [];
    private float _lastStart;
    private float _seconds;

    internal Sequence(TweenTarget target)
        : base(target)
    {
    }

    protected override float Seconds => _seconds;

    public Sequence Then(Tween step) => At(_seconds, step);

    public Sequence Then(Action call) => Then(Progress(default, 0, static _ => { }).OnComplete(call));

    /// <summary>Starts together with the step added before it.</summary>
    public Sequence With(Tween step) => At(_lastStart, step);

    public Sequence Wait(float seconds)
    {
        _lastStart = _seconds;
        _seconds += seconds;
        return this;
    }

    public Sequence At(float start, Tween step)
    {
        // The step joined the player when it was made; left there, it would be advanced by both.
        World.Current.Tweens.Remove(step);
        _steps.Add((start, step));
        _lastStart = start;
        // The step's length is read now, so looping it afterwards does not lengthen the sequence.
        _seconds = MathF.Max(_seconds, start + (float)step.TotalSeconds);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    protected override void StartOver()
    {
        // Finishes steps the last frame fell short of, then rewinds them, since a finished step
        // ignores Seek.
        Show(1);
        RewindSteps();
    }

    protected override void Show(float share)
    {
        var now = share >= 1 ? double.PositiveInfinity : share * _seconds;
        // A step's callback may kill the sequence, and then the later steps must not play.
        for (var i = 0; i < _steps.Count && IsActive; i++)
            _steps[i].Step.Seek(now - _steps[i].Start);
    }

    private void RewindSteps()
    {
        foreach (var (_, step) in _steps)
            step.Rewind();
    }
}
