/*
 * Gathers the outside services into one set for a game, with this object itself taking the
 * Facebook, haptics and address calls and keeping them in properties that can be read afterwards.
 */
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Playtest.Outside;

/// <summary>The outside services of a run without a window: they do nothing, and remember all of it.</summary>
public sealed class RecordedServices : IFacebookSdk, IHaptics, IAddressOpener
{
    public RecordedAnalytics Firebase { get; } = new();

    public RecordedAnalytics AppMetrica { get; } = new();

    public RecordedAnalytics AppsFlyer { get; } = new();

    public bool FacebookStarted { get; private set; }

    public bool HapticsActive { get; private set; }

    public List<HapticType> Haptics { get; } = [];

    public List<string> OpenedAddresses { get; } = [];

    /// <summary>Whether the machine has something to show pages with.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>
    /// Each read builds a new set around the same recorders, while the remote config and ad
    /// services are made afresh.
    /// </summary>
    public OutsideServices Services => new()
    {
        Firebase = Firebase,
        AppMetrica = AppMetrica,
        AppsFlyer = AppsFlyer,
        RemoteConfig = new RemoteConfigFile(),
        Facebook = this,
        MaxSdk = new OfflineMaxSdk(),
        IronSource = new OfflineIronSource(),
        Haptics = this,
        Addresses = this,
    };

    void IFacebookSdk.Init() => FacebookStarted = true;

    void IHaptics.SetActive(bool isActive) => HapticsActive = isActive;

    void IHaptics.Play(HapticType type) => Haptics.Add(type);

    string? IAddressOpener.Open(string address)
    {
        OpenedAddresses.Add(address);
        // With a browser the answer is null; without one, a bare name gets the pages folder put
        // before it, and an address with a colon comes back unchanged.
        return HasBrowser ? null : address.Contains(':') ? address : $"file:///pages/{address}";
    }
}
