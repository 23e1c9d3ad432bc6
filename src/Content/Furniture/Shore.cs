/*
 * Builds a beach out of meshes made in code. Still pieces are one mesh from Prop.Of, with Solid
 * added where they should block the way. Moving pieces are small trees of scene objects in which
 * each motion component sits on an object of its own, so that it carries whatever hangs below it
 * and two motions never share a transform. The variant given to Prop.Of holds the values its mesh
 * depends on, while speeds, periods and seeds that only drive motion or turning stay out of it.
 * Ground and water are thin layers told apart by height: open water at -0.07, wet sand at -0.045,
 * foam at -0.04, dry sand at -0.02.
 */
using BistroLane.Content.Art;
using BistroLane.Game.UI.Effects;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>The seaside: sand, water and what stands, floats or flies about them. Some of it moves.</summary>
public static class Shore
{
    private static readonly Color Bark = Color.Lerp(Caramel, Walnut, 0.45f);
    private static readonly Color Straw = Color.Lerp(Gold, Birch, 0.5f);
    private static readonly Color Bamboo = Color.Lerp(Birch, Gold, 0.3f);
    private static readonly Color Frond = Color.Lerp(Leaf, Grass, 0.4f);
    /// <summary>
    /// Sea blends from this to Deep with distance from the shore, and Waves tints its outer lines
    /// of foam with it.
    /// </summary>
    private static readonly Color Shallows = Color.Lerp(Teal, Sky, 0.55f);
    private static readonly Color Deep = Color.Lerp(Blue, Teal, 0.35f);

    /// <summary>
    /// Inside this class the plain name Sand means this method, so the colour has to be written
    /// Palette.Sand.
    /// </summary>
    public static SceneObject Sand(float width, float depth) => Prop.Of((width, depth), m =>
    {
        m.Quad(Palette.Sand, width, depth).At(0, -0.02f, 0);
        // One speck for every 6 square units: 12 by 10 gives 20, and less than 6 gives none. They
        // lie 0.005 above the sand so that they show.
        var count = (int)(width * depth / 6);
        for (var i = 0; i < count; i++)
        {
            var tone = i % 3 == 0 ? Birch : Color.Lerp(Palette.Sand, Caramel, 0.25f);
            m.Polygon(tone, Outline.Circle(0.05f + Scatter.Across(0.04f, i, 3), 5))
                .At(Scatter.Across(width - 0.4f, i, 1), -0.015f, Scatter.Across(depth - 0.4f, i, 2));
        }
    }).Shadowless();

    /// <summary>The water from the shore out, paler where it is shallow. The shore runs along its back edge.</summary>
    public static SceneObject Sea(float width, float depth) => Prop.Of((width, depth), m =>
    {
        m.Quad(Deep, width, depth).At(0, -0.07f, -depth / 2);
        // Six strips of 1.6 lie edge to edge from the shore out to 9.6, so the depth should be at
        // least that. Their heights step down from -0.053 to -0.063, which keeps them all above
        // the deep water at -0.07.
        for (var band = 0; band < 6; band++)
        {
            m.Quad(Color.Lerp(Shallows, Deep, band / 6f), width, 1.6f).At(0, -0.065f + 0.002f * (6 - band), -0.8f - 1.6f * band);
        }

        // Wet sand, reaching from 0.85 up the beach to 0.05 past the shoreline. It lies above the
        // shallowest strip, so it covers the water's edge.
        m.Quad(Color.Lerp(Palette.Sand, Caramel, 0.35f), width, 0.9f).At(0, -0.045f, 0.4f);
    }).Shadowless();

