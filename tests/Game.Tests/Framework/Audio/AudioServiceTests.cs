/*
 * Covers the parts of the audio service that are neither music nor positional: group switches, the
 * pool of flat sources and the weighted choice of a clip. Group state is read from the world's
 * settings and checked against the mixer's decibels. Source tests rely on the limit of one flat
 * source set by AudioRig.
 */
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Tests.Framework.Audio;

public sealed class AudioServiceTests : AudioRig
{
    [Fact]
    public void A_frame_after_the_start_groups_are_as_stored_or_else_on()
    {
        Test.World.Settings.SetFloat("Sounds", 0);
        // Stored settings are applied during the first frame; until then even a group that will be
        // on reports off.
        Assert.False(Audio.IsGroupActive("Music"));

        Test.Step();

        Assert.Equal((true, 0), State("Music"));
        Assert.Equal((false, -80), State("Sounds"));

        Audio.SetActiveGroup("Music", false);
        Audio.SetActiveGroup("Sounds", true);
        // Volume maps linearly onto -80 to 0 dB, so 0.75 gives -80 + 0.75 * 80 = -20, and the
        // group still reports off.
        Audio.SetGroupVolumeWithoutSaving("Music", 0.75f);
        Assert.Equal((false, -20), State("Music"));
        Assert.Equal((true, 0), State("Sounds"));

        (bool, float) State(string group) => (Audio.IsGroupActive(group), Test.World.Audio.GetDecibels(group));
    }

    [Fact]
    public void Only_a_high_priority_gets_a_new_flat_source_and_a_scene_load_frees_them_all()
    {
        var first = Audio.Player.PlaySound(Sound(), Default);

        Assert.Null(Audio.Player.PlaySound(Sound(), Default));
        Assert.Throws<ArgumentOutOfRangeException>(
            "priority", () => Audio.Player.PlaySound(Sound(), (AudioService.Priority)7));
        Audio.Player.PlaySound(Sound(), High);
        Assert.Equal(2, Playing.Count);

        // Loading a scene stops both sources, and the next request reuses the first one.
        Load("Other");
        Assert.Empty(Playing);
        Assert.Same(first, Audio.Player.PlaySound(Sound(), Default));
    }

    [Fact]
    public void Clips_are_picked_by_weight()
    {
        var (rare, never, common) = (Waves.Level(1), Waves.Level(1), Waves.Level(1));
        // A negative weight counts as none, leaving a total of 4.
        var sound = Sound() with { AudioClips = [new(rare, 1), new(never, -2), new(common, 3)] };

        // Each read of AudioClip draws again. The rare clip has a chance of 1 in 4, so about 500
        // of 2000; the range allows roughly three standard deviations of 19.
        var picks = Enumerable.Range(0, 2000).Select(_ => sound.AudioClip).ToList();

        Assert.InRange(picks.Count(clip => clip == rare), 440, 560);
        Assert.DoesNotContain(never, picks);
        var error = Assert.Throws<NullReferenceException>(() => (sound with { AudioClips = [] }).AudioClip);
        Assert.Equal("Missing audio clip in Beep", error.Message);
    }
}
