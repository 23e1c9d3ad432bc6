/*
 * Models windows, doors, awnings and name boards as meshes to mount on a wall, with their outer
 * side towards negative Z. Each method gives Models.Of a tuple of its own arguments and a builder
 * lambda that reads those same values. Window and Door chain their parts directly, Awning first
 * builds one strip and then places copies of it, and Sign works out its board from the length of
 * the name. Landmarks.Metro puts a Sign above its entrance.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>What is fixed to a wall at Z = 0, inside or out.</summary>
public static class Facades
{
    /// <summary>Its sill is at the origin.</summary>
    public static Mesh Window(float width, float height, Color frame, int panes = 2) =>
        Models.Of((width, height, frame, panes), m => m
            .Box(Sky, width, height, 0.04f).FadedTo(Glass)
            .Extrude(Glass.Lighter(0.5f), [(-0.4f, 0), (-0.25f, 0), (0.1f, 1), (-0.05f, 1)], 0.05f)
            .Scaled(width, height, 1)
            .Box(frame, 0.1f, height, 0.14f, 0).At(width / 2, 0, 0).Mirrored()
            .Box(frame, 0.05f, height, 0.09f).At(width / panes - width / 2, 0, 0)
            .Repeated(panes - 1, width / panes, 0, 0)
            .Box(frame, width, 0.05f, 0.08f).At(0, height * 0.6f, 0)
            .Box(frame, width + 0.16f, 0.1f, 0.18f, 0).At(0, height, 0)
            .Box(frame, width + 0.26f, 0.1f, 0.3f).At(0, -0.08f, 0));

    /// <summary>
    /// The boxes share a middle plane and grow deeper in turn, 0.14, 0.2, 0.23 and 0.25, so each
    /// shows on both faces of the one before it. A panel of equal depth would lie in the same plane
    /// and flicker. The knob sits on the negative Z side only.
    /// </summary>
    public static Mesh Door(Color color, Color frame) => Models.Of((color, frame), m => m
        .Box(frame, 1.5f, 2.45f, 0.14f)
        .Box(color.Darker(0.12f), 1.2f, 2.3f, 0.2f, 0).FadedTo(color)
        .Box(Sky, 0.8f, 0.8f, 0.23f, 0).At(0, 1.25f, 0).FadedTo(Glass)
        .Box(color.Lighter(0.15f), 0.8f, 0.6f, 0.25f, 0).At(0, 0.35f, 0)
        .Sphere(Gold, 0.07f, 6).At(0.45f, 1.1f, -0.15f)
        .Box(Stone, 1.7f, 0.12f, 0.8f));

    /// <summary>Striped and scalloped; it slopes down from the origin.</summary>
    public static Mesh Awning(float width, float reach, Color color, Color stripe) =>
        Models.Of((width, reach, color, stripe), m =>
        {
            // Setting the lowest bit makes the count odd, so both outer strips get the main
            // colour, and keeps it at 1 or more for the division below. A width of 3 gives 6, then
            // 7 strips; 0.4 gives 0, then 1.
            var count = (int)(width / 0.5f) | 1;
            var (half, drop) = (width / count / 2, reach * 0.55f);
            // The first profile is the slope seen from the side, turned to run out from the wall.
            // The second is a half disc as wide as the strip, whose flat top meets the slope's
            // front edge at -drop. It is all in one colour so that Recolored can swap it.
            var strip = new MeshBuilder()
                .Extrude(color, [(0, 0), (reach * 0.6f, -drop * 0.35f), (reach * 0.9f, -drop * 0.7f), (reach, -drop),
                    (reach - 0.05f, -drop), (0, -0.2f)], 2 * half).Turned(90)
                .Extrude(color, [(half, 0.1f), (-half, 0.1f), .. Outline.Arc(half, 180, 360, 6)], 0.05f)
                .At(0, -drop - 0.1f, 0.025f - reach).Build();
            // Centres lie at odd multiples of half a strip: for a width of 3, from -1.286 to
            // 1.286.
            for (var i = 0; i < count; i++)
                m.Add(strip).Recolored(color, i % 2 == 0 ? color : stripe).At((2 * i + 1) * half - width / 2, 0, 0);
        });

    /// <summary>A framed name board, centred on the origin.</summary>
    public static Mesh Sign(string name, float height, Color board, Color ink) =>
        Models.Of((name, height, board, ink), m =>
        {
            // Only the number of characters counts, not their shapes: five letters at height 0.7
            // give (2.5 + 0.6) * 0.7 = 2.17.
            var width = (name.Length * 0.5f + 0.6f) * height;
            // The board is thicker than its larger backing, so the ink colour shows only as a rim
            // of 0.08, and the letters sit just proud of the board's front at -0.1.
            m.Extrude(ink, Outline.Rounded(width + 0.16f, height + 0.16f, 0.3f), 0.16f, 0.04f)
                .Extrude(board, Outline.Rounded(width, height, 0.23f), 0.2f)
                .Letters(ink, name, height * 0.54f).At(0, 0, -0.11f);
        });
}
