namespace BistroLane.Engine.Audio;

/// <summary>What the limiter did to a stretch of the mix.</summary>
/// <param name="Frames">All the frames it was given.</param>
/// <param name="Touched">The frames it turned down.</param>
/// <param name="LoudestIn">The largest sample it was given, before it acted.</param>
/// <param name="LowestGain">The most it turned down, as a gain from 0 to 1.</param>
public readonly record struct LimiterReading(long Frames, long Touched, float LoudestIn, float LowestGain);
