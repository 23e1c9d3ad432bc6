using BistroLane.Engine.UI;

namespace BistroLane.Game.Cheats;

/// <summary>Ends the row it would stand in; it is never placed.</summary>
public sealed class CheatsLineBreaker : ICheatsElement
{
    public UiRect? RectTransform => null;

    public void SetWidth(float width)
    {
    }

    public float GetWidth() => 0;
}
