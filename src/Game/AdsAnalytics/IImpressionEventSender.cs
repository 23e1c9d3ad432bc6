namespace BistroLane.Game.AdsAnalytics;

public interface IImpressionEventSender
{
    /// <summary>What an ad earned and where it came from.</summary>
    event Action<IReadOnlyDictionary<string, object>>? ImpressionSend;
}
