/*
 * Turns the levels of a pass into a PassCitySetup. Of numbers them from 0 by their order in the
 * argument list, and Step flattens the two prizes of a level into one reward record.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Game.Config;

namespace BistroLane.Content.Places;

public static class Pass
{
    /// <param name="levels">Each with the total experience that reaches it, and its prize on either track.</param>
    public static PassCitySetup Of(params (double Experience, Prize Normal, Prize Golden)[] levels) => new()
    {
        RewardsPass = [.. levels.Select((each, level) => Step(level, each.Experience, each.Normal, each.Golden))],
        DefaultIcon = Icons.MoneyStack,
        IconMoney = Icons.Money,
        IconGold = Icons.Gold,
        IconsKey = new() { [0] = Icons.Key, [1] = Icons.SandwichKey, [2] = Icons.BurgerKey, [3] = Icons.BeachKey },
    };

    /// <summary>
    /// Both tracks share one place index: the normal prize's comes first, then the golden one's,
    /// and a level without a key gets 0. As 0 is also a key's index, go by the reward types to tell
    /// whether there is a key.
    /// </summary>
    private static PassReward Step(int level, double experience, Prize normal, Prize golden) => new()
    {
        Level = level,
        CountExperience = experience,
        IndexLocation = normal.IdCity ?? golden.IdCity ?? 0,
        RewardNormalType = normal.Type,
        NormalCurrencyType = normal.Currency,
        NormalCountReward = normal.Count,
        NormalSkinPart = normal.SkinPart,
        RewardPassType = golden.Type,
        PassCurrencyType = golden.Currency,
        PassCountReward = golden.Count,
        PassSkinPart = golden.SkinPart,
    };
}
