/*
 * Holds one JSON text for each of the twelve save models, keyed by the type of the model.
 * SaveFileTests uses the keys as its list of models and the values both as the files a game starts
 * on and as the text it must write back. The comparison is by exact text, so the order of members
 * and the form of the numbers matter as much as the values.
 */
using BistroLane.Game.Data;

namespace BistroLane.Game.Tests.Data;

/// <summary>A file for each model, with something in every member. Players' saves depend on these exact keys.</summary>
internal static class SampleSaves
{
    /// <summary>
    /// The texts are wrapped only for reading, and ReplaceLineEndings joins them into the single
    /// line that the game writes. Numbers such as 639100000000000001 are beyond 2^53, so they would
    /// lose their last digits if they passed through a double on the way. The fractions and the -1
    /// show whether the culture leaks into the format.
    /// </summary>
    public static IReadOnlyDictionary<Type, string> Json { get; } = new Dictionary<Type, string>
    {
        [typeof(CityDataModel)] = """
            {"_cityDataModels":[{"IdCity":1,"KeyCity":2,"StateCity":1,"ServicedClient":3,"PercentUpgrade":0.35,
            "ProbabilityOfAnUnfulfilledOrder":-1,"NumberOfWorkShifts":4,"AllNumberOfWorkShifts":5,
            "NumberVisitsCity":6,"StartTimeMiningPrestige":639100000000000001}],"_lastIdOpenCity":1}
            """,
        [typeof(CurrencyDataModel)] = """{"_currency":{"Money":1234.5678901234567,"Gold":1E+300}}""",
        [typeof(GameDataModel)] = """
            {"_lastOpenCityId":2,"_tickFirstLaunchGame":639100000000000003,"_dayCount":3,"_sessionCount":4,
            "_gdprState":1}
            """,
        [typeof(TasksDataModel)] = """{"_taskData":[{"KeyTask":"Serve1","LevelTask":2,"ProgressTask":7.5}]}""",
        [typeof(TutorDataModel)] = """
            {"_tutorStepsInfo":[{"IdCity":1,"IdStep":5}],"_isViewFingerJoystick":1,"_isViewCheapUpgrade":1,
            "_isFirstTutorial":1,"_isMapTutorial":1,"_isCutTutorial":1,"_isCookTutorial":1}
            """,
        [typeof(UnitSkinsDataModel)] = """
            {"_skinParts":[{"SkinPartType":3,"SkinName":"Beret","SaveKey":"P","IsPurchased":false}],
            "_purchasedSkins":[{"SkinPartType":4,"SkinName":"Bear","SaveKey":"P","IsPurchased":true}]}
            """,
        [typeof(UpgradeInteractionModel)] = """
            {"_interactionsData":[{"KeyInteractionObject":"Table1","LevelUpgrade":2,"KeyObjectView":1}]}
            """,
        [typeof(PopupDataModel)] = """{"_popupDatas":[{"KeyPopup":"Sign","LevelPopup":1,"PriceForOpen":60.25}]}""",
        [typeof(PremiumPurchaseDataModel)] = """{"_timePurchaseFreeGold":639100000000000007}""",
        [typeof(ExperienceDataModel)] = """
            {"_experienceData":[{"IdCity":1,"LevelPass":2,"CountExperience":0.1,"IsRemoveExperience":1,
            "_passCompletedRewardsData":[{"LevelReward":2,"IsCompletedNormalReward":1,"IsCompletedPassReward":1}]}]}
            """,
        [typeof(LevelsProgressRewardModel)] = """{"_levelRewardDatas":[{"lastRewardPercent":33.3,"LocationId":1}]}""",
        [typeof(PlayerProgressModel)] = "{}",
    }.ToDictionary(sample => sample.Key, sample => sample.Value.ReplaceLineEndings(""));
}
