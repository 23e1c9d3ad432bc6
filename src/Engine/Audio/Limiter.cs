namespace BistroLane.Engine.Audio;

/// <summary>Turns the mix down when too much sounds at once, and leaves a quiet mix untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Headroom = 0.28f;

    // The peak is forgotten over some 200 ms: any faster and the gain would follow the wave and distort it.
    private const float Memory = 0.9999f;

    private float _peak = Knee;
    private LimiterReading _reading = new(0, 0, 0, 1);

    public void Apply(Span<Vector2> mix)
    {
        var (touched, loudest, lowest) = (_reading.Touched, _reading.LoudestIn, _reading.LowestGain);
        foreach (ref var frame in mix)
        {
            var size = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            loudest = MathF.Max(loudest, size);
            _peak = MathF.Max(MathF.Max(size, Knee), _peak * Memory);
            if (_peak <= Knee)
                continue;

            var gain = (Knee + Headroom * MathF.Tanh((_peak - Knee) / Headroom)) / _peak;
            frame *= gain;
            touched++;
            lowest = MathF.Min(lowest, gain);
        }

        _reading = new LimiterReading(_reading.Frames + mix.Length, touched, loudest, lowest);
    }

    /// <summary>What it has done since it was last asked.</summary>
    public LimiterReading TakeReading()
    {
        var reading = _reading;
        _reading = new LimiterReading(0, 0, 0, 1);
        return reading;
    }
}
