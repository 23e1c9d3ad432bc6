using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>A roadside diner's fittings: chrome, red vinyl and neon.</summary>
public static class Roadside
{
    public static readonly Color Chrome = Color.Lerp(Silver, White, 0.35f);

    /// <summary>A high padded bench back, to stand behind a client's chair.</summary>
    public static SceneObject BoothBack(Color vinyl, float width) => Prop.Of((vinyl, width), m => m
        .Box(vinyl.Darker(0.25f), width, 0.45f, 0.5f, 0.05f)
        .Box(vinyl, width - 0.1f, 0.16f, 0.46f, 0.07f).At(0, 0.45f, 0).FadedTo(vinyl.Lighter(0.1f))
        .Box(vinyl, width - 0.1f, 0.8f, 0.2f, 0.08f).At(0, 0.55f, 0.17f).FadedTo(vinyl.Lighter(0.15f))
        .Box(vinyl.Darker(0.15f), 0.03f, 0.7f, 0.21f).At(-width / 4, 0.6f, 0.06f).Repeated(2, width / 2, 0, 0)
        .Box(Chrome, width, 0.06f, 0.26f, 0.02f).At(0, 1.35f, 0.17f)).Solid(width, 0.5f);

    /// <summary>A bar stool with a round red seat on a chrome post.</summary>
    public static SceneObject Stool(Color vinyl) => Prop.Of(vinyl, m => m
        .Cylinder(Chrome, 0.24f, 0.05f, 0.02f, 12)
        .Cylinder(Chrome, 0.045f, 0.62f, sides: 8)
        .Torus(Chrome, 0.17f, 0.02f, 10).At(0, 0.3f, 0)
        .Cylinder(vinyl, 0.23f, 0.12f, 0.05f, 12).At(0, 0.62f, 0).FadedTo(vinyl.Lighter(0.15f))).Solid(0.24f);

    /// <summary>A rounded jukebox with a glowing arch, records showing through its window.</summary>
    public static SceneObject Jukebox(Color body) => Prop.Of(body, m => m
        .Box(body.Darker(0.2f), 1, 0.9f, 0.6f, 0.06f).FadedTo(body)
        .Extrude(body, [(-0.5f, 0), (0.5f, 0), .. Outline.Arc(0.5f, 0, 180, 10)], 0.6f, 0.05f).At(0, 0.9f, 0)
        .Extrude(Yellow, [(-0.42f, 0), (-0.34f, 0), .. Outline.Arc(0.34f, 180, 0, 10), (0.42f, 0),
            .. Outline.Arc(0.42f, 0, 180, 10)], 0.64f).At(0, 0.9f, 0)
        .Extrude(Glass, [(-0.3f, 0), (0.3f, 0), .. Outline.Arc(0.3f, 0, 180, 10)], 0.62f).At(0, 0.9f, 0)
        .Cylinder(Ink, 0.13f, 0.01f, 0, 12).Rotated(-90, 0, 0).At(-0.12f, 1.05f, -0.32f).Repeated(2, 0.24f, 0, 0)
        .Box(Chrome, 0.7f, 0.22f, 0.04f, 0.02f).At(0, 0.6f, -0.31f)
        .Box(Ink, 0.6f, 0.3f, 0.02f).At(0, 0.15f, -0.31f)
        .Box(Chrome, 0.04f, 0.28f, 0.03f).At(-0.24f, 0.16f, -0.32f).Repeated(5, 0.12f, 0, 0)).Glowing(0.15f)
        .Solid(1, 0.6f);

    /// <summary>An arcade cabinet with a lit screen and a marquee.</summary>
    public static SceneObject Arcade(Color body) => Prop.Of(body, m => m
        .Box(body.Darker(0.2f), 0.8f, 1.05f, 0.75f, 0.04f).FadedTo(body)
        .Box(Ink, 0.76f, 0.08f, 0.42f, 0.02f).Rotated(-15, 0, 0).At(0, 1.0f, -0.2f)
        .Sphere(Red, 0.05f, 6).At(-0.18f, 1.1f, -0.28f)
        .Sphere(Yellow, 0.035f, 6).At(0.1f, 1.08f, -0.3f).Repeated(2, 0.11f, 0, 0)
        .Box(body.Darker(0.2f), 0.8f, 0.75f, 0.45f, 0.04f).At(0, 1.05f, 0.15f)
        .Box(Teal, 0.58f, 0.48f, 0.02f).At(0, 1.18f, -0.09f).FadedTo(Mint)
        .Box(Yellow, 0.8f, 0.22f, 0.5f, 0.03f).At(0, 1.8f, 0.1f)
        .Box(Coral, 0.6f, 0.1f, 0.02f).At(0, 1.86f, -0.16f)).Glowing(0.1f).Solid(0.8f, 0.75f);

