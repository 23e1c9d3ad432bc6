/*
 * Runs one sequence in the background: register defaults, fetch, activate. The constructor starts
 * it and keeps no task, so callers cannot tell from this service when the values are ready.
 * Progress notes and the report of a failed fetch depend on IsLoggingEnabled.
 */
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Game.Framework.Remote;

/// <summary>Registers the remote values' defaults, then fetches and activates once. Nobody waits for it.</summary>
public sealed class FBRCService
{
    private const string Prefix = "[FBRC] ";

    /// <summary>
    /// Read while the service is being constructed, so Core must already have set its instance and
    /// Outside.
    /// </summary>
    private readonly IRemoteConfig _remoteConfig = Core.Instance.Outside.RemoteConfig;
    private readonly FBRCConfig _config;

    public FBRCService(FBRCConfig config)
    {
        _config = config;
        // Runs on the caller's stack up to the first unfinished await. With RemoteConfigFile
        // nothing is left unfinished, so the values are active when the constructor returns.
        Start().Forget();
    }

    private async Task Start()
    {
        await SetDefaults();
        // Checked after the defaults are in place, so an undefined strategy stops the fetch but
        // leaves the defaults usable.
        if (!Enum.IsDefined(_config.LoadingStrategy))
            throw new ArgumentOutOfRangeException(nameof(_config.LoadingStrategy), _config.LoadingStrategy, null);

        await Fetch();
        // Also runs after a fetch that reports failure without throwing.
        await Activate();
    }

    private async Task SetDefaults()
    {
        Note("Setup defaults started");
        // Two values with the same name make ToDictionary throw, which ends the sequence before
        // the fetch.
        await _remoteConfig.SetDefaults(_config.Values.ToDictionary(value => value.Name, value => value.GetDefault()));
        Note("Setup defaults completed");
    }

    private async Task Fetch()
    {
        Note("Fetching started");
        await _remoteConfig.Fetch(TimeSpan.FromSeconds(_config.CacheExpirationInSeconds));

        var (status, time) = _remoteConfig.Info;
        if (status == LastFetchStatus.Success)
            Note($"Fetching successfully completed. {time}");
        else if (_config.IsLoggingEnabled)
            Log.Error($"{Prefix}Fetching data was unsuccessful\n{nameof(LastFetchStatus)}: {status}");
    }

    private async Task Activate()
    {
        // False means that there was nothing new to put to use.
        var source = await _remoteConfig.Activate() ? "Remote" : "Hashed";
        Note($"{source} data loaded and ready for use. Last fetch time {_remoteConfig.Info.FetchTime}.");
    }

    private void Note(string message)
    {
        if (_config.IsLoggingEnabled)
            Log.Info(Prefix + message);
    }
}
