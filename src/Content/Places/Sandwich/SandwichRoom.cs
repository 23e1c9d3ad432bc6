/*
 * Builds the deli's indoor scenery under one room object: floors, walls, hangings, counters, rugs
 * and doorways. Build runs its steps one after another, and each only adds to that object. Spots
 * and outer bounds come from SandwichPlan, which the work places use too, so the scenery and the
 * working furniture line up.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Furniture;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Sandwich.SandwichPlan;

namespace BistroLane.Content.Places.Sandwich;

internal static class SandwichRoom
{
    private const float Width = Right - Left;

    /// <summary>Where the kitchen's floor meets the dining room's.</summary>
    private const float Threshold = 1.5f;

    private static readonly Accents Look = Accents.Sandwich;

    public static void Build(SceneObject room)
    {
        Shell(room);
        WallHangings(room);
        Counters(room);
        DiningRoom(room);
        Doorways(room);
    }

    private static void Shell(SceneObject room)
    {
        var clay = Color.Lerp(Terracotta, Cream, 0.52f);
        var sage = Color.Lerp(Leaf, Cream, 0.6f);
        // The two floors meet at Threshold. The kitchen's runs from 1.5 to 7.5, so it is 6 deep
        // around 4.5; the dining room's runs from -8.5 to 1.5, so it is 10 deep around -3.5.
        room.Put(Floors.Paving(Width, Back - Threshold, clay), 0, (Back + Threshold) / 2);
        room.Put(Floors.Tiles(Width, Threshold - Front, Cream, sage, 1), 0, (Threshold + Front) / 2);

        // The runs go round the room from corner to corner, with 2 units to a character: 11 for
        // the back's 22, 8 for a side's 16. The space is the doorway. The right wall, read from
        // the back, has it from -4.5 to -6.5, centred on SideDoors; the left is read from the
        // front, so its pattern is mirrored. Moving SideDoors means moving both spaces.
        room.Attach(Walls.Run(Look, (Left, Back), (Right, Back), "#W#######W#"));
        room.Attach(Walls.Run(Look, (Right, Back), (Right, Front), @"#W#\__ _"));
        room.Attach(Walls.Run(Look, (Right, Front), (Left, Front), "_____ _____"));
        room.Attach(Walls.Run(Look, (Left, Front), (Left, Back), "_ __/#W#"));
    }

    private static void WallHangings(SceneObject room)
    {
        room.Put(Canopy(), (0, Walls.Tall + 0.35f, Back));
        room.Put(Decor.MenuBoard(Walnut), (0, 2.1f, Back - 0.08f));
        room.Put(Delicatessen.Sausages(), (-2.6f, 2.75f, Back));
        room.Put(Delicatessen.Sausages(), (2.6f, 2.75f, Back));
        room.Put(Kitchen.Shelf(2.1f, Walnut), (-5.5f, 2, Back));
        room.Put(Kitchen.Shelf(2.1f, Walnut, variant: 1), (5.5f, 2, Back));
        room.Put(Decor.Clock(Look.Main), (Left, 2.4f, 2.5f), -90);
        room.Put(Decor.Picture(Walnut, Sky), (Right, 2.3f, 2.5f), 90);
        foreach (var x in (float[])[-9.7f, -4.1f, 4.1f, 9.7f])
            room.Put(Lamps.Sconce(Leaf), (x, 2.2f, Back));
    }

    private static void Counters(SceneObject room)
    {
        room.Put(Kitchen.Fridge(Mint).Scaled(0.92f), Left + 0.62f, 6.9f);
        room.Put(Kitchen.Fridge(White).Scaled(0.92f), Right - 0.62f, 6.9f);
        room.Put(Delicatessen.Showcase(Look), Showcase.X, Showcase.Z);

        // These hold the places of the station workers' boards and tables, and the conveyor.
        room.Put(Kitchen.Sink(1.5f, Look), TomatoStation.X, TomatoStation.Z);
        Counter(room, AvocadoStation, Kitchen.CoffeeMachine(Red));
        Counter(room, TomatoStorage, Kitchen.FruitBowl());
        Counter(room, AvocadoStorage, Kitchen.Plates(Leaf));
        Counter(room, ConveyorStart, Kitchen.CakeStand());

        // The tool stand closes the other end.
        room.Put(Delicatessen.BreadBasket(), -ToolStand.X, Island);
    }

    private static void DiningRoom(SceneObject room)
    {
        foreach (var table in Tables)
            room.Put(Floors.Rug(3, 2.9f, Color.Lerp(Gold, Butter, 0.45f), White), table.X, table.Z);
    }

    private static void Doorways(SceneObject room)
    {
        const float Outside = Walls.Thickness / 2;
        room.Put(Floors.Rug(2, 1.3f, Look.Main, Cream), 0, Front + 0.8f);
        foreach (var side in (int[])[-1, 1])
        {
            // The wall's gap reaches 1 to either side of the doorway's middle, so a post at 1.25
            // stands beside it.
            room.Put(Walls.DoorPost(Look), side * 1.25f, Front - Outside);
            room.Put(Walls.DoorPost(Look), Left - Outside, SideDoors + side * 1.25f);
            room.Put(Walls.DoorPost(Look), Right + Outside, SideDoors + side * 1.25f);
            // Mirroring Right serves both side doors only while Left equals -Right.
            room.Put(Floors.Rug(2, 1.3f, Look.Main, Cream), side * (Right - 0.8f), SideDoors, 90);
            room.Put(Greenery.Planter(3, 0.5f, 0.4f, Walnut, Yellow, White), side * 4, Front - 0.7f);
            room.Put(Greenery.Planter(3, 0.5f, 0.4f, Walnut, Red, White), side * 8.5f, Front - 0.7f);
        }
    }

    /// <summary>
    /// Takes only X and Z from the spot, so the Yaw of 180 in TomatoStorage has no effect here. The
    /// thing on top is put on the counter itself, so its position counts from there.
    /// </summary>
    private static void Counter(SceneObject room, Spot at, SceneObject onTop) =>
        room.Put(Kitchen.Counter(1.5f, Look), at.X, at.Z).Put(onTop, (0, Kitchen.Worktop, 0));

    private static SceneObject Canopy() => Prop.Of(m => m
        .Add(Facades.Awning(13, 0.6f, Look.Main, White))
        .Add(Facades.Sign("PARK DELI", 0.95f, Pine, Butter)).Rotated(30, 0, 0).At(0, 0.27f, -0.15f));
}
