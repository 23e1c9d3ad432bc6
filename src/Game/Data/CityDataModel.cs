using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

/// <summary>What has happened in each place, and where the player was last.</summary>
public sealed class CityDataModel : ProgressModel
{
    [Saved] private readonly List<CityData> _cityDataModels = [];
    [Saved] private int _lastIdOpenCity;

    public CityData GetCityDataModel(int idCity) => _cityDataModels.FindOrAdd(
        idCity, city => city.IdCity, id => new CityData { IdCity = id, ProbabilityOfAnUnfulfilledOrder = -1 });

    public int GetLastOpenCity() => _lastIdOpenCity;

    public void SetLastOpenCity(int idCity) => _lastIdOpenCity = idCity;

    public bool IsOpenCity(int idCity) => GetCityDataModel(idCity).StateCity == 1;

    public void SetOpenCity(int idCity)
    {
        GetCityDataModel(idCity).StateCity = 1;
        SetStartTimeMiningPrestige(idCity, Time.UtcNow.Ticks);
        SetLastOpenCity(idCity);
    }

    /// <summary>When the passive income began to gather. Asking starts it if nothing has yet.</summary>
    public long GetStartTimeMiningPrestige(int idCity)
    {
        var city = GetCityDataModel(idCity);
        if (city.StartTimeMiningPrestige == 0)
            city.StartTimeMiningPrestige = Time.UtcNow.Ticks;
        return city.StartTimeMiningPrestige;
    }

    public void SetStartTimeMiningPrestige(int idCity, long ticks) =>
        GetCityDataModel(idCity).StartTimeMiningPrestige = ticks;

    public int GetServicedClients(int idCity) => GetCityDataModel(idCity).ServicedClient;

    public void ServiceClient(int idCity) => GetCityDataModel(idCity).ServicedClient++;

    public float GetTheProbabilityOfAnUnfulfilledOrder(int idCity) =>
        GetCityDataModel(idCity).ProbabilityOfAnUnfulfilledOrder;

    public void SetProbabilityOfAnUnfulfilledOrder(int idCity, float value) =>
        GetCityDataModel(idCity).ProbabilityOfAnUnfulfilledOrder = value;

    public void AppendProbabilityOfAnUnfulfilledOrder(int idCity, float delta) =>
        GetCityDataModel(idCity).ProbabilityOfAnUnfulfilledOrder += delta;

    public int GetNumberOfWorkShifts(int idCity) => GetCityDataModel(idCity).NumberOfWorkShifts;

    public int GetAllNumberOfWorkShift(int idCity) => GetCityDataModel(idCity).AllNumberOfWorkShifts;

    public void AppendNumberOfWorkShifts(int idCity)
    {
        var city = GetCityDataModel(idCity);
        city.NumberOfWorkShifts++;
        city.AllNumberOfWorkShifts++;
    }

    public void ResetNumberOfWorkShift(int idCity) => GetCityDataModel(idCity).NumberOfWorkShifts = 0;

    public int GetNumberVisitCity(int idCity) => GetCityDataModel(idCity).NumberVisitsCity;

    public void AppendNumberVisitCity(int idCity, int value)
    {
        var city = GetCityDataModel(idCity);
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        city.NumberVisitsCity += value;
    }
}

public sealed class CityData
{
    public int IdCity;

    /// <summary>The keys held for the place's door.</summary>
    public int KeyCity;

    /// <summary>1 once the place is open.</summary>
    public int StateCity;

    public int ServicedClient;

    /// <summary>From 0 to 1.</summary>
    public float PercentUpgrade;

    /// <summary>The chance of an impossible order. Negative until the first shift sets it.</summary>
    public float ProbabilityOfAnUnfulfilledOrder;

    /// <summary>Shifts since the count was last reset.</summary>
    public int NumberOfWorkShifts;

    public int AllNumberOfWorkShifts;

    public int NumberVisitsCity;

    /// <summary>UTC ticks, or 0 before the passive income starts.</summary>
    public long StartTimeMiningPrestige;
}
