/*
 * Asks the current world's platform whether a network is reachable, afresh on each call.
 */
namespace BistroLane.Game.Utilities;

public static class InternetChecker
{
    public static bool IsInternetAvailable() => World.Current.Platform.IsNetworkReachable;
}
