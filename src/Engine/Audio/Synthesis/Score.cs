namespace BistroLane.Engine.Audio.Synthesis;

/// <summary>Notes on a line of time, from which a clip is made. Times are seconds.</summary>
public sealed class Score
{
    private const float EchoTail = 0.3f;

    private readonly List<Note> _notes = [];

    /// <summary>How much of a small room's echo is heard, from 0 to 1.</summary>
    public float Echo { get; init; }

    private int End => _notes.Max(note => note.Start + note.Length);

    /// <summary>Adds notes such as "C5 E5 G5", each one step after the last. A step of 0 makes them a chord.</summary>
    /// <param name="hold">How long each is held before the instrument's release.</param>
    public Score Play(
        Instrument instrument, string notes, float volume, float at = 0, float step = 0, float hold = 0.05f)
    {
        foreach (var (index, name) in notes.Split(' ').Index())
            Add(instrument, Pitch.Parse(name), at + index * step, hold, volume, 0);
        return this;
    }

    /// <summary>A clip that lasts until the last note has died away.</summary>
    public AudioClip ToClip(string name) => Cut(name, End + (Echo > 0 ? Frames(EchoTail) : 0));

    /// <summary>A clip that repeats after so many seconds, with its last notes ringing on over its first.</summary>
    public AudioClip ToLoop(string name, float seconds)
    {
        // The very first bars have nothing ringing over them, so the loop goes back to just after those.
        var period = Frames(seconds);
        var opening = Math.Max(0, End - period) + Frames(Room.SilentAfter);
        return new AudioClip(name, opening + period, () => new Performance(Repeated(), Echo).Write)
        {
            LoopStart = opening,
        };

        IEnumerable<Note> Repeated() =>
            from round in Enumerable.Range(0, opening / period + 2)
            from note in _notes
            select note with { Start = note.Start + round * period };
    }

    private AudioClip Cut(string name, int length) =>
        new(name, length, () => new Performance(_notes, Echo, fadesOutAt: length).Write);

    internal static int Frames(double seconds) => (int)Math.Round(seconds * IAudioSink.SampleRate);

    internal void Add(Instrument instrument, int pitch, double at, double hold, float volume, float pan) =>
        _notes.Add(new Note(instrument, pitch, Frames(at), Frames(hold), volume * Stereo.Balance(pan), _notes.Count));
}
