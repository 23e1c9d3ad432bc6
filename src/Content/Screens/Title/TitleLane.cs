/*
 * Builds the set behind the title: sky and hills, then pavement and road, then the bistro with its
 * cook and guests, then the neighbours and walkers. Build calls four helpers that hang props on
 * the one lane object and so share its frame, where z = 0 is the back of the pavement, Kerb its
 * outer edge, and the road lies beyond at lower z. The small prop functions at the end return new
 * objects for the helpers to place. CookSpot is shared with TitleScene, whose camera turns about
 * it.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Characters;
using BistroLane.Content.Characters.Poses;
using BistroLane.Content.Furniture;
using BistroLane.Engine.Animation;
using BistroLane.Game.UI.Effects;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Screens.Title;

/// <summary>The lane behind the title, seen from the pavement. The bistro's front is at the origin.</summary>
internal static class TitleLane
{
    private const float Kerb = -6.5f;
    private const float Block = 12;
    private const int Blocks = 7;

    // Darker than the town's, as ground seen from this low catches the sky's sheen.
    private static readonly Color Flagstone = Color.Hex(0xD2A488);

    /// <summary>
    /// On the pavement, between the kerb at -6.5 and the bistro at 0. Moving it moves the camera's
    /// pivot as well as the cook.
    /// </summary>
    public static Vector3 CookSpot { get; } = new(3.4f, 0, -4.2f);

    public static void Build(SceneObject lane, Wardrobe wardrobe)
    {
        lane.Attach(Daylight.Afternoon());
        Horizon(lane);
        Street(lane);
        Bistro(lane, wardrobe);
        Neighbours(lane, wardrobe);
    }

    private static void Horizon(SceneObject lane)
    {
        // Turned by the same -32 as the camera's pivot, so the flat backcloth and clouds face the
        // lens. Change the two angles together.
        var distance = lane.Child("Distance").Turned(-32);
        distance.Put(Backcloth(), 0, 110);
        // Even i gives the nearer Grass row at 45, odd i the Mint row at 60 that fills its gaps. A
        // negative odd i leaves -1, not 1, so the test has to be against 0.
        for (var i = -3; i <= 3; i++)
            distance.Put(Hill(i % 2 == 0 ? Grass : Mint), (42 * i, -1, i % 2 == 0 ? 45 : 60));

        (float X, float Y, float Size)[] clouds = [(-90, 30, 4), (9, 34, 3), (-20, 66, 4), (40, 31, 4.5f)];
        foreach (var (x, y, size) in clouds)
            distance.Put(Cloud().Scaled(size), (x, y, 100)).Add(new PassingBy { From = -140, To = 140, Speed = 0.7f });
    }

    private static void Street(SceneObject lane)
    {
        // The lawns meet the paving and the road edge to edge: 90 deep about z = 45 starts at 0,
        // and 60 deep centred 30 past the road ends at its far side.
        lane.Put(Floors.Lawn(150, 90), -20, 45);
        lane.Put(Floors.Lawn(150, 60), -40, Kerb - Roads.Width - 30);
        // Blocks run from x = 12 down to -60, so paving and road reach much further to the
        // bistro's negative side than to its positive one.
        for (var i = 0; i < Blocks; i++)
        {
            lane.Put(Floors.Paving(Block, -Kerb, Flagstone), Block * (1 - i), Kerb / 2);
            lane.Put(Roads.Road(Block), Block * (1 - i), Kerb - Roads.Width / 2);
            lane.Put(Greenery.Tree(i % 2 == 0 ? Leaf : Grass).Scaled(2.2f), 8 - Block * i, 9, 70 * i);
        }
    }

    private static void Bistro(SceneObject lane, Wardrobe wardrobe)
    {
        lane.Put(Buildings.Shop("BISTRO", Butter, Red, Terracotta), 0, 0);
        lane.Put(Greenery.Planter(3.6f, 0.8f, 0.45f, Teal, Pink, White), -1, -0.6f);
        lane.Put(Greenery.PottedPlant(Terracotta), 3.7f, -0.7f);
        lane.Put(Decor.Easel(Oak), 5, -2.8f, -20);
        lane.Put(Decor.Cat(Orange), 4.9f, -4.1f, -30);
        lane.Put(Rig.Build("Cook", wardrobe.Player.Copy()).Owner.Scaled(1.15f), CookSpot.X, CookSpot.Z, 155)
            .Get<Animator>().SetBool(PersonAnimation.IsWaving, true);

        var terrace = lane.Put(CafeTable(), -0.2f, -2.7f, -25);
        // The guests are children of the table and turn with it. An offset of 1.05 matches the
        // stools in CafeTable, and the sign of side mirrors the angle, 125 for one guest and -125
        // for the other.
        foreach (var (side, outfit) in (ReadOnlySpan<(int, int)>)[(-1, 3), (1, 1)])
        {
            var guest = Rig.Build("Guest", wardrobe.Clients[outfit]);
            guest.SetBool(PersonAnimation.IsSitting, true);
            terrace.Put(guest.Owner, side * 1.05f, 0, -side * 125);
        }
    }

    private static void Neighbours(SceneObject lane, Wardrobe wardrobe)
    {
        lane.Put(Greenery.Tree(Pink).Scaled(1.3f), 6, 1.2f);
        lane.Put(Greenery.Hedge(8.4f), 8, 0.3f);
        lane.Put(Buildings.House(Peach, Navy, Blue), 11.5f, 2);
        lane.Put(Buildings.Shop("FLORA", Pink.Lighter(0.45f), Berry, Slate), -8.2f, 0);
        lane.Put(StreetFurniture.Bicycle(Teal), -9, -1.2f);
        for (var i = 0; i < 5; i++)
        {
            // Houses stand at -16, -24 and so on to -48, with a tree halfway between neighbours.
            var x = -16 - 8 * i;
            lane.Put(i % 2 == 0 ? Buildings.House(Mint, Coral, Brick) : Buildings.House(Peach, Navy, Blue), x, 0);
            lane.Put(Greenery.Tree(i % 2 == 0 ? Leaf : Pink), x - 4, 0.3f, 50 * i);
            lane.Put(Lamps.StreetLamp(), x + 10, Kerb + 0.35f);
        }

        for (var i = 0; i < 3; i++)
        {
            // Takes outfits 5, 7 and 9, so the wardrobe needs at least ten clients. The starting
            // places, -9, -26 and -43, lie inside the stretch from -45 to 16 given to PassingBy.
            var walker = Rig.Build("Passer-by", wardrobe.Clients[5 + 2 * i]);
            walker.SetFloat(PersonAnimation.Speed, 1);
            lane.Put(walker.Owner, -9 - 17 * i, Kerb + 1.15f, 90)
                .Add(new PassingBy { From = -45, To = 16, Speed = 1.5f });
        }
    }

    /// <summary>
    /// Heights stack from the ground: the top starts at 0.72 and is 0.08 thick, so cups stand at
    /// 0.8. The stool's cushion likewise ends at Rig.SeatHeight, where the seated guests expect it.
    /// </summary>
    private static SceneObject CafeTable() => Prop.Of(m => m
        .Cylinder(Charcoal, 0.3f, 0.06f)
        .Cylinder(Charcoal, 0.06f, 0.75f)
        .Cylinder(White, 0.6f, 0.08f).At(0, 0.72f, 0)
        .Group(cup => cup
            .Cylinder(Teal, 0.15f, 0.025f)
            .Cylinder(Red, 0.09f, 0.17f)).At(0.28f, 0.8f, -0.15f).Mirrored()
        .Group(stool => stool
            .Cylinder(Charcoal, 0.22f, 0.05f)
            .Cylinder(Charcoal, 0.05f, Rig.SeatHeight - 0.05f)
            .Cylinder(Teal, 0.34f, 0.12f).At(0, Rig.SeatHeight - 0.12f, 0)).At(1.05f, 0, 0).Mirrored());

    /// <summary>
    /// The lower box fades to the upper one's colour at its top, 46, where the upper one begins, so
    /// no seam shows.
    /// </summary>
    private static SceneObject Backcloth() => Prop.Of(m => m
        .Box(Color.Hex(0xE4F7FA), 600, 46, 1, 0).FadedTo(Color.Hex(0x55B8F5))
        .Box(Color.Hex(0x55B8F5), 600, 200, 1, 0).At(0, 46, 0)).Glowing(1).Shadowless();

    /// <summary>
    /// Hills are 72 wide but placed 42 apart, so neighbours overlap and leave no gap on the
    /// horizon.
    /// </summary>
    private static SceneObject Hill(Color color) =>
        Prop.Of(color, m => m.Dome(color, 1, sides: 32).Scaled(36, 9, 20)).Shadowless();

    private static SceneObject Cloud() => Prop.Of(m => m.Group(puffs => puffs
        .Dome(Glass, 1.2f, sides: 20)
        .Dome(Glass, 0.8f, sides: 16).At(-1.3f, 0, 0)
        .Dome(Glass, 0.7f, sides: 16).At(1.3f, 0, 0)
        .Dome(Glass, 0.42f, sides: 12).At(2.05f, 0, 0)).Scaled(1, 1, 0.1f).Painted(White)).Glowing(1).Shadowless();
}
