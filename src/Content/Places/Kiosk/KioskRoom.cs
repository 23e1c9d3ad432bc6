/*
 * Builds the kiosk's interior as scenery: floors and walls, then the back wall, the counters, the
 * seat and the entrance. Build hands the same room object to each step, which attaches its pieces
 * to it. Positions on the room are measured from its centre, while things set on furniture are
 * measured from that furniture.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Furniture;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Kiosk.KioskPlan;

namespace BistroLane.Content.Places.Kiosk;

internal static class KioskRoom
{
    private const float Left = -HalfWidth, Right = HalfWidth, Back = HalfDepth, Front = -HalfDepth;

    private static readonly Accents Look = Accents.Kiosk;

    public static void Build(SceneObject room)
    {
        Shell(room);
        BackWall(room);
        Counters(room);
        Seating(room);
        Entrance(room);
    }

    private static void Shell(SceneObject room)
    {
        // The tiles cover z from 1.5 to 4.5 and the planks from -4.9 to 1.5, so they meet without
        // overlap, and the planks run 0.4 past the front wall. These are plain numbers, to be
        // changed along with the plan's half sizes.
        room.Put(Floors.Tiles(12, 3, White, Mint), 0, 3);
        room.Put(Floors.Planks(12, 6.4f, Color.Lerp(Birch, Oak, 0.45f)), 0, -1.7f);

        // The four runs go round the room, each starting at the corner where the last ended. The
        // front one has its two blanks mid-pattern, in line with the door at x 0.
        room.Attach(Walls.Run(Look, (Left, Back), (Right, Back), "W#####"));
        room.Attach(Walls.Run(Look, (Right, Back), (Right, Front), @"#\___"));
        room.Attach(Walls.Run(Look, (Right, Front), (Left, Front), "____  ____"));
        room.Attach(Walls.Run(Look, (Left, Front), (Left, Back), "___/#"));
    }

    private static void BackWall(SceneObject room)
    {
        room.Put(Canopy(), (0, Walls.Tall + 0.35f, Back));
        room.Put(Decor.MenuBoard(Look.Wood), (0, 2.02f, Back - 0.08f));
        room.Put(Kitchen.Shelf(2.1f, Look.Wood), (-2.25f, 1.85f, Back));
        room.Put(Kitchen.Shelf(2.1f, Look.Wood, variant: 1), (2.25f, 1.85f, Back));
        room.Put(Decor.Clock(Look.Main), (Left, 2.4f, 3.5f), -90);
        room.Put(Decor.Picture(Look.Wood, Sky), (Right, 2.3f, 3.4f), 90);
        room.Put(Lamps.Sconce(Orange), (-3.85f, 2.05f, Back));
        room.Put(Lamps.Sconce(Orange), (3.85f, 2.05f, Back));
    }

    private static void Counters(SceneObject room)
    {
        var sink = room.Put(Kitchen.Sink(2.4f, Look), -4.75f, 3.95f);
        // Placed relative to the sink, so 0.87 comes out at x -3.88 in the room, and moving the
        // sink carries this along.
        sink.Put(Kitchen.Plates(Sky), (0.87f, Kitchen.Worktop, -0.05f));
        sink.Put(Greenery.FlowerPot(Terracotta, Yellow).Scaled(0.6f), (-0.9f, Kitchen.Worktop, 0));

        room.Put(Kitchen.Fridge(Sky), 5.3f, 3.9f);
        room.Put(Kitchen.Counter(1.1f, Look), 4.05f, 3.95f).Put(Kitchen.CoffeeMachine(Teal), (0, Kitchen.Worktop, 0));

        var sideboard = room.Put(Kitchen.Counter(2.1f, Look), 5.42f, 0.9f, 90);
        // The sideboard is turned by 90, so offsets along its own x spread these two along the
        // side wall.
        sideboard.Put(Kitchen.CakeStand(), (0.5f, Kitchen.Worktop, 0));
        sideboard.Put(Kitchen.FruitBowl(), (-0.5f, Kitchen.Worktop, 0));
    }

    private static void Seating(SceneObject room)
    {
        room.Put(Decor.Settle(Look), Left + 0.42f, -1.5f, -90);
        room.Put(Decor.Cat(Orange), (Left + 0.44f, 0.58f, -1.1f), -40);
    }

    private static void Entrance(SceneObject room)
    {
        room.Put(Floors.Rug(2, 1.3f, Look.Main, Cream), 0, Front + 0.8f);
        foreach (var side in (int[])[-1, 1])
        {
            room.Put(Walls.DoorPost(Look), side * 1.4f, Front - Walls.Thickness / 2);
            room.Put(Greenery.PottedPlant(side < 0 ? Terracotta : White), side * 5.3f, Front + 0.8f);
            room.Put(Greenery.Planter(3, 0.5f, 0.4f, Look.Wood, Pink, White), side * 3.85f, Front - 0.7f);
        }
    }

    private static SceneObject Canopy() => Prop.Of(m => m
        .Add(Facades.Awning(7.4f, 0.6f, Look.Main, White))
        .Add(Facades.Sign("KIOSK", 0.9f, Look.Second, White)).Rotated(30, 0, 0).At(0, 0.27f, -0.15f));
}
