namespace BistroLane.Engine.Audio.Synthesis;

/// <summary>Fading white noise through a state-variable band-pass filter.</summary>
internal sealed class NoiseBand
{
    private Noise? _noise;
    private uint _random;
    private float _level;
    private float _fade;
    private float _cutoff;
    private float _feedback;
    private float _loudness;
    private float _band;
    private float _low;

    public void Strike(Noise? noise, int seed)
    {
        (_noise, _random, _band, _low) = (noise, (uint)(seed + 1) * 2654435761, 0, 0);
        if (noise is not null)
            (_level, _fade) = (noise.Level, Tone.FadePerFrame(noise.Fade));
    }

    /// <param name="turn">The note's frequency in radians a frame.</param>
    public void Tune(float turn)
    {
        if (_noise is null)
            return;

        _cutoff = MathF.Tan(MathF.Min(turn * _noise.Ratio, 2.5f) / 2);
        _feedback = 1 / (1 + _cutoff * (_cutoff + 1 / _noise.Focus));

        // A low or narrow band lets less through; this makes them all about equally loud.
        _loudness = 0.5f / MathF.Sqrt(_cutoff * _noise.Focus);
    }

    public float Next()
    {
        _random = _random * 1664525 + 1013904223;
        var white = (int)_random / (float)int.MaxValue;

        var band = (_band + _cutoff * (white - _low)) * _feedback;
        _low += 2 * _cutoff * band;
        _band = 2 * band - _band;
        _level = _level > 1e-7f ? _level * _fade : 0;
        return band * _loudness * _level;
    }
}