    /// <summary>Lines of foam that roll in towards the shore over and over.</summary>
    /// <param name="pitch">How far apart the lines are, which is how far one rolls before the next takes its place.</param>
    public static SceneObject Waves(float width, int lines, float pitch, float speed)
    {
        // Speed is not in the variant because it only drives the belt and leaves the mesh as it
        // is.
        var foam = Prop.Of((width, lines, pitch), m =>
        {
            for (var i = 0; i < lines; i++)
            {
                var (fade, gap) = (i / (float)lines, 3.4f + i * 0.25f);
                for (var x = -width / 2; x < width / 2; x += gap)
                {
                    // The scatter takes whole numbers, so x is cut to one; scaling it by 7, 3 or 1
                    // first gives radius, sweep and shift different keys.
                    var radius = 2.2f + Scatter.Across(1.2f, i, (int)(x * 7));
                    var sweep = 14 + Scatter.Across(8, i, (int)(x * 3));
                    // Crest lies at the top of its circle, so taking the radius off again puts the
                    // front of each curve on its line at -i * pitch, whatever its radius.
                    m.Slab(Color.Lerp(White, Shallows, fade), Crest(radius, sweep, 0.09f + 0.05f * (1 - fade)), 0.01f)
                        .At(x + Scatter.Across(1.6f, i, (int)x), -0.04f, -i * pitch - radius);
                }
            }
        }, "Foam").Shadowless();
        // The belt sits on the foam and not on the object returned, so placing the waves in a
        // scene sets a different transform from the one that rolls.
        foam.Add(new RunningBelt { Pitch = pitch, Speed = speed });
        var waves = new SceneObject("Waves");
        waves.Attach(foam);
        return waves;
    }

    /// <summary>A thin curve of foam, bowed towards the shore, at the top of a circle about the origin.</summary>
    private static (float X, float Z)[] Crest(float radius, float sweep, float thickness) =>
    [
        .. Outline.Arc(radius, 90 + sweep, 90 - sweep, 8),
        .. Outline.Arc(radius - thickness, 90 - sweep, 90 + sweep, 8),
    ];

    /// <summary>Its fronds nod in the sea breeze.</summary>
    public static SceneObject Palm(float height, float lean, int seed)
    {
        // The seed is left out of the variant: it only turns the crown and sets its pace, so palms
        // of one height and lean have the same trunk.
        var tree = Prop.Of((height, lean), m =>
        {
            var segments = (int)(height / 0.32f);
            for (var i = 0; i < segments; i++)
            {
                // Squaring t makes the trunk rise straight from the ground and bend more towards
                // the top: halfway up it has moved only a quarter of the lean. A height of 4 gives
                // 12 segments about 0.33 apart, each 0.34 tall, so they just overlap.
                var t = i / (float)segments;
                m.Cone(i % 2 == 0 ? Bark : Bark.Lighter(0.08f), 0.2f - 0.07f * t, 0.17f - 0.07f * t, 0.34f, 0.04f, 8)
                    .At(lean * t * t, t * height, 0);
            }
        }, "Palm").Solid(0.3f);
        // The crown hangs where the trunk's curve ends, at t = 1, so a change to the curve must be
        // made here too. Seeds 0, 1 and 2 give periods of 4.5, 5.2 and 5.9, which keeps
        // neighbouring palms from nodding in step.
        var crown = tree.Child("Crown", new Vector3(lean, height, 0))
            .With(new Sway { Swing = new Vector3(3, 8, 4), Period = 4.5f + seed % 3 * 0.7f });
        crown.Attach(Prop.Of(m =>
        {
            // Seven fronds share the full circle, about 51 degrees apart, tilted by 28 and 42
            // degrees in turn so that they form two tiers.
            for (var i = 0; i < 7; i++)
                m.Group(Blade).Rotated(-28 - i % 2 * 14, 360f / 7 * i, 0);
            m.Sphere(Cocoa, 0.12f, 8).At(0.1f, -0.08f, 0.05f).Around(3);
        }, "Fronds").Turned(seed * 47));
        return tree;

        // A frond droops further along its length, and narrows to a point.
        static void Blade(MeshBuilder m)
        {
            const int Segments = 5;
            for (var i = 0; i < Segments; i++)
            {
                // Each segment ends at the width the next one starts with, which keeps the frond's
                // edge unbroken. Segments are 0.34 long but set 0.32 apart, so no gap opens where
                // they bend.
                var (near, far) = (Width(i), Width(i + 1));
                m.Slab(i % 2 == 0 ? Frond : Frond.Lighter(0.08f),
                    [(-near, 0), (-0.01f, -0.02f), (near, 0), (far, 0.34f), (0.01f, 0.3f), (-far, 0.34f)], 0.03f)
                    .Rotated(-12 * i, 0, 0).At(0, -0.045f * i * i, 0.1f + 0.32f * i);
            }

            m.Tube(Frond.Darker(0.2f), 0.02f, [(0, 0.03f, 0.1f), (0, -0.05f, 0.8f), (0, -0.45f, 1.6f)], 0.01f);
        }

        // Dividing by 5.5 and not 5 keeps the tip from closing: the width goes from 0.33 at
        // segment 0 to about 0.06 at the far end of the last.
        static float Width(int segment) => 0.3f * (1 - segment / 5.5f) + 0.03f;
    }

