using BistroLane.Engine.Audio;

namespace BistroLane.Game.Framework.Audio;

/// <summary>Runs the fades of one of the music player's two sources, one fade at a time.</summary>
internal sealed class MusicPlayerAgent(AudioSource source) : Component
{
    private Routine? _fade;

    /// <summary>Starts a track at its own volume and brings it up to full.</summary>
    public AudioClip FadeIn(AudioData track, float seconds)
    {
        track.Configure(source);
        source.Play();
        Begin(Fade(1, seconds));
        return source.Clip!;
    }

    public void FadeOut(float seconds) => Begin(Fade(0, seconds, source.Stop));

    public void Silence()
    {
        _fade?.Dispose();
        source.Volume = 0;
    }

    private void Begin(IEnumerable<float> fade)
    {
        _fade?.Dispose();
        _fade = StartRoutine(fade);
    }

    private IEnumerable<float> Fade(float target, float seconds, Action? completed = null)
    {
        var start = source.Volume;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            source.Volume = float.Lerp(start, target, elapsed / seconds);
            yield return Routine.NextFrame;
        }

        source.Volume = target;
        completed?.Invoke();
    }
}
