using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Progression.Rewards;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Game.Signals;

/// <param name="Currency">The new balance.</param>
[Signal]
public readonly record struct ChangeCurrencySignal(CurrencyType Type, double Currency);

[Signal]
public readonly record struct BuyWorkPlaceSignal(SaveDataNode SaveDataNode);

/// <summary>An upgradeable thing has risen one level.</summary>
[Signal]
public readonly record struct UpgradeSaveDataNodeSignal(SaveDataNode Sender);

/// <summary>A thing with several looks is waiting for the player to choose one.</summary>
[Signal]
public readonly record struct UpgradeViewObject(ViewObjectAfterUpgrade ViewObjectAfterUpgrade);

[Signal]
public readonly record struct RewardTakenSignal(BaseReward Reward);

[Signal]
public readonly record struct OpenDoorWithKey;

/// <summary>The player enters a place.</summary>
[Signal]
public readonly record struct LevelStartedSignal;

/// <summary>The player leaves a place for the hub.</summary>
[Signal]
public readonly record struct LevelFinishedSignal;