    /// <summary>A small palm in a pot, to stand on a deck.</summary>
    public static SceneObject PottedPalm(Color pot) => Prop.Of(pot, m =>
    {
        m.Lathe(pot, [(0.24f, 0), (0.34f, 0.5f), (0.36f, 0.55f), (0.3f, 0.55f)], 12).FadedTo(pot.Lighter(0.15f))
            .Cylinder(Cocoa, 0.3f, 0.03f).At(0, 0.5f, 0)
            .Cone(Bark, 0.08f, 0.05f, 1.1f, 0.02f, 8).At(0, 0.5f, 0);
        // Six leaves, 60 degrees apart, spring from 1.58, just under the top of the stem, which
        // starts at 0.5 and is 1.1 tall.
        for (var i = 0; i < 6; i++)
        {
            m.Slab(Frond, [(-0.04f, 0), (0.04f, 0), (0.2f, 0.5f), (0, 0.75f), (-0.2f, 0.5f)], 0.03f)
                .Rotated(-35, 60 * i, 0).At(0, 1.58f, 0);
        }
    }).Solid(0.4f);

    /// <summary>Three boards in a rack, leaning back against the rail.</summary>
    public static SceneObject Surfboards(Color first, Color second, Color third) => Prop.Of((first, second, third), m =>
    {
        Color[] colours = [first, second, third];
        m.Box(Bamboo, 1.9f, 0.12f, 0.5f, 0.03f).At(0, 0.2f, 0)
            .Box(Bamboo.Darker(0.1f), 0.1f, 0.9f, 0.1f).At(0.9f, 0, 0.2f).Mirrored();
        for (var i = 0; i < 3; i++)
        {
            // Each board is built standing on its tail, tilted about that point and only then
            // lifted onto the rack, so the tails stay in line. The white strip is 0.105 deep
            // against the board's 0.1, so it shows on both faces. The inner lambda reads the
            // loop's own i, so it relies on Group running it at once.
            m.Group(board => board
                .Ellipsoid(colours[i], 0.26f, 1, 0.05f, 14).At(0, 1, 0)
                .Box(White, 0.03f, 1.8f, 0.105f).At(0, 0.1f, 0)
                .Extrude(colours[i].Darker(0.2f), [(0, 0), (0.1f, 0.16f), (-0.05f, 0.18f)], 0.02f).At(0, 0.25f, 0.06f))
                .Rotated(-12, 0, 0).At(-0.6f + 0.6f * i, 0.2f, 0.12f);
        }
    }).Solid(1.9f, 0.5f);

