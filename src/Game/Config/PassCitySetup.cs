/*
 * Holds one pass's reward table and turns a level, a kind of reward and a track into an icon. The
 * table and the key icons are checked as they are set, which lets the lookup index place 0 without
 * a test. Whatever yields no sprite ends at DefaultIcon.
 */
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;

namespace BistroLane.Game.Config;

/// <summary>A place's pass: its levels, and the icons of their rewards.</summary>
public sealed class PassCitySetup
{
    public IReadOnlyList<PassReward> RewardsPass
    {
        get;
        init
        {
            foreach (var step in value)
            {
                // Each track is checked against its own part only. A part without an icon still
                // passes, and shows DefaultIcon.
                ContentException.Require(
                    step is not ({ RewardNormalType: RewardPassType.SkinItem, NormalSkinPart: null }
                        or { RewardPassType: RewardPassType.SkinItem, PassSkinPart: null }),
                    $"Pass level {step.Level}",
                    "an outfit reward names no part");
            }

            field = value;
        }
    } = [];

    public required Sprite DefaultIcon { get; init; }

    public required Sprite IconMoney { get; init; }

    public required Sprite IconGold { get; init; }

    /// <summary>By place. The icon of place 0 stands in for any that is missing.</summary>
    public required SerializableDictionary<int, Sprite> IconsKey
    {
        get;
        init
        {
            ContentException.Require(value.ContainsKey(0), "Pass key icons", "there is none for place 0");
            field = value;
        }
    }

    public Sprite GetIconReward(int idReward, RewardPassType rewardPassType, bool isPassReward)
    {
        // Matches the step's Level, not its position in the list, and the first match wins.
        if (RewardsPass.FirstOrDefault(each => each.Level == idReward) is not { } step)
            return DefaultIcon;

        // The kind comes from the caller and is not compared with the step's own. The track picks
        // the currency or the part, but a key is the same on both.
        return rewardPassType switch
        {
            RewardPassType.Currency => GetCurrencyIcon(isPassReward ? step.PassCurrencyType : step.NormalCurrencyType),
            RewardPassType.KeyLocation => IconsKey.GetValueOrDefault(step.IndexLocation, IconsKey[0]),
            RewardPassType.SkinItem => isPassReward ? step.GetPassSkinSprite() : step.GetNormalSkinSprite(),
            _ => null,
        } ?? DefaultIcon;
    }

    public Sprite GetCurrencyIcon(CurrencyType type) => type == CurrencyType.Money ? IconMoney : IconGold;
}
