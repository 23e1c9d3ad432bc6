using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

/// <summary>For each place, the last progress threshold whose rewards have been paid.</summary>
public sealed class LevelsProgressRewardModel : ProgressModel
{
    [Saved] private readonly List<LevelRewardData> _levelRewardDatas = [];

    public LevelRewardData GetLevelRewardData(int idCity) =>
        _levelRewardDatas.FindOrAdd(idCity, paid => paid.LocationId, id => new LevelRewardData { LocationId = id });

    public float GetLastRewardPercent(int idCity) => GetLevelRewardData(idCity).lastRewardPercent;

    public void UpdateLastRewardPercent(int idCity, float percent) =>
        GetLevelRewardData(idCity).lastRewardPercent = percent;
}

public sealed class LevelRewardData
{
    /// <summary>From 0 to 100. The lower-case name is part of the file format.</summary>
    public float lastRewardPercent;

    public int LocationId;
}
