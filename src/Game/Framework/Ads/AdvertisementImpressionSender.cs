/*
 * Collects the impressions that IronSource reports and hands them on in batches. Enqueue only
 * fills the queue; CountDown, called at each physics step, empties it through Report, which calls
 * the handlers, raises the totals and stores them. The totals are read from the settings once, in
 * the constructor, and from then on the fields lead and the store follows.
 */
using System.Globalization;
using BistroLane.Engine.Storage;
using BistroLane.Game.Framework.Outside;
using R3;

namespace BistroLane.Game.Framework.Ads;

/// <summary>Passes IronSource's impressions on to analytics once a second, and keeps their lifetime totals.</summary>
public sealed class AdvertisementImpressionSender : IDisposable
{
    private const float Period = 1;
    private const int AchievementCount = 25;
    private const string ImpressionsKey = "userImpressions";
    private const string RevenueKey = "userAdRevenue";
    private const string EcpmKey = "userEcpm";

    private readonly KeyValueStore _store = World.Current.Settings;
    private readonly IIronSource _ironSource = Core.Instance.Outside.IronSource;
    private readonly Queue<IronSourceImpressionData> _impressionsQueue = [];
    private readonly IImpressionHandler[] _handlers;
    private readonly IDisposable _steps;
    private float _secondsLeft = Period;

    // Each ad service may have a sender. Counting apart, they store the same totals and not twice as much.
    private int _userImpressions;
    private float _userAdRevenue;

    public AdvertisementImpressionSender(bool isDebug)
    {
        _ironSource.ImpressionDataReady += Enqueue;
        _handlers = [new AppsFlyerImpressionHandler(isDebug), new FirebaseImpressionHandler(isDebug)];
        // SaveCounters writes the totals together, so finding this one key is enough to read the
        // revenue too.
        if (_store.HasKey(ImpressionsKey))
            (_userImpressions, _userAdRevenue) = (_store.GetInt(ImpressionsKey), _store.GetFloat(RevenueKey));
        else
            CreateCounters();

        _steps = Observable.EveryUpdate(Time.PhysicsSteps).Subscribe(_ => CountDown());
        // AdvertisementService keeps no reference to its sender, so the world's lifetime has to
        // end it.
        this.EndWith(World.Current.Lifetime);
    }

    public void Dispose()
    {
        _ironSource.ImpressionDataReady -= Enqueue;
        _steps.Dispose();
    }

    /// <summary>
    /// Runs only when no totals are stored. It writes zeros under the numbers 0 to 24; the spelling
    /// of that key is part of the stored data.
    /// </summary>
    private void CreateCounters()
    {
        for (var number = 0; number < AchievementCount; number++)
            _store.SetInt($"impressionAchivement_{number}", 0);
        SaveCounters();
    }

    private void Enqueue(IronSourceImpressionData impression)
    {
        if (impression.AdUnit != IIronSource.BannerUnit)
            _impressionsQueue.Enqueue(impression);
    }

    /// <summary>
    /// The check comes before the subtraction: with steps of 0.25, four calls bring 1 down to 0 and
    /// the fifth reports. The countdown then restarts from the full period.
    /// </summary>
    private void CountDown()
    {
        if (_secondsLeft > 0)
        {
            _secondsLeft -= Time.PhysicsStep;
            return;
        }

        _secondsLeft = Period;
        while (_impressionsQueue.TryDequeue(out var impression))
            Report(impression);
    }

    private void Report(IronSourceImpressionData impression)
    {
        // An impression without revenue still counts as one, which lowers the stored average.
        var revenue = impression.Revenue ?? 0;
        var parameters = Describe(impression, revenue);
        // The handlers share one dictionary, so a change made by the first would reach the second.
        foreach (var handler in _handlers)
            handler.HandleImpression(parameters, revenue);

        _userImpressions++;
        _userAdRevenue += (float)revenue;
        SaveCounters();
    }

    private void SaveCounters()
    {
        _store.SetInt(ImpressionsKey, _userImpressions);
        _store.SetFloat(RevenueKey, _userAdRevenue);
        // Revenue per thousand impressions: 4 impressions that earned 0.02 in all give 0.02 / 4 *
        // 1000 = 5. The test for zero is needed because CreateCounters saves before there is any
        // impression.
        _store.SetFloat(EcpmKey, _userImpressions == 0 ? 0 : _userAdRevenue / _userImpressions * 1000);
        _store.Save();
    }

    private static OrderedDictionary<string, string> Describe(IronSourceImpressionData data, double revenue) => new()
    {
        ["ad_platform"] = "ironSource",
        ["adNetwork"] = data.AdNetwork,
        ["adUnit"] = data.AdUnit,
        ["instanceName"] = data.InstanceName,
        ["currency"] = "USD",
        ["value"] = revenue.ToString(CultureInfo.InvariantCulture),
        ["auctionId"] = data.AuctionId,
        ["lifetimeRevenue"] = data.LifetimeRevenue?.ToString(CultureInfo.CurrentCulture) ?? "",
        ["country"] = data.Country,
        ["ab"] = data.Ab,
        ["segmentName"] = data.SegmentName,
        ["placement"] = data.Placement,
        ["instanceId"] = data.InstanceId,
        ["precision"] = data.Precision,
        ["encryptedCPM"] = data.EncryptedCpm,
        ["conversionValue"] = data.ConversionValue?.ToString(CultureInfo.InvariantCulture) ?? "",
    };
}
