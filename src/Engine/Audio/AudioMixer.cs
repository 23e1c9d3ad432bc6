using System.Runtime.InteropServices;

namespace BistroLane.Engine.Audio;

/// <summary>Keeps the playing sources in step with the clock and, when there is a sink, mixes them into it.</summary>
public sealed class AudioMixer
{
    /// <summary>At this many decibels and below, a group is not heard at all.</summary>
    public const float Silence = -80;

    // A sink that stops asking must not make sounds pile up without end.
    private const int MostChannels = 64;

    private readonly Dictionary<string, float> _decibels = [];
    private readonly List<Channel> _channels = [];
    private readonly Vector2[] _block = new Vector2[512];
    private readonly Limiter _limiter = new();
    private float _ducking = 1;

    /// <summary>Scales everything that is heard, from 0 to 1.</summary>
    public float ListenerVolume { get; set; } = 1;

    internal List<AudioListener> Listeners { get; } = [];

    internal LiveList<AudioSource> Playing { get; } = new();

    private static IAudioSink? Sink => World.Current.Platform.AudioSink;

    /// <summary>A group that was never set is at 0 dB.</summary>
    public float GetDecibels(string group) => _decibels.GetValueOrDefault(group);

    public void SetDecibels(string group, float decibels) => _decibels[group] = decibels;

    /// <summary>What the limiter has done to the mix since this was last asked; for measuring, not for play.</summary>
    public LimiterReading TakeLimiterReading() => _limiter.TakeReading();

    /// <summary>Turns everything down for a while, without touching the volumes that others set.</summary>
    public void Duck(float volume, Lifetime lifetime)
    {
        _ducking = volume;
        lifetime.OnEnd(() => _ducking = 1);
    }

    internal Channel? OpenChannel(AudioClip clip)
    {
        if (Sink is null)
            return null;

        var channel = _channels.Find(static channel => channel.IsFree);
        if (channel is null && _channels.Count < MostChannels)
            _channels.Add(channel = new Channel());
        channel?.Open(clip);
        return channel;
    }

    internal void Tick()
    {
        var ears = Listeners.Count > 0 ? Listeners[^1].Owner : null;
        foreach (var source in Playing)
            source.Advance(ears);

        if (Sink is not { } sink)
            return;

        for (var wanted = sink.FramesWanted(Time.Real.Delta); wanted > 0; wanted -= _block.Length)
        {
            var mix = _block.AsSpan(0, Math.Min(wanted, _block.Length));
            mix.Clear();
            foreach (var channel in _channels)
                channel.AddTo(mix, GainOf(channel.Group));

            _limiter.Apply(mix);
            sink.Write(MemoryMarshal.Cast<Vector2, float>(mix));
        }
    }

    private float GainOf(string? group)
    {
        var decibels = group is null ? 0 : GetDecibels(group);
        return decibels <= Silence || World.Current.Application.IsPaused
            ? 0
            : ListenerVolume * _ducking * MathF.Pow(10, decibels / 20);
    }
}
