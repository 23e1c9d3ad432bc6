namespace BistroLane.Game.Config;

public readonly record struct UpgradeBonus(int Lvl, float BonusValue);

/// <summary>A table of values by level. "First" and "last" mean as written, whatever the rows' levels.</summary>
public sealed class UpgradeData(params IEnumerable<(int Lvl, float BonusValue)> rows)
{
    public IReadOnlyList<UpgradeBonus> UpgradeBonuses { get; } =
        [.. rows.Select(row => new UpgradeBonus(row.Lvl, row.BonusValue))];

    /// <summary>The value of the last row that is not above the level.</summary>
    public float AtOrBelow(int level, float otherwise = 0)
    {
        for (var i = UpgradeBonuses.Count - 1; i >= 0; i--)
        {
            if (UpgradeBonuses[i].Lvl <= level)
                return UpgradeBonuses[i].BonusValue;
        }

        return otherwise;
    }

    /// <summary>The value of the first row of that very level, else of the last row below it.</summary>
    public float ExactOrLower(int level, float otherwise = 0)
    {
        for (var i = 0; i < UpgradeBonuses.Count; i++)
        {
            if (UpgradeBonuses[i].Lvl == level)
                return UpgradeBonuses[i].BonusValue;
        }

        return AtOrBelow(level, otherwise);
    }
}
