using System.Runtime.Intrinsics;

namespace BistroLane.Engine.Audio.Synthesis;

/// <summary>
/// One sounding note. Each overtone is a point that turns about the origin and spirals in, so that a frame of all
/// eight takes a few vector multiplications and no sine.
/// </summary>
internal sealed class Tone
{
    private const int RetuneFrames = 32;
    private const float HighestHertz = 16000;

    private readonly NoiseBand _noise = new();
    private Vector256<float> _ratios;
    private Vector256<float> _fades;
    private Vector256<float> _x;
    private Vector256<float> _y;
    private Vector256<float> _cos;
    private Vector256<float> _sin;
    private int _age;

    public Note Note { get; private set; }

    /// <summary>What is left, after one frame, of something that fades over so many seconds.</summary>
    public static float FadePerFrame(float seconds) => MathF.Exp(-1 / (seconds * IAudioSink.SampleRate));

    public void Strike(Note note)
    {
        (Note, _age) = (note, 0);
        _ratios = _fades = _x = _y = default;
        for (var i = 0; i < note.Instrument.Overtones.Count; i++)
        {
            var (ratio, level, fade) = note.Instrument.Overtones[i];
            _ratios = _ratios.WithElement(i, ratio);
            _fades = _fades.WithElement(i, FadePerFrame(fade));
            _x = _x.WithElement(i, ratio * Pitch.Hertz(note.Pitch) < HighestHertz ? level : 0);
        }

        _noise.Strike(note.Instrument.Noise, note.Seed);
        Retune();
    }

    /// <returns>Whether there is more to come.</returns>
    public bool AddTo(Span<Vector2> frames)
    {
        var (instrument, length, gains) = (Note.Instrument, Note.Length, Note.Gains);
        var rise = 1f / Math.Max(1, Score.Frames(instrument.Attack));
        var fall = 1f / Math.Max(1, length - Note.Hold);
        for (var i = 0; i < frames.Length && _age < length; i++, _age++)
        {
            if (_age % RetuneFrames == 0)
                Refresh();

            var sample = Vector256.Sum(_y) + (instrument.Noise is null ? 0 : _noise.Next());
            (_x, _y) = (_x * _cos - _y * _sin, _x * _sin + _y * _cos);

            var release = float.MinNative(1, (length - _age) * fall);
            frames[i] += gains * (sample * float.MinNative(1, _age * rise) * release * release);
        }

        return _age < length;
    }

    private void Refresh()
    {
        // Numbers that have all but vanished are very slow to multiply.
        var alive = Vector256.GreaterThan(Vector256.Abs(_x) + Vector256.Abs(_y), Vector256.Create(1e-7f));
        (_x, _y) = (_x & alive, _y & alive);

        if (Note.Instrument.Bend != 0)
            Retune();
    }

    private void Retune()
    {
        var bend = Note.Instrument.Bend * MathF.Exp(-_age / (Note.Instrument.BendTime * IAudioSink.SampleRate));
        var turn = MathF.Tau * Pitch.Hertz(Note.Pitch + bend) / IAudioSink.SampleRate;
        var (sin, cos) = Vector256.SinCos(_ratios * turn);
        (_sin, _cos) = (sin * _fades, cos * _fades);
        _noise.Tune(turn);
    }
}
