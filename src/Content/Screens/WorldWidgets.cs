using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.UI.World;

namespace BistroLane.Content.Screens;

/// <summary>The bits of interface that float in a place.</summary>
public static class WorldWidgets
{
    /// <summary>At the camera's distance, this makes a canvas unit about a pixel of a 720-pixel window.</summary>
    internal const float UnitsToAMetre = 64;

    /// <summary>Centred on its origin, and about a unit across.</summary>
    public static UIInteractionController Ring()
    {
        var root = new SceneObject("Ring");
        var ring = root.Billboard(sortingOrder: 2).Owner.Element("Ring").Sized(62, 62);
        ring.Element("Middle").Fill(10).Icon(Shapes.Disc).Color = Theme.Paper.WithAlpha(0.85f);
        return root.Add(new UIInteractionController
        {
            SliderImage = ring.Element("Track").ProgressRing(Tone.Green.Face),
            Green = Tone.Green.Face.Lighter(0.1f),
            Red = Tone.Red.Face,
        });
    }

    /// <summary>Pops up from its origin.</summary>
    public static FloatingText FloatingText()
    {
        var root = new SceneObject("Floating Text");
        var canvas = root.Billboard(sortingOrder: 3);
        var popping = canvas.Owner.Element("Pop").Sized(0, 0);
        var amount = popping.Element("Amount").Sized(260, 64).Moved(0, 40)
            .Text(TextStyle.Amount with { Size = 46, Color = Tone.Green.Face.Lighter(0.35f), Wraps = false });
        return root.Add(new FloatingText { Text = amount, AnimatingObject = popping, Canvas = canvas });
    }

    /// <summary>
    /// A pill that says why something did not happen, hidden until flashed. Its canvas is added to the given object.
    /// </summary>
    public static CanvasGroup Notice(SceneObject at, Sprite icon, string term, int sortingOrder = 3)
    {
        var canvas = at.Billboard(sortingOrder);
        var pill = canvas.Owner.Element("Pill").Sized(320, 76);
        pill.Element("Back").Decoration(Tone.Cream.Pill);
        pill.Element("Icon").Pin(Anchor.Left, 86, 86).Moved(-14, 2).Icon(icon);
        pill.Element("Text").Inset(left: 72, right: 16).Term(TextStyle.Heading with { Size = 26 }, term);
        canvas.Owner.Active = false;
        return canvas.Owner.Add(new CanvasGroup { Alpha = 0, BlocksPresses = false });
    }

    /// <summary>Adds a child canvas that faces the camera, shows over every model and keeps out from under the HUD.</summary>
    public static Canvas Billboard(this SceneObject root, int sortingOrder = 0, float scale = 1) =>
        root.Child("Canvas").Scaled(scale / UnitsToAMetre).With(new CanvasRotator(), new KeepsClearOfHud())
            .Add(new Canvas { Pass = SpritePass.OverWorld, SortingOrder = sortingOrder });
}
