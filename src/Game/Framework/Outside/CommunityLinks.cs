namespace BistroLane.Game.Framework.Outside;

/// <summary>The maker's pages. A page without an address has its button switched off.</summary>
public sealed record CommunityLinks
{
    /// <summary>On the photo-sharing service.</summary>
    public string Insta { get; init; } = "";

    public string Vk { get; init; } = "";

    public string Fb { get; init; } = "";

    public string Youtube { get; init; } = "";
}
