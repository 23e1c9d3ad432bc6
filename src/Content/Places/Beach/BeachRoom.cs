/*
 * Builds the fixed parts of the shack, which stand from the start whatever has been bought. Build
 * fills one room object in four passes: floors and walls, the decorated back wall, the cooler and
 * counters, then the deck with its rugs, ropes and steps. Positions come from BeachPlan, shared
 * with the stations, signs and shore, so a spot moved there moves its furniture here too.
 * Threshold splits the shack's depth into kitchen and deck, and both floors and the side walls are
 * measured from it.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Furniture;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Beach.BeachPlan;

namespace BistroLane.Content.Places.Beach;

/// <summary>The shack: a kitchen under thatch at the back, a bar across the middle, and a deck open to the sky.</summary>
internal static class BeachRoom
{
    private const float Width = Right - Left;

    /// <summary>Where the kitchen's floor meets the deck's planks.</summary>
    private const float Threshold = 1.2f;

    private static readonly Accents Look = Accents.Beach;
    private static readonly Color Driftwood = Color.Lerp(Birch, Silver, 0.35f);

    public static void Build(SceneObject room)
    {
        Shell(room);
        Backdrop(room);
        Counters(room);
        Deck(room);
    }

    private static void Shell(SceneObject room)
    {
        var clay = Color.Lerp(Terracotta, Cream, 0.55f);
        // The two floors meet exactly at Threshold: tiles cover z 1.2 to 7.5, 6.3 deep and centred
        // on 4.35, and the planks below cover -8.5 to 1.2, 9.7 deep and centred on -3.65.
        room.Put(Floors.Tiles(Width, Back - Threshold, Color.Lerp(Cream, Palette.Sand, 0.5f), clay, 1), 0,
            (Back + Threshold) / 2);
        room.Put(Floors.Planks(Width, Threshold - Front, Color.Lerp(Oak, Birch, 0.5f)), 0, (Threshold + Front) / 2);

        // Only the kitchen has walls: its back, and short returns at either side.
        room.Attach(Walls.Run(Look, (Left, Back), (Right, Back), "#W##W###W##W#"));
        // The runs go clockwise seen from above, so this one is drawn from back to front and the
        // left one from front to back. That is why the left pattern is this one mirrored; change
        // them as a pair.
        room.Attach(Walls.Run(Look, (Right, Back), (Right, Threshold), @"#\_"));
        room.Attach(Walls.Run(Look, (Left, Threshold), (Left, Back), "_/#"));
    }

    private static void Backdrop(SceneObject room)
    {
        room.Put(Shore.Thatch(Width + 1, 2.2f), (0, Walls.Tall + 0.3f, Back + 0.2f));
        room.Put(Prop.Of(m => m.Add(Facades.Sign("SUNNY SHACK", 0.9f, Teal, White)), "Name"), (0, Walls.Tall + 0.1f, Back - 2.3f));
        room.Put(Decor.MenuBoard(Driftwood), (0, 2.1f, Back - 0.08f));
        room.Put(Kitchen.Shelf(2.1f, Driftwood), (-5.4f, 2, Back));
        room.Put(Kitchen.Shelf(2.1f, Driftwood, variant: 1), (5.4f, 2, Back));
        room.Put(Decor.Clock(Look.Main), (Left, 2.4f, 4.6f), -90);
        room.Put(Decor.Picture(Driftwood, Sky), (Right, 2.3f, 4.6f), 90);
        // The lamps are 7.2 apart and mirrored about the middle, which keeps them clear of the
        // shelves, 2.1 wide and centred on 5.4 at either side.
        foreach (var x in (float[])[-10.8f, -3.6f, 3.6f, 10.8f])
            room.Put(Lamps.Sconce(Look.Second), (x, 2.2f, Back));
    }

    private static void Counters(SceneObject room)
    {
        room.Put(IceChest(), Cooler.X, Cooler.Z);

        // These hold the places of the station workers' own stations and their tables.
        Counter(room, FishStation, Kitchen.Plates(Look.Main));
        Counter(room, PineappleStation, Kitchen.FruitBowl());
        Counter(room, ShrimpStation, Kitchen.CakeStand());
        Counter(room, MangoStation, Kitchen.FruitBowl());
        Counter(room, FishStorage, Kitchen.Plates(Look.Second));
        Counter(room, ShrimpStorage, Kitchen.CoffeeMachine(Look.Main));
        Counter(room, MangoStorage, Kitchen.Plates(Yellow));
        Counter(room, PineappleStorage, Kitchen.CakeStand());
    }

    private static void Deck(SceneObject room)
    {
        // Every table in the plan gets its rug, including those still to be bought. Tables stand
        // at least 4.1 apart along a row and 3.7 between rows, so rugs of 3 by 2.9 never overlap.
        foreach (var table in Tables)
            room.Put(Floors.Rug(3, 2.9f, Color.Lerp(Look.Second, White, 0.35f), White), table.X, table.Z);

        // Rope on posts round the deck, open where the steps come up from the sand.
        foreach (var side in (int[])[-1, 1])
        {
            // Each front rope is 13 - 1.6 = 11.4 long and centred 7.3 from the middle, so it runs
            // from 1.6 to the corner at 13. The 3.2 left open between the two bamboo posts takes
            // the steps, which are 3 wide.
            room.Put(Rope(Width / 2 - 1.6f), (side * (Width / 4 + 0.8f), 0, Front + 0.1f));
            // The side ropes are 9.7 - 3.6 = 6.1 long, from z -6.45 to -0.35, which leaves the
            // deck's sides open at both ends.
            room.Put(Rope(Threshold - Front - 3.6f), (side * (Right - 0.1f), 0, -3.4f), 90);
            room.Put(Shore.BambooPost(1.3f), side * 1.6f, Front + 0.1f);
        }

        room.Put(Floors.Rug(2.4f, 1.2f, Look.Main, Cream), 0, Front + 0.7f);
        room.Put(Steps(), 0, Front - 0.45f);
    }

    /// <summary>
    /// The ornament becomes a child of the counter, so its height is measured from the counter's
    /// foot. Only X and Z of the spot are read; the half turn that the bar's spots carry is not
    /// applied.
    /// </summary>
    private static void Counter(SceneObject room, Spot at, SceneObject onTop) =>
        room.Put(Kitchen.Counter(1.5f, Look), at.X, at.Z).Put(onTop, (0, Kitchen.Worktop, 0));

    /// <summary>The chest of ice that the bar is known by, with bottles and a fish on top.</summary>
    private static SceneObject IceChest() => Prop.Of(m => m
        .Box(Look.Second.Darker(0.1f), 1.6f, 0.9f, 0.8f, 0.08f).FadedTo(Look.Second)
        .Box(White, 1.7f, 0.14f, 0.86f, 0.05f).At(0, 0.9f, 0)
        .Box(White, 1.62f, 0.08f, 0.04f).At(0, 0.35f, -0.41f)
        .Add(Facades.Sign("ICE COLD", 0.32f, Look.Main, White)).At(0, 0.5f, -0.42f)
        .Cylinder(Glass, 0.07f, 0.3f).At(-0.5f, 1.04f, 0.1f).Repeated(4, 0.18f, 0, 0)
        .Cylinder(Look.Main, 0.075f, 0.05f).At(-0.5f, 1.3f, 0.1f).Repeated(4, 0.18f, 0, 0)
        .Add(Food.Looks.Seaside.Pineapple.Model).Scaled(0.8f).At(0.5f, 1.04f, 0)).Solid(1.7f, 0.9f);

    /// <summary>
    /// Makes a rope fence centred on its own origin, so callers pass the middle of the stretch, and
    /// solid along its whole length.
    /// </summary>
    private static SceneObject Rope(float length) => Prop.Of(length, m =>
    {
        // Rounds to whole spans near 1.8, then stretches them to fit: 11.4 gives 6 spans of 1.9,
        // and 6.1 gives 3 of about 2.03. The minimum of 1 keeps a very short rope from dividing by
        // zero.
        var spans = Math.Max(1, (int)MathF.Round(length / 1.8f));
        var step = length / spans;
        // There is one post more than there are spans. Each rope sags from 0.7 to 0.52 and is back
        // at 0.7 at the next post, where the following one starts.
        m.Cylinder(Driftwood, 0.08f, 0.8f, 0.02f, 8).At(-length / 2, 0, 0).Repeated(spans + 1, step, 0, 0)
            .Tube(Caramel, 0.03f, [(0, 0.7f, 0), (step * 0.3f, 0.52f, 0), (step * 0.7f, 0.52f, 0), (step, 0.7f, 0)])
            .At(-length / 2, 0, 0).Repeated(spans, step, 0, 0);
    }).Solid(length, 0.2f);

    /// <summary>
    /// The second board lies lower and 0.45 further out. Unlike the ropes, the steps are not made
    /// solid, as this is the way onto the deck.
    /// </summary>
    private static SceneObject Steps() => Prop.Of(m => m
        .Box(Oak, 3, 0.1f, 0.5f, 0.02f).At(0, -0.05f, 0)
        .Box(Oak.Darker(0.1f), 3, 0.05f, 0.5f, 0.02f).At(0, -0.08f, -0.45f)).Shadowless();
}
