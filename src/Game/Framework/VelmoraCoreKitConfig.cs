/*
 * Gathers the settings of the framework services in one record, a section for each, beside the
 * bootstrap options and the legal links. Each section starts as a new object, so a config that
 * leaves one out gets that section's defaults instead of null.
 */
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Framework.Outside;
using BistroLane.Game.Framework.Remote;
using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Framework;

/// <summary>The settings of every framework service.</summary>
public sealed record VelmoraCoreKitConfig
{
    public const string ResourcePath = "Ostrel Config";

    public CoreBootstrapOptions BootstrapOptions { get; init; } = new();

    /// <summary>
    /// Left out, this has IsEnabled false, auto-save off and a delay of 60 seconds.
    /// </summary>
    public DataServiceConfig DataSettings { get; init; } = new();

    public SignalBusServiceConfig SignalBusSettings { get; init; } = new();

    public DialogsServiceConfig DialogsSettings { get; init; } = new();

    public AdvertisementServiceConfig AdvertisementSettings { get; init; } = new();

    public AudioServiceConfig AudioSettings { get; init; } = new();

    public FBRCConfig FbrcSettings { get; init; } = new();

    public AppMetricaConfig AppMetricaSettings { get; init; } = new();

    public LegalLinks LegalLinks { get; init; } = new();
}
