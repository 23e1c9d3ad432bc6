/*
 * Lays out the kiosk's surroundings by fixed coordinates, with the kiosk at the origin and the
 * road at negative z. The ground comes first, with the area the player may walk, then the
 * kerbside, the flower shop and the park to either side, the rows of houses down the street and
 * the gardens behind. Parts built under a child object use positions relative to it, and the rest
 * use the street's own.
 */
using BistroLane.Content.Furniture;
using BistroLane.Engine.Navigation;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Places.Kiosk;

/// <summary>The little square around the kiosk, and the town as far as any window shape can see it.</summary>
internal static class KioskStreet
{
    /// <summary>How far the player can stroll to either side.</summary>
    public const float Reach = 15.5f;

    public const float Kerb = -8.3f;
    public const float ShopFronts = 3.4f;

    /// <summary>
    /// The pavement runs from here to the kerb, 3.4 deep, and starts where the room's planks end.
    /// Several plain numbers below, such as the paths' depths, only fit this value and have to move
    /// with it.
    /// </summary>
    private const float Pavement = -4.9f;
    private const float FarKerb = Kerb - Roads.Width;

    /// <summary>Roads and pavements come in lengths, so that those out of sight are not drawn.</summary>
    private const float Block = 12;

    public static void Build(SceneObject street)
    {
        Ground(street);
        Kerbside(street);
        FlowerShop(street.Child("Flower shop", new Vector3(-11, 0, 0)));
        Park(street.Child("Park", new Vector3(11, 0, 0)));
        foreach (var side in (int[])[-1, 1])
            DownTheStreet(street, side);
        BackGardens(street);
    }

    private static void Ground(SceneObject street)
    {
        // Covers x from -15.5 to 15.5 and z from the kerb at -8.3 to the room's back at 4.5, so
        // the back gardens lie outside it.
        street.Add(new WalkableArea
        {
            Center = new Vector3(0, 0, (Kerb + KioskPlan.HalfDepth) / 2),
            Size = new Vector2(2 * Reach, KioskPlan.HalfDepth - Kerb),
        });
        // Each lawn is shifted by half its depth to start at its edge: this one covers z from -4.9
        // to 55.1, and the next runs away from the far kerb.
        street.Put(Floors.Lawn(150, 60), 0, Pavement + 30);
        street.Put(Floors.Lawn(150, 20), 0, FarKerb - 10);
        street.Put(Roads.Crossing(4), 0, Kerb - Roads.Width / 2);
        for (var i = -5; i < 5; i++)
        {
            // The ten centres run from -54 to 54. The added half keeps them off 0, where Sign
            // would give 0 and the road would not be shifted.
            var x = (i + 0.5f) * Block;
            // Moved outwards by half the crossing's 4, so the block centred on 6 covers x from 2
            // to 14 and the road stops at the crossing.
            street.Put(Roads.Road(Block), x + 2 * Math.Sign(x), Kerb - Roads.Width / 2);
            street.Put(Floors.Paving(Block, Pavement - Kerb, Stone), x, (Pavement + Kerb) / 2);
            street.Put(Floors.Paving(Block, 2.1f, Stone), x, FarKerb - 1.05f);
        }
    }

