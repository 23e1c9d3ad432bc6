using BistroLane.Engine.UI;

namespace BistroLane.Game.Cheats;

public sealed class CheatsToggle() : CaptionedCheatsElement(minPreferredWidth: 250)
{
    public required Toggle Toggle { get; init; }

    /// <summary>Kept for whoever asks; a toggle is never greyed out.</summary>
    public Func<bool>? IsEnabledCallback { get; set; }
}
