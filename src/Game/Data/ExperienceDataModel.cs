using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

/// <summary>How far each place's pass has come, and which of its rewards are claimed.</summary>
public sealed class ExperienceDataModel : ProgressModel
{
    [Saved] private readonly List<ExperienceData> _experienceData = [];

    public ExperienceData GetExperienceData(int idCity) =>
        _experienceData.FindOrAdd(idCity, pass => pass.IdCity, id => new ExperienceData { IdCity = id });

    public double GetCountExperience(int idCity) => GetExperienceData(idCity).CountExperience;

    public void AppendExperience(int idCity, double experience) =>
        GetExperienceData(idCity).CountExperience += experience;

    public void ClearAllExperience(int idCity) => GetExperienceData(idCity).CountExperience = 0;

    public int GetLevelPass(int idCity) => GetExperienceData(idCity).LevelPass;

    /// <summary>Whether the experience left over after the last level has been cleared.</summary>
    public bool IsRemoveExperience(int idCity) => GetExperienceData(idCity).IsRemoveExperience == 1;

    public void SetRemoveExperience(int idCity) => GetExperienceData(idCity).IsRemoveExperience = 1;
}

public sealed class ExperienceData
{
    public int IdCity;

    /// <summary>The levels completed.</summary>
    public int LevelPass;

    public double CountExperience;

    public int IsRemoveExperience;

    [Saved] private readonly List<PassCompletedRewardData> _passCompletedRewardsData = [];

    public PassCompletedRewardData GetPassCompletedRewardData(int level) => _passCompletedRewardsData.FindOrAdd(
        level, claims => claims.LevelReward, level => new PassCompletedRewardData { LevelReward = level });
}

/// <summary>The two rewards of one pass level, each 1 once claimed.</summary>
public sealed class PassCompletedRewardData
{
    public int LevelReward;
    public int IsCompletedNormalReward;
    public int IsCompletedPassReward;
}
