/*
 * Builds what surrounds the deli: the ground and road, the kerb, the metro and shops on the left,
 * the garden and lake on the right, and the woods behind. Build runs one step for each region, all
 * adding to the same street object. Ground also lays the areas that can be walked on, and Kerbside
 * lines their edges with railings, planters and hedges, so the two have to change together.
 */
using BistroLane.Content.Furniture;
using BistroLane.Engine.Navigation;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Sandwich.SandwichPlan;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>The deli's corner: the metro and the town on its left, and an autumn park around the rest.</summary>
internal static class SandwichStreet
{
    /// <summary>How far the player can stroll to either side.</summary>
    private const float Reach = 18;

    /// <summary>
    /// The pavement starts at the outer face of the front wall, and the street's depths are
    /// measured from here towards lower Z.
    /// </summary>
    private const float Pavement = Front - Walls.Thickness;
    private const float Kerb = -12.3f;
    private const float FarKerb = Kerb - Roads.Width;

    /// <summary>Where the yards on either side of the deli end.</summary>
    private const float YardEnd = 0;

    private const float Block = 12;

    private static readonly Color Flagstone = Color.Lerp(Stone, Silver, 0.5f);
    private static readonly Color[] Leaves = [Orange, Leaf, Gold, Coral, Grass];

    public static void Build(SceneObject street)
    {
        Ground(street);
        Kerbside(street);
        MetroSquare(street);
        Town(street);
        Garden(street);
        Lakeside(street);
        Woods(street);
    }

    private static void Ground(SceneObject street)
    {
        // Two areas make up the walkable ground: a strip 36 wide from the kerb at -12.3 to the
        // yards' end at 0, and the deli's own floor. They overlap inside the dining room, so the
        // doorways join them.
        Walkable(street, 2 * Reach, Kerb, YardEnd);
        Walkable(street, Right - Left, Front, Back);
        street.Put(Floors.Lawn(160, 70), 0, Pavement + 35);
        street.Put(Floors.Lawn(160, 20), 0, FarKerb - 10);
        street.Put(Roads.Crossing(4), Exit.X, Kerb - Roads.Width / 2);
        for (var i = -5; i < 5; i++)
        {
            var x = (i + 0.5f) * Block;
            // Each stretch of road is pushed 2 outwards from the middle. The two nearest, centred
            // on -6 and 6, move to -8 and 8 and so end at -2 and 2, which leaves a gap of 4 for
            // the crossing. The paving below is not pushed and runs on unbroken.
            street.Put(Roads.Road(Block), x + 2 * Math.Sign(x), Kerb - Roads.Width / 2);
            street.Put(Floors.Paving(Block, Pavement - Kerb, Flagstone), x, (Pavement + Kerb) / 2);
            street.Put(Floors.Paving(Block, 2.1f, Flagstone), x, FarKerb - 1.05f);
            street.Put(Greenery.Hedge(Block - 2), x, FarKerb - 2.8f);
            street.Put(Greenery.Meadow(Block, 5), x, FarKerb - 6);
        }

        // The thresholds of the three doorways, where neither floor nor pavement reaches.
        street.Put(Floors.Paving(Right - Left + 1, 2, Stone), (0, -0.012f, SideDoors));
        // Like the slab before it, this lies 0.012 low, so that where it runs under a floor the
        // two surfaces do not flicker through each other.
        street.Put(Floors.Paving(2, 1, Stone), (0, -0.012f, Front));
    }

    /// <summary>
    /// Expects from to be the smaller Z, as a swapped pair would give the area a negative depth.
    /// </summary>
    private static void Walkable(SceneObject street, float width, float from, float to) => street.Add(
        new WalkableArea { Center = new Vector3(0, 0, (from + to) / 2), Size = new Vector2(width, to - from) });