    /// <summary>Two torches with flames, either side of the spot.</summary>
    public static SceneObject TikiTorches(Color band) => Prop.Of(band, m =>
    {
        // One torch is built about its own foot, then set to the side and mirrored. The collider
        // is a single box 1.8 wide, so the gap between the torches is closed as well.
        m.Group(torch => torch
            .Cylinder(Bamboo, 0.05f, 1.6f, 0.01f, 8)
            .Cylinder(band, 0.065f, 0.08f).At(0, 0.5f, 0).Repeated(3, 0, 0.4f, 0)
            .Cone(Bark, 0.07f, 0.13f, 0.22f, 0.02f, 8).At(0, 1.55f, 0)
            .Cone(Orange, 0.1f, 0, 0.34f, 0, 8).At(0, 1.76f, 0)
            .Cone(Yellow, 0.06f, 0, 0.22f, 0, 8).At(0, 1.77f, -0.02f))
            .At(-0.7f, 0, 0).Mirrored();
        m.Ellipsoid(Stone, 0.3f, 0.12f, 0.22f, 8).At(0.7f, 0.04f, 0).Mirrored();
    }).Glowing(0.15f).Solid(1.8f, 0.4f);

    /// <summary>A deck chair under a parasol, with a towel over it.</summary>
    public static SceneObject Lounger(Color towel, Color parasol) => Prop.Of((towel, parasol), m => m
        .Group(chair => chair
            .Box(Birch, 0.06f, 0.3f, 0.06f).At(0.3f, 0, -0.6f).Mirrored().Repeated(2, 0, 0, 1.2f)
            .Box(Oak, 0.7f, 0.06f, 1.3f, 0.02f).At(0, 0.3f, -0.1f)
            .Box(Oak, 0.7f, 0.06f, 0.8f, 0.02f).Rotated(-50, 0, 0).At(0, 0.33f, 0.55f)
            .Box(towel, 0.56f, 0.03f, 1.2f, 0.01f).At(0, 0.37f, -0.12f)
            .Box(towel.Lighter(0.3f), 0.56f, 0.031f, 0.1f).At(0, 0.37f, -0.45f).Repeated(3, 0, 0, 0.25f))
        .At(-0.45f, 0, 0)
        .Add(StreetFurniture.Parasol(parasol)).Scaled(0.8f).At(0.6f, 0, 0.3f)
        .Cylinder(Palette.Sand.Darker(0.1f), 0.16f, 0.06f).At(0.6f, 0, 0.3f)).Solid(1.2f, 1.5f, x: -0.2f);

    /// <summary>A hammock slung between two posts under a thatch.</summary>
    public static SceneObject Hammock(Color cloth) => Prop.Of(cloth, m => m
        .Cylinder(Bamboo, 0.07f, 1.9f, 0.01f, 8).At(-1.1f, 0, 0).Mirrored()
        .Tube(cloth, 0.18f, [(-1, 1.2f, 0), (-0.5f, 0.72f, 0), (0, 0.62f, 0), (0.5f, 0.72f, 0), (1, 1.2f, 0)])
        .Scaled(1, 1, 1.6f)
        .Tube(cloth.Lighter(0.35f), 0.04f, [(-0.8f, 0.98f, -0.2f), (0, 0.75f, -0.26f), (0.8f, 0.98f, -0.2f)])
        .Ellipsoid(White, 0.22f, 0.08f, 0.14f, 8).At(-0.6f, 0.86f, 0)).Solid(2.4f, 0.5f);

