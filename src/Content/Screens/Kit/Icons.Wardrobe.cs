using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens.Kit;

// What the skins dialog shows beside the parts themselves.
public static partial class Icons
{
    /// <summary>Tries a part on.</summary>
    public static Sprite Eye { get; } = Sticker.Paint(art => art
        .Part(Shape("M6 50 Q50 2 94 50 Q50 98 6 50 Z"), Color.White)
        .Part(Circle(50, 50, 21), Blue)
        .Ink(Circle(50, 50, 10))
        .Gleam(Circle(57, 43, 5)));
}
