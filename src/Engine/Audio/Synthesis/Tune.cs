namespace BistroLane.Engine.Audio.Synthesis;

/// <summary>
/// A looping piece in four-four time: a chord chart, and parts played over it. Both are written as bars between
/// <c>|</c> signs, and the words of a bar share its time equally. In a part, a word is
/// <list type="bullet">
/// <item>a note (<c>C5</c>, <c>F#4</c>, <c>Bb2</c>);</item>
/// <item>the current chord (<c>*</c>) or one of its tones (<c>1 3 5 7 8</c>);</item>
/// <item>a hard or soft stroke at the instrument's own pitch (<c>x</c>, <c>o</c>);</item>
/// <item>a rest (<c>.</c>), or more of the word before (<c>-</c>).</item>
/// </list>
/// </summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="chords">Such as "F | Dm7 | Gm7 C7". The chart sets the length of the tune.</param>
/// <param name="swing">How late the off-beats come: 0 is straight, a third is triplets.</param>
public sealed class Tune(float tempo, string chords, float swing = 0)
{
    private const int BeatsInBar = 4;
    private const float Legato = 0.9f;
    private const float SoftStroke = 0.5f;
    private const double StrumSeconds = 0.006;
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Chord[][] _chart = Array.ConvertAll(Bars(chords), bar => Array.ConvertAll(bar, Chord.Parse));
    private readonly Score _score = new() { Echo = 0.3f };

    /// <summary>Adds a part, repeated until it fills its bars.</summary>
    /// <param name="bars">Counted from 0; the whole tune when left out.</param>
    public Tune Play(Instrument instrument, string part, float volume, float pan = 0, Range? bars = null)
    {
        var (first, count) = (bars ?? ..).GetOffsetAndLength(_chart.Length);
        var written = Bars(part);
        if (count % written.Length != 0)
            throw new FormatException($"A part of {written.Length} bars does not fit into {count}.");

        var home = Pitch.Parse(instrument.Home);
        foreach (var (word, start, end) in Steps(written, first, count))
        {
            var (at, hold) = (SecondsAt(start), (SecondsAt(end) - SecondsAt(start)) * Legato);
            var level = word == "o" ? volume * SoftStroke : volume;
            foreach (var (index, pitch) in Pitches(word, ChordAt(start), home).Index())
                _score.Add(instrument, pitch, at + index * StrumSeconds, hold, level, pan);
        }

        return this;
    }

    public AudioClip ToClip(string name) => _score.ToLoop(name, (float)SecondsAt(_chart.Length));

    private static string[][] Bars(string text) =>
        Array.ConvertAll(text.Split(['|', '\n'], Tidy), bar => bar.Split(' ', Tidy));

    /// <summary>Every word of a part, with the bars at which it starts and ends.</summary>
    private static List<(string Word, double Start, double End)> Steps(string[][] written, int first, int count)
    {
        List<(string Word, double Start, double End)> steps = [];
        for (var bar = 0; bar < count; bar++)
        {
            var words = written[bar % written.Length];
            for (var i = 0; i < words.Length; i++)
            {
                var end = first + bar + (i + 1.0) / words.Length;
                if (words[i] == "-" && steps.Count > 0)
                    steps[^1] = steps[^1] with { End = end };
                else
                    steps.Add((words[i], first + bar + (double)i / words.Length, end));
            }
        }

        return steps;
    }

    private static int[] Pitches(string word, Chord chord, int home) => word switch
    {
        "." => [],
        "x" or "o" => [home],
        "*" => chord.Voicing(home),
        [>= '0' and <= '9' and var degree] => [chord.Tone(degree - '0', home)],
        _ => [Pitch.Parse(word)],
    };

    private Chord ChordAt(double bar)
    {
        var inBar = _chart[(int)bar];
        return inBar[(int)(bar % 1 * inBar.Length)];
    }

    private double SecondsAt(double bar)
    {
        var beat = bar * BeatsInBar;
        var fromBeat = Math.Abs(beat - Math.Round(beat));
        return (beat + swing * fromBeat) * 60 / tempo;
    }
}
