/*
 * Plays one sound at a time for one client on its own AudioSource. Play sets up the source,
 * announces the start and runs a first Follow pass. OnFrame repeats that pass once each period, to
 * copy the client's position if asked, and to return the voice when the client is destroyed or, if
 * asked, when the sound has ended. Return stops the voice, clears its client and holder and hands
 * it to the pool.
 */
using BistroLane.Engine.Audio;

namespace BistroLane.Game.Framework.Audio;

/// <summary>A pooled voice that follows the object it sounds for.</summary>
internal sealed class Player3DAgent(AudioPlayer3D host, AudioSource source) : Component, IPlayer3DAgent
{
    private const float ShortestPeriod = 0.01f;

    private SceneObject? _currentClient;
    private float _priorityVolumeMultiplier = 1;
    private bool _returnAfterPlay;
    private bool _synchronizePosition;
    private float _period;
    private double? _nextPass;

    public event Action<Player3DAgent>? PlaybackStarted;

    public event Action<Player3DAgent>? PlaybackStopped;

    /// <summary>The one handle that may use the voice until it is returned.</summary>
    public VoiceHandle? Holder { get; set; }

    /// <summary>The sound last played.</summary>
    public AudioData? AudioData { get; private set; }

    public bool IsPlaying => source.IsPlaying;

    public float Volume
    {
        get;
        set
        {
            field = value;
            RefreshVolume();
        }
    } = 1;

    public float Pitch
    {
        get => source.Pitch;
        set => source.Pitch = value;
    }

    public void Play(
        AudioData data, SceneObject client, bool returnAfterPlay, bool synchronizePosition, float synchronizeRate)
    {
        // The client is kept through Stop and cleared only by Return, so a voice that was merely
        // stopped still refuses another client.
        if (_currentClient is not null && _currentClient != client)
            throw new InvalidOperationException("Request from side client");

        (_currentClient, AudioData) = (client, data);
        (_returnAfterPlay, _synchronizePosition) = (returnAfterPlay, synchronizePosition);
        _period = MathF.Max(ShortestPeriod, synchronizeRate);
        Configure();
        source.Play();

        // Announced first: the first pass may already return the voice, which must not count as playing after that.
        PlaybackStarted?.Invoke(this);
        Follow(client);
    }

    public void Configure()
    {
        // Writes the sound's own volume to the source, so the scaled volume has to be applied
        // again after it.
        AudioData?.Configure(source);
        RefreshVolume();
    }

    public void Stop()
    {
        source.Stop();
        _nextPass = null;
        PlaybackStopped?.Invoke(this);
    }

    public void Return()
    {
        Stop();
        (_currentClient, Holder, Volume) = (null, null, 1);
        host.ReturnPlayer(this);
    }

    public void SetVolumeMultiplier(float multiplier)
    {
        _priorityVolumeMultiplier = multiplier;
        RefreshVolume();
    }

    protected override void OnFrame()
    {
        if (_nextPass is { } due && Time.Now >= due)
            Follow(_currentClient!);
    }

    private void Follow(SceneObject client)
    {
        // Set before Return, whose Stop clears it. Set afterwards, it would wake a returned voice
        // that has no client.
        _nextPass = Time.Now + _period;
        if (client.IsDestroyed || (_returnAfterPlay && !source.IsPlaying))
            Return();
        else if (_synchronizePosition)
            Owner.Position = client.Position;
    }

    /// <summary>
    /// A sound at 0.8 with the voice at 0.5 plays at 0.4, or at 0 while its rank is muted.
    /// </summary>
    private void RefreshVolume() => source.Volume = Volume * _priorityVolumeMultiplier * (AudioData?.Volume ?? 1);
}
