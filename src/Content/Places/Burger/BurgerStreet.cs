using BistroLane.Content.Art;
using BistroLane.Content.Furniture;
using BistroLane.Engine.Navigation;
using BistroLane.Game.UI.Effects;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Burger.BurgerPlan;

namespace BistroLane.Content.Places.Burger;

/// <summary>The diner by the highway: the car park on its left, patio and bus stop on its right, fields behind.</summary>
internal static class BurgerStreet
{
    /// <summary>How far the player can stroll to either side.</summary>
    private const float Reach = 22;

    private const float Pavement = Front - Walls.Thickness;
    private const float Kerb = -12.3f;
    private const float Highway = Kerb - Roads.Width / 2;
    private const float FarKerb = Kerb - Roads.Width;

    /// <summary>Where the lots on either side of the diner end.</summary>
    private const float LotEnd = 0;

    private const float Block = 12;

    /// <summary>Traffic comes into sight and leaves it this far along the road.</summary>
    private const float RoadEnd = 70;

    private static readonly Color Asphalt = Color.Lerp(Slate, Steel, 0.35f);
    private static readonly Color Flagstone = Color.Lerp(Stone, Silver, 0.6f);
    private static readonly Color[] Leaves = [Leaf, Grass, Pine, Lime];

    public static void Build(SceneObject street)
    {
        Ground(street);
        Kerbside(street);
        CarPark(street);
        BusStop(street);
        Traffic(street);
        AcrossTheRoad(street);
        Fields(street);
    }

    private static void Ground(SceneObject street)
    {
        Walkable(street, 2 * Reach, Kerb, LotEnd);
        Walkable(street, Right - Left, Front, Back);
        street.Put(Floors.Lawn(180, 80), 0, Pavement + 40);
        street.Put(Floors.Lawn(180, 40), 0, FarKerb - 20);
        for (var i = -7; i < 7; i++)
        {
            var x = (i + 0.5f) * Block;
            street.Put(Roads.Road(Block), x, Highway);
            street.Put(Floors.Paving(Block, Pavement - Kerb, Flagstone), x, (Pavement + Kerb) / 2);
            street.Put(Floors.Paving(Block, 2.1f, Flagstone), x, FarKerb - 1.05f);
        }

        // The thresholds of the two doorways, where neither floor nor pavement reaches.
        street.Put(Floors.Paving(2, 1, Stone), (Door, -0.012f, Front));
        street.Put(Floors.Paving(1, 2, Stone), (Right, -0.012f, SideDoor));

        // The fields and the far pavement are scenery: the lots are fenced in at their ends and behind.
        foreach (var side in (int[])[-1, 1])
        {
            street.Child("Lot's end").Solid(0.4f, LotEnd - Kerb + 0.8f, x: side * (Reach + 0.2f), z: (Kerb + LotEnd) / 2);
            street.Child("Fields").Solid(Reach - Right + 0.4f, 0.4f, x: side * (Reach + Right) / 2, z: LotEnd + 0.2f);
        }
    }

    private static void Walkable(SceneObject street, float width, float from, float to) => street.Add(
        new WalkableArea { Center = new Vector3(0, 0, (from + to) / 2), Size = new Vector2(width, to - from) });

    private static void Kerbside(SceneObject street)
    {
        foreach (var side in (int[])[-1, 1])
        {
            street.Put(StreetFurniture.Railing(Reach - 6), side * (Reach + 6) / 2, Kerb + 0.2f);
            street.Put(Greenery.Hedge(8), side * Reach, -4.4f, 90);
            street.Put(Lamps.StreetLamp(), side * 12.2f, Pavement - 0.4f);
        }

        street.Child("Kerb").Solid(12, 0.4f, z: Kerb - 0.1f);
        street.Put(Roadside.Pylon("EAT", Accents.Burger), -23, Kerb + 0.7f);
        street.Put(StreetFurniture.Hydrant(), 4.2f, -11.8f);
        street.Put(Decor.Easel(Ink), 8.2f, -10.4f, 15);
    }

