namespace BistroLane.Engine.Audio;

/// <summary>What the limiter did to a stretch of the mix.</summary>
/// <param name="Frames">All the frames it was given.</param>
/// <param name="Touched">The frames it turned down.</param>
/// <param name="OverFullScale">The samples it was given beyond full scale: without it, each would have clipped.</param>
/// <param name="LoudestIn">The largest sample it was given, before it acted.</param>
/// <param name="LowestGain">The most it turned down, as a gain from 0 to 1.</param>
/// <param name="CutDecibels">The decibels it took off each frame, added up; over the sample rate, decibel seconds.</param>
public readonly record struct LimiterReading(
    long Frames, long Touched, long OverFullScale, float LoudestIn, float LowestGain, double CutDecibels)
{
    public static LimiterReading None => new(0, 0, 0, 0, 1, 0);

    /// <summary>Both stretches as one.</summary>
    public LimiterReading Then(LimiterReading later) => new(
        Frames + later.Frames,
        Touched + later.Touched,
        OverFullScale + later.OverFullScale,
        MathF.Max(LoudestIn, later.LoudestIn),
        MathF.Min(LowestGain, later.LowestGain),
        CutDecibels + later.CutDecibels);
}