    private static void Kerbside(SceneObject street)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Each railing is 16 long around 10, so it runs from 2 to 18 and leaves the crossing
            // open.
            street.Put(StreetFurniture.Railing(Reach - 2), side * (Reach + 2) / 2, Kerb + 0.2f);
            street.Put(Greenery.Planter(3.2f, 0.9f, 0.5f, White, Orange, Purple), side * Reach, -10.5f, 90);
            street.Put(Greenery.Hedge(8.8f), side * Reach, -4.4f, 90);
            street.Put(Greenery.Hedge(7), side * 14.9f, YardEnd + 0.4f);
            street.Put(Lamps.StreetLamp(), side * 11.9f, Pavement - 0.4f);
        }

        // Closes the gap of 4 between the railings: the player can reach Exit at -11.3 but is
        // stopped at the kerb.
        street.Child("Kerb").Solid(4, 0.4f, z: Kerb - 0.1f);
        street.Put(Decor.Easel(Walnut), -2.6f, -10.3f, -15);
        street.Put(StreetFurniture.Hydrant(), 7.5f, -11.6f);
        street.Put(StreetFurniture.Bicycle(Red), 15, -9.5f);

        (float X, Color Paint)[] parked = [(-26, Blue), (-14, Yellow), (-9.5f, Yellow), (6.5f, Red), (21, Mint)];
        foreach (var (x, paint) in parked)
            street.Put(Roads.Car(paint), (x, Roads.Level, Kerb - 1.45f), 180);
    }

    private static void MetroSquare(SceneObject street)
    {
        street.Put(Floors.Paving(6.6f, YardEnd - Pavement, Flagstone), -14.66f, (YardEnd + Pavement) / 2);
        // Shares its spot with the clients' entrance, so the pavilion hides their coming and going
        // wherever the plan puts it.
        street.Put(Landmarks.Metro(), ClientEntrance.X, ClientEntrance.Z);
        street.Put(StreetFurniture.PostBox(), -12, -3);
        street.Put(StreetFurniture.Bench(Pine), -17, -6.4f, -90);
        street.Put(Greenery.FlowerPot(Blue, Yellow), -16.9f, -3.4f);
    }

    private static void Town(SceneObject street)
    {
        street.Put(Buildings.Shop("BOOKS", Peach, Pine, Slate), -15.6f, 4.5f);
        street.Put(Floors.Paving(40, 3.5f, Flagstone), -31.4f, 2.75f);
        (string Name, Color Wall, Color Accent)[] shops =
            [("TOYS", Glass, Red), ("HATS", Lilac, Purple), ("MUSIC", Cream, Navy), ("SHOES", Mint, Coral)];
        for (var i = 0; i < shops.Length; i++)
        {
            // Plots follow each other 8 apart to the left, at -23.4, -31.4, -39.4 and -47.4. Only
            // X is shifted, so depths inside a plot are still the street's own.
            var plot = street.Child("Plot", new Vector3(-23.4f - 8 * i, 0, 0));
            plot.Put(Buildings.Shop(shops[i].Name, shops[i].Wall, shops[i].Accent, Brick), 0, 4.5f);
            plot.Put(Floors.Paving(2, 1 - Pavement, Flagstone), 2.2f, (1 + Pavement) / 2);
            plot.Put(Greenery.Meadow(5, 8), -1.6f, -4);
            plot.Put(Tree(i), -1.5f, -4.5f, 70 * i);
            plot.Put(StreetFurniture.PicketFence(6), -1.8f, Pavement + 0.2f);
        }
    }

    /// <summary>The plot beside the dining room, which is kept free for the terrace.</summary>
    private static void Garden(SceneObject street)
    {
        street.Put(Greenery.Meadow(5.6f, 8), Terrace.X, -4.4f);
        street.Put(Floors.Paving(2.4f, 2, Sand, 0.8f), 12.56f, SideDoors);
        street.Put(Landmarks.Picnic(), Terrace.X + 0.9f, Terrace.Z - 0.6f, 12);
        street.Put(StreetFurniture.PicketFence(6.2f), Terrace.X, Pavement + 0.2f);
        street.Put(StreetFurniture.Bench(Caramel), Terrace.X - 0.8f, -0.8f);
        street.Put(Greenery.Tree(Orange), 16.6f, -1.2f);
    }

    private static void Lakeside(SceneObject street)
    {
        street.Put(Landmarks.Pond(), 17.4f, 5.6f);
        street.Put(Greenery.Bush(White), 12.6f, 1.9f);
        street.Put(Greenery.Bush(Yellow), 12.6f, 8.8f, 40);
        // Runs up to 11.34, where the path through the woods begins at 11.35.
        street.Put(Floors.Paving(2.4f, 20.2f, Sand), 24.5f, 1.24f);
        street.Put(StreetFurniture.Cart(Coral), 21.2f, -5, 10).Put(Kitchen.FruitBowl().Scaled(1.4f), (0, 1.05f, 0));
        street.Put(Lamps.StreetLamp(), 22.7f, 0);
        for (var i = 0; i < 12; i++)
        {
            // Twelve trees in three rows of four, with the odd row moved 2 to the right so that
            // they do not line up. Tree 5 is row 1, column 1, and stands at 36.5, 1.
            var (row, column) = Math.DivRem(i, 4);
            street.Put(Tree(i), 28 + 6.5f * column + row % 2 * 2, -5.5f + 6.5f * row, 50 * i);
            street.Put(Greenery.Meadow(6, 6), 30 + 6.5f * column, -5 + 6.5f * row);
        }
    }

    private static void Woods(SceneObject street)
    {
        // Thirteen plots, each 9 wide and 9 apart, so their paths join into one from -58.5 to
        // 58.5. Trees and firs grow larger with distance, and those at 4.5 stand on the border
        // between two plots.
        for (var i = -6; i <= 6; i++)
        {
            var plot = street.Child("Park", new Vector3(9 * i, 0, 0));
            plot.Put(Floors.Paving(9, 2.1f, Sand), 0, 12.4f);
            plot.Put(StreetFurniture.Bench(Caramel), 0, 14.1f);
            plot.Put(Lamps.StreetLamp(), 1.9f, 13.9f);
            plot.Put(Greenery.Meadow(9, 6), 0, 17);
            // The loop starts at -6, so 6 is added to keep the tree's number from going below
            // zero.
            plot.Put(Tree(i + 6), 4.5f, 14.8f, 40 * i);
            plot.Put(Greenery.Bush(i % 2 == 0 ? White : Yellow), -2, 14.4f);
            plot.Put(Tree(i + 8).Scaled(1.3f), 0, 20, 50 * i);
            plot.Put(Greenery.Fir().Scaled(1.5f), 4.5f, 24);
            plot.Put(Tree(i + 9).Scaled(1.8f), 0, 30, 80 * i);
            plot.Put(Greenery.Fir().Scaled(1.9f), 4.5f, 36);
        }
    }

    /// <summary>
    /// Goes round the five leaf colours, so number 7 gets the third, Gold. A negative number would
    /// give a negative index and throw.
    /// </summary>
    private static SceneObject Tree(int number) => Greenery.Tree(Leaves[number % Leaves.Length]);
}
