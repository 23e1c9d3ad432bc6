using BistroLane.Engine.Audio;

namespace BistroLane.Playtest.Listening;

/// <summary>The figures of what was heard in one scene of one run.</summary>
public sealed class Stretch(string name)
{
    private const int MostClickTimes = 8;

    private double _squares;
    private Vector2 _sum;

    public string Name => name;

    public long Frames { get; private set; }

    /// <summary>The largest sample that reached the sound card.</summary>
    public float Peak { get; private set; }

    /// <summary>Samples at or past full scale as they reached the sound card, which the limiter keeps below it.</summary>
    public long Clipped { get; private set; }

    /// <summary>What went into the limiter and what it did: the mix as it would have been without it.</summary>
    public LimiterReading Limiter { get; private set; } = LimiterReading.None;

    /// <summary>In seconds.</summary>
    public double LongestSilence { get; private set; }

    /// <summary>Seconds into the run at which the longest silence began.</summary>
    public double LongestSilenceAt { get; private set; }

    public int Clicks { get; private set; }

    /// <summary>The steepest step of a noticeable size, as a multiple of the steps around it, click or not.</summary>
    public float Steepest { get; private set; }

    /// <summary>Seconds into the run of the first few clicks.</summary>
    public List<double> ClickTimes { get; } = [];

    public float Rms => Frames == 0 ? 0 : (float)Math.Sqrt(_squares / (2 * Frames));

    public Vector2 DcOffset => Frames == 0 ? Vector2.Zero : _sum / Frames;

    public void Hear(Vector2 frame)
    {
        Frames++;
        _squares += frame.LengthSquared();
        _sum += frame;
        var size = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        Peak = MathF.Max(Peak, size);
        Clipped += (MathF.Abs(frame.X) >= 1 ? 1 : 0) + (MathF.Abs(frame.Y) >= 1 ? 1 : 0);
    }

    public void Add(LimiterReading reading) => Limiter = Limiter.Then(reading);

    public void Silent(double seconds, double at)
    {
        if (seconds > LongestSilence)
            (LongestSilence, LongestSilenceAt) = (seconds, at);
    }

    public void Steep(float jump) => Steepest = MathF.Max(Steepest, jump);

    public void Click(double at)
    {
        Clicks++;
        if (ClickTimes.Count < MostClickTimes)
            ClickTimes.Add(Math.Round(at, 2));
    }

    public object Figures() => new
    {
        name,
        seconds = Math.Round((double)Frames / IAudioSink.SampleRate, 1),
        peakBeforeLimiterDb = Decibels(Limiter.LoudestIn),
        overFullScaleBeforeLimiter = Limiter.OverFullScale,
        limitedPercent = Limiter.Frames == 0 ? 0 : Math.Round(100.0 * Limiter.Touched / Limiter.Frames, 2),
        deepestCutDb = Math.Round(20 * Math.Log10(1 / Limiter.LowestGain), 3),
        cutDbSeconds = Math.Round(Limiter.CutDecibels / IAudioSink.SampleRate, 5),
        peakDb = Decibels(Peak),
        clippedAfterLimiter = Clipped,
        rmsDb = Decibels(Rms),
        longestSilence = Math.Round(LongestSilence, 2),
        longestSilenceAt = Math.Round(LongestSilenceAt, 1),
        dcOffset = MathF.Round(MathF.Max(MathF.Abs(DcOffset.X), MathF.Abs(DcOffset.Y)), 5),
        clicks = Clicks,
        steepest = MathF.Round(Steepest, 1),
        clickTimes = ClickTimes,
    };

    /// <summary>Rounded to a tenth; silence is shown as -120.</summary>
    public static double Decibels(float level) => Math.Round(Math.Max(-120, 20 * Math.Log10(level)), 1);
}
