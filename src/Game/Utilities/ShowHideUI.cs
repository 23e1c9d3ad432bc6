using BistroLane.Engine.UI;

namespace BistroLane.Game.Utilities;

/// <summary>Blanks out the canvas group of its object, or brings it back.</summary>
public sealed class ShowHideUI : Component
{
    public void ShowHideCanvas()
    {
        var group = Owner.Get<CanvasGroup>();
        group.Alpha = group.Alpha == 1 ? 0 : 1;
    }
}
