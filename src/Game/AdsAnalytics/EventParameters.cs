using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Saves;
using BistroLane.Game.Progression;
using static BistroLane.Game.AdsAnalytics.AnalyticsParametersForTessan;

namespace BistroLane.Game.AdsAnalytics;

/// <summary>An event's parameters, in the order they were added, and the sets that many events share.</summary>
public sealed class EventParameters : OrderedDictionary<string, object>
{
    private static CitySetup CurrentPlace => World.Current.ProjectScope.Resolve<SessionDataManager>().CurrentCitySetup;

    /// <summary>How many days and starts old the installation is.</summary>
    public static EventParameters Counts()
    {
        var game = Saved<GameDataModel>();
        return Of(AnalyticParameters.DayCount, game.GetDayCount())
            .With(AnalyticParameters.SessionCount, game.GetSessionCount());
    }

    /// <summary>The counts, and the current place's id.</summary>
    public static EventParameters Map() => Map(CurrentPlace.IdCity);

    /// <summary>The counts, and a place's id.</summary>
    public static EventParameters Map(int idCity) => Counts().With(AnalyticParameters.MapId, idCity);

    /// <summary>The counts, and the hub, which has no id.</summary>
    public static EventParameters Hub() => Counts().With(AnalyticParameters.MapId, "HUB");

    /// <summary>The counts, the current place's id, and how much of the loaded place is upgraded.</summary>
    public static EventParameters Progress() =>
        Map().With(AnalyticParameters.RestaurantPercent, World.Current.Find<LevelProgress>()?.GetPercentUpgrade() ?? 0);

    /// <summary>The current place, as AppMetrica describes a level.</summary>
    public static EventParameters Level() => Of(level_number, CurrentPlace.IdCity)
        .With(level_name, CurrentPlace.CityName)
        .With(level_count, Saved<CityDataModel>().GetNumberVisitCity(CurrentPlace.IdCity))
        .With(level_diff, "easy")
        .With(level_random, 0)
        .With(level_type, "normal");

    public static EventParameters Of(string name, object value) => new() { [name] = value };

    public EventParameters With(string name, object value)
    {
        this[name] = value;
        return this;
    }

    public EventParameters With(IReadOnlyDictionary<string, object> more)
    {
        foreach (var (name, value) in more)
            this[name] = value;
        return this;
    }

    private static T Saved<T>()
        where T : ProgressModel => Core.Instance.DataService.Models.Resolve<T>();
}
