using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Framework.Remote;

namespace BistroLane.Content;

/// <summary>What the remote values are until a fetch says otherwise.</summary>
public static class RemoteSettings
{
    public static FBRCConfig Config => new()
    {
        IsEnabled = true,
        // Few players have a remote file, and its absence is no error to put in their log.
        IsLoggingEnabled = false,
        Values =
        [
            Long(FBRCValues.InterstitialIntervalKey, 120),
            Long(FBRCValues.RewardInterstitialIntervalKey, 180),
            Long(FBRCValues.InterstitialFirstStartTimeKey, 300),
            Long(FBRCValues.CutInteractToShowMiniGameKey, 5),
            Long(FBRCValues.WaterInteractToShowMiniGameKey, 5),
        ],
    };

    private static FBRemoteConfigValue Long(string key, long value) =>
        new() { Name = key, Type = ValType.Long, LongValue = value };
}
