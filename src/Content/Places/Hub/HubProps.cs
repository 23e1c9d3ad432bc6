/*
 * Builds the town's animated props for HubTown to set in place: door leaves, the roof billboard,
 * the bank's cash board, pinwheels and crabs, besides the still shore and the shoppers' bags.
 * Where something moves, the moving part is a child object or renderer of its own, handed to a
 * component that drives it while the rest stands still. Models face -Z, the side towards the road,
 * so whatever lies in front has the smaller Z. The billboard's posters and the banknote picture
 * are static sprites, shared by whatever boards are built.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Furniture;
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.UI.Effects;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Places.Hub;

/// <summary>The town's moving scenery.</summary>
internal static class HubProps
{
    /// <summary>
    /// The same 2.2 that HubPlan.Doors adds to each plot, and that HubTown uses for the rugs and
    /// the cash board. Change them together, or the leaf parts from the doorway the player walks
    /// into.
    /// </summary>
    private const float DoorX = 2.2f;
    private const float LeafWidth = 1.16f;

    private static readonly Sprite[] Posters = [Poster(Sandwiches), Poster(Burgers), Poster(Seaside), Poster(Savings)];

    /// <summary>A door leaf over a shop's painted door, that swings open as the player comes up to it.</summary>
    public static void SwingDoor(SceneObject building, Color paint)
    {
        // This dark panel stays fixed 0.05 behind the leaf, so that an open door shows a dark
        // inside and not the door painted on the shop.
        building.Put(Prop.Of(m => m.Box(Ink.Lighter(0.1f), LeafWidth, 2.28f, 0.02f, 0)).Shadowless(),
            (DoorX, 0.02f, -0.15f));
        // The object's origin is the hinge: 2.2 - 0.58 = 1.62 is the leaf's left edge, and the
        // mesh is shifted back by the same 0.58. Without that pair of offsets the leaf would spin
        // about its middle.
        var leaf = building.Child("Leaf", new Vector3(DoorX - LeafWidth / 2, 0.02f, -0.2f));
        leaf.Put(Prop.Of(paint, m => m
            .Box(paint.Darker(0.15f), LeafWidth, 2.26f, 0.08f, 0.02f).FadedTo(paint)
            .Box(Sky, 0.72f, 0.8f, 0.1f, 0).At(0, 1.2f, 0).FadedTo(Glass)
            .Sphere(Gold, 0.06f, 6).At(0.42f, 1.05f, -0.06f)), (LeafWidth / 2, 0, 0));

        // The zone reaches from 0.1 to 3.1 before the front and, lifted by 1, from the ground to a
        // height of 2. It is a trigger so that the player can walk through it, and it hangs on the
        // building, not the leaf, so it stays put as the door swings.
        var doorway = building.Child("Doorway", new Vector3(DoorX, 0, -1.6f))
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(2.4f, 2, 3), Center = Vector3.Up });
        doorway.Add(new OpenClosedAnimation
        {
            OpenedPart = leaf,
            ClosedAngle = Vector3.Zero,
            OpenedAngle = new Vector3(0, 100, 0),
        });
    }

    /// <summary>A hoarding on the roof, showing the chain's posters in turn.</summary>
    public static SceneObject Billboard()
    {
        // Two to one, the shape of the 200 by 100 canvas in Poster, so that the pictures are not
        // stretched.
        const float Width = 5, Height = 2.5f;
        var board = Prop.Of(m => m
            .Box(Steel, 0.16f, 1.1f, 0.16f).At(1.7f, 0, 0.25f).Mirrored()
            .Group(face => face
                .Box(Navy, Width + 0.3f, Height + 0.3f, 0.2f, 0.06f)
                .Box(White, Width + 0.06f, Height + 0.06f, 0.04f, 0).At(0, 0.12f, -0.1f)
                .Box(Gold, 0.22f, 0.22f, 0.22f, 0.05f).At(Width / 2 + 0.15f, Height + 0.2f, 0).Mirrored())
            .Rotated(-14, 0, 0).At(0, 0.9f, 0));
        board.Name = "Billboard";
        // The picture needs a renderer of its own to be swapped, so it repeats the lift of 0.9 and
        // the lean of -14 degrees given to the frame above. Its middle is at 2.5 / 2 + 0.15 = 1.4,
        // half the frame's height of 2.8, and -0.14 keeps it just before the white backing.
        var picture = board.Child("Poster", new Vector3(0, 0.9f, 0)).Turned(0, -14)
            .Child("Face", new Vector3(0, Height / 2 + 0.15f, -0.14f));
        var renderer = picture.Add(new SpriteRenderer(Posters[0]) { Size = new Vector2(Width, Height) });
        board.Add(new BillBordLogic { SpriteRenderer = renderer, Advertisements = Posters, DelayToShowNext = 4 });
        return board;
    }

    /// <summary>A board over the bank's door where banknotes and coins stream down.</summary>
    public static SceneObject CashBoard()
    {
        const float Width = 1.3f, Height = 0.62f;
        var board = Prop.Of(m => m
            .Box(Navy, Width + 0.16f, Height + 0.16f, 0.1f, 0.04f)
            .Box(Gold, Width + 0.24f, 0.06f, 0.12f, 0.02f).At(0, -0.04f, 0));
        board.Name = "Cash board";
        // The centre at 0.08 + 0.31 = 0.39 is half the board's height of 0.78, which leaves an
        // even navy border. The screen stands slightly forward, or the board would hide it.
        var screen = board.Child("Screen", new Vector3(0, 0.08f + Height / 2, -0.06f))
            .Add(new SpriteRenderer(Banknotes) { Size = new Vector2(Width, Height) });
        // Only the screen's renderer is handed over, so the notes run while the frame stands
        // still.
        return board.With(new EnvironmentController { CashMaterial = screen });
    }

    /// <summary>A paper bag with handles, hanging from its origin.</summary>
    public static Mesh ShoppingBag(Color paper) => Models.Of(paper, m => m
        .Box(paper.Darker(0.1f), 0.34f, 0.4f, 0.16f, 0.02f).At(0, -0.5f, 0).FadedTo(paper)
        .Box(White, 0.36f, 0.05f, 0.17f, 0).At(0, -0.22f, 0)
        .Arc(paper.Darker(0.25f), 0.09f, 0.02f, 0, 180).At(0, -0.12f, 0));

    /// <summary>A tub of flowers with paper windmills turning among them.</summary>
    public static SceneObject Pinwheels(Color petals)
    {
        var tub = Greenery.Planter(1.6f, 1, 0.5f, Terracotta, petals, White);
        (float X, float Height, Color Paper)[] wheels = [(-0.4f, 1.5f, Sky), (0.35f, 1.25f, Coral)];
        foreach (var (x, height, paper) in wheels)
        {
            tub.Put(Prop.Of(m => m.Cylinder(Oak, 0.025f, height)), x, 0);
            // The wheel is separate from its pole so that it alone spins. The left one turns at 4
            // and the right one at -5, so the two go opposite ways and do not keep step.
            tub.Put(Wheel(paper), (x, height, -0.06f)).Add(new RotationAnimation
            {
                RotationAxis = Vector3.Forward,
                Speed = x < 0 ? 4 : -5,
            });
        }

        return tub;
    }

    /// <summary>Sand that runs down into the sea, along Z.</summary>
    public static SceneObject Shore() => Prop.Of(m => m
        .Quad(Sand, 8, 13).At(0, 0.005f, -0.5f)
        .Quad(Sand.Darker(0.08f), 1.2f, 13).At(3.8f, 0.008f, -0.5f)
        .Quad(Teal.Lighter(0.35f), 0.6f, 13).At(4.6f, 0.012f, -0.5f)
        .Quad(White, 0.25f, 13).At(5.0f, 0.014f, -0.5f)
        .Quad(Color.Lerp(Sky, Blue, 0.35f), 12, 13).At(11.1f, 0.01f, -0.5f)
        .Group(shell => shell.Dome(Pink.Lighter(0.3f), 0.1f, 6)).At(-1, 0.01f, -4).Repeated(3, 1.4f, 0, 2.7f)
        .Group(star => star.Slab(Orange, Outline.Star(5, 0.16f, 0.07f), 0.03f)).At(2.2f, 0.01f, 0.4f)).Shadowless();

    /// <summary>A red crab that waves its claws and shuffles on the spot.</summary>
    public static SceneObject Crab()
    {
        var crab = Prop.Of(m => m
            .Ellipsoid(Red, 0.32f, 0.14f, 0.24f, 12).At(0, 0.2f, 0).FadedTo(Coral)
            .Group(eye => eye
                .Cylinder(Red, 0.025f, 0.12f)
                .Sphere(White, 0.05f).At(0, 0.14f, 0)
                .Sphere(Ink, 0.025f).At(0, 0.15f, -0.035f))
            .At(0.09f, 0.28f, -0.14f).Mirrored());
        var claws = new SceneObject[2];
        for (var side = 0; side < 2; side++)
        {
            var sign = side == 0 ? -1 : 1;
            // The origin is the shoulder, and the claw's shape is built outwards from it, so a
            // turn of this object swings the whole claw from the body.
            claws[side] = crab.Child(side == 0 ? "Left claw" : "Right claw", new Vector3(0.3f * sign, 0.22f, -0.16f));
            claws[side].Put(Prop.Of(sign, m => m
                .Tube(Red, 0.035f, [(0, 0, 0), (0.1f * sign, 0.03f, -0.12f)])
                .Ellipsoid(Red, 0.09f, 0.07f, 0.11f, 10).At(0.12f * sign, 0.05f, -0.2f)
                .Box(Coral, 0.04f, 0.05f, 0.12f, 0.015f).At(0.16f * sign, 0.09f, -0.26f)), (0, 0, 0));
        }

        var legs = new SceneObject[8];
        for (var i = 0; i < legs.Length; i++)
        {
            // Even indexes are left legs and odd ones right, so the array handed to the controller
            // runs in pairs.
            var sign = i % 2 == 0 ? -1 : 1;
            // Whole-number division gives both legs of a pair the same Z: indexes 4 and 5 both
            // come to 0.1 - 2 * 0.07 = -0.04. The pairs run from the back at 0.1 to the front at
            // -0.11.
            var z = 0.1f - i / 2 * 0.07f;
            legs[i] = crab.Child($"Leg {i + 1}", new Vector3(0.24f * sign, 0.18f, z));
            // The foot ends 0.18 below a hip that sits 0.18 up, so it just reaches the ground.
            legs[i].Put(Prop.Of(sign, m => m.Tube(Red.Darker(0.1f), 0.022f,
                [(0, 0, 0), (0.14f * sign, 0.05f, 0), (0.22f * sign, -0.18f, 0)])), (0, 0, 0));
        }

        return crab.With(new CrabController { HandLeft = claws[0], HandRight = claws[1], Legs = legs });
    }

    private static SceneObject Wheel(Color paper) => Prop.Of(paper, m =>
    {
        // Each sail is a triangle filling 45 degrees of its quarter turn, which leaves the gaps
        // that make the spinning visible.
        for (var i = 0; i < 4; i++)
        {
            m.Extrude(i % 2 == 0 ? paper : White, [(0, 0), (0.34f, 0), (0.34f, 0.34f)], 0.01f)
                .Rotated(0, 0, 90 * i);
        }

        m.Sphere(Gold, 0.05f);
    });

    /// <summary>Repeats from top to bottom without a seam, so that it can scroll for ever.</summary>
    private static Sprite Banknotes { get; } = Sprite.Paint(200, 100, canvas =>
    {
        // Only this plain ground touches the top and bottom edges: the notes lie between 8 and 46
        // and the coins between 57 and 90. Anything painted across an edge would show a cut as the
        // picture scrolls.
        canvas.Fill(Box(0, 0, 200, 100), Navy.Darker(0.2f));
        foreach (var x in (ReadOnlySpan<float>)[8, 108])
        {
            canvas.Fill(Box(x, 8, 84, 38, 6), Leaf.Darker(0.1f));
            canvas.Fill(Box(x + 4, 12, 76, 30, 4), Lime.Lighter(0.3f));
            canvas.Fill(Circle(x + 42, 27, 10), Leaf);
            canvas.Fill(Circle(x + 42, 27, 6), Lime.Lighter(0.5f));
        }

        foreach (var x in (ReadOnlySpan<float>)[30, 80, 130, 180])
        {
            // Painted first, a little larger and 2 lower, so that a dark rim shows beneath the
            // coin.
            canvas.Fill(Circle(x - 10, 74, 16), Gold.Darker(0.25f));
            canvas.Fill(Circle(x - 10, 72, 15), Gold);
            canvas.Fill(Circle(x - 10, 72, 9), Yellow);
        }
    });

    private static Sprite Poster(Action<SkiaSharp.SKCanvas> paint) => Sprite.Paint(200, 100, paint);

    private static void Sandwiches(SkiaSharp.SKCanvas canvas)
    {
        canvas.Gradient(Box(0, 0, 200, 100), Accents.Sandwich.Main.Lighter(0.3f), Accents.Sandwich.Main);
        canvas.Fill(Circle(100, 52, 40), Color.White.WithAlpha(0.25f));
        // Each triangle is smaller than the one before, so the earlier layers show as bread and
        // filling round its edge. The order of painting is the order of the layers.
        canvas.Fill(Shape("M56 74 L100 22 L144 74 Z"), Butter.Lighter(0.3f));
        canvas.Fill(Shape("M62 66 L100 30 L138 66 Z"), Leaf);
        canvas.Fill(Shape("M66 62 L100 34 L134 62 Z"), Red);
        canvas.Fill(Shape("M70 60 L100 36 L130 60 Z"), Yellow);
        canvas.Fill(Box(56, 70, 88, 8, 3), Caramel);
        Stars(canvas, Yellow);
    }

    private static void Burgers(SkiaSharp.SKCanvas canvas)
    {
        canvas.Gradient(Box(0, 0, 200, 100), Orange.Lighter(0.2f), Accents.Burger.Main);
        canvas.Fill(Circle(100, 50, 44), Color.White.WithAlpha(0.2f));
        canvas.Fill(Box(60, 60, 80, 16, 8), Caramel);
        canvas.Fill(Box(56, 52, 88, 10, 5), Cocoa);
        canvas.Fill(Box(58, 46, 84, 8, 4), Yellow);
        canvas.Fill(Box(54, 42, 92, 6, 3), Leaf);
        // The box cuts the oval off at 40, leaving a domed bun from 16 to 40 that sits just above
        // the lettuce at 42.
        canvas.Fill(Oval(100, 36, 42, 20) - Box(40, 40, 120, 30), Caramel.Lighter(0.15f));
        canvas.Fill(Circle(88, 26, 2.5f) + Circle(104, 22, 2.5f) + Circle(116, 29, 2.5f), Cream);
        Stars(canvas, Butter);
    }

    private static void Seaside(SkiaSharp.SKCanvas canvas)
    {
        // The bands overlap and are painted downwards: the sea starts at 58 over a sky that ends
        // at 64, and the sand at 74 over a sea that ends at 78. No gap can show between them.
        canvas.Gradient(Box(0, 0, 200, 64), Sky.Lighter(0.3f), Sky);
        canvas.Fill(Circle(150, 26, 14), Yellow);
        canvas.Gradient(Box(0, 58, 200, 20), Teal.Lighter(0.2f), Blue);
        canvas.Fill(Box(0, 74, 200, 26), Sand);
        canvas.Fill(Shape("M50 74 L52 30 L55 30 L56 74 Z"), White);
        canvas.Fill(Shape("M24 38 Q53 8 82 38 Z"), Accents.Beach.Main);
        canvas.Fill(Shape("M44 38 Q53 16 62 38 Z"), White);
        canvas.Fill(Oval(120, 86, 14, 6), Red);
    }

    private static void Savings(SkiaSharp.SKCanvas canvas)
    {
        canvas.Gradient(Box(0, 0, 200, 100), Navy.Lighter(0.2f), Navy);
        // Coins of radius 22 stand only 30 apart across, so they overlap and the later ones lie on
        // top.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(70, 56), (100, 44), (130, 56)])
        {
            canvas.Fill(Circle(x, y + 3, 22), Gold.Darker(0.3f));
            canvas.Fill(Circle(x, y, 22), Gold);
            canvas.Fill(Circle(x, y, 15), Yellow);
        }

        Stars(canvas, Yellow);
    }

    /// <summary>
    /// The stars keep to the corners, clear of the picture in the middle. Callers draw them last,
    /// so they lie over the background.
    /// </summary>
    private static void Stars(SkiaSharp.SKCanvas canvas, Color color)
    {
        canvas.Fill(Star(22, 24, 11, 5) + Star(178, 76, 11, 5) + Star(176, 20, 7, 3) + Star(26, 80, 7, 3), color);
    }
}