    /// <summary>A striped hut whose dark doorway hides whoever stands at the origin.</summary>
    public static SceneObject ChangingHut(Color stripe) => Prop.Of(stripe, m =>
    {
        // Eight stripes of 0.45, centred from -1.575 to 1.575, make walls 3.6 wide. They are full
        // blocks, so they also hide whoever stands inside.
        for (var i = 0; i < 8; i++)
            m.Box(i % 2 == 0 ? stripe : White, 0.45f, 2.6f, 2.6f).At(-1.575f + 0.45f * i, 0, 0.2f);
        // The doorway is a dark panel just in front of the wall, not a hole. The three colliders
        // leave a space 1.4 wide behind it, open at the front and closed from 0.7 back, so someone
        // can walk in to the origin. Keep the panel's width and that space alike.
        m.Box(Ink, 1.4f, 2, 0.1f).At(0, 0, -1.12f).FadedTo(Navy)
            .Box(White, 1.7f, 0.15f, 0.2f).At(0, 2, -1.15f)
            .Extrude(stripe.Darker(0.15f), [(-2, 0), (2, 0), (0, 1.1f)], 3, 0.05f).At(0, 2.6f, 0.2f)
            .Box(Bamboo, 3.9f, 0.14f, 3.2f, 0.04f).At(0, 0, 0.2f)
            .Add(Facades.Sign("BEACH", 0.55f, Teal, White)).At(0, 2.95f, -1.32f);
    }).Solid(1.2f, 2.6f, x: -1.3f, z: 0.2f).Solid(1.2f, 2.6f, x: 1.3f, z: 0.2f).Solid(3.6f, 0.8f, z: 1.1f);

    /// <summary>A white tower on legs, with a red float hung on it.</summary>
    public static SceneObject LifeguardTower() => Prop.Of(m => m
        .Box(White, 0.12f, 2.2f, 0.12f).At(0.7f, 0, 0.7f).Mirrored().MirroredZ()
        .Box(White, 1.8f, 0.12f, 1.8f, 0.03f).At(0, 2.2f, 0)
        .Box(Red, 1.6f, 0.7f, 0.08f).At(0, 2.3f, -0.85f)
        .Box(White, 1.6f, 0.7f, 0.08f).At(0, 2.3f, 0.85f)
        .Extrude(Red, [(-1.1f, 0), (1.1f, 0), (0, 0.6f)], 2).At(0, 3.3f, 0)
        .Box(White, 0.08f, 0.3f, 0.08f).At(0.75f, 3, 0.75f).Mirrored().MirroredZ()
        .Torus(Red, 0.28f, 0.07f, 12).Rotated(90, 0, 0).At(0, 2.6f, -0.95f)
        .Box(Birch, 0.5f, 0.06f, 1.6f).Rotated(-45, 0, 0).At(0, 1.1f, -1.3f)).Solid(1.7f, 1.7f);

    /// <summary>A sailing boat that crosses far out, over and over.</summary>
    public static SceneObject Sailboat(Color hull, float from, float to, float speed)
    {
        // The crossing moves the root while the rocking turns a child, so the boat can pitch and
        // roll without bending its course.
        var boat = new SceneObject("Sailboat").With(new PassingBy { From = from, To = to, Speed = speed });
        boat.Child("Rocking").With(new Sway { Swing = new Vector3(4, 0, 3), Period = 3 }).Attach(Prop.Of(hull, m => m
            .Slab(hull, [(-1.2f, -0.3f), (0.9f, -0.35f), (1.5f, 0), (0.9f, 0.35f), (-1.2f, 0.3f)], 0.45f, 0.08f)
            .Box(White, 2, 0.05f, 0.5f).At(-0.1f, 0.44f, 0)
            .Cylinder(Birch, 0.05f, 3.2f).At(0.1f, 0.45f, 0)
            .Extrude(White, [(0.2f, 0.6f), (1.6f, 0.6f), (0.2f, 3.4f)], 0.03f)
            .Extrude(Coral, [(0, 0.9f), (-1.3f, 0.9f), (0, 2.9f)], 0.03f), "Boat"));
        return boat;
    }

