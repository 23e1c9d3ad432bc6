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

    public AdvertisementImpressionSender(bool isDebug)
    {
        _ironSource.ImpressionDataReady += Enqueue;
        _handlers = [new AppsFlyerImpressionHandler(isDebug), new FirebaseImpressionHandler(isDebug)];
        if (!_store.HasKey(ImpressionsKey))
            CreateCounters();

        _steps = Observable.EveryUpdate(Time.PhysicsSteps).Subscribe(_ => CountDown());
        this.EndWith(World.Current.Lifetime);
    }

    public void Dispose()
    {
        _ironSource.ImpressionDataReady -= Enqueue;
        _steps.Dispose();
    }

    private void CreateCounters()
    {
        for (var number = 0; number < AchievementCount; number++)
            _store.SetInt($"impressionAchivement_{number}", 0);
        SaveCounters(impressions: 0, revenue: 0);
    }

    private void Enqueue(IronSourceImpressionData impression)
    {
        if (impression.AdUnit != IIronSource.BannerUnit)
            _impressionsQueue.Enqueue(impression);
    }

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
        var revenue = impression.Revenue ?? 0;
        var parameters = Describe(impression, revenue);
        foreach (var handler in _handlers)
            handler.HandleImpression(parameters, revenue);

        SaveCounters(_store.GetInt(ImpressionsKey) + 1, _store.GetFloat(RevenueKey) + (float)revenue);
    }

    private void SaveCounters(int impressions, float revenue)
    {
        _store.SetInt(ImpressionsKey, impressions);
        _store.SetFloat(RevenueKey, revenue);
        _store.SetFloat(EcpmKey, impressions == 0 ? 0 : revenue / impressions * 1000);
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
