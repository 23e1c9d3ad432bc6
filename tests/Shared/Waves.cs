using BistroLane.Engine.Audio;

namespace BistroLane.Tests;

public static class Waves
{
    /// <summary>A constant level: the worst case for clicks, and a direct reading of its gain.</summary>
    public static AudioClip Level(float seconds, float level = 0.5f) =>
        new("Level", (int)(seconds * IAudioSink.SampleRate), () => frames => frames.Fill(new Vector2(level)));

    public static float Peak(this IEnumerable<Vector2> frames) =>
        frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    public static float Rms(this IEnumerable<Vector2> frames) =>
        MathF.Sqrt(frames.Average(frame => frame.LengthSquared() / 2));

    /// <summary>The largest jump from one frame to the next.</summary>
    public static float SteepestStep(this Vector2[] frames) => frames.Zip(frames.Skip(1), (a, b) => b - a).Peak();
}
