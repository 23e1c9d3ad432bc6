using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

/// <summary>What belongs to the installation as a whole: its age, its starts and the answer about consent.</summary>
public sealed class GameDataModel : ProgressModel
{
    [Saved] private int _lastOpenCityId;
    [Saved] private long _tickFirstLaunchGame;
    [Saved] private int _dayCount;
    [Saved] private int _sessionCount;
    [Saved] private GdprState _gdprState;

    /// <summary>Reserved. The place to start in is <see cref="CityDataModel.GetLastOpenCity"/>.</summary>
    public int GetLastOpenCity() => _lastOpenCityId;

    public void SetLastOpenCity(int idCity) => _lastOpenCityId = idCity;

    public long GetTickFirstLaunchGame() => _tickFirstLaunchGame;

    public void SetTickFirstLaunchGame(long ticks) => _tickFirstLaunchGame = ticks;

    /// <summary>Whole days from the first start to the latest.</summary>
    public int GetDayCount() => _dayCount;

    public void SetDayCount(int days) => _dayCount = days;

    public int GetSessionCount() => _sessionCount;

    public void UpdateSessionCount() => _sessionCount++;

    public GdprState GetGdprState() => _gdprState;

    public void SetGdprState(GdprState state) => _gdprState = state;
}

/// <summary>The player's answer about consent. Saved as its number.</summary>
public enum GdprState
{
    NotAsked = 0,
    Accepted = 1,
    Declined = 2,
}
