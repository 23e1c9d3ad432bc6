namespace BistroLane.Game.Framework.Audio;

/// <summary>A positional voice.</summary>
public interface IPlayer3DAgent
{
    /// <summary>Scales the sound's own volume, until the voice is returned.</summary>
    float Volume { get; set; }

    float Pitch { get; set; }

    /// <param name="client">The object it sounds for. The voice returns by itself when that is destroyed.</param>
    /// <param name="synchronizeRate">The seconds between two looks at the client and at the playback.</param>
    void Play(
        AudioData data,
        SceneObject client,
        bool returnAfterPlay = true,
        bool synchronizePosition = true,
        float synchronizeRate = 0.2f);

    /// <summary>Sets the source up from the sound last played.</summary>
    void Configure();

    void Stop();

    /// <summary>Stops the voice and gives it back to the pool.</summary>
    void Return();
}
