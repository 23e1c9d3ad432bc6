/*
 * Reports an ad impression to AppsFlyer as two events that carry the same parameters, one for the
 * impression and one for its revenue.
 */
namespace BistroLane.Game.Framework.Ads;

/// <param name="isDebug">Logs each impression, and keeps it out of the real figures.</param>
public sealed class AppsFlyerImpressionHandler(bool isDebug) : IImpressionHandler
{
    public void HandleImpression(IReadOnlyDictionary<string, string> impressionParam, double revenue)
    {
        var appsFlyer = Core.Instance.Outside.AppsFlyer;
        // Checked at each call: an impression that comes before initialisation is dropped, not
        // queued.
        if (!appsFlyer.IsInitialized)
            return;

        if (isDebug)
        {
            Log.Info(string.Concat(impressionParam.Select(each =>
                $"[AdvertisementImpressionSender] appsflyer event: |{each.Key}| : {each.Value} \n")));
        }

        var suffix = isDebug ? "_test" : "";
        appsFlyer.SendEvent("ad_impression" + suffix, impressionParam);
        appsFlyer.SendEvent("ad_revenue" + suffix, impressionParam);
    }
}
