using BistroLane.Engine.Physics;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;

namespace BistroLane.Game.UI.Effects;

/// <summary>What a door frame does when a worker passes it.</summary>
public enum TriggerType
{
    None = 0,

    /// <summary>The player's coming through counts for the door tasks.</summary>
    PlayerOpenDoor = 1,
}

/// <summary>Sounds a door whenever someone walks through it. A new passer-by starts the sound over.</summary>
public sealed class TriggerSoundEffect : Component, ITriggerListener
{
    private const float SyncRate = 0.2f;

    private IPlayer3DAgent? _player3DAgent;
    private AudioService _audioService = null!;
    private ISignalBusService _signalBusService = null!;

    public required AudioData OpenDoorData { get; init; }

    public TriggerType TriggerType { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        var worker = other.Owner.TryGet<Worker>();
        if (worker is null && other.Owner.TryGet<ClientController>() is null)
            return;

        _player3DAgent?.Return();
        _player3DAgent = _audioService.Player3D.TryGetAgent(out var agent, AudioService.Priority.High) ? agent : null;
        _player3DAgent?.Play(OpenDoorData, Owner, returnAfterPlay: true, synchronizePosition: true, SyncRate);

        if (worker is PlayerWorker && TriggerType == TriggerType.PlayerOpenDoor)
            _signalBusService.Fire(new OpenDoorTaskSignal());
    }

    protected override void OnStart() =>
        (_audioService, _signalBusService) = (Core.Instance.AudioService, Core.Instance.SignalBusService);
}
