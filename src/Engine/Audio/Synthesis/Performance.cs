/*
 * Mixes queued notes into consecutive buffers, each Write continuing at the frame where the last
 * one ended. Notes that start within the stretch become sounding tones, finished tones are kept
 * for reuse, and echo is added before the fade.
 */
namespace BistroLane.Engine.Audio.Synthesis;

/// <summary>Plays a score from its start, one stretch after another, doing only the work that each one needs.</summary>
internal sealed class Performance(IEnumerable<Note> notes, float echo, int fadesOutAt = int.MaxValue)
{
    private const float FadeFrames = 1024;

    private readonly PriorityQueue<Note, int> _coming = new(notes.Select(note => (note, note.Start)));
    private readonly List<Tone> _sounding = [];
    private readonly Stack<Tone> _spare = [];
    private readonly Room? _room = echo > 0 ? new Room(echo) : null;
    private int _now;

    public void Write(Span<Vector2> frames)
    {
        while (_coming.TryPeek(out _, out var start) && start < _now + frames.Length)
        {
            var tone = _spare.TryPop(out var spare) ? spare : new Tone();
            tone.Strike(_coming.Dequeue());
            _sounding.Add(tone);
        }

        for (var i = _sounding.Count - 1; i >= 0; i--)
        {
            var tone = _sounding[i];
            // With _now at 900, a note starting at 1000 enters at frame 100; one already sounding
            // continues from 0.
            if (tone.AddTo(frames[Math.Max(0, tone.Note.Start - _now)..]))
                continue;

            _sounding.RemoveAt(i);
            _spare.Push(tone);
        }

        _room?.AddEcho(frames);
        // _now advances only here, so the steps above see the stretch's first frame. With
        // fadesOutAt 5000, gain is 0.5 when _now reaches 4488.
        foreach (ref var frame in frames)
            frame *= MathF.Min(1, (fadesOutAt - ++_now) / FadeFrames);
    }
}
