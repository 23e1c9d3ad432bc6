using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Config;

public readonly record struct SpawnSetup(int SuccessfullyServiced, int MaxClients);

/// <summary>How many clients a place holds and how fast they come, by the number it has served.</summary>
public sealed class ClientSpawnSetup
{
    /// <summary>A row holds for its exact count only. Every count without one takes the last row.</summary>
    public required IReadOnlyList<SpawnSetup> SpawnSetups
    {
        get;
        init
        {
            ContentException.Require(value.Count > 0, nameof(ClientSpawnSetup), "no row limits the clients");
            field = value;
        }
    }

    /// <summary>The seconds between two clients while the curve is at 0.</summary>
    public required float SpawnDelay { get; init; }

    /// <summary>Shortens the delay, down to nothing at <see cref="MaxYValueInSpawnCurve"/>.</summary>
    public Func<float, float> SpawnCurve { get; init; } = _ => 0;

    public float MaxYValueInSpawnCurve
    {
        get;
        init
        {
            ContentException.Require(value != 0, nameof(ClientSpawnSetup), "the top of the spawn curve is 0");
            field = value;
        }
    } = 1;

    /// <summary>The thing whose level picks the waiting bonus.</summary>
    public required SaveDataNode ClientSpawnSaveDataNode { get; init; }

    /// <summary>The buff that adds to the waiting bonus.</summary>
    public BuffType BuffType { get; init; }

    public UpgradeData ClientWaitUpgradeBonus { get; init; } = new();

    public void Initialize(IDataService dataService, int currentCityId) =>
        ClientSpawnSaveDataNode.Initialize(dataService, currentCityId);

    public int GetMaxClientsCount(int serviced)
    {
        for (var i = 0; i < SpawnSetups.Count; i++)
        {
            if (SpawnSetups[i].SuccessfullyServiced == serviced)
                return SpawnSetups[i].MaxClients;
        }

        return SpawnSetups[^1].MaxClients;
    }

    public float GetSpawnDelay(float serviced) =>
        SpawnDelay * (1 - GetDecreaseSpawnDelayPercentage(serviced) / MaxYValueInSpawnCurve);

    public float GetDecreaseSpawnDelayPercentage(float serviced) => SpawnCurve(serviced);

    /// <summary>In percent.</summary>
    public float GetWaitBonusForLvl() =>
        ClientWaitUpgradeBonus.AtOrBelow(ClientSpawnSaveDataNode.GetLevelInteraction());
}
