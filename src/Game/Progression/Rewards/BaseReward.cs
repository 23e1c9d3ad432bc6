using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Progression.Rewards;

/// <summary>Something on the floor that the player may take.</summary>
public abstract class BaseReward : Component
{
    [Inject] private readonly ISignalBusService _signalBus = null!;

    public event Action? RewardWasTaken;

    public float RewardValue { get; protected set; }

    /// <summary>Sets the worth for the place's progress as it is now; it stays so afterwards.</summary>
    public abstract void Init(RewardData data);

    /// <summary>Takes the pick-up off the floor and starts a new quiet spell.</summary>
    public virtual void GetReward()
    {
        RewardWasTaken?.Invoke();
        _signalBus.Fire(new RewardTakenSignal(this));
    }

    /// <summary>Takes it off the floor.</summary>
    public abstract void Destroy();
}
