/*
 * Tests the pooled 3D voices that are lent out as handles and follow a client object. A test takes
 * a handle through Take, plays a sound for a client and lets the world run; the voice then returns
 * to the pool when its sound, client or scene ends. The pool's counters and the playing sources
 * show who holds a voice. Default priority respects the limit of one voice, whereas High can
 * exceed it.
 */
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Tests.Framework.Audio;

public sealed class PositionalVoiceTests : AudioRig
{
    private AudioPlayer3D Pool => Audio.Player3D;

    [Fact]
    public void A_voice_follows_its_client_and_goes_back_soon_after_its_sound_ends()
    {
        var client = Client();
        Take().Play(Sound(), client);
        Assert.False(Pool.TryGetAgent(out _, Default));

        client.Position = new Vector3(3, 0, 4);
        // Just short of the 1-second sound, so the voice is still taken. The 0.3 seconds added
        // below reach 1.25, by when it must be back.
        Test.Run(0.95f);
        Assert.Equal(client.Position, Assert.Single(Playing).Owner.Position);
        Assert.Equal(0, Pool.FreeAgentsAmount);

        Test.Run(0.3f);
        Assert.Equal(1, Pool.FreeAgentsAmount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loop_ends_with_its_client_or_its_scene(bool loadsScene)
    {
        var client = Client();
        Take().Play(Sound() with { Loop = true }, client);

        if (loadsScene)
            Load("Other");
        else
            client.Destroy();
        // A scene load frees the voice at once, without a frame; a destroyed client is noticed
        // within a quarter of a second.
        Test.Run(loadsScene ? 0 : 0.25f);

        Assert.Empty(Playing);
        Assert.Equal(1, Pool.FreeAgentsAmount);
    }

    [Fact]
    public void A_stale_handle_leaves_the_next_holder_alone_and_is_still_heard()
    {
        var (step, bell, cook) = (Sound(), Sound(), Client());
        var stale = Take();
        stale.Play(step, cook);
        // The first sound has ended and its voice is back in the pool, so the handle kept in stale
        // no longer owns it.
        Test.Run(1.5f);
        Take().Play(bell, Client());
        // One voice in total means that bell is playing on the very voice stale used to hold.
        Assert.Equal(1, Pool.AgentsAmount);

        (stale.Volume, stale.Pitch) = (0, 2);
        // Through a stale handle the volume and pitch writes, Stop and Return have no effect on
        // bell. Play does work, but on another voice, so both sounds are heard at their normal
        // volume and pitch.
        stale.Stop();
        stale.Return();
        stale.Play(step, cook);

        Assert.True(Pool.IsAudioDataPlaying(bell));
        Assert.True(Pool.IsAudioDataPlaying(step));
        Assert.All(Playing, source => Assert.Equal((1, 1), (source.Volume, source.Pitch)));
    }

    [Fact]
    public void A_busy_voice_refuses_another_client()
    {
        var (agent, sound) = (Take(), Sound());
        agent.Play(sound, Client());

        // A handle in use belongs to its first client: the request is refused and the running
        // sound goes on.
        var error = Assert.Throws<InvalidOperationException>(() => agent.Play(Sound(), Client()));

        Assert.Equal("Request from side client", error.Message);
        Assert.True(Pool.IsAudioDataPlaying(sound));
    }

    [Fact]
    public void Only_the_highest_priorities_are_heard()
    {
        // With PlaybackPrioritiesAmount at 2, the two highest distinct ranks are heard: 5 and 3 at
        // first, so rank 1 is muted. Equal ranks share a place, which is why three voices sound.
        int[] ranks = [5, 1, 5, 3];
        var client = Client();
        var agents = Array.ConvertAll(ranks, _ => Take());
        foreach (var (agent, rank) in agents.Zip(ranks))
            agent.Play(Sound() with { VolumePriority = rank, Volume = 0.5f }, client);
        Assert.Equal([0.5f, 0, 0.5f, 0.5f], Playing.Select(source => source.Volume));

        // Rank 9 pushes the top two to 9 and 5, so rank 3 falls silent but keeps playing at volume
        // 0.
        agents[1].Play(Sound() with { VolumePriority = 9 }, client);
        Assert.Equal([0.5f, 1, 0.5f, 0], Playing.Select(source => source.Volume));

        // With both voices of rank 5 gone, by Return or by Stop, rank 3 moves up and regains its
        // volume of 0.5.
        agents[0].Return();
        agents[2].Stop();
        Assert.Equal([1, 0.5f], Playing.Select(source => source.Volume));
    }

    [Fact]
    public void A_limited_sound_plays_no_more_copies_than_it_allows()
    {
        // The limit belongs to the sound, so ten requests from ten different clients at High still
        // give three copies.
        var coin = Sound() with { LimitPlaybacksCount = true, MaxParallelPlaybacksCount = 3 };

        for (var i = 0; i < 10; i++)
            Pool.Play(coin, Client(), High);

        Assert.Equal(3, Playing.Count);
    }

    [Fact]
    public void Footsteps_cut_each_other_off_and_allocate_nothing()
    {
        var (feet, step, cook) = (new Voice(), Sound(), Client());
        Test.Platform.AudioSink = new RecordingSink();
        // A first round takes the one-time allocations, so that only repeated steps are measured.
        Walk();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Single(Playing);

        void Walk()
        {
            // A step starts every 0.3 seconds but lasts 1, so without the cut-off three would
            // still be sounding at the end.
            for (var i = 0; i < 4; i++)
            {
                feet.Play(Audio, step, cook);
                Test.Run(0.3f);
            }
        }
    }

    private SceneObject Client() => Test.World.Spawn(new SceneObject("Client"));

    /// <summary>
    /// Asks at High, so a test can hold several voices despite the limit of one.
    /// </summary>
    private IPlayer3DAgent Take()
    {
        Assert.True(Pool.TryGetAgent(out var agent, High));
        return agent;
    }
}
