using BistroLane.Content.Art.Effects;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.UI;
using BistroLane.Game.UI.World;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens.Orders;

/// <summary>A dish in its ring of patience, over a tray of what goes into it. The tail's tip is the origin.</summary>
public static class OrderBubble
{
    private const float ChipSize = 40;
    private const float TrayHeight = 58;
    private const float TailHeight = 12;
    private const float DialSize = 92;
    private const float BubbleScale = 0.8f;

    /// <summary>The widest tray, of three chips, and the top of the dial, in the sheet's units.</summary>
    private const float Width = 150;

    private const float Height = TailHeight + TrayHeight + 36 + DialSize / 2;

    private static readonly Sprite Tail = Sprite.Paint(40, 24, canvas =>
    {
        canvas.Fill(Shape("M7 9 H33 L20 21 Z"), Theme.Ink, grow: 3);
        canvas.Fill(Shape("M1 4 H39 L20 20 Z"), Theme.Crust);
    });

    private static readonly ParticleEffect Faces = new()
    {
        Sprites = [Icons.Happy],
        Duration = 0,
        Burst = 7,
        Life = (0.7f, 1),
        Size = (0.4f, 0.62f),
        Speed = (5, 7.5f),
        Cone = (15, 60),
        Drag = 3,
        Gravity = 2,
    };

    public static RecipeViewController Build()
    {
        var root = new SceneObject("Order Bubble");
        // Drawn over every model, so kept no larger than it must be to be read: it hides what stands behind it.
        const float Scale = BubbleScale / RecipeViewController.ShownScale;
        var sheet = root.Billboard(sortingOrder: 1, scale: Scale).Owner;
        root.Add(new SeeThroughOverCook
        {
            Group = sheet.Add(new CanvasGroup()),
            Size = new Vector2(Width, Height) * (Scale / WorldWidgets.UnitsToAMetre),
        });

        var tray = sheet.Element("Tray").Sized(0, TrayHeight).Moved(0, TailHeight + TrayHeight / 2)
            .With(new RowLayout { Padding = new Vector2(8, 0), FitContent = Axes.Horizontal });
        tray.Decoration(Shapes.Plate);
        sheet.Element("Tail").Sized(40, 24).Moved(0, 11).Icon(Tail);

        var dial = sheet.Element("Dial").Sized(DialSize, DialSize).Moved(0, TailHeight + TrayHeight + 36);
        dial.Element("Plate").Fill(8).Icon(Shapes.Disc).Color = Theme.Paper;
        return root.Add(new RecipeViewController
        {
            IconFill = dial.Element("Patience").ProgressRing(Color.White),
            IconRecipe = new RecipePicture
            {
                Dish = dial.Element("Dish").Fill(15).Icon(null),
                Ingredients = tray.IngredientChips(ChipSize),
            },
            IconClientMood = dial.Element("Mood").Pin(Anchor.TopRight, 38, 38).Moved(18, 0).Icon(Icons.Happy),
            TipsEffect = Faces.Build,
        });
    }
}
