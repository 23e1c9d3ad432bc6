/*
 * Models the grill's food through shared builders: Disc draws patties and Rashers draws bacon,
 * with colours that tell raw, done and burnt apart. Of those three states only the done one has a
 * layer. DishModel stacks looks that have layers and sets the others beside the stack whole, as it
 * does with fries and soda. Onion has no layer either, but its cut form OnionRings does.
 */
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Food.Looks;

/// <summary>The roadside grill's food. Grilled things come in three looks: raw, done and burnt.</summary>
public static class Diner
{
    private const float PattyRadius = 0.36f;
    /// <summary>
    /// Disc lays its grill marks at this height, so they follow when it changes. The patty's layer
    /// thickness and the step between raw patties are separate numbers to adjust by hand.
    /// </summary>
    private const float PattyHeight = 0.1f;

    private static readonly Color Crust = Color.Lerp(Caramel, Orange, 0.45f);
    private static readonly Color Crumb = Color.Lerp(Cream, Butter, 0.5f);
    private static readonly Color RawMeat = Color.Lerp(Pink, Red, 0.45f);
    private static readonly Color Seared = Color.Lerp(Cocoa, Walnut, 0.45f);
    private static readonly Color Charred = Color.Lerp(Ink, Charcoal, 0.3f);
    private static readonly Color Streak = Color.Lerp(Pink, White, 0.6f);
    private static readonly Color Peel = Color.Lerp(Walnut, Gold, 0.55f);
    private static readonly Color Ring = Color.Lerp(White, Lilac, 0.25f);

    /// <summary>
    /// The crown is lifted by 0.1, the same as the base layer's thickness, so a closed bun and an
    /// empty stack have the same spacing.
    /// </summary>
    public static FoodLook Bun { get; } = new("Bun", m => m
        .Group(Heel).At(0, 0, 0)
        .Group(Crown).At(0, 0.1f, 0))
    {
        Layers =
        [
            new(Storey.Base, 0.1f, Heel),

            // The crown is a touch smaller, so what lies under it shows from above.
            new(Storey.Lid, 0.22f, m => m.Group(Crown).Scaled(0.94f)),
        ],
    };

    /// <summary>
    /// Two raw patties lie one on the other. The step of 0.11 leaves 0.01 between them, as each is
    /// 0.1 high.
    /// </summary>
    public static FoodLook Patty { get; } =
        new("Patty", m => m.Group(p => Disc(p, RawMeat, marks: false)).Repeated(2, 0, 0.11f, 0));

    public static FoodLook GrilledPatty { get; } = new("GrilledPatty", m => m.Group(p => Disc(p, Seared, marks: true)))
    {
        // The marks end at 0.1 + 0.008 = 0.108, so a thickness of 0.11 keeps the next layer clear
        // of them.
        Layers = [new(Storey.Meat, 0.11f, m => m.Group(p => Disc(p, Seared, marks: true)))],
    };

    public static FoodLook BurntPatty { get; } = new("BurntPatty", m => m
        .Group(p => Disc(p, Charred, marks: false))
        .Sphere(Charcoal, 0.05f, 6).At(0.12f, 0.13f, 0.05f)
        .Sphere(Slate, 0.04f, 6).At(-0.1f, 0.15f, -0.08f));

    public static FoodLook Bacon { get; } = new("Bacon", m => m.Group(p => Rashers(p, RawMeat, Streak)).Scaled(1.1f));

    public static FoodLook GrilledBacon { get; } = new("GrilledBacon", m => m.Group(p => Rashers(p, Brick, Peach)))
    {
        // Y is pressed to 0.6 so the wavy strips fit a thin layer: a raised piece tops out near
        // 0.05 before its tilt, or 0.03 once pressed. Bacon shares the Meat storey with the patty.
        // DishModel's orderby is stable, so in a stack with both, the one listed first in the
        // cookbook comes first.
        Layers = [new(Storey.Meat, 0.035f, m => m.Group(p => Rashers(p, Brick, Peach)).Scaled(0.9f, 0.6f, 0.9f))],
    };

    public static FoodLook BurntBacon { get; } = new("BurntBacon", m => m.Group(p => Rashers(p, Charred, Charcoal)));

