/*
 * Gathers the services that the game expects from outside: analytics goes to three local files,
 * and the phone-only ones do nothing. The owner must dispose of this after the game has stopped
 * logging, as DesktopGame does by disposing of the host first.
 */
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Desktop.Outside;

/// <summary>The outside services of the desktop program. Nothing that they are told leaves the machine.</summary>
public sealed class DesktopServices(string dataFolder) : IDisposable
{
    private readonly AnalyticsFile _firebase = new(Path.Combine(dataFolder, "analytics", "firebase.jsonl"));
    private readonly AnalyticsFile _appMetrica = new(Path.Combine(dataFolder, "analytics", "appmetrica.jsonl"));
    private readonly AnalyticsFile _appsFlyer = new(Path.Combine(dataFolder, "analytics", "appsflyer.jsonl"));

    /// <summary>
    /// Each read builds a new set around the same three analytics files, so no two writers compete
    /// for one path.
    /// </summary>
    public OutsideServices Services => new()
    {
        Firebase = _firebase,
        AppMetrica = _appMetrica,
        AppsFlyer = _appsFlyer,
        RemoteConfig = new RemoteConfigFile(),
        Facebook = new Absent(),
        MaxSdk = new OfflineMaxSdk(),
        IronSource = new OfflineIronSource(),
        Haptics = new Absent(),
        Addresses = new Browser(),
    };

    public void Dispose()
    {
        // Each call blocks until that file's queued lines have been dealt with, so the last events
        // are not lost when the process ends.
        _firebase.Dispose();
        _appMetrica.Dispose();
        _appsFlyer.Dispose();
    }

    /// <summary>What only a phone has.</summary>
    private sealed class Absent : IFacebookSdk, IHaptics
    {
        public void Init()
        {
        }

        public void SetActive(bool isActive)
        {
        }

        public void Play(HapticType type)
        {
        }
    }
}
