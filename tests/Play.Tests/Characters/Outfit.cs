using BistroLane.Game.Progression;

namespace BistroLane.Play.Tests.Characters;

/// <summary>What someone wears, as the names of its parts in order, so that one string says it all.</summary>
internal static class Outfit
{
    /// <summary>The cook's clothes before anything has been bought.</summary>
    public const string Defaults = "BodyWhites CapToque HandsWhite HeadMarco";

    public static string Showing(SkinView view) =>
        Names(view.WearSkinParts.Values.Select(slot => slot.SkinPart).OfType<SkinPart>());

    public static string Names(IEnumerable<SkinPart> parts) =>
        string.Join(' ', parts.Select(part => part.SkinPartName).Order(StringComparer.Ordinal));
}
