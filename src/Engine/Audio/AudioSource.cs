namespace BistroLane.Engine.Audio;

/// <summary>Plays one clip at a time, by the real clock: it ends at the same moment heard or unheard.</summary>
public sealed class AudioSource : Component
{
    private Channel? _channel;
    private double _secondsLeft;
    private double _countedUntil;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The name of the mixer group it plays into, if any.</summary>
    public string? Output { get; set; }

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback. Clips only play forwards, so the sign is ignored.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float StereoPan { get; set; }

    /// <summary>From 0, flat, to 1, heard from where its object is.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>The degrees that a positional sound fills around the listener; at 180 it has no direction.</summary>
    public float Spread { get; set; }

    public AudioRolloffMode RolloffMode { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning. A disabled source stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        IsPlaying = true;
        _secondsLeft = Clip.Length;
        _countedUntil = Time.Real.Now;
        _channel = World.Audio.OpenChannel(Clip);
        World.Audio.Playing.Add(this);
    }

    public void Stop()
    {
        _channel?.FadeOut();
        Finish();
    }

    protected override void OnDisable() => Stop();

    internal void Advance(SceneObject? ears)
    {
        var speed = MathF.Abs(Pitch);
        _channel?.Steer(Gains(ears), speed, Loop, Output);

        if (!Loop)
            _secondsLeft -= (Time.Real.Now - _countedUntil) * speed;
        _countedUntil = Time.Real.Now;

        if (_secondsLeft <= 0)
            Finish();
    }

    // The sink may lag behind the clock, so the channel is left to play out by itself.
    private void Finish()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        _channel?.LetGo();
        _channel = null;
        World.Audio.Playing.Remove(this);
    }

    private Vector2 Gains(SceneObject? ears)
    {
        var (level, pan) = (Mute ? 0 : Math.Clamp(Volume, 0, 1), StereoPan);
        if (ears is not null && SpatialBlend > 0)
        {
            var offset = Owner.Position - ears.Position;
            var side = Vector3.Dot(offset.Normalized, ears.Right) * MathF.Cos(float.DegreesToRadians(Spread / 2));
            level *= float.Lerp(1, Rolloff(offset.Length()), SpatialBlend);
            pan = float.Lerp(pan, side, SpatialBlend);
        }

        return level * Stereo.Balance(pan);
    }

    private float Rolloff(float distance)
    {
        distance = MathF.Min(distance, MaxDistance);
        if (distance <= MinDistance)
            return 1;

        return RolloffMode == AudioRolloffMode.Linear
            ? (MaxDistance - distance) / (MaxDistance - MinDistance)
            : MinDistance / distance;
    }
}
