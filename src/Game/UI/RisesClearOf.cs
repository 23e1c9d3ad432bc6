using BistroLane.Engine.UI;

namespace BistroLane.Game.UI;

/// <summary>Lifts its object while a panel beneath it shows, so that neither hides the other.</summary>
public sealed class RisesClearOf : Component
{
    private float _risen;

    public required CanvasGroup Panel { get; init; }

    /// <summary>How far up it goes in a wide window.</summary>
    public required float Wide { get; init; }

    /// <summary>How far up it goes in an upright window.</summary>
    public required float Tall { get; init; }

    protected override void OnFrame()
    {
        var size = World.Platform.ScreenSize;
        var isShown = Panel.Alpha > 0 && Panel.Owner.IsActiveInHierarchy;
        var rise = isShown ? size.X > size.Y ? Wide : Tall : 0;
        if (rise == _risen)
            return;

        Owner.Rect.AnchoredPosition += new Vector2(0, rise - _risen);
        _risen = rise;
    }
}