    /// <summary>A chrome milkshake mixer with three cups, for a counter top.</summary>
    public static SceneObject ShakeMixer() => Prop.Of(m => m
        .Box(Chrome, 0.8f, 0.08f, 0.35f, 0.03f)
        .Box(Chrome, 0.12f, 0.55f, 0.14f, 0.03f).At(0, 0.08f, 0.12f)
        .Box(Mint, 0.7f, 0.14f, 0.22f, 0.05f).At(0, 0.5f, 0.05f)
        .Cone(Chrome, 0.07f, 0.09f, 0.24f, 0, 10).At(-0.24f, 0.1f, -0.02f).Repeated(3, 0.24f, 0, 0)
        .Cylinder(Pink, 0.085f, 0.05f, 0, 10).At(-0.24f, 0.33f, -0.02f)
        .Cylinder(Cream, 0.085f, 0.05f, 0, 10).At(0, 0.33f, -0.02f)
        .Cylinder(Cocoa, 0.085f, 0.05f, 0, 10).At(0.24f, 0.33f, -0.02f));

    /// <summary>A glowing tube sign, to hang on a wall: its name over a burger.</summary>
    public static SceneObject NeonSign(string name, Color tube) => Prop.Of((name, tube), m => m
        .Extrude(Ink, Outline.Rounded(0.55f * name.Length + 1.4f, 1.3f, 0.4f), 0.08f, 0.02f)
        .Letters(tube, name, 0.5f).At(0.3f, 0.16f, -0.06f)
        .Group(burger => burger
            .Arc(Orange, 0.26f, 0.045f, 0, 180)
            .Tube(Orange, 0.045f, [(-0.3f, -0.02f, 0), (0.3f, -0.02f, 0)])
            .Tube(Cherry, 0.045f, [(-0.32f, -0.12f, 0), (0.32f, -0.12f, 0)])
            .Tube(Orange, 0.045f, [(-0.28f, -0.24f, 0), (0.28f, -0.24f, 0)]))
        .At(-0.275f * name.Length - 0.15f, 0.05f, -0.06f)).Glowing(0.9f);

    /// <summary>The roadside pylon: a tall pole with an arrow-shaped board that points down at the diner.</summary>
    public static SceneObject Pylon(string name, Accents accents) => Prop.Of((name, accents), m => m
        .Cylinder(Chrome, 0.18f, 5.6f, sides: 10)
        .Cylinder(Charcoal, 0.45f, 0.3f, 0.05f, 10)
        .Extrude(accents.Main, Outline.Rounded(0.6f * name.Length + 0.8f, 1.4f, 0.5f), 0.3f, 0.05f).At(0, 5.4f, 0)
        .Letters(White, name, 0.7f).At(0, 5.4f, -0.2f)
        .Extrude(Yellow, [(-0.9f, 0.3f), (0.5f, 0.3f), (0.5f, 0.65f), (1.2f, 0), (0.5f, -0.65f), (0.5f, -0.3f),
            (-0.9f, -0.3f)], 0.2f, 0.04f).Rotated(0, 0, -30).At(0.4f, 4.1f, 0)
        .Sphere(Yellow, 0.1f, 6).At(-0.4f * name.Length - 0.2f, 6.2f, -0.16f).Repeated(name.Length + 2, 0.4f, 0, 0))
        .Glowing(0.35f).Solid(0.3f);

