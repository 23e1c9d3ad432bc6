/*
 * Checks the mixer by what reaches its sink: when sounds end, how loud they are, where they are
 * heard from, and whether they click or overload. Each test plays sources in a test world, runs it
 * for a while and takes the recorded frames, or reads the mixer's own limiter figures. The
 * constructor puts in a recording sink, which two tests swap for none or for a stalled one to show
 * what does not depend on it.
 */
using BistroLane.Engine.Audio;

namespace BistroLane.Engine.Tests.Audio;

public sealed class AudioMixerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly RecordingSink _sink = new();

    public AudioMixerTests() => _world.Platform.AudioSink = _sink;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The clip lasts one second, so the time to its end is 1 / pitch: half a second at pitch 2,
    /// two seconds at pitch 0.5.
    /// </summary>
    [Theory]
    [InlineData("none", 1, 1)]
    [InlineData("listening", 2, 0.5f)]
    [InlineData("stalled", 0.5f, 2)]
    public void A_sound_ends_by_the_real_clock_whatever_the_sink_does(string sink, float pitch, float seconds)
    {
        _world.Platform.AudioSink = sink == "none" ? null : new RecordingSink { IsStalled = sink == "stalled" };
        // With game time stopped, only the real clock can bring the sound to its end.
        Time.Scale = 0;
        var source = Play(new AudioSource { Clip = Waves.Level(1), Pitch = pitch });

        _world.Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        _world.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_clip_is_synthesised_only_as_far_as_it_is_heard()
    {
        // Counts the frames the clip is asked to fill, which stays at 0 while there is no sink to
        // hear them.
        var written = 0;
        var clip = new AudioClip("Long", 30 * IAudioSink.SampleRate, () => frames => written += frames.Length);
        _world.Platform.AudioSink = null;
        var source = Play(new AudioSource { Clip = clip });
        _world.Run(1);
        Assert.Equal(0, written);

        _world.Platform.AudioSink = _sink;
        source.Play();
        _world.Step();
        // One step may fill about a frame's worth, out of the thirty seconds the clip could give.
        Assert.InRange(written, 735, 1100);
    }

    [Fact]
    public void Nothing_that_is_done_to_a_sound_makes_a_click()
    {
        _world.Step();
        var source = Play(new AudioSource { Clip = Waves.Level(0.5f), Output = "Music" });
        // Covers volume jumps, stopping, restarting while playing, muting the group, running out,
        // and destroying the owner in mid-sound. The order matters: the one-second run lets the
        // half-second clip finish, and the play after it gives the destruction something to cut
        // off.
        Action[] changes =
        [
            () => source.Volume = 0.1f, () => source.Volume = 1, source.Stop, source.Play, source.Play,
            () => _world.World.Audio.SetDecibels("Music", -80), () => _world.World.Audio.SetDecibels("Music", 0),
            () => _world.Run(1), source.Play, source.Owner.Destroy,
        ];
        foreach (var change in changes)
        {
            _world.Step(4);
            change();
        }

        _world.Run(0.2f);
        var heard = _sink.Take();
        // The lower bound proves the sound was heard at its full 0.5, as silence would pass the
        // step check. An abrupt cut from that level would be a step of 0.5, far over the 0.02
        // allowed.
        Assert.InRange(heard.Peak(), 0.49f, 1);
        Assert.InRange(heard.SteepestStep(), 0, 0.02f);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    /// <summary>
    /// The clip's level is 0.5. At -20 decibels it is a tenth of that, 0.05. At -80 plain
    /// arithmetic would leave 0.00005, which the tolerance refuses, so that setting has to mean
    /// full silence.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(-20, 1, 0.05f)]
    [InlineData(0, 0.5f, 0.25f)]
    [InlineData(-80, 1, 0)]
    public void Groups_and_the_listener_set_the_level(float decibels, float listenerVolume, float expected)
    {
        Play(new AudioSource { Clip = Waves.Level(1), Output = "Music" });
        _world.Step();
        _world.World.Audio.SetDecibels("Music", decibels);
        _world.World.Audio.ListenerVolume = listenerVolume;

        _world.Run(0.2f);

        Assert.Equal(expected, _sink.Take()[^1].X, 1e-6f);
    }

    /// <summary>
    /// The clip's 0.5 is scaled by distance, then by side. Linear fades from 10 to 30, so 20 gives
    /// half, 0.25. Logarithmic gives 10 / 25 = 0.4, so 0.2. At (6, 8) the distance is 10 and
    /// nothing is lost, but the direction is 0.6 to the right, which leaves the left ear 0.4 of
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloffMode.Linear, 0, 5, 0.5f, 0.5f)]
    [InlineData(AudioRolloffMode.Linear, 0, 20, 0.25f, 0.25f)]
    [InlineData(AudioRolloffMode.Linear, 0, 50, 0, 0)]
    [InlineData(AudioRolloffMode.Logarithmic, 0, 25, 0.2f, 0.2f)]
    [InlineData(AudioRolloffMode.Logarithmic, 6, 8, 0.2f, 0.5f)]
    public void A_positional_sound_is_heard_from_where_it_is(
        AudioRolloffMode mode, float x, float z, float left, float right)
    {
        _world.Add(new AudioListener());
        var source = new AudioSource { SpatialBlend = 1, RolloffMode = mode, MinDistance = 10, MaxDistance = 30 };
        source.Clip = Waves.Level(1);
        _world.Add(source, new Vector3(x, 0, z)).Play();

        _world.Step();

        Assert.InRange(Vector2.Distance(new Vector2(left, right), _sink.Take()[^1]), 0, 1e-4f);
    }

    [Fact]
    public void A_crowd_of_loops_stays_under_full_scale_and_mixes_without_allocating()
    {
        for (var i = 0; i < 20; i++)
            Play(new AudioSource { Clip = Waves.Level(0.1f), Loop = true, Pitch = 1 + i * 0.03f });
        // Twenty loops at 0.5 add up to 10, which the limiter has to hold below 1. This run also
        // comes before the allocation count, so that what is set up once is not counted.
        _world.Run(0.2f);
        Assert.InRange(_sink.Take().Peak(), 0.9f, 0.99f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Run(0.5f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(_sink.Take(), frame => Assert.InRange(frame.X, 0.9f, 0.99f));
    }

    [Fact]
    public void The_limiter_tells_how_much_of_the_mix_it_turned_down_and_how_far()
    {
        Play(new AudioSource { Clip = Waves.Level(2, 0.3f) });
        _world.Run(0.5f);
        var quiet = _world.World.Audio.TakeLimiterReading();

        // The first sound lasts two seconds and is still playing, so six sounds at 0.3 now add up
        // to 1.8.
        for (var i = 0; i < 5; i++)
            Play(new AudioSource { Clip = Waves.Level(2, 0.3f) });
        _world.Run(0.5f);
        var loud = _world.World.Audio.TakeLimiterReading();

        Assert.Equal(
            (0, 0, 0.3f, 1, 0), (quiet.Touched, quiet.OverFullScale, quiet.LoudestIn, quiet.LowestGain, quiet.CutDecibels));
        Assert.InRange(quiet.Frames, 0.49 * IAudioSink.SampleRate, 0.51 * IAudioSink.SampleRate);
        Assert.Equal(1.8f, loud.LoudestIn, 1e-3f);
        Assert.InRange(loud.Touched, loud.Frames - 10, loud.Frames);
        // Bringing 1.8 down to full scale takes a gain of 1 / 1.8, about 0.556. The cut of 5.03 to
        // 6.03 decibels is the same range, 0.56 to 0.5, on the other scale.
        Assert.InRange(loud.LowestGain, 0.5f, 0.56f);
        // Both channels of every frame past the sounds' fade-in were over full scale, and each frame lost 5 to 6 dB.
        Assert.InRange(loud.OverFullScale, 2 * loud.Frames - 60, 2 * loud.Frames);
        Assert.InRange(loud.CutDecibels / loud.Touched, 5.03, 6.03);
        // Taking a reading starts the next one from nothing, which is also why the loud figures
        // hold none of the quiet half second.
        Assert.Equal(0, _world.World.Audio.TakeLimiterReading().Frames);
    }

    private AudioSource Play(AudioSource source)
    {
        _world.Add(source).Play();
        return source;
    }
}
