/*
 * Picks one state of a layer at each step and fades it in while the others sink away. Advance
 * moves the weights and phases and raises clip events; LayOver then reads both to change the pose
 * built so far. Both arrays run parallel to the layer's states, so an index means the same state
 * in each.
 */
namespace BistroLane.Engine.Animation;

/// <summary>Where one animator stands in one layer: how far each clip has played, and how much of it shows.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer, Animator animator)
{
    private const int None = -1;

    private readonly float[] _phases = new float[layer.States.Length];
    private readonly float[] _weights = new float[layer.States.Length];
    private int _triggered = None;

    public void Trigger(string name)
    {
        for (var i = 0; i < layer.States.Length; i++)
        {
            if (layer.States[i].Trigger == name)
                (_triggered, _phases[i]) = (i, 0);
        }
    }

    /// <summary>
    /// Phases can stay, because Advance gives a state a new one when it starts from weight 0.
    /// </summary>
    public void Reset()
    {
        _triggered = None;
        Array.Clear(_weights);
    }

    /// <param name="blends">When false, the state called for shows in full at once.</param>
    public void Advance(float seconds, bool blends)
    {
        var current = Choose();
        var step = blends && layer.BlendTime > 0 ? seconds / layer.BlendTime : 1;
        for (var i = 0; i < _weights.Length; i++)
        {
            var clip = layer.States[i].Clip;
            // A state called back before it has faded out goes on from where it was.
            if (i == current && _weights[i] == 0)
                _phases[i] = clip.StartsAnywhere ? Dice.Cosmetic.NextSingle() : 0;

            _weights[i] = Math.Clamp(_weights[i] + (i == current ? step : -step), 0, 1);
            if (_weights[i] > 0)
                _phases[i] = Play(clip, _phases[i], seconds, raisesEvents: i == current);
        }
    }

    /// <param name="below">Room to work in, like <paramref name="posed"/>.</param>
    public void LayOver(Pose pose, Pose below, Pose posed)
    {
        var total = 0f;
        foreach (var weight in _weights)
            total += Eased(weight);
        if (total == 0)
            return;

        below.CopyFrom(pose);
        for (var i = 0; i < _weights.Length; i++)
        {
            if (_weights[i] == 0)
                continue;

            posed.CopyFrom(below);
            layer.States[i].Clip.Poser(posed, _phases[i], animator);
            // A sum below 1 lets the pose below show through, and a larger one is shared out: 1
            // and 0.5 become two thirds and one third.
            pose.AddChange(below, posed, Eased(_weights[i]) / MathF.Max(total, 1));
        }
    }

    private static float Eased(float weight) => weight * weight * (3 - 2 * weight);

    private int Choose()
    {
        for (var i = 0; i < layer.States.Length; i++)
        {
            if (layer.States[i].Condition?.Invoke(animator) ?? i == _triggered)
                return i;
        }

        return None;
    }

    private float Play(AnimationClip clip, float from, float seconds, bool raisesEvents)
    {
        var to = from + seconds * (clip.Rate?.Invoke(animator) ?? 1) / clip.Length;
        if (!clip.Loops)
            to = MathF.Min(to, 1);

        // True only in the step that reaches the end, so an event at phase 1 is raised then and
        // not while the clip rests there.
        var ends = !clip.Loops && from < 1 && to == 1;
        foreach (var (phase, name) in raisesEvents ? clip.Events : [])
        {
            // An event behind the start belongs to the next round: from 0.9 to 1.1, one at 0.05 is
            // due at 1.05.
            var due = clip.Loops && phase < from ? phase + 1 : phase;
            if (due >= from && (due < to || ends))
                animator.Raise(name);
        }

        return clip.Loops ? to % 1 : to;
    }
}
