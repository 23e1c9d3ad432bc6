/*
 * Holds one reward of a pass level as a type plus the values that type uses. The setters are
 * private, so the factories decide which values go with which type, and the rest keep their
 * defaults.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Places;

/// <summary>What a level of a pass gives on one of its two tracks.</summary>
public sealed record Prize(RewardPassType Type)
{
    public CurrencyType Currency { get; private init; } = CurrencyType.Money;

    public double Count { get; private init; }

    public SkinPart? SkinPart { get; private init; }

    public int? IdCity { get; private init; }

    public static Prize Money(double count) => new(RewardPassType.Currency) { Count = count };

    /// <summary>
    /// Copies a Money prize, so the type stays Currency and only the currency itself differs.
    /// </summary>
    public static Prize Gold(double count) => Money(count) with { Currency = CurrencyType.Gold };

    public static Prize Part(SkinPart part) => new(RewardPassType.SkinItem) { SkinPart = part };

    public static Prize Key(int idCity) => new(RewardPassType.KeyLocation) { IdCity = idCity };
}
