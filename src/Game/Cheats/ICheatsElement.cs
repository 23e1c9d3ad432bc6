using BistroLane.Engine.UI;

namespace BistroLane.Game.Cheats;

/// <summary>Something a section lays out in its rows.</summary>
public interface ICheatsElement
{
    /// <summary>Null for what takes no room of its own.</summary>
    UiRect? RectTransform { get; }

    void SetWidth(float width);

    /// <summary>The width the element asks for when rows are split.</summary>
    float GetWidth();
}
