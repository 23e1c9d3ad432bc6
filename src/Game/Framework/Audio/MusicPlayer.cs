/*
 * Crossfades between two agents that swap roles at each track. A scene load, a forced track and
 * its release all go through Restart, which ends the running loop's lifetime and starts PlayTracks
 * anew, so that an old loop does not go on choosing tracks beside the new one.
 */
using BistroLane.Engine.Audio;

namespace BistroLane.Game.Framework.Audio;

/// <summary>Plays the loaded scene's themes one after another, each fading into the next.</summary>
public sealed class MusicPlayer
{
    private readonly AudioServiceConfig _config;
    private MusicPlayerAgent _current;
    private MusicPlayerAgent _other;
    private Scene? _currentScene;
    private AudioData? _forcedTrack;
    private Lifetime? _loop;

    internal MusicPlayer(AudioServiceConfig config, SceneObject parent)
    {
        _config = config;
        var owner = parent.Child("Music Player");
        _current = owner.Add(new MusicPlayerAgent(owner.Add(new AudioSource())));
        _other = owner.Add(new MusicPlayerAgent(owner.Add(new AudioSource())));
        World.Current.Scenes.Loaded += OnSceneLoaded;
    }

    /// <summary>Repeats one track in place of the themes, until the next scene load.</summary>
    public void ForcePlayTrack(AudioData track) => Restart(track);

    public void DisableForcedTrack() => Restart(null);

    private void OnSceneLoaded(Scene scene)
    {
        _currentScene = scene;
        Restart(null);
    }

    private void Restart(AudioData? forcedTrack)
    {
        _forcedTrack = forcedTrack;
        _loop?.End();
        _loop = new Lifetime();
        PlayTracks(_loop.Token).Forget();
    }

    private async Task PlayTracks(CancellationToken token)
    {
        var transition = _config.MusicTransitionDuration;
        while ((_forcedTrack ?? PickTheme()) is { } track)
        {
            (_current, _other) = (_other, _current);
            // After the swap this is the agent that was playing, so the old track fades out while
            // the new one rises.
            _other.FadeOut(transition);
            var clip = _current.FadeIn(track, transition);
            // Wakes one transition before the clip ends, so that the fades overlap: a 60-second
            // clip with a 2-second transition waits 58.
            await Wait.Seconds(clip.Length - transition, token);
        }

        // Reached when the scene has no themes and nothing is forced.
        _current.Silence();
    }

    private AudioData? PickTheme()
    {
        var themes = _config.ScenesThemes.FirstOrDefault(entry => entry.SceneName == _currentScene?.Name)?.Themes;
        return themes is { Count: > 0 } ? Dice.Cosmetic.Pick(themes) : null;
    }
}
