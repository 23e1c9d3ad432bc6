using BistroLane.Game.Framework;

namespace BistroLane.Game.Config;

/// <summary>Points that count once a thing has reached a level.</summary>
public readonly record struct ConfigData(int Lvl, float ProgressValue);

public sealed class BaseDataInteractionConfigData(params IEnumerable<(int Lvl, float ProgressValue)> rows)
{
    public IReadOnlyList<ConfigData> ConfigDatas { get; } =
        [.. rows.Select(row => new ConfigData(row.Lvl, row.ProgressValue))];
}

/// <param name="AppendBonusInPercentage">Percent for prices and patience, but a plain fraction for the staff.</param>
public readonly record struct BuffData(BuffType BuffType, float AppendBonusInPercentage);

public sealed class BuffDataContainer(params IReadOnlyList<BuffData> buffs)
{
    public IReadOnlyList<BuffData> BuffDatas => buffs;
}

/// <summary>What counts towards a place's progress, and what the progress earns.</summary>
public sealed class LevelProgressSetup
{
    public required SerializableDictionary<SaveDataNode, BaseDataInteractionConfigData> DataInteractionForProgress
    {
        get;
        init
        {
            field = value;
            ContentException.Require(GetMaxValueForProgress() > 0, nameof(LevelProgressSetup), "nothing earns points");
        }
    }

    /// <summary>Buffs by the points, not the percent, at which they begin.</summary>
    public SerializableDictionary<float, BuffDataContainer> BonusesForProgress { get; init; } = [];

    /// <summary>Money added to every payment for each sign that has been bought from.</summary>
    public float PriceUpgradeCoefficientFromUpgrade { get; init; }

    public float GetMaxValueForProgress() => GetValueForProgress(_ => int.MaxValue);

    /// <summary>The points earned at these levels. The maximum is the same sum, so the end is exactly 100%.</summary>
    public float GetValueForProgress(Func<SaveDataNode, int> levelOf) => DataInteractionForProgress
        .SelectMany(thing => thing.Value.ConfigDatas.Where(row => levelOf(thing.Key) >= row.Lvl))
        .Sum(row => row.ProgressValue);
}
