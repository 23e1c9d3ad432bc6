/*
 * Puts the sandwich place's decorative objects into the level and ties them to what unlocks them.
 * Build binds the ornaments and the terrace to their purchases in the catalogue, and the bunting
 * and garden lamps to progress rewards. The terrace is put together from small props made by the
 * methods at the end, whose sizes and offsets have to fit one another.
 */
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Screens;
using BistroLane.Game.Config;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Sandwich.SandwichPlan;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>The ornaments in their looks, the terrace that builds itself, and what the progress rewards add.</summary>
internal static class SandwichLooks
{
    public static void Build(Level level, SandwichCatalogue sale, SandwichRewards rewards)
    {
        // Offer, spot and look list belong together; the spots repeat the Ornaments indexes that
        // SandwichCatalogue used to place the signs.
        level.Looks(sale.DoorPlant, Ornaments[2], SandwichCatalogue.DoorPlantLooks);
        level.Looks(sale.WindowPlant, Ornaments[3], SandwichCatalogue.WindowPlantLooks);
        level.Looks(sale.CornerPlant, Ornaments[1], SandwichCatalogue.CornerPlantLooks);
        level.Looks(sale.Seat, Ornaments[0], SandwichCatalogue.SeatLooks);
        Terrace(level, sale.Terrace);
        LooksPanel.Build(level.Root);

        // Hung across the dining room, as the first reward of the bar.
        var bunting = level.Root.Child("Bunting");
        foreach (var z in (float[])[-1.2f, -4.6f])
            bunting.Put(Lamps.Bunting(Right - Left - 0.4f), (0, 2.75f, z));
        // The point given lies about midway between the two strings, at z -1.2 and -4.6; the
        // lamps' point below is likewise midway, 14.6 between 12.2 and 17.
        level.Reward(rewards.Bunting, bunting, (0, 1, -3));

        var lamps = level.Root.Child("Garden lamps");
        foreach (var x in (float[])[12.2f, 17])
            lamps.Put(Lamps.StreetLamp(), x, -2.9f);
        level.Reward(rewards.Lamps, lamps, (14.6f, 1, -3.5f));
    }

    /// <summary>Its parts drop in one by one, while the player picks the tables' parasols.</summary>
    private static void Terrace(Level level, SaveDataNode node)
    {
        // The class name is needed, as Terrace alone means this method. Only X is replaced; height
        // and depth stay the plan's.
        var terrace = level.Root.Child("Terrace", SandwichPlan.Terrace.Position with { X = 14.7f });
        // The list's order is the building order, so the deck comes first, then posts, beams,
        // slats and the trimmings.
        List<SceneObject> parts = [terrace.Put(Deck(), 0, 0)];
        foreach (var (x, z) in ((float, float)[])[(-1.95f, -1.85f), (1.95f, -1.85f), (-1.95f, 1.85f), (1.95f, 1.85f)])
            parts.Add(terrace.Put(Post(), x, z));
        foreach (var z in (float[])[-1.85f, 1.85f])
            parts.Add(terrace.Put(Beam(), (0, 2.3f, z)));
        // Five slats at x -1.6, -0.8, 0, 0.8 and 1.6, turned by 90 degrees so that their 4.1
        // length runs across the two beams.
        for (var i = 0; i < 5; i++)
            parts.Add(terrace.Put(Slat(), (-1.6f + 0.8f * i, 2.42f, 0), 90));
        // The deck is 0.16 thick, so the railing and the pots stand at that height.
        parts.Add(terrace.Put(StreetFurniture.Railing(4), (0, 0.16f, 1.95f)));
        parts.Add(terrace.Put(Greenery.FlowerPot(Terracotta, Coral), (1.55f, 0.16f, -1.5f)));
        parts.Add(terrace.Put(Greenery.FlowerPot(Terracotta, Butter), (-1.55f, 0.16f, -1.5f)));
        // The picnic on the grass makes way for the deck.
        level.Assembles(node, terrace, parts, level.Root.Find("Picnic"));
        // The spot has only X and Z, so the table is lifted onto the deck afterwards.
        level.Looks(node, (terrace.Position.X, terrace.Position.Z + 0.2f), SandwichCatalogue.TerraceLooks)
            .Owner.LocalPosition += new Vector3(0, 0.16f, 0);
    }

    /// <summary>
    /// Ten dark strips 0.4 apart, from -1.8 to 1.8, mark the joints between the planks.
    /// </summary>
    private static SceneObject Deck() => Prop.Of(m => m
        .Box(Oak, 4.3f, 0.16f, 4.1f, 0.03f).FadedTo(Birch)
        .Box(Caramel, 0.03f, 0.005f, 4.05f).At(-1.8f, 0.16f, 0).Repeated(10, 0.4f, 0, 0));

    /// <summary>
    /// The lift onto the deck is inside the model, so posts are put at height 0, unlike the railing
    /// and pots.
    /// </summary>
    private static SceneObject Post() => Prop.Of(m => m
        .Box(Walnut, 0.18f, 0.16f, 0.18f).At(0, 0.16f, 0)
        .Box(White, 0.14f, 2.2f, 0.14f, 0.02f).At(0, 0.16f, 0));

    private static SceneObject Beam() => Prop.Of(m => m.Box(White, 4.3f, 0.16f, 0.16f, 0.03f));

    private static SceneObject Slat() => Prop.Of(m => m.Box(Leaf, 4.1f, 0.08f, 0.2f, 0.02f).FadedTo(Mint));
}