    public static FoodLook Lettuce { get; } = new("Lettuce", m => m
        .Sphere(Lime.Lighter(0.2f), 0.27f, 12).Scaled(1, 0.85f, 1).At(0, 0.25f, 0).FadedTo(Lime.Lighter(0.45f))
        .Ellipsoid(Grass, 0.22f, 0.2f, 0.08f, 8).Rotated(25, 0, 0).At(0, 0.24f, -0.2f).FadedTo(Lime).Around(5))
    {
        Layers = [new(Storey.Leaves, 0.05f, LettuceLeaf)],
    };

    public static FoodLook Onion { get; } = new("Onion", m => m
        .Lathe(Peel, [(0, 0), (0.16f, 0.03f), (0.26f, 0.16f), (0.25f, 0.3f), (0.14f, 0.43f), (0.04f, 0.52f),
            (0, 0.58f)], 14).FadedTo(Color.Lerp(Peel, Butter, 0.4f))
        .Tube(Walnut, 0.02f, [(0, 0.55f, 0), (0.03f, 0.66f, 0.02f)]))
    {
        // Used only on top of the crate's heap, where cut rings tell an onion from other round
        // things.
        Showpiece = m => m.Group(Rings).Scaled(0.6f).Rotated(-60, 0, 0).At(0, 0.18f, 0),
    };

    public static FoodLook OnionRings { get; } = new("OnionRings", m => m.Group(Rings).Rotated(-35, 0, 0).At(0, 0.2f, 0))
    {
        Layers = [new(Storey.Topping, 0.05f, m => m.Group(Rings).Scaled(0.9f, 1, 0.9f))],
        IconAngles = new Vector3(40, 5, 0),
    };

    public static FoodLook Fries { get; } = new("Fries", m =>
    {
        // Four segments make the lathe a square carton, and the turn of 45 degrees brings a flat
        // side to the front for the label. The profile goes up the outside and back down the
        // inside, which leaves it hollow.
        m.Lathe(Cherry, [(0.15f, 0), (0.22f, 0.36f), (0.2f, 0.36f), (0.13f, 0.02f)], 4).Turned(45)
            .Box(White, 0.2f, 0.08f, 0.02f).At(0, 0.16f, -0.18f).Rotated(-10, 0, 0);
        for (var i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            // Leans run from -13 degrees at i = 0 to 13 at i = 8, so the fries do not stand
            // parallel.
            var lean = (column - 1) * 9 + (row - 1) * 4;
            // (i * 7) % 3 equals i % 3, so the lengths are 0.3, 0.34 and 0.38 from the first
            // column to the last.
            m.Box(Gold, 0.06f, 0.3f + 0.04f * ((i * 7) % 3), 0.06f, 0.015f).FadedTo(Butter)
                .Rotated((row - 1) * 8, 0, lean).At((column - 1) * 0.09f, 0.2f, (row - 1) * 0.08f);
        }
    })
    {
        IconAngles = new Vector3(20, 10, 0),
    };

    /// <summary>
    /// The red stripe is a tube 0.001 thicker than the straw it wraps, which is enough to show over
    /// it.
    /// </summary>
    public static FoodLook Soda { get; } = new("Soda", m => m
        .Cone(Cherry, 0.15f, 0.19f, 0.5f, 0.02f, 14).FadedTo(Red)
        .Cylinder(White, 0.193f, 0.1f, 0, 14).At(0, 0.22f, 0)
        .Cylinder(White, 0.205f, 0.04f, 0.01f, 14).At(0, 0.5f, 0)
        .Tube(Yellow, 0.025f, [(0.04f, 0.5f, 0), (0.06f, 0.78f, 0), (0.16f, 0.84f, 0)])
        .Tube(Cherry, 0.026f, [(0.05f, 0.62f, 0.003f), (0.055f, 0.66f, 0.003f)]))
    {
        // Makes FoodLook.Heap fill the crate with two rows of three upright cups in place of a
        // tumbled pile.
        StandsInRows = true,
        IconAngles = new Vector3(18, 0, 0),
    };