    /// <summary>A glass bus shelter with a bench. Whoever stands at the origin is hidden behind its advert.</summary>
    public static SceneObject BusShelter() => Prop.Of(m => m
        .Box(Cherry, 3.5f, 0.1f, 1.7f, 0.04f).At(0, 2.5f, 0).FadedTo(Red)
        .Box(White, 3.56f, 0.06f, 1.76f, 0.02f).At(0, 2.47f, 0)
        .Box(White, 3.5f, 0.02f, 0.3f).At(0, 2.6f, -0.35f).Repeated(2, 0, 0, 0.7f)
        .Add(Facades.Sign("BUS", 0.45f, Blue, White)).Rotated(20, 0, 0).At(0, 2.95f, -0.75f)
        .Box(Chrome, 0.1f, 2.5f, 0.1f).At(1.6f, 0, 0.7f).Mirrored().MirroredZ()
        .Box(Glass, 3.2f, 2.2f, 0.04f).At(0, 0.2f, 0.72f)
        .Box(Yellow, 1.4f, 1.9f, 0.06f, 0.02f).At(0.6f, 0.35f, 0.68f)
        .Box(Red, 1.2f, 0.5f, 0.02f).At(0.6f, 1.3f, 0.64f)
        .Box(Glass, 0.04f, 2.2f, 1.4f).At(-1.6f, 0.2f, 0)
        .Box(Walnut, 2.2f, 0.08f, 0.4f, 0.02f).At(-0.3f, 0.5f, 0.4f)
        .Box(Chrome, 0.06f, 0.5f, 0.06f).At(-1.2f, 0, 0.4f).Repeated(2, 1.8f, 0, 0)
        .Cylinder(Chrome, 0.05f, 2.8f, sides: 8).At(1.9f, 0, -0.6f)
        .Cylinder(Blue, 0.3f, 0.06f, sides: 14).Rotated(-90, 0, 0).At(1.9f, 2.7f, -0.6f))
        .Solid(3.4f, 0.2f, z: 0.72f).Solid(0.2f, 1.5f, x: -1.6f);

    /// <summary>A fuel pump on its island, for the road's far side.</summary>
    public static SceneObject FuelPump(Color paint) => Prop.Of(paint, m => m
        .Box(Stone, 1.4f, 0.2f, 0.9f, 0.04f)
        .Box(paint.Darker(0.1f), 0.7f, 1.6f, 0.5f, 0.08f).At(0, 0.2f, 0).FadedTo(paint)
        .Box(White, 0.5f, 0.4f, 0.02f).At(0, 1.15f, -0.26f)
        .Box(Ink, 0.36f, 0.14f, 0.02f).At(0, 1.26f, -0.27f)
        .Tube(Ink, 0.03f, [(0.35f, 1.2f, 0), (0.5f, 0.8f, -0.1f), (0.4f, 0.5f, -0.2f)])
        .Box(White, 0.7f, 0.18f, 0.5f, 0.04f).At(0, 1.8f, 0)).Solid(1.4f, 0.9f);

    /// <summary>A car as it drives by: it keeps to the road, so nothing bumps into it.</summary>
    public static SceneObject Driving(Color paint) =>
        Prop.Of(paint, m => m.Add(Roads.Car(paint).Get<MeshRenderer>().Mesh));

    /// <summary>The flat roof over a filling station's pumps, lit along its edge.</summary>
    public static SceneObject Canopy(Accents accents) => Prop.Of(accents, m => m
        .Box(White, 0.3f, 4.2f, 0.3f).At(-4, 0, 0).Repeated(2, 8, 0, 0)
        .Box(accents.Main, 10, 0.6f, 5, 0.1f).At(0, 4.2f, 0)
        .Box(White, 10.1f, 0.12f, 5.1f, 0.04f).At(0, 4.15f, 0));

    /// <summary>A round tank high on four legs, painted in the diner's colours.</summary>
    public static SceneObject WaterTower(Accents accents) => Prop.Of(accents, m => m
        .Tube(Steel, 0.12f, [(1.4f, 0, 1.4f), (1, 6, 1)]).Around(4)
        .Box(Steel, 2.4f, 0.1f, 0.1f).At(0, 3, 1.2f).Around(4)
        .Cylinder(accents.Trim, 2, 2.6f, 0.1f, 20).At(0, 6, 0).FadedTo(White)
        .Cylinder(accents.Main, 2.03f, 0.4f, 0, 20).At(0, 7.1f, 0)
        .Cone(accents.Main, 2.1f, 0.2f, 1.1f, 0.05f, 20).At(0, 8.6f, 0)
        .Sphere(Gold, 0.2f).At(0, 9.8f, 0));
}