    /// <summary>A gull that wheels about a point high above the sand, flapping as it goes.</summary>
    public static SceneObject Gull(float radius, float period, int seed)
    {
        // Even seeds circle one way and odd seeds the other, and the bird below is turned to
        // match. The scale is on the pivot, so it shrinks the circle along with the bird: a radius
        // of 8 is flown at 6.
        var pivot = new SceneObject("Gull").Scaled(0.75f).With(new Circling { Period = seed % 2 == 0 ? period : -period });

        // Banked into the turn, with its beak along the way it goes.
        var bird = pivot.Child("Bird", new Vector3(radius, 0, 0)).Turned(seed % 2 == 0 ? 180 : 0, 0, 15);
        bird.Attach(Prop.Of(m => m
            .Ellipsoid(White, 0.12f, 0.11f, 0.3f, 10)
            .Sphere(White, 0.09f, 8).At(0, 0.07f, 0.26f)
            .Cone(Yellow, 0.03f, 0, 0.12f, 0, 6).Rotated(90, 0, 0).At(0, 0.06f, 0.34f)
            .Extrude(Silver, [(0, -0.1f), (0.1f, 0.1f), (-0.08f, 0.1f)], 0.03f).Rotated(90, 0, 0).At(0, 0, -0.34f),
            "Body"));
        foreach (var side in (int[])[-1, 1])
        {
            // The object sits at the shoulder and the wing's mesh starts from its origin, so the
            // sway hinges it there. The swing changes sign with the side, which makes both wings
            // rise together.
            bird.Child("Wing", new Vector3(side * 0.08f, 0.04f, 0))
                .With(new Sway { Swing = new Vector3(0, 0, side * 28), Period = 0.9f + seed % 3 * 0.15f })
                .Attach(Prop.Of(side, m => m
                    .Slab(White, [(0, -0.12f), (side * 0.5f, -0.05f), (side * 0.62f, 0.05f), (0, 0.1f)], 0.025f)
                    .Slab(Charcoal, [(side * 0.5f, -0.05f), (side * 0.62f, 0.05f), (side * 0.56f, -0.04f)], 0.027f),
                    "Wing"));
        }

        return pivot;
    }

    /// <summary>A gull standing about, bobbing its head as if for crumbs.</summary>
    public static SceneObject PerchedGull(int seed)
    {
        // Seeds 0, 1 and 2 give scales of 1.15, 1.25 and 1.35, and the head's pace below varies by
        // the same remainder.
        var gull = new SceneObject("Perched gull").Scaled(1.15f + seed % 3 * 0.1f);
        gull.Attach(Prop.Of(m => m
            .Cylinder(Orange, 0.018f, 0.2f, sides: 5).At(0.05f, 0, 0).Mirrored()
            .Ellipsoid(White, 0.13f, 0.12f, 0.24f, 10).At(0, 0.28f, 0)
            .Ellipsoid(Silver, 0.05f, 0.09f, 0.2f, 8).Rotated(-10, 0, 0).At(0.1f, 0.3f, -0.04f).Mirrored()
            .Extrude(Charcoal, [(0, -0.07f), (0.07f, 0.07f), (-0.07f, 0.07f)], 0.03f)
            .Rotated(100, 0, 0).At(0, 0.33f, -0.3f),
            "Body"));
        // The head is modelled about the neck, where this object stands, so swinging about X alone
        // nods it while the body keeps still.
        gull.Child("Head", new Vector3(0, 0.38f, 0.14f))
            .With(new Sway { Swing = new Vector3(22, 0, 0), Period = 1.3f + seed % 3 * 0.25f })
            .Attach(Prop.Of(m => m
                .Sphere(White, 0.09f, 8).At(0, 0.06f, 0.04f)
                .Cone(Yellow, 0.028f, 0, 0.12f, 0, 6).Rotated(90, 0, 0).At(0, 0.05f, 0.12f)
                .Sphere(Ink, 0.014f, 5).At(0.07f, 0.09f, 0.08f).Mirrored(), "Head"));
        return gull;
    }

