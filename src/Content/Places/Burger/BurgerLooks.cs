/*
 * Places the diner's ornaments, its patio and the scenery that progress rewards unlock. Build ties
 * each ornament to its offer and each group of scenery to its reward, and leaves the patio to a
 * method of its own. The patio is assembled from small props made at the end of the class, all
 * measured from the centre of the deck.
 */
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Screens;
using BistroLane.Game.Config;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Burger.BurgerPlan;

namespace BistroLane.Content.Places.Burger;

/// <summary>The ornaments in their looks, the patio that builds itself, and what the progress rewards add.</summary>
internal static class BurgerLooks
{
    public static void Build(Level level, BurgerCatalogue sale, BurgerRewards rewards)
    {
        // The ornament indices here and in SellLooks must agree, so that each thing stands where
        // its sign says.
        level.Looks(sale.Jukebox, Ornaments[2], BurgerCatalogue.JukeboxLooks);
        level.Looks(sale.Arcade, Ornaments[3], BurgerCatalogue.ArcadeLooks);
        level.Looks(sale.BoothPlant, Ornaments[1], BurgerCatalogue.BoothPlantLooks);
        level.Looks(sale.DeskPlant, Ornaments[0], BurgerCatalogue.DeskPlantLooks);
        Patio(level, sale.Patio);
        LooksPanel.Build(level.Root);

        // Strung over the booths, as the first reward of the bar.
        var pennants = level.Root.Child("Pennants");
        // Each string is 0.4 shorter than the distance from Left to Right, so its ends stop short
        // of both.
        foreach (var z in (float[])[-1.6f, -5.4f])
            pennants.Put(Lamps.Bunting(Right - Left - 0.4f), (0, 2.75f, z));
        level.Reward(rewards.Pennants, pennants, new(-4, 1, -4));

        var lamps = level.Root.Child("Car park lamps");
        foreach (var z in (float[])[-1.4f, -8.4f])
            lamps.Put(Lamps.StreetLamp(), -14.9f, z);
        level.Reward(rewards.Lamps, lamps, new(-16, 1, -5));

        // A gleaming old car, parked by the door for everyone to see.
        var classic = level.Root.Child("Classic car");
        classic.Put(Roads.Car(Cherry).Scaled(1.05f), -18.2f, -9.1f, 90);
        level.Reward(rewards.ClassicCar, classic, new(-16, 1, -8));
    }

    /// <summary>A deck with chrome posts under a striped awning: its parts drop in one by one.</summary>
    private static void Patio(Level level, SaveDataNode node)
    {
        // The plan's spot is written out in full because plain Patio means this method here. Parts
        // put under this node use positions relative to it.
        var patio = level.Root.Child("Patio", BurgerPlan.Patio.Position);
        // The list runs from the ground up, deck, posts, beams, slats and then trimmings, so
        // nothing drops in before what carries it.
        List<SceneObject> parts = [patio.Put(Deck(), 0, 0)];
        foreach (var (x, z) in ((float, float)[])[(-2.35f, -1.85f), (2.35f, -1.85f), (-2.35f, 1.85f), (2.35f, 1.85f)])
            parts.Add(patio.Put(Post(), x, z));
        foreach (var z in (float[])[-1.85f, 1.85f])
            parts.Add(patio.Put(Beam(), (0, 2.4f, z)));
        // Six slats 0.84 apart run from -2.1 to 2.1, centred over the deck. Each is 0.42 wide, so
        // the gaps are as wide as the slats, and the quarter turn lays them across both beams.
        for (var i = 0; i < 6; i++)
            parts.Add(patio.Put(Slat(i % 2 == 0 ? Cherry : White), (-2.1f + 0.84f * i, 2.52f, 0), 90));
        parts.Add(patio.Put(StreetFurniture.Railing(4.6f), (0, 0.16f, -1.95f)));
        parts.Add(patio.Put(Greenery.FlowerPot(Chrome, Red), (1.9f, 0.16f, 1.5f)));
        parts.Add(patio.Put(Greenery.FlowerPot(Chrome, Yellow), (-1.9f, 0.16f, 1.5f)));

        // The picnic on the grass makes way for the deck.
        var picnic = level.Put(Landmarks.Picnic(), BurgerPlan.Patio with { X = BurgerPlan.Patio.X + 0.5f, Yaw = 12 });
        level.Assembles(node, patio, parts, picnic);
        // The looks are placed by level position, not relative to the patio, then raised by 0.16,
        // the thickness of the deck, so the table stands on it and not in it.
        level.Looks(node, (patio.Position.X, patio.Position.Z + 0.2f), BurgerCatalogue.PatioLooks)
            .Owner.LocalPosition += new Vector3(0, 0.16f, 0);
    }

    private static Color Chrome => Roadside.Chrome;

    /// <summary>
    /// Four sets of 5 by 4 squares make a chequered floor of 10 by 8, the colours swapping sides in
    /// every other row. The squares lie 0.001 above the box's top, as faces at the same height
    /// would flicker.
    /// </summary>
    private static SceneObject Deck() => Prop.Of(m => m
        .Box(Charcoal, 5, 0.16f, 4.1f, 0.03f)
        .Quad(White, 0.5f, 0.5f).At(-2.25f, 0.161f, -1.8f).Repeated(5, 1, 0, 0).Repeated(4, 0, 0, 1)
        .Quad(Ink, 0.5f, 0.5f).At(-1.75f, 0.161f, -1.8f).Repeated(5, 1, 0, 0).Repeated(4, 0, 0, 1)
        .Quad(Ink, 0.5f, 0.5f).At(-2.25f, 0.161f, -1.3f).Repeated(5, 1, 0, 0).Repeated(4, 0, 0, 1)
        .Quad(White, 0.5f, 0.5f).At(-1.75f, 0.161f, -1.3f).Repeated(5, 1, 0, 0).Repeated(4, 0, 0, 1));

    /// <summary>
    /// The model itself starts at 0.16, the top of the deck, so posts are put at ground height. The
    /// pole ends at 2.46, just inside the beams, which start at 2.4.
    /// </summary>
    private static SceneObject Post() => Prop.Of(m => m
        .Cylinder(Charcoal, 0.14f, 0.16f).At(0, 0.16f, 0)
        .Cylinder(Chrome, 0.08f, 2.3f, sides: 10).At(0, 0.16f, 0));

    private static SceneObject Beam() => Prop.Of(m => m.Box(Chrome, 5, 0.14f, 0.14f, 0.03f));

    private static SceneObject Slat(Color paint) => Prop.Of(paint, m => m.Box(paint, 4, 0.08f, 0.42f, 0.02f));
}
