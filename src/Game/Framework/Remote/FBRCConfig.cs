namespace BistroLane.Game.Framework.Remote;

public sealed class FBRCConfig : ServiceConfigBase
{
    public LoadStrategy LoadingStrategy { get; init; }

    public float CacheExpirationInSeconds { get; init; }

    /// <summary>When false, not even a failed fetch is logged.</summary>
    public bool IsLoggingEnabled { get; init; }

    /// <summary>The defaults that ship with the game.</summary>
    public IReadOnlyList<FBRemoteConfigValue> Values { get; init; } = [];
}

/// <summary>With one fetch to a run, both come to the same: fetch, then activate.</summary>
public enum LoadStrategy
{
    LoadThenActivate = 0,
    ActivateThenLoad = 1,
}
