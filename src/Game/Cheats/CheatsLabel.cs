/*
 * Polls its callback each frame; only a changed text resizes the label and raises CaptionUpdated,
 * on which its section reports a dirty layout.
 */
using BistroLane.Engine.UI;

namespace BistroLane.Game.Cheats;

/// <summary>Text in a row, fixed or asked for anew every frame.</summary>
public sealed class CheatsLabel() : CaptionedCheatsElement(minPreferredWidth: 250)
{
    public event Action? CaptionUpdated;

    /// <summary>The frame lines.</summary>
    public IReadOnlyList<Image> Bounds { get; init; } = [];

    public Func<string>? UpdateCallback { get; set; }

    public void SetBoundsVisible(bool visible)
    {
        foreach (var line in Bounds)
            line.Owner.Active = visible;
    }

    protected override void OnFrame()
    {
        // Without a callback, or when it returns null, the present caption stays.
        if (UpdateCallback?.Invoke() is not { } text || text == CaptionLabel.Text)
            return;

        SetCaption(text);
        CaptionUpdated?.Invoke();
    }
}
