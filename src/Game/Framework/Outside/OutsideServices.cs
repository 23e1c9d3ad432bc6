namespace BistroLane.Game.Framework.Outside;

/// <summary>Everything that a run talks to beyond the engine. Each host brings its own.</summary>
public sealed record OutsideServices
{
    public required IFirebaseAnalytics Firebase { get; init; }

    public required IAppMetrica AppMetrica { get; init; }

    public required IAppsFlyer AppsFlyer { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IFacebookSdk Facebook { get; init; }

    public required IMaxSdk MaxSdk { get; init; }

    public required IIronSource IronSource { get; init; }

    public required IHaptics Haptics { get; init; }

    public required IAddressOpener Addresses { get; init; }
}

public interface IFirebaseAnalytics
{
    /// <summary>Whether the device has all that Firebase needs.</summary>
    Task<bool> CheckDependencies();

    /// <param name="parameters">Each value is a text or a double.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}

public interface IAppMetrica
{
    void Activate(string apiKey, int sessionTimeoutSec);

    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Sends now whatever has been held back to go in a batch.</summary>
    void SendEventsBuffer();
}

public interface IAppsFlyer
{
    bool IsInitialized { get; }

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

public interface IFacebookSdk
{
    void Init();
}

public interface IAddressOpener
{
    /// <summary>Shows a web address, or a page that ships with the game, in the player's browser.</summary>
    /// <returns>Null once a browser has it; else the full address, for the player to open by hand.</returns>
    string? Open(string address);
}