    /// <summary>Someone swimming lengths: a capped head in a ring of foam, and arms going over in turn.</summary>
    public static SceneObject Swimmer(Color cap, Color skin)
    {
        var swimmer = new SceneObject("Swimmer");
        // Only the body and its ring of foam bob; the arms hang from the root, so their shoulders
        // stay level.
        swimmer.Child("Bobbing").With(new Sway { Swing = new Vector3(6, 0, 8), Period = 1.6f }).Attach(Prop.Of(
            (cap, skin), m => m
                .Ellipsoid(White, 0.55f, 0.02f, 0.8f, 14).At(0, 0.02f, -0.1f)
                .Ellipsoid(skin, 0.28f, 0.12f, 0.5f, 10).At(0, -0.04f, -0.3f)
                .Sphere(skin, 0.22f, 12).At(0, 0.1f, 0.2f)
                .Dome(cap, 0.235f, 12).Rotated(-25, 0, 0).At(0, 0.13f, 0.18f)
                .Torus(Ink, 0.2f, 0.025f, 12).Rotated(-25, 0, 0).At(0, 0.15f, 0.22f)
                .Ellipsoid(Sky, 0.055f, 0.045f, 0.03f, 8).At(0.08f, 0.15f, 0.41f).Mirrored(), "Swimmer"));

        // The two arms turn about the shoulders, half a stroke apart; under the water they are out of sight.
        foreach (var side in (int[])[-1, 1])
        {
            // The quarter turn about Z lays the upright axis across the body, so that Circling
            // takes the arm over and under and not round on the flat.
            var shoulder = swimmer.Child("Shoulder", new Vector3(side * 0.3f, 0, 0.1f)).Turned(0, 0, 90);
            shoulder.Add(new Circling { Period = -1.6f });
            // The half turn is on a child because the shoulder itself is being turned. Both
            // shoulders have the same period, so the arms stay opposite each other.
            shoulder.Child("Arm").Turned(side < 0 ? 0 : 180)
                .Attach(Prop.Of(skin, m => m.Capsule(skin, 0.075f, 0.55f, 8).Rotated(0, 0, 90).At(0.35f, 0, 0), "Arm"));
        }

        return swimmer;
    }

    /// <summary>A mound of sand with tufts of grass, to close the beach off at its ends.</summary>
    public static SceneObject Dune(float width, int seed) => Prop.Of((width, seed), m =>
    {
        // The mound's centre is sunk by 0.3, so its top is at 0.6. The collider is smaller than
        // the mound, which leaves the low rim free to walk on.
        m.Ellipsoid(Palette.Sand.Darker(0.04f), width / 2, 0.9f, 1.6f, 16).At(0, -0.3f, 0)
            .FadedTo(Palette.Sand.Lighter(0.05f));
        var tufts = (int)(width * 1.5f);
        for (var i = 0; i < tufts; i++)
        {
            var x = Scatter.Across(width * 0.8f, i, seed);
            var z = Scatter.Across(1.8f, i, seed + 1);
            // Lifts the tufts with the mound, as a straight slope from the middle to the ends: for
            // a width of 10 it is 0.5 at x = 0 and 0.25 at x = 2.5. Min stops it from going below
            // zero.
            var rise = 0.5f * (1 - MathF.Min(1, MathF.Abs(2 * x / width)));
            m.Group(tuft => tuft
                .Extrude(Grass, [(-0.03f, 0), (0.03f, 0), (0.12f, 0.45f)], 0.02f)
                .Extrude(Lime, [(-0.03f, 0), (0.03f, 0), (-0.1f, 0.38f)], 0.02f).Turned(60))
                .Turned(i * 37).At(x, 0.25f + rise, z);
        }
    }).Solid(width * 0.85f, 2.2f);