    private static void Kerbside(SceneObject street)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // A length of 13.5 centred on 8.75 runs from 2, the crossing's edge, to Reach.
            street.Put(StreetFurniture.Railing(Reach - 2), side * (Reach + 2) / 2, Kerb + 0.2f);
            street.Put(Greenery.Planter(3.2f, 0.9f, 0.5f, Brick, Yellow, Red), side * Reach, -6.5f, 90);
            street.Put(Greenery.Hedge(8.4f), side * Reach, -0.7f, 90);
            street.Put(Lamps.StreetLamp(), side * 7.1f, Pavement - 0.4f);
        }

        // The crossing is open to the eye, but the way to town is the exit in front of it.
        street.Child("Kerb").Solid(4, 0.4f, z: Kerb - 0.1f);
        street.Put(Decor.Easel(Oak), 2.5f, -6.1f, 15);
        street.Put(StreetFurniture.Hydrant(), 4.6f, -7.6f);
        street.Put(StreetFurniture.PostBox(), 13.8f, -5.3f);

        (float X, Color Paint)[] parked = [(-21, Mint), (-6.5f, Yellow), (7.5f, Sky), (12.5f, Coral), (28, Lilac)];
        foreach (var (x, paint) in parked)
            street.Put(Roads.Car(paint), (x, Roads.Level, Kerb - 1.45f), 180);
        street.Put(Roads.Car(Teal), (4.8f, Roads.Level, FarKerb + 1.4f));
    }

    private static void FlowerShop(SceneObject yard)
    {
        // The paving fills the depth between ShopFronts and Pavement, and -0.75 is their middle,
        // (3.4 - 4.9) / 2, so it has to follow if either changes.
        yard.Put(Floors.Paving(9.3f, ShopFronts - Pavement, Color.Lerp(Peach, Stone, 0.45f), 0.7f), 0, -0.75f);
        yard.Put(Buildings.Shop("FLORA", Pink.Lighter(0.45f), Berry, Slate), -0.6f, ShopFronts);
        yard.Put(Greenery.Hedge(1.8f), 3.75f, ShopFronts + 0.4f);
        yard.Put(Greenery.Planter(3.6f, 0.8f, 0.45f, White, Purple, Yellow), -1.6f, ShopFronts - 0.6f);
        yard.Put(Greenery.FlowerPot(Terracotta, Red), 3.2f, 2.6f);
        yard.Put(Greenery.FlowerPot(Blue, White), 3.9f, 2.2f);
        yard.Put(StreetFurniture.Bicycle(Teal), 3.2f, 0.8f, 15);

        var cart = yard.Put(StreetFurniture.Cart(Purple), 0.4f, -1.6f, -12);
        cart.Put(Greenery.Planter(1.9f, 0.9f, 0.12f, Oak, Red, Yellow), (0, 1.05f, 0));
        yard.Put(Greenery.FlowerPot(Terracotta, Pink), -1.3f, -2.6f);
        yard.Put(Greenery.FlowerPot(White, Orange), -1.9f, -2);
        yard.Put(Greenery.PottedPlant(Terracotta), -3.3f, -3.9f);
        yard.Put(Greenery.Planter(2.2f, 0.9f, 0.25f, Brick, White, Blue), 3.1f, -4.1f);
    }

    private static void Park(SceneObject park)
    {
        park.Put(Greenery.Meadow(1.8f, 8), -3.6f, -0.5f);
        park.Put(Greenery.Meadow(1.4f, 8), 3.3f, -0.5f);
        park.Put(Greenery.Hedge(9.4f), 0, ShopFronts + 0.4f);
        park.Put(Paths(), 0, -1).Put(StreetFurniture.Fountain(), 0, 0);
        park.Put(StreetFurniture.Bench(Caramel), 0, 2.3f);
        // The two fences leave x from -1.25 to 1.25 open for the path, which is 2.2 wide.
        park.Put(StreetFurniture.PicketFence(3.3f), -2.9f, Pavement + 0.2f);
        park.Put(StreetFurniture.PicketFence(3.3f), 2.9f, Pavement + 0.2f);
        park.Put(Greenery.Tree(Pink), -2.7f, 2.4f);
        park.Put(Greenery.Tree(Leaf, Red), 3, 2.2f, 40);
        park.Put(Greenery.Bush(White), -3.6f, -3.6f);
        park.Put(Greenery.Bush(Pink), 3.2f, -3.7f, 50);
        park.Put(Lamps.Bunting(5), (0.1f, 2.4f, 2.3f));
    }

    private static void DownTheStreet(SceneObject street, int side)
    {
        SceneObject[] shops = side < 0
            ? [Buildings.Shop("PIANO", Butter, Navy, Terracotta), Cottage(0), Cottage(1), Cottage(2)]
            : [Buildings.Shop("HOTEL", Glass, Blue, Terracotta), Cottage(2), Cottage(0), Cottage(1)];
        for (var i = 0; i < shops.Length; i++)
        {
            var plot = street.Child("Plot", new Vector3(side * (20.5f + 9 * i), 0, 0));
            // The shop's way in lies 2.2 off the plot's centre, a cottage's at the centre. The
            // path, meadow and fences shift with it, and the fences leave a gap of 2.2 for a path
            // of 2. It is not multiplied by side, so the offset points the same way at both ends
            // of the street.
            var door = i == 0 ? 2.2f : 0;
            plot.Put(shops[i], 0, 0.7f);
            plot.Put(Floors.Paving(2, 5.6f, Sand), door, -2.1f);
            plot.Put(Greenery.Meadow(6.4f, 5), door - 4.4f, -2.3f);
            plot.Put(StreetFurniture.PicketFence(4), door - 3.1f, Pavement + 0.2f);
            plot.Put(StreetFurniture.PicketFence(2), door + 2.1f, Pavement + 0.2f);
            plot.Put(Lamps.StreetLamp(), side * 3.5f, Kerb + 0.7f);
            plot.Put(Greenery.Bush(i % 2 == 0 ? Yellow : White), -2.4f, -0.8f);
            plot.Put(i % 2 == 0 ? Greenery.Tree(Leaf) : Greenery.Fir(), side * 4.5f, -1.8f, 70 * i);
        }

        for (var i = 0; i < 6; i++)
        {
            // The first hedge covers 2.3 to 10.7, which leaves the line of the crossing open.
            street.Put(Greenery.Hedge(8.4f), side * (6.5f + 9 * i), FarKerb - 2.8f);
            street.Put(Greenery.Meadow(8, 5), side * (4.5f + 9 * i), FarKerb - 6);
        }
    }

    private static void BackGardens(SceneObject street)
    {
        // Gardens stand 9 apart with fence and paving 9 long, so these join into unbroken rows. An
        // odd negative i gives a remainder of -1, not 1, so the tests below compare with 0.
        for (var i = -5; i <= 5; i++)
        {
            var plot = street.Child("Garden", new Vector3(9 * i, 0, 0));
            plot.Put(Floors.Paving(9, 2.1f, Sand), 0, 12.4f);
            plot.Put(StreetFurniture.PicketFence(9), 0, 11);
            // Adding 7 keeps the number between 2 and 12. Without it, -1 % 3 would be -1 and fall
            // to the last house, breaking the row's pattern of three.
            plot.Put(Cottage(i + 7), 0, 15);
            plot.Put(Floors.Paving(2, 1.5f, Sand), 0, 14.2f);
            plot.Put(Greenery.Bush(i % 2 == 0 ? Pink : Yellow), 2, 14.2f);
            plot.Put(i % 2 == 0 ? Greenery.Fir() : Greenery.Tree(Gold), 4.5f, 15.5f);
            plot.Put(Greenery.Tree(Leaf).Scaled(1.4f), 2.5f, 24, 50 * i);
            plot.Put(Greenery.Fir().Scaled(1.5f), -2, 26);
            plot.Put(Greenery.Tree(Grass).Scaled(1.8f), 0, 31.5f, 80 * i);
            plot.Put(Greenery.Fir().Scaled(1.9f), 4.5f, 35);
        }

        street.Put(Greenery.Meadow(30, 5), 4, 8);
        street.Put(Greenery.Tree(Leaf, Orange), -5.4f, 7.4f);
        street.Put(Greenery.Tree(Grass), 5.6f, 7.8f, 20);
        street.Put(Greenery.Fir(), 9.5f, 7);
        street.Put(Greenery.Tree(Gold), 13.5f, 7.5f);
        street.Put(Greenery.Planter(4, 1.2f, 0.2f, Caramel, Orange, White), 0, 9.9f);
    }

    private static SceneObject Cottage(int number) => (number % 3) switch
    {
        0 => Buildings.House(Mint, Coral, Brick),
        1 => Buildings.House(Butter, Teal, Terracotta),
        _ => Buildings.House(Peach, Navy, Blue.Darker(0.1f)),
    };

    /// <summary>
    /// The strip reaches from z -3.9 to -1.9, so it overlaps the circle's rim at -2.6 and, as the
    /// park puts this at -1, ends at the pavement's edge at -4.9. The stone is set at radius 1.95,
    /// inside the circle, and repeated 20 times around it.
    /// </summary>
    private static SceneObject Paths() => Prop.Of(m => m
        .Polygon(Sand, Outline.Circle(2.6f, 28))
        .Quad(Sand, 2.2f, 2).At(0, 0, -2.9f)
        .Box(Stone, 0.2f, 0.05f, 0.5f, 0.02f).At(1.95f, 0, 0).Around(20)).Shadowless();
}
