/*
 * Follows the music player through scene loads, forced tracks and cross-fades by running the world
 * for set times and looking at source volumes. The theme lasts 4 seconds and a fade takes 1, so
 * the next track starts at second 3.
 */
namespace BistroLane.Game.Tests.Framework.Audio;

public sealed class MusicPlayerTests : AudioRig
{
    [Fact]
    public void A_theme_fades_into_the_next_before_it_ends()
    {
        Load("Cafe");
        Test.Run(2);
        var first = Assert.Single(Playing);
        Assert.Equal(1, first.Volume);

        // Now at 3.25 seconds, a quarter into the cross-fade: the old track is down to 0.75 and
        // the new one up to 0.25.
        Test.Run(1.25f);
        Assert.Equal(0.75f, first.Volume, 0.05f);
        Assert.Equal(0.25f, Playing.Single(source => source != first).Volume, 0.05f);

        Test.Run(1);
        Assert.NotSame(first, Assert.Single(Playing));
    }

    /// <summary>
    /// Scene names are matched by case, so "cafe" has no themes either.
    /// </summary>
    [Theory]
    [InlineData("Bare")]
    [InlineData("cafe")]
    public void A_scene_without_themes_silences_even_a_track_that_is_still_fading_in(string scene)
    {
        Load("Cafe");
        Test.Run(0.5f);

        Load(scene);
        Test.Run(1);

        // The silenced source runs on at volume 0 until its 4-second clip ends.
        Assert.Equal(0, Assert.Single(Playing).Volume);
        Test.Run(3);
        Assert.Empty(Playing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_forced_track_repeats_until_it_is_disabled_or_a_scene_loads(bool loadsScene)
    {
        var forced = Sound(3);
        Load("Cafe");
        Audio.MusicPlayer.ForcePlayTrack(forced);
        // This is more than twice the length of the 3-second track, so hearing it still proves
        // that it repeats.
        Test.Run(7.5f);
        Assert.Same(forced.AudioClip, Assert.Single(Playing).Clip);

        if (loadsScene)
            Load("Cafe");
        else
            Audio.MusicPlayer.DisableForcedTrack();
        // Long enough for the 1-second fade to finish and leave one source.
        Test.Run(2);

        Assert.Same(Theme.AudioClip, Assert.Single(Playing).Clip);
    }

    [Fact]
    public void A_track_shorter_than_the_fade_is_reported_and_played_once()
    {
        Audio.MusicPlayer.ForcePlayTrack(Sound(0.5f));
        Assert.Single(Playing);

        // The 0.5-second clip has ended by now without being started again, and the failure went
        // to the log instead of being thrown.
        Test.Run(1);

        Assert.Empty(Playing);
        Assert.Contains("ArgumentOutOfRange", Assert.Single(Test.Platform.Log.TakeErrors()));
    }
}