    /// <summary>
    /// It has no collider, so it blocks nobody. The flag and the bucket's handle are drawn in the
    /// castle's own coordinates, so they must be moved by hand if the pole or the bucket moves.
    /// </summary>
    public static SceneObject Sandcastle() => Prop.Of(m => m
        .Cone(Palette.Sand.Darker(0.05f), 0.45f, 0.38f, 0.3f, 0.03f, 10)
        .Cone(Palette.Sand.Darker(0.05f), 0.2f, 0.16f, 0.5f, 0.02f, 8).At(0.32f, 0, 0).Around(4)
        .Cone(Palette.Sand, 0.22f, 0.17f, 0.3f, 0.02f, 8).At(0, 0.3f, 0)
        .Cylinder(Birch, 0.01f, 0.35f).At(0, 0.6f, 0)
        .Extrude(Red, [(0, 0.8f), (0.2f, 0.87f), (0, 0.94f)], 0.01f)
        .Cone(Blue, 0.12f, 0.16f, 0.22f, 0.01f, 10).At(0.7f, 0, -0.3f)
        .Tube(Blue, 0.015f, [(0.6f, 0.22f, -0.3f), (0.7f, 0.35f, -0.3f), (0.8f, 0.22f, -0.3f)]));

    public static SceneObject BeachBall(Color stripe) => Prop.Of(stripe, m => m
        .Sphere(White, 0.3f, 12).At(0, 0.3f, 0)
        .Painted(vertex => MathF.Atan2(vertex.Position.Z, vertex.Position.X) % 1.05f > 0.52f && vertex.Position.Y > 0.05f
            ? stripe : vertex.Color)).Solid(0.3f);

    /// <summary>A wooden walkway over the sand.</summary>
    public static SceneObject Boardwalk(float length, float width) => Prop.Of((length, width), m =>
    {
        // Boards are 0.36 wide and set 0.4 apart, which leaves gaps of 0.04. Only whole boards are
        // laid: a length of 5 takes 12 and leaves the last 0.2 bare at the +X end. Their tops are
        // at 0.02, low enough to need no collider.
        var boards = (int)(length / 0.4f);
        for (var i = 0; i < boards; i++)
        {
            m.Box(Oak.Varied(0.06f, i), 0.36f, 0.08f, width, 0.015f)
                .At(-length / 2 + 0.2f + 0.4f * i, -0.06f, 0);
        }
    }).Shadowless();

    /// <summary>A roof of palm thatch over a bamboo frame, open at the front.</summary>
    public static SceneObject Thatch(float width, float reach) => Prop.Of((width, reach), m =>
    {
        // Bundles are 0.55 wide but set 0.5 apart, so they overlap and no light shows between
        // them. A width of 4 takes 8, centred from -1.75 to 1.75.
        var bundles = (int)(width / 0.5f);
        for (var i = 0; i < bundles; i++)
        {
            var straw = i % 2 == 0 ? Straw : Straw.Darker(0.08f);
            m.Box(straw, 0.55f, 0.18f, reach + 0.2f, 0.08f).Rotated(-16, 0, 0)
                .At(-width / 2 + 0.25f + 0.5f * i, 0, -reach / 2);
            // The fringe and the beam hang at a fixed -0.28. That is about what the 16 degree
            // slope drops from the middle of the roof to its front edge for a reach of 2, so the
            // slope, the reach and this height belong together.
            m.Extrude(straw.Darker(0.1f), [(-0.27f, 0), (0.27f, 0), (0.2f, -0.3f), (0, -0.22f), (-0.2f, -0.3f)], 0.1f)
                .At(-width / 2 + 0.25f + 0.5f * i, -0.28f, -reach - 0.05f);
        }

        m.Box(Bamboo, width + 0.2f, 0.12f, 0.12f, 0.04f).At(0, -0.28f, -reach);
    }).Shadowless();

    public static SceneObject BambooPost(float height) => Prop.Of(height, m =>
    {
        // Rings go between the joints and not at the ends: a height of 2.5 makes 5 joints and 4
        // rings, at 0.5, 1, 1.5 and 2. A post under 1 tall has none.
        var joints = (int)(height / 0.5f);
        m.Cylinder(Bamboo, 0.09f, height, 0.01f, 8);
        for (var i = 1; i < joints; i++)
            m.Cylinder(Bamboo.Darker(0.15f), 0.105f, 0.05f).At(0, i * height / joints, 0);
    }).Solid(0.12f);
}
