namespace BistroLane.Engine.Audio;

/// <summary>Turns the mix down when too much sounds at once, and leaves a quiet mix untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Headroom = 0.28f;

    // The peak is forgotten over some 200 ms: any faster and the gain would follow the wave and distort it.
    private const float Memory = 0.9999f;

    private float _peak = Knee;
    private LimiterReading _reading = LimiterReading.None;

    public void Apply(Span<Vector2> mix)
    {
        var (touched, over, loudest, lowest, cut) = (0L, 0L, 0f, 1f, 0.0);
        foreach (ref var frame in mix)
        {
            var size = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            loudest = MathF.Max(loudest, size);
            over += (MathF.Abs(frame.X) > 1 ? 1 : 0) + (MathF.Abs(frame.Y) > 1 ? 1 : 0);
            _peak = MathF.Max(MathF.Max(size, Knee), _peak * Memory);
            if (_peak <= Knee)
                continue;

            var gain = (Knee + Headroom * MathF.Tanh((_peak - Knee) / Headroom)) / _peak;
            frame *= gain;
            touched++;
            lowest = MathF.Min(lowest, gain);
            cut -= 20 * MathF.Log10(gain);
        }

        _reading = _reading.Then(new LimiterReading(mix.Length, touched, over, loudest, lowest, cut));
    }

    /// <summary>What it has done since it was last asked.</summary>
    public LimiterReading TakeReading()
    {
        var reading = _reading;
        _reading = LimiterReading.None;
        return reading;
    }
}
