namespace BistroLane.Engine.UI;

/// <summary>Something that sets rectangles from other rectangles or from text.</summary>
internal interface ILayout
{
    /// <summary>Lays out again if anything it depends on has changed, and says whether it did.</summary>
    bool Refresh();
}