    private static void Heel(MeshBuilder m) => m
        .Cylinder(Crust, 0.4f, 0.07f, 0.03f, 18)
        .Cylinder(Crumb, 0.37f, 0.03f, 0, 18).At(0, 0.055f, 0);

    /// <summary>
    /// The dome is flattened to 0.4 * 0.48 = 0.192 and starts at 0.02, so the crown is about 0.21
    /// high. The lid's thickness of 0.22 covers that.
    /// </summary>
    private static void Crown(MeshBuilder m)
    {
        m.Cylinder(Crumb, 0.38f, 0.03f, 0, 18)
            .Dome(Crust, 0.4f, 18).Scaled(1, 0.48f, 1).At(0, 0.02f, 0).FadedTo(Crust.Lighter(0.12f));
        for (var i = 0; i < 9; i++)
        {
            var angle = i * 40f;
            // Seeds sit 40 degrees apart and alternate between an inner and an outer ring, so nine
            // of them look scattered.
            var reach = i % 2 == 0 ? 0.14f : 0.26f;
            // CosPi and SinPi count in half turns, hence the division by 180. For i = 1 the angle
            // is 40 and the reach 0.26, which gives x of about 0.2 and z of about 0.17.
            var (x, z) = (reach * float.CosPi(angle / 180), reach * float.SinPi(angle / 180));
            // Only the top of a seed stands out of the crust.
            m.Dome(Cream, 1, 6).Scaled(0.03f, 0.015f, 0.018f).Turned(angle * 1.7f).At(x, 0.21f - reach * 0.22f, z);
        }
    }

    private static void Disc(MeshBuilder m, Color meat, bool marks)
    {
        m.Cylinder(meat.Darker(0.1f), PattyRadius, PattyHeight, 0.035f, 16).FadedTo(meat);
        // Bars lie at z = -0.16, 0 and 0.16. Their length of 0.52 stays inside the disc even at
        // the outer two, where it is about 0.64 wide.
        if (marks)
            m.Box(Charred, 0.52f, 0.008f, 0.05f).At(0, PattyHeight, -0.16f).Repeated(3, 0, 0, 0.16f);
    }

    private static void Rashers(MeshBuilder m, Color lean, Color fat)
    {
        // Two strips lie side by side: each is 0.18 deep with its centre 0.1 from the middle, so a
        // gap of 0.02 remains.
        foreach (var side in (int[])[-1, 1])
        {
            m.Group(rasher =>
            {
                for (var i = 0; i < 4; i++)
                {
                    // Lean and fat pieces alternate in colour, tilt and height, and that makes the
                    // strip wavy. Their centres run from x = -0.26 to 0.25.
                    rasher.Box(i % 2 == 0 ? lean : fat, 0.17f, 0.035f, 0.18f, 0.01f)
                        .Rotated(0, 0, i % 2 == 0 ? 8 : -8).At(-0.26f + 0.17f * i, 0.015f * (i % 2), 0);
                }
            }).At(0, 0, side * 0.1f);
        }
    }

    private static void LettuceLeaf(MeshBuilder m)
    {
        var frill = Outline.Circle(0.43f, 30).Select((point, i) =>
        {
            // The cosine repeats every 3 points with 1, -0.5, -0.5, so the reach goes 1.1, 0.95,
            // 0.95 and gives ten frills. Keep the point count a multiple of 3, or the pattern
            // breaks where the outline closes. The widest radius is 0.43 * 1.1 = 0.473, which
            // keeps the leaf under one unit across.
            var reach = 1 + 0.1f * float.CosPi(i / 1.5f);
            return (point.X * reach, point.Y * reach);
        }).ToArray();
        m.Slab(Leaf, frill, 0.04f, 0.01f).FadedTo(Lime.Lighter(0.2f));
    }

    /// <summary>
    /// Each ring is lifted by its own tube radius, so all three rest on the origin.
    /// </summary>
    private static void Rings(MeshBuilder m) => m
        .Torus(Ring, 0.2f, 0.035f, 16).At(0, 0.035f, 0)
        .Torus(Ring.Darker(0.05f), 0.13f, 0.03f, 14).At(0.12f, 0.03f, 0.1f)
        .Torus(Ring, 0.16f, 0.032f, 14).At(-0.16f, 0.032f, -0.08f);
}
