using BistroLane.Game.Framework;

namespace BistroLane.Game.AdsAnalytics;

/// <summary>Lets a tester see the pacing of the framework's ad service.</summary>
public sealed class ADSViewTest : Component
{
    public void ShowLog()
    {
        var service = Core.Instance.AdvertisementService;
        Log.Error($"{(Time.UtcNow - service.LastAdPlayingTime).TotalSeconds}");
        Log.Error($"{service.IsInterstitialReady()}");
    }
}
