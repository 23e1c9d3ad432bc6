namespace BistroLane.Game.Framework.Audio;

/// <summary>Lets only the highest few volume priorities be heard. Lower ones play on in silence.</summary>
internal sealed class VolumePrioritizer(int maxParallelPlayingPriorities)
{
    // The most important first.
    private readonly List<Player3DAgent> _playingAgents = [];

    public void Watch(Player3DAgent agent)
    {
        agent.PlaybackStarted += OnPlaybackStarted;
        agent.PlaybackStopped += OnPlaybackStopped;
    }

    private static int RankOf(Player3DAgent agent) => agent.AudioData!.VolumePriority;

    private void OnPlaybackStarted(Player3DAgent agent)
    {
        // A voice that plays again without stopping may have a sound of another rank now.
        _playingAgents.Remove(agent);

        var index = 0;
        while (index < _playingAgents.Count && RankOf(_playingAgents[index]) >= RankOf(agent))
            index++;
        _playingAgents.Insert(index, agent);
        Recompute();
    }

    private void OnPlaybackStopped(Player3DAgent agent)
    {
        if (_playingAgents.Remove(agent))
            Recompute();
    }

    private void Recompute()
    {
        var ranks = 0;
        for (var i = 0; i < _playingAgents.Count; i++)
        {
            if (i == 0 || RankOf(_playingAgents[i]) < RankOf(_playingAgents[i - 1]))
                ranks++;
            _playingAgents[i].SetVolumeMultiplier(ranks <= maxParallelPlayingPriorities ? 1 : 0);
        }
    }
}
