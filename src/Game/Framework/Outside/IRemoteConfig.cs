namespace BistroLane.Game.Framework.Outside;

/// <summary>Values that can be tuned without a new build. A fetch changes none of them until it is activated.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <param name="cacheExpiration">For how long a successful fetch stands in for the next.</param>
    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Puts the fetched values to use, and tells whether there were any new ones.</summary>
    Task<bool> Activate();

    /// <summary>The activated value, or else the default, or else 0.</summary>
    long GetLong(string key);
}

public readonly record struct FetchInfo(LastFetchStatus LastFetchStatus, DateTime FetchTime);

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}
