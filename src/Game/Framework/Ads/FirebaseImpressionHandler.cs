/*
 * Turns one ad impression into four Firebase events: two carry the network, ad unit and value, two
 * only the value and currency. The constructor starts the dependency check without waiting for it,
 * and its answer sets the flag that HandleImpression tests before it builds anything.
 */
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Game.Framework.Ads;

/// <summary>Drops the impressions that come before Firebase is known to be there.</summary>
public sealed class FirebaseImpressionHandler : IImpressionHandler
{
    private const string Prefix = "[AdvertisementImpressionSender] firebase event: ";

    private readonly IFirebaseAnalytics _firebase = Core.Instance.Outside.Firebase;
    private readonly bool _isDebug;
    private bool _isReady;

    /// <param name="isDebug">Logs each impression, and keeps it out of the real figures.</param>
    public FirebaseImpressionHandler(bool isDebug)
    {
        _isDebug = isDebug;
        // If the check answers false or throws, the flag stays false and no impression is ever
        // sent.
        CheckDependencies().Forget();
    }

    public void HandleImpression(IReadOnlyDictionary<string, string> impressionParam, double revenue)
    {
        if (!_isReady)
            return;

        // Both lookups need their key: with adNetwork or adUnit missing, the indexer throws before
        // any of the four events is logged.
        OrderedDictionary<string, object> impression = new()
        {
            ["ad_platform"] = "ironsource",
            ["ad_source"] = impressionParam["adNetwork"],
            ["ad_unit_name"] = impressionParam["adUnit"],
            ["currency"] = "USD",
            ["value"] = revenue,
        };
        OrderedDictionary<string, object> earnings = new() { ["value"] = revenue, ["currency"] = "USD" };
        if (_isDebug)
            Log.Info($"{Prefix}|currency| : USD \n{Prefix}|value| : {revenue}");

        var suffix = _isDebug ? "_test" : "";
        _firebase.LogEvent("ad_impression_mediation" + suffix, impression);
        _firebase.LogEvent("ad_impression" + suffix, impression);
        _firebase.LogEvent("total_revenue" + suffix, earnings);
        _firebase.LogEvent("ad_revenue" + suffix, earnings);
    }

    private async Task CheckDependencies() => _isReady = await _firebase.CheckDependencies();
}
