/*
 * Finds the seconds a kind of work takes at a worker's level, from tables checked as they are set,
 * with DefaultTime for kinds that have none.
 */
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;

namespace BistroLane.Game.Config;

/// <summary>How many seconds each kind of work takes, by the worker's level.</summary>
public sealed class InteractionContainer
{
    public SerializableDictionary<BaseInteractionSetup, UpgradeData> Tables
    {
        get;
        init
        {
            foreach (var (kind, table) in value)
            {
                // A table whose rows start at level 2 throws here, since a level 1 worker would
                // have no row at or below it.
                ContentException.Require(
                    table.UpgradeBonuses.Any(row => row.Lvl <= 1),
                    kind.GetType().Name,
                    "its work times have no row for a newly hired worker");
            }

            field = value;
        }
    } = [];

    /// <summary>For work that no table covers.</summary>
    public float DefaultTime { get; init; }

    public float GetInteractionTimeByInteractionSetupAndLvl(BaseInteractionSetup kind, int level) =>
        Tables.GetValueOrDefault(kind)?.ExactOrLower(level, DefaultTime) ?? DefaultTime;
}
