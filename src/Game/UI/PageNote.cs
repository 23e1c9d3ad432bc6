using BistroLane.Engine.UI;
using BistroLane.Game.Framework;

namespace BistroLane.Game.UI;

/// <summary>
/// Says where a page is when nothing on the machine could show it, so that a link never answers only in the log.
/// </summary>
public sealed class PageNote : Component
{
    public const string NoBrowserTerm = "NoBrowser";

    private const float ShownSeconds = 8;

    private IDisposable? _hiding;

    /// <summary>Hidden until a page does not open.</summary>
    public required SceneObject Panel { get; init; }

    public required Label Address { get; init; }

    /// <summary>Opens a page, and tells the player where it is if it did not open.</summary>
    public void Open(string address)
    {
        if (Core.Instance.Outside.Addresses.Open(address) is not { } unopened)
            return;

        Address.Text = $"{World.Localizer.Translate(NoBrowserTerm)}\n{unopened}";
        Panel.Active = true;
        _hiding?.Dispose();
        _hiding = Time.Real.After(ShownSeconds, () => Panel.Active = false, Lifetime);
    }
}