    /// <summary>Cars parked nose to the diner, on the left of it.</summary>
    private static void CarPark(SceneObject street)
    {
        street.Put(Floors.Paving(7.6f, 9.5f, Asphalt, 3), -18.2f, -4.95f);
        (float Z, Color Paint)[] parked = [(-1.8f, Mint), (-4.3f, Yellow), (-6.8f, Blue)];
        foreach (var (z, paint) in parked)
        {
            street.Put(Roads.Car(paint), (-18.2f, 0, z), 180);
            street.Put(Floors.Paving(0.1f, 2.2f, White), (-18.2f, 0.005f, z - 1.25f), 90);
        }

        street.Put(Greenery.Planter(3, 0.6f, 0.5f, Roadside.Chrome, Yellow, White), -18.2f, -0.4f);
        street.Put(StreetFurniture.Bicycle(Red), -15.4f, -8.7f, 80);
    }

    private static void BusStop(SceneObject street)
    {
        var shelter = street.Put(Roadside.BusShelter(), ClientEntrance.X - 0.6f, ClientEntrance.Z - 1.2f);
        shelter.Name = "Bus stop";
        street.Put(StreetFurniture.Bench(Walnut), 21, -6, -90);
        street.Put(Greenery.Tree(Leaf), 21.5f, -1.8f);
        street.Put(Greenery.Bush(Yellow), 20.6f, -9.2f);
    }

    /// <summary>Cars and a lorry that drive by on the highway, one lane each way.</summary>
    private static void Traffic(SceneObject street)
    {
        (float Start, float Lane, float Speed, Color Paint)[] drivers =
        [
            (-40, -1.5f, 7, Red), (10, -1.5f, 7, Teal), (-5, 1.5f, -6, Yellow), (45, 1.5f, -6, Lilac),
            (-60, -1.5f, 7, Orange),
        ];
        foreach (var (start, lane, speed, paint) in drivers)
        {
            var car = street.Put(Roadside.Driving(paint), (start, Roads.Level, Highway + lane), speed > 0 ? 0 : 180);
            car.Add(new PassingBy
            {
                From = speed > 0 ? -RoadEnd : RoadEnd,
                To = speed > 0 ? RoadEnd : -RoadEnd,
                Speed = MathF.Abs(speed),
            });
        }
    }

    /// <summary>A filling station and a motel face the diner across the highway.</summary>
    private static void AcrossTheRoad(SceneObject street)
    {
        street.Put(Floors.Paving(16, 8, Asphalt, 4), -6, FarKerb - 6);
        street.Put(Roadside.FuelPump(Red), -9, FarKerb - 5, 180);
        street.Put(Roadside.FuelPump(Red), -3, FarKerb - 5, 180);
        street.Put(Roadside.Canopy(Accents.Burger), -6, FarKerb - 5);
        street.Put(Buildings.Shop("MOTEL", Mint, Teal, Navy), 12, FarKerb - 4, 180);
        street.Put(Buildings.Shop("GAS", Cream, Red, Slate), -20, FarKerb - 4, 180);
        for (var i = 0; i < 8; i++)
            street.Put(Tree(i), -34 + 9 * i + (i % 3), FarKerb - 12 - 2 * (i % 2), 40 * i);
    }

    /// <summary>Farmland behind the diner, with a water tower standing over it.</summary>
    private static void Fields(SceneObject street)
    {
        street.Put(Roadside.WaterTower(Accents.Burger), -8, 16);
        street.Put(StreetFurniture.PicketFence(Right - Left + 8), 0, Back + 1.6f);
        for (var i = -5; i <= 5; i++)
        {
            var plot = street.Child("Field", new Vector3(10 * i, 0, 0));
            plot.Put(Greenery.Meadow(9, 7), 0, 14);
            plot.Put(Tree(i + 5), 4, 11, 40 * i);
            plot.Put(Greenery.Bush(i % 2 == 0 ? White : Yellow), -3, 10);
            plot.Put(Tree(i + 7).Scaled(1.4f), 1, 22, 50 * i);
            plot.Put(Greenery.Fir().Scaled(1.6f), 5, 28);
            plot.Put(Tree(i + 6).Scaled(1.9f), -2, 34, 80 * i);
        }
    }

    private static SceneObject Tree(int number) => Greenery.Tree(Leaves[Math.Abs(number) % Leaves.Length]);
}
