namespace BistroLane.Game.Framework.Audio;

/// <summary>
/// What a caller holds in place of a voice. Once the voice is back in the pool the handle cannot touch it any more,
/// and playing through the handle takes another.
/// </summary>
internal sealed class VoiceHandle(AudioPlayer3D pool, AudioService.Priority priority) : IPlayer3DAgent
{
    private Player3DAgent? _lastTaken;

    public float Volume
    {
        get => Agent?.Volume ?? 1;
        set => Agent?.Volume = value;
    }

    public float Pitch
    {
        get => Agent?.Pitch ?? 1;
        set => Agent?.Pitch = value;
    }

    private Player3DAgent? Agent => _lastTaken?.Holder == this ? _lastTaken : null;

    public void Play(
        AudioData data, SceneObject client, bool returnAfterPlay, bool synchronizePosition, float synchronizeRate) =>
        Hold()?.Play(data, client, returnAfterPlay, synchronizePosition, synchronizeRate);

    public void Configure() => Agent?.Configure();

    public void Stop() => Agent?.Stop();

    public void Return() => Agent?.Return();

    /// <summary>The voice it has, or else one from the pool if its priority gets it one.</summary>
    public Player3DAgent? Hold()
    {
        _lastTaken = Agent ?? pool.Take(priority);
        _lastTaken?.Holder = this;
        return _lastTaken;
    }
}
