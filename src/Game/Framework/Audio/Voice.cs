namespace BistroLane.Game.Framework.Audio;

/// <summary>One positional sound at a time, on a pooled voice that is held only while it plays.</summary>
public sealed class Voice
{
    private IPlayer3DAgent? _agent;

    /// <summary>Plays a sound that follows an object. With no sound, the one before is still cut off.</summary>
    public void Play(AudioService audio, AudioData? sound, SceneObject at)
    {
        Stop();
        if (sound is not null)
            (_agent ??= new VoiceHandle(audio.Player3D, AudioService.Priority.High)).Play(sound, at);
    }

    public void Stop() => _agent?.Return();
}
