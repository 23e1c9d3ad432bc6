/*
 * Dresses the diner's room with what stands there from the start: floors, walls, hangings,
 * counters, booth backs and doorways. Build runs the steps one after another on the same scene
 * object, and no step uses what another made. Positions come mostly from BurgerPlan, which the
 * work places read too, so moving a spot there moves the scenery and the equipment together. Look
 * gives the walls, counters and many of the ornaments their shared accents.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Furniture;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Burger.BurgerPlan;

namespace BistroLane.Content.Places.Burger;

internal static class BurgerRoom
{
    private const float Width = Right - Left;

    /// <summary>Where the kitchen's steel floor meets the dining room's checks, just behind the pass.</summary>
    private const float Threshold = 2.3f;

    private static readonly Accents Look = Accents.Burger;

    public static void Build(SceneObject room)
    {
        Shell(room);
        WallHangings(room);
        Counters(room);
        Booths(room);
        Doorways(room);
    }

    private static void Shell(SceneObject room)
    {
        // The two floors meet exactly at Threshold: the kitchen's is 7.2 - 2.3 = 4.9 deep around z
        // 4.75, the dining room's 11.8 deep around z -3.6. Both are centred on x 0, which fits
        // only while Left is the negative of Right.
        room.Put(Floors.Tiles(Width, Back - Threshold, Silver, Steel, 0.5f), 0, (Back + Threshold) / 2);
        var checks = Color.Lerp(Charcoal, Slate, 0.4f);
        room.Put(Floors.Tiles(Width, Threshold - Front, White, checks, 0.8f), 0, (Threshold + Front) / 2);

        // The runs go corner to corner around the room, each starting where the last ended. A
        // space leaves a doorway and has to agree with BurgerPlan: the front run has 14 characters
        // over 28 units, so its fourth covers x 8 to 6, around Door at 7. The right wall's space
        // falls around SideDoor in the same way.
        room.Attach(Walls.Run(Look, (Left, Back), (Right, Back), "#W##########W#"));
        room.Attach(Walls.Run(Look, (Right, Back), (Right, Front), @"#W#W#\__ __"));
        room.Attach(Walls.Run(Look, (Right, Front), (Left, Front), "___ __________"));
        room.Attach(Walls.Run(Look, (Left, Front), (Left, Back), "_____/#W#W#"));
    }

    private static void WallHangings(SceneObject room)
    {
        room.Put(Roadside.NeonSign("BURGERS", Pink), (0, 2.55f, Back - 0.2f));
        room.Put(Decor.MenuBoard(Ink).Scaled(0.9f), (-6.3f, 2.2f, Back - 0.08f));
        room.Put(Decor.MenuBoard(Ink).Scaled(0.9f), (6.3f, 2.2f, Back - 0.08f));
        room.Put(Kitchen.Shelf(2.1f, Steel), (-9.9f, 2.1f, Back));
        room.Put(Kitchen.Shelf(2.1f, Steel, variant: 1), (9.9f, 2.1f, Back));
        room.Put(Decor.Clock(Look.Main), (Left, 2.4f, 3.2f), -90);
        room.Put(Decor.Picture(Roadside.Chrome, Sky), (Right, 2.3f, 3.2f), 90);
        foreach (var x in (float[])[-12.6f, -3.6f, 3.6f, 12.6f])
            room.Put(Lamps.Sconce(Look.Main), (x, 2.2f, Back));
    }

    private static void Counters(SceneObject room)
    {
        // These hold the places of the station workers' grills, boards and tables, and the conveyor.
        Counter(room, PattyStation, Kitchen.Plates(Cherry));
        Counter(room, BaconStation, Kitchen.Plates(Navy));
        Counter(room, TomatoStation, Kitchen.FruitBowl());
        Counter(room, OnionStation, Kitchen.CoffeeMachine(Cherry));
        Counter(room, PattyStorage, Kitchen.CakeStand());
        Counter(room, TomatoStorage, Roadside.ShakeMixer());
        Counter(room, OnionStorage, Roadside.ShakeMixer());
        Counter(room, BaconStorage, Kitchen.CakeStand());
        Counter(room, ConveyorStart, Kitchen.Plates(Look.Main));

        // Stools along the dining side of the pass, where nobody has to stand to work.
        foreach (var x in (float[])[-9.4f, -8.4f, -7.4f, -6.4f, -5.4f, -4.4f])
            room.Put(Roadside.Stool(Look.Main), x, 0.45f);
    }

    /// <summary>High red backs behind the booths' chairs, and the diner's kind of lighting over them.</summary>
    private static void Booths(SceneObject room)
    {
        // Goes through all of Tables, including the four that are still to be bought, so their
        // backs and lamps are there before the tables are.
        foreach (var table in Tables)
        {
            room.Put(Roadside.BoothBack(Red, 2.2f), table.X, table.Z + 1.45f);
            room.Put(Lamps.Sconce(Yellow).Scaled(0.8f), (table.X, 2.6f, table.Z + 1.7f));
        }
    }

    private static void Doorways(SceneObject room)
    {
        // Moves the posts outward from the room's edge, which means subtracting at the front,
        // where z is negative, and adding at the right wall.
        const float Outside = Walls.Thickness / 2;
        room.Put(Floors.Rug(2, 1.3f, Look.Main, Cream), Door, Front + 0.8f);
        room.Put(Floors.Rug(2, 1.3f, Look.Main, Cream), Right - 0.8f, SideDoor, 90);
        foreach (var side in (int[])[-1, 1])
        {
            room.Put(Walls.DoorPost(Look), Door + side * 1.25f, Front - Outside);
            room.Put(Walls.DoorPost(Look), Right + Outside, SideDoor + side * 1.0f);
        }

        // The fourth gap is narrower than the others to keep the door free: a planter 2.6 wide at
        // 4.2 ends at 5.5, short of the post at 5.75, while one at 5 would reach 6.3.
        foreach (var x in (float[])[-11, -7, -3, 1, 4.2f, 11])
            room.Put(Greenery.Planter(2.6f, 0.5f, 0.4f, Roadside.Chrome, Red, Yellow), x, Front - 0.7f);
    }

    /// <summary>
    /// The ornament is put on the counter and not in the room, so its position is relative to the
    /// counter and it turns with the spot's yaw.
    /// </summary>
    private static void Counter(SceneObject room, Spot at, SceneObject onTop) =>
        room.Put(Kitchen.Counter(1.5f, Look), at.X, at.Z, at.Yaw).Put(onTop, (0, Kitchen.Worktop, 0));
}
