using BistroLane.Game.Framework.Outside;

namespace BistroLane.Content;

/// <summary>The maker's pages, which the settings link to. The game has none yet, so their buttons are off.</summary>
public static class CommunityPages
{
    public static CommunityLinks Links { get; } = new();
}
