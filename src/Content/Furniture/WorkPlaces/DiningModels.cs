/*
 * Builds the meshes of the client's table with its chair and of the service desk, by chaining
 * primitives that are each shaped near the origin and then moved into place. ClientTable picks the
 * round or the square table by style, then adds the cruet and the chair; Desk dresses a station
 * cabinet with a till, a mat and a bell.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Characters;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>Where clients are served.</summary>
public static class DiningModels
{
    public const float TableTop = 0.82f;
    /// <summary>
    /// Only the square table follows this width and depth; the round one has its own radii.
    /// </summary>
    public const float TableWidth = 1.8f;
    public const float TableDepth = 1.3f;
    public const float TableZ = -0.3f;
    /// <summary>
    /// Leaves a gap: the table's back edge is at -0.3 + 0.65 = 0.35, the chair's front at 0.85 -
    /// 0.35 = 0.5.
    /// </summary>
    public const float SeatZ = 0.85f;
    public const float DeskWidth = 2.4f;

    /// <summary>With its chair behind it, so that the client faces the camera.</summary>
    public static Mesh ClientTable(TableStyle style) => Models.Of(style, m => m
        .Add(style.IsRound ? RoundTable(style) : SquareTable(style)).At(0, 0, TableZ)
        .Add(Cruet).At(0.62f, TableTop, TableZ + 0.33f)
        .Add(Chair(style)).At(0, 0, SeatZ));

    /// <summary>
    /// The six trim slats run from -0.95 to 0.95, placed by hand, so a new DeskWidth would not
    /// respace them.
    /// </summary>
    public static Mesh Desk(Accents accents) => Models.Of(accents, m => m
        .Add(StationModels.Cabinet(accents.Main, accents.Wood, DeskWidth))
        .Box(accents.Trim, 0.17f, 0.62f, 0.04f, 0.015f).At(-0.95f, 0.12f, -0.5f).Repeated(6, 0.38f, 0, 0)
        .Add(Till(accents.Second)).At(-0.68f, StationModels.Top, 0)
        .Add(StationModels.Mat(accents.Main)).Scaled(0.85f).At(0.2f, StationModels.Top, 0)
        .Group(bell => bell
            .Cylinder(Charcoal, 0.16f, 0.04f)
            .Dome(Gold, 0.14f).At(0, 0.04f, 0)
            .Sphere(Yellow, 0.035f).At(0, 0.21f, 0))
        .At(0.9f, StationModels.Top, -0.15f));

    private static Mesh Cruet => Models.Of(m => m
        .Lathe(Red, [(0.06f, 0), (0.06f, 0.16f), (0.02f, 0.2f), (0.01f, 0.27f)], 8)
        .Lathe(Yellow, [(0.06f, 0), (0.06f, 0.16f), (0.02f, 0.2f), (0.01f, 0.27f)], 8).At(-0.14f, 0, 0.07f));

    private static Mesh SquareTable(TableStyle style) => Models.Of(style, m =>
    {
        // Both counts must stay odd for the integer halves below to centre the checks.
        const int Columns = 7;
        const int Rows = 5;
        const float Check = 0.24f;
        // One leg is mirrored into four. The box tops out 0.004 under TableTop, so the checks lie
        // above it without flicker.
        m.Cone(style.Wood, 0.05f, 0.08f, TableTop - 0.1f, 0, 8).At(0.72f, 0, 0.48f).Mirrored().MirroredZ()
            .Box(style.Pattern, TableWidth, 0.24f, TableDepth, 0.04f).At(0, TableTop - 0.244f, 0);
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Gingham: the dye is deepest where two stripes cross.
            var (row, column) = Math.DivRem(i, Columns);
            // The blend is 0, 0.36 or 0.72: i = 8 gives row 1, column 1, so 0.72 at x -0.48, z
            // -0.24.
            m.Quad(Color.Lerp(style.Cloth, style.Pattern, (row % 2 + column % 2) * 0.36f), Check, Check)
                .At((column - Columns / 2) * Check, TableTop, (row - Rows / 2) * Check);
        }
    });

    /// <summary>
    /// The smaller cloth disc lies 0.004 above the patterned one, leaving a 0.08 rim. Scaling the
    /// whole group squashes it into an oval.
    /// </summary>
    private static Mesh RoundTable(TableStyle style) => Models.Of(style, m => m.Group(table => table
        .Lathe(style.Wood, [(0.45f, 0), (0.4f, 0.06f), (0.1f, 0.14f), (0.1f, TableTop - 0.1f)], 14)
        .Cone(style.Cloth, 0.94f, 0.9f, 0.2f, 0.03f, 24).At(0, TableTop - 0.208f, 0)
        .Torus(style.Pattern, 0.93f, 0.035f, 24).At(0, TableTop - 0.2f, 0)
        .Polygon(style.Pattern, Outline.Circle(0.8f, 24)).At(0, TableTop - 0.004f, 0)
        .Polygon(style.Cloth, Outline.Circle(0.72f, 24)).At(0, TableTop, 0)).Scaled(1, 1, 0.76f));

    /// <summary>
    /// The legs are mirrored both ways, but the back posts only sideways, which keeps them behind
    /// the sitter.
    /// </summary>
    private static Mesh Chair(TableStyle style) => Models.Of(style, m => m
        .Cone(style.Wood, 0.04f, 0.055f, Rig.SeatHeight - 0.1f, 0, 8).At(0.29f, 0, 0.26f).Mirrored().MirroredZ()
        .Box(style.Wood, 0.76f, 0.07f, 0.7f, 0.025f).At(0, Rig.SeatHeight - 0.15f, 0)
        .Box(style.Seat, 0.7f, 0.11f, 0.64f, 0.05f).At(0, Rig.SeatHeight - 0.1f, 0)
        .Cylinder(style.Wood, 0.045f, 0.75f, sides: 8).At(0.29f, Rig.SeatHeight - 0.1f, 0.36f).Mirrored()
        .Box(style.Seat, 0.78f, 0.38f, 0.12f, 0.055f).At(0, 0.8f, 0.36f));

    /// <summary>
    /// The keys are grouped with their sloping block so that one tilt turns them together.
    /// </summary>
    private static Mesh Till(Color color) => Models.Of(color, m => m
        .Box(Charcoal, 0.76f, 0.15f, 0.7f, 0.03f)
        .Box(Silver, 0.2f, 0.04f, 0.04f).At(0, 0.06f, -0.36f)
        .Group(keys => keys
            .Box(color, 0.7f, 0.2f, 0.6f, 0.05f)
            .Box(White, 0.1f, 0.04f, 0.09f, 0).At(-0.22f, 0.2f, -0.18f)
            .Repeated(3, 0.14f, 0, 0).Repeated(3, 0, 0, 0.13f)
            .Box(Red, 0.11f, 0.04f, 0.35f, 0.015f).At(0.23f, 0.2f, -0.05f))
        .Rotated(-16, 0, 0).At(0, 0.12f, 0.03f)
        .Box(color, 0.56f, 0.4f, 0.16f, 0.04f).At(0, 0.3f, 0.27f)
        .Box(Mint, 0.42f, 0.17f, 0.02f, 0).At(0, 0.47f, 0.185f));
}
