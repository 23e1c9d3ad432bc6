using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Progression.Rewards;

/// <summary>Money on the floor. Taking it pays at once, and the coins fly to the player after.</summary>
public sealed class Reward : GrowingReward
{
    private const int Coins = 10;

    [Inject] private readonly PrefabContainer _prefabContainer = null!;
    [Inject] private readonly PlayerWorker _playerWorker = null!;
    private CurrencyDataModel? _currencyDataModel;

    public override void Init(RewardData data)
    {
        base.Init(data);
        Owner.Active = true;
    }

    public override void GetReward()
    {
        base.GetReward();
        Wallet.AppendCurrency(CurrencyType.Money, RewardValue);
        if (_playerWorker.IsDestroyed || Owner.IsDestroyed)
            return;

        // Each coin is tossed up and chases the player, with a tap of its own on landing.
        for (var i = 0; i < Coins; i++)
            _prefabContainer.SpawnMoney(Owner, _playerWorker.Owner, () => VibrationService.Vibrate());
    }

    public override void Destroy() => ScaleTo(Vector3.Zero).OnComplete(() => Pool.Return(this));

    private CurrencyDataModel Wallet =>
        _currencyDataModel ??= Core.Instance.DataService.Models.Resolve<CurrencyDataModel>();
}
