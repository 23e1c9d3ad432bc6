/*
 * Furnishes the beach with what the player buys or earns beyond the working kitchen. Build ties
 * each ornament from the catalogue to its place in BeachPlan, hands the cabana to its own method,
 * then makes the three progress rewards as children of the level's root and registers each with
 * its save node from BeachRewards. The small methods at the end only shape props, standing at
 * their own origin, and the callers place them.
 */
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Screens;
using BistroLane.Game.Config;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Beach.BeachPlan;

namespace BistroLane.Content.Places.Beach;

/// <summary>The ornaments in their looks, the cabana that builds itself, and what the progress rewards add.</summary>
internal static class BeachLooks
{
    public static void Build(Level level, BeachCatalogue sale, BeachRewards rewards)
    {
        // Ornaments is matched by index alone: surfboards, loungers, palm, torches. Reordering
        // that list in BeachPlan would swap their places, while their signs, kept as separate
        // spots, would stay behind.
        level.Looks(sale.Surfboards, Ornaments[0], BeachCatalogue.SurfboardLooks);
        level.Looks(sale.Loungers, Ornaments[1], BeachCatalogue.LoungerLooks);
        level.Looks(sale.Palm, Ornaments[2], BeachCatalogue.PalmLooks);
        level.Looks(sale.Torches, Ornaments[3], BeachCatalogue.TorchLooks);
        Cabana(level, sale.Cabana);
        LooksPanel.Build(level.Root);

        // Strung over the deck, as the first reward of the bar.
        var lanterns = level.Root.Child("Lanterns");
        // Two strings, each 26 - 0.6 = 25.4 long, so they stop just short of the deck's sides.
        foreach (var z in (float[])[-0.7f, -4.4f])
            lanterns.Put(Lamps.Bunting(Right - Left - 0.6f), (0, 2.9f, z));
        level.Reward(rewards.Lanterns, lanterns, new(0, 1, -3.5f));

        var flags = level.Root.Child("Jetty flags");
        // The flags alternate between the jetty's long edges, x 17.6 and 19.4, and step 4 further
        // out to sea: z is -14.2, -18.2, then -22.2. The jetty itself is laid in BeachShore, so
        // the two must move together.
        for (var i = 0; i < 3; i++)
            flags.Put(Flag(i), (17.6f + 1.8f * (i % 2), 0, Waterline - 1 - 4 * i));
        level.Reward(rewards.Flags, flags, new(18.5f, 1, Waterline - 3));

        var fire = level.Root.Child("Bonfire", new Vector3(0.4f, 0, -12.2f));
        fire.Put(Bonfire(), 0, 0);
        // The logs lie on either side of the fire, and the opposite quarter turns point their pale
        // cut ends in opposite directions.
        foreach (var (x, yaw) in ((float, float)[])[(-1.5f, 90), (1.5f, -90)])
            fire.Put(Log(), x, 0, yaw);
        level.Reward(rewards.Bonfire, fire, new(0.4f, 1, -11));
    }

    /// <summary>Its parts drop in one by one, while the player picks the hammock's cloth.</summary>
    private static void Cabana(Level level, SaveDataNode node)
    {
        // The plan's spot needs its class name here, because this method, also called Cabana,
        // hides the one from the static import.
        var cabana = level.Root.Child("Cabana", BeachPlan.Cabana.Position);
        // The list runs from the ground up: platform, four posts, thatch, two flower pots. Posts
        // and pots start at 0.16, the platform's thickness.
        List<SceneObject> parts = [cabana.Put(Platform(), 0, 0)];
        foreach (var (x, z) in ((float, float)[])[(-1.9f, -1.8f), (1.9f, -1.8f), (-1.9f, 1.8f), (1.9f, 1.8f)])
            parts.Add(cabana.Put(Shore.BambooPost(2.6f), (x, 0.16f, z)));

        // Thatch over the back half only, so that the hammock shows from above.
        parts.Add(cabana.Put(Shore.Thatch(4.6f, 2.4f), (0, 3.1f, 2.3f)));
        parts.Add(cabana.Put(Greenery.FlowerPot(Teal, Coral), (1.6f, 0.16f, -1.5f)));
        parts.Add(cabana.Put(Greenery.FlowerPot(Teal, Butter), (-1.6f, 0.16f, -1.5f)));

        var plot = level.Put(Shore.Sandcastle(), BeachPlan.Cabana);
        level.Assembles(node, cabana, parts, plot);
        // Looks is given only X and Z, so the hammock's owner is raised afterwards by the
        // platform's 0.16; otherwise it would sink into the boards.
        level.Looks(node, (cabana.Position.X, cabana.Position.Z - 0.7f), BeachCatalogue.CabanaLooks)
            .Owner.LocalPosition += new Vector3(0, 0.16f, 0);
    }

    /// <summary>
    /// Ten thin strips mark the gaps between boards, from z -1.8 to -1.8 + 9 * 0.4 = 1.8. A change
    /// of the 0.16 thickness must be carried into Cabana.
    /// </summary>
    private static SceneObject Platform() => Prop.Of(m => m
        .Box(Oak, 4.3f, 0.16f, 4.1f, 0.03f).FadedTo(Birch)
        .Box(Caramel, 4.05f, 0.005f, 0.03f).At(0, 0.16f, -1.8f).Repeated(10, 0, 0, 0.4f));

    private static SceneObject Flag(int number) => Prop.Of(number, m => m
        .Cylinder(White, 0.05f, 3.2f)
        .Extrude(number % 2 == 0 ? Coral : Teal, [(0, 0), (1, 0.25f), (0, 0.5f)], 0.03f).At(0.05f, 2.6f, 0)
        .Sphere(Gold, 0.08f).At(0, 3.25f, 0));

    private static SceneObject Bonfire() => Prop.Of(m => m
        .Ellipsoid(Stone, 0.22f, 0.14f, 0.2f, 6).At(0.65f, 0.05f, 0).Around(9)
        .Box(Walnut, 0.14f, 0.14f, 1, 0.05f).Rotated(-25, 0, 0).At(0, 0.05f, -0.25f).Around(4)
        .Cone(Orange, 0.42f, 0, 1, 0, 8).At(0, 0.1f, 0)
        .Cone(Yellow, 0.26f, 0, 0.7f, 0, 8).At(0.05f, 0.1f, -0.08f)).Glowing(0.35f).Solid(0.8f);

    /// <summary>
    /// The log is shifted by half its 1.6 length to centre it, and the cut face sits at 0.81, just
    /// beyond the end at 0.8, so that it shows.
    /// </summary>
    private static SceneObject Log() => Prop.Of(m => m
        .Cylinder(Walnut, 0.2f, 1.6f, 0.05f, 10).Rotated(0, 0, 90).At(0.8f, 0.2f, 0)
        .Polygon(Birch, Outline.Circle(0.16f, 10)).Rotated(0, 0, 90).At(0.81f, 0.2f, 0)).Solid(0.45f, 1.6f);
}
