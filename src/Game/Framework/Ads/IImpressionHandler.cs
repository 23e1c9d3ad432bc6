namespace BistroLane.Game.Framework.Ads;

/// <summary>Reports an ad's impression to one analytics service.</summary>
public interface IImpressionHandler
{
    /// <param name="revenue">In US dollars.</param>
    void HandleImpression(IReadOnlyDictionary<string, string> impressionParam, double revenue);
}
