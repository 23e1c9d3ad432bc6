using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;

namespace BistroLane.Game.Config;

public enum RewardPassType
{
    Currency,
    SkinItem,
    KeyLocation,
}

/// <summary>One level of a pass, with a reward on the normal track and one on the pass track.</summary>
public sealed class PassReward
{
    public required int Level { get; init; }

    public required double CountExperience { get; init; }

    public RewardPassType RewardNormalType { get; init; }

    public CurrencyType NormalCurrencyType { get; init; } = CurrencyType.Money;

    public SkinPart? NormalSkinPart { get; init; }

    /// <summary>The place whose key is given, on either track.</summary>
    public int IndexLocation { get; init; }

    public double NormalCountReward { get; init; }

    public RewardPassType RewardPassType { get; init; }

    public CurrencyType PassCurrencyType { get; init; } = CurrencyType.Money;

    public SkinPart? PassSkinPart { get; init; }

    public double PassCountReward { get; init; }

    public Sprite? GetNormalSkinSprite() => NormalSkinPart?.IconSkin;

    public Sprite? GetPassSkinSprite() => PassSkinPart?.IconSkin;
}
