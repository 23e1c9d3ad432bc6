/*
 * Checks that written parts become the right notes at the right times, that faulty parts are
 * refused, and that loops join smoothly. Parts are played over a two-bar chord chart on a nearly
 * pure tone, turned into a clip and measured from its samples.
 */
using BistroLane.Engine.Audio.Synthesis;

namespace BistroLane.Engine.Tests.Audio;

public sealed class TuneTests
{
    private static readonly Instrument Sine = new() { Overtones = [new(1, 1, 10)], Release = 0.01f, Home = "C4" };

    // At this tempo a bar lasts a second.
    private static Tune Chart => new(tempo: 240, "F | Am C7");

    /// <summary>
    /// Words share a bar evenly and "-" holds the note before. A one-bar part repeats over the
    /// chart, so "3 7" meets Am at 1.1 seconds, whose third is C at 523, and C7 at 1.6, whose
    /// seventh is B flat at 466.
    /// </summary>
    [Theory]
    [InlineData("A4", 0.1f, 440)]
    [InlineData(". Bb4", 0.6f, 466)]
    [InlineData(". F#5 | - .", 1.1f, 740)]
    [InlineData("x", 0.1f, 262)]
    [InlineData("1", 0.1f, 349)]
    [InlineData("3 7", 1.1f, 523)]
    [InlineData("3 7", 1.6f, 466)]
    public void A_word_sounds_at_its_time_and_pitch(string part, float at, float hertz)
    {
        var start = (int)(at * IAudioSink.SampleRate);
        var clip = Chart.Play(Sine, part, 0.5f).ToClip("Test");

        var quarter = clip.Read(start + IAudioSink.SampleRate / 4)[start..].ToArray();

        // A wave changes sign twice a cycle, so a quarter second of 440 hertz has 220 crossings,
        // and doubling them gives hertz.
        var crossings = quarter.Zip(quarter.Skip(1)).Count(pair => pair.First.X < 0 != pair.Second.X < 0);
        Assert.Equal(hertz, crossings * 2, 4f);
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("2")]
    [InlineData("x | x | x")]
    public void A_slip_in_a_part_is_refused_when_it_is_written(string part) =>
        Assert.Throws<FormatException>(() => Chart.Play(Sine, part, 1));

    [Fact]
    public void A_note_that_rings_over_the_end_of_a_loop_goes_on_at_its_start()
    {
        var clip = Chart.Play(Sine with { Release = 3 }, ". | . . . C#4", 0.5f).ToClip("Test");
        var frames = clip.Read(clip.FrameCount).ToArray();

        // Lays the clip's last frames against those at the loop's start, as a listener hears them.
        Vector2[] seam = [.. frames[^100..], .. frames.AsSpan(clip.LoopStart, 100)];

        Assert.Equal(2 * IAudioSink.SampleRate, clip.FrameCount - clip.LoopStart);
        Assert.InRange(seam.Peak(), 0.1f, 1);
        Assert.InRange(seam.SteepestStep() / seam.Peak(), 0, 0.045f);
    }
}
