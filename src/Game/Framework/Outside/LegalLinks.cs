namespace BistroLane.Game.Framework.Outside;

/// <summary>Each is a web address, or the name of a page that ships with the game.</summary>
public sealed class LegalLinks
{
    public string TermsOfUseLink { get; init; } = "";

    public string PrivacyPolicyLink { get; init; } = "";
}
