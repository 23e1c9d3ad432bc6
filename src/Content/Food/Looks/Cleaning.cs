/*
 * Models the three chore items: a pan of rubbish and two tools. The tools are built upright along
 * Y inside a group, and a last turn of 90 degrees about X lays the whole group along +Z, so
 * heights inside the group become distances from the hand. None has layers, as they are no part of
 * a stacked dish.
 */
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Food.Looks;

/// <summary>The tools have their grip at the origin and point along +Z, as a hand holds them.</summary>
public static class Cleaning
{
    /// <summary>
    /// The cup and the peel are groups, so each is tilted and placed as one piece after its own
    /// parts are set.
    /// </summary>
    public static FoodLook Trash { get; } = new("Trash", m => m
        .Cone(Steel, 0.26f, 0.38f, 0.05f, 0, 14)
        .Ellipsoid(Caramel, 0.17f, 0.01f, 0.11f, 8).At(0.06f, 0.05f, -0.2f)
        .Sphere(White, 0.15f, 5).Rotated(25, 10, 40).At(-0.17f, 0.17f, 0.12f).Faceted()
        .Sphere(Silver, 0.1f, 5).Rotated(60, 30, 0).At(-0.03f, 0.3f, 0.14f).Faceted()
        .Group(cup => cup
            .Cone(Red, 0.09f, 0.13f, 0.3f, 0, 10)
            .Torus(White, 0.13f, 0.02f, 10).At(0, 0.3f, 0)
            .Polygon(Cocoa, Outline.Circle(0.12f, 10)).At(0, 0.305f, 0))
        .Rotated(55, 115, 0).At(0.08f, 0.12f, 0.17f)
        .Group(peel => peel
            .Tube(Yellow, 0.05f, [(0, 0.2f, 0), (0.05f, 0.07f, 0), (0.13f, 0.02f, 0), (0.22f, 0.03f, 0)], 0.025f)
            .Around(3)
            .Cylinder(Walnut, 0.028f, 0.07f).At(0, 0.23f, 0))
        .Turned(25).At(-0.07f, 0.06f, -0.15f));

    public static FoodLook Broom { get; } = new("Broom", m => m.Group(broom => broom
        .Capsule(Caramel, 0.04f, 1.05f).At(0, 0.2f, 0)
        .Sphere(Red, 0.055f).At(0, -0.3f, 0)
        .Cone(Red, 0.07f, 0.16f, 0.12f, 0.02f, 10).Scaled(1, 1, 0.6f).At(0, 0.56f, 0)
        .Group(bristles =>
        {
            // Five tufts fan out from the socket: i = 2 sits at x = 0.1 and leans -18 degrees, i =
            // -2 mirrors it. The remainder test also holds for negative i, as -2 % 2 is 0 and -1 %
            // 2 is -1.
            for (var i = -2; i <= 2; i++)
            {
                bristles.Cone(i % 2 == 0 ? Yellow : Gold, 0.045f, 0.075f, 0.36f, 0.02f, 6)
                    .Rotated(0, 0, -9 * i).At(0.05f * i, 0.65f, 0);
            }
        })).Rotated(90, 0, 0))
    {
        // The broom lies along Z, so a steep pitch shows its full length.
        IconAngles = new Vector3(80, 180, -35),
    };

    /// <summary>
    /// Both turns are about X and add up: the head ends at -138 + 90 = -48 degrees. Changing the
    /// outer turn means correcting the head's.
    /// </summary>
    public static FoodLook Vacuum { get; } = new("Vacuum", m => m.Group(vacuum => vacuum
        .Torus(Charcoal, 0.09f, 0.032f).Rotated(90, 0, 0).At(0, -0.04f, 0)
        .Cylinder(Silver, 0.04f, 0.85f, 0).At(0, 0.05f, 0)
        .Capsule(Teal, 0.14f, 0.48f).At(0, 0.35f, -0.07f)
        .Cylinder(White, 0.146f, 0.1f, 0).At(0, 0.33f, -0.07f)
        .Sphere(Red, 0.04f).At(0, 0.24f, -0.19f)

        // The head is set at the angle the tool is held at, so it lies flat on the floor.
        .Group(head => head
            .Box(Charcoal, 0.56f, 0.05f, 0.28f, 0.02f)
            .Box(Teal, 0.52f, 0.12f, 0.24f, 0.05f).At(0, 0.03f, 0)
            .Box(Butter, 0.3f, 0.04f, 0.02f).At(0, 0.07f, 0.12f))
        .Rotated(-138, 0, 0).At(0, 0.97f, 0.04f)).Rotated(90, 0, 0))
    {
        IconAngles = new Vector3(65, 150, 0),
    };
}
