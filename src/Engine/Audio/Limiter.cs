namespace BistroLane.Engine.Audio;

/// <summary>Turns the mix down when too much sounds at once, and leaves a quiet mix untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Headroom = 0.28f;

    // The peak is forgotten over some 200 ms: any faster and the gain would follow the wave and distort it.
    private const float Memory = 0.9999f;

    private float _peak = Knee;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var size = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _peak = MathF.Max(MathF.Max(size, Knee), _peak * Memory);
            if (_peak > Knee)
                frame *= (Knee + Headroom * MathF.Tanh((_peak - Knee) / Headroom)) / _peak;
        }
    }
}
