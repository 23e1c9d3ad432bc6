/*
 * Feeds made-up signals to an Ear and checks the figures it reports: clicks, silence, peak,
 * clipping and the limiter's work. Two tests build their frames by hand and pass them through
 * Hear, which writes them in blocks and finishes the ear before its figures are read. The third
 * hangs the ear on the test world as its audio sink, so the game's own mix fills it. Expected
 * numbers follow from the lengths and levels of the signals, so changing one means working out the
 * other again.
 */
using System.Runtime.InteropServices;
using BistroLane.Engine.Audio;
using BistroLane.Playtest.Listening;

namespace BistroLane.Game.Tests.Playing;

/// <summary>The measuring sink on made-up signals whose faults are known.</summary>
public sealed class EarTests : IDisposable
{
    private const int Rate = IAudioSink.SampleRate;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("tone cut off", 1)]
    [InlineData("tone faded out", 0)]
    [InlineData("tone starting at its crest", 1)]
    [InlineData("tone starting from nought", 0)]
    [InlineData("loud noise", 0)]
    [InlineData("tone cut off under noise", 1)]
    [InlineData("two cuts close together", 1)]
    [InlineData("two cuts far apart", 2)]
    public void A_click_is_a_step_far_steeper_than_those_around_it(string signal, int clicks)
    {
        // Cut where the wave is far from nought; a cut where it crosses nought makes no step.
        const int cut = Rate / 2 + 37;
        // A fixed seed gives the noise cases the same samples on each run, so the click count
        // cannot vary by chance.
        var random = new Random(7);
        var frames = new Vector2[Rate];
        for (var i = 0; i < frames.Length; i++)
        {
            var tone = 0.3f * MathF.Sin(MathF.Tau * 440 * i / Rate);
            // At Rate / 2 the 440 Hz wave has made 220 whole turns, so the sine starts from nought
            // there while the cosine starts at 0.3, which is a step. The close pair leaves 199
            // samples of tone, and its two steps count as one click.
            frames[i] = new Vector2(signal switch
            {
                "tone cut off" => i < cut ? tone : 0,
                "tone faded out" => tone * Math.Clamp((cut - i) / 256f, 0, 1),
                "tone starting at its crest" => i < Rate / 2 ? 0 : 0.3f * MathF.Cos(MathF.Tau * 440 * i / Rate),
                "tone starting from nought" => i < Rate / 2 ? 0 : tone,
                "loud noise" => random.NextSingle() - 0.5f,
                "tone cut off under noise" => (i < cut ? tone : 0) + 0.002f * (random.NextSingle() - 0.5f),
                "two cuts close together" => i is > cut and < cut + 200 ? tone : 0,
                _ => i is > cut / 2 and < cut ? tone : 0,
            });
        }

        var ear = Hear(frames);

        Assert.Equal(clicks, ear.Stretches.Sum(stretch => stretch.Clicks));
    }

    [Fact]
    public void Silence_is_the_longest_stretch_below_minus_60_dB_and_clipping_counts_samples_at_full_scale()
    {
        // The 0.0005 tone lies near -66 dB, but its 0.8 s loses to the 1.5 s of zeros, which begin
        // at 1 + 0.8 + 0.3 = 2.1 s. The tones run for whole turns, so their mean is nought.
        Vector2[] frames =
        [
            .. Tone(1, 1.2f), .. Tone(0.8f, 0.0005f), .. Tone(0.3f, 0.5f), .. new Vector2[(int)(1.5f * Rate)],
            .. Tone(0.2f, 0.5f),
        ];

        var ear = Hear(frames);

        var stretch = Assert.Single(ear.Stretches);
        Assert.Equal(1.5, stretch.LongestSilence, 0.02);
        Assert.Equal(2.1, stretch.LongestSilenceAt, 0.02);
        Assert.Equal(1, stretch.Peak);
        // A sine 1.2 high is at full scale for 37% of its samples, in each channel.
        Assert.InRange(stretch.Clipped, 0.36 * 2 * Rate, 0.38 * 2 * Rate);
        Assert.Equal(0, stretch.DcOffset.X, 1e-3f);
    }

    [Fact]
    public void A_mix_too_loud_for_full_scale_is_measured_before_the_limiter_that_saves_it()
    {
        // The ear is attached before the quiet half second, so that is part of the 1.5 s measured.
        // Four sources at 0.4 add up to 1.6.
        var ear = new Ear();
        _world.Platform.AudioSink = ear;
        _world.Run(0.5f);
        for (var i = 0; i < 4; i++)
            _world.Add(new AudioSource { Clip = Waves.Level(0.5f, 0.4f) }).Play();
        _world.Run(1);
        ear.Finish();

        var stretch = Assert.Single(ear.Stretches);
        Assert.Equal(0, stretch.Clipped);
        Assert.Equal(1.6f, stretch.Limiter.LoudestIn, 1e-3f);
        // Half a second of both channels over full scale in a mix of 1.5 s, cut by 4.3 dB, and a little after it.
        Assert.InRange(stretch.Limiter.OverFullScale, 0.99 * Rate, 1.01 * Rate);
        // Half a second at 4.3 dB gives 2.15; the upper bound leaves room for the limiter letting
        // go.
        Assert.InRange(stretch.Limiter.CutDecibels / Rate, 2.15, 2.6);
        Assert.InRange(stretch.Limiter.Frames, 1.49 * Rate, 1.51 * Rate);
    }

    private static Vector2[] Tone(float seconds, float level) => Enumerable.Range(0, (int)(seconds * Rate))
        .Select(i => new Vector2(Math.Clamp(level * MathF.Sin(MathF.Tau * 220 * i / Rate), -1, 1)))
        .ToArray();

    private static Ear Hear(Vector2[] frames)
    {
        var ear = new Ear();
        // The cast reads the frames as left and right floats in turn. The last block is shorter
        // when the length is no multiple of 512.
        for (var start = 0; start < frames.Length; start += 512)
            ear.Write(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan(start, Math.Min(512, frames.Length - start))));
        ear.Finish();
        return ear;
    }
}
