/*
 * Hands out pooled positional voices, each an agent with an AudioSource on its own scene object. A
 * caller either gets a handle from TryGetAgent or lets Play take a voice that returns by itself.
 * Both go through Take, and the agent comes back through ReturnPlayer. Each new agent is also
 * watched by the prioritizer, which mutes the low ranks.
 */
using System.Diagnostics.CodeAnalysis;
using BistroLane.Engine.Audio;

namespace BistroLane.Game.Framework.Audio;

/// <summary>The pool of positional voices. A scene load calls them all back.</summary>
public sealed class AudioPlayer3D
{
    private readonly List<Player3DAgent> _agents = [];
    private readonly Queue<Player3DAgent> _freeAgents = [];
    private readonly SceneObject _parent;
    private readonly VolumePrioritizer _prioritizer;

    internal AudioPlayer3D(AudioServiceConfig config, SceneObject parent)
    {
        _parent = parent.Child("Audio Player 3D");
        _prioritizer = new VolumePrioritizer(config.PlaybackPrioritiesAmount);
        CreateAgents(config.SourcesLimit3D);
        World.Current.Scenes.Loaded += _ => _agents.ForEach(agent => agent.Return());
    }

    public int AgentsAmount => _agents.Count;

    public int FreeAgentsAmount => _freeAgents.Count;

    /// <summary>Takes a voice out of the pool. What it hands out stays safe to use after the voice went back.</summary>
    public bool TryGetAgent([NotNullWhen(true)] out IPlayer3DAgent? agent, AudioService.Priority priority)
    {
        var handle = new VoiceHandle(this, priority);
        agent = handle.Hold() is null ? null : handle;
        return agent is not null;
    }

    /// <summary>Plays a sound that nobody needs to stop, over any copies of it up to the sound's own limit.</summary>
    public void Play(AudioData data, SceneObject client, AudioService.Priority priority)
    {
        if (data.LimitPlaybacksCount && CountPlaying(data) >= data.MaxParallelPlaybacksCount)
            return;

        // Typed as the interface for its default arguments: returnAfterPlay is true there, so the
        // voice goes back once the sound ends.
        IPlayer3DAgent? agent = Take(priority);
        agent?.Play(data, client);
    }

    public bool IsAudioDataPlaying(AudioData? data) => data is not null && CountPlaying(data) > 0;

    public void CreateAgents(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var owner = _parent.Child("AudioAgent");
            var agent = owner.Add(new Player3DAgent(this, owner.Add(new AudioSource())));
            _agents.Add(agent);
            _freeAgents.Enqueue(agent);
            _prioritizer.Watch(agent);
        }
    }

    internal Player3DAgent? Take(AudioService.Priority priority)
    {
        // For a high priority an empty pool grows by one voice, which then stays in it.
        if (_freeAgents.Count == 0 && priority != AudioService.Priority.Default)
            CreateAgents(1);
        return _freeAgents.TryDequeue(out var agent) ? agent : null;
    }

    internal void ReturnPlayer(Player3DAgent agent)
    {
        // A voice can be returned while already free, as on a scene load; queued twice, it would
        // go to two clients at once.
        if (!_freeAgents.Contains(agent))
            _freeAgents.Enqueue(agent);
    }

    private int CountPlaying(AudioData data)
    {
        var count = 0;
        foreach (var agent in _agents)
        {
            // Compares by reference because AudioData is a record, whose == would also match
            // another sound with equal values.
            if (agent.IsPlaying && ReferenceEquals(agent.AudioData, data))
                count++;
        }

        return count;
    }
}
