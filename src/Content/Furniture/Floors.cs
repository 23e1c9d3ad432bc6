/*
 * Lays flat ground coverings that are thin enough to walk over and cast no shadow. Tiles, Planks
 * and Paving all go through Lay and differ in piece size, row shifts, joint colour and the
 * function that paints a piece from its column and row. Lawn and Rug draw their own shapes.
 * Heights keep the layers apart: grass at -0.03, joints at -0.01, pieces at 0 and the rug just
 * above.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>Surfaces to walk on, centred on their origin and flush with Y = 0.</summary>
public static class Floors
{
    /// <summary>
    /// Taken off each piece in both directions, so half of it is left bare on every side.
    /// </summary>
    private const float Joint = 0.035f;

    /// <summary>
    /// A single shift of 0 lines the rows up, which the chequered colouring needs.
    /// </summary>
    public static SceneObject Tiles(float width, float depth, Color light, Color dark, float size = 0.75f) =>
        Prop.Of((width, depth, light, dark, size), m => Lay(m, width, depth, new Vector2(size), [0], dark.Darker(0.1f),
            (column, row) => ((column + row) % 2 == 0 ? light : dark).Varied(0.02f, column, row))).Shadowless();

    public static SceneObject Planks(float width, float depth, Color wood) =>
        Prop.Of((width, depth, wood), m => Lay(m, width, depth, new Vector2(2.4f, 0.46f), [0, 0.6f, 0.25f, 0.8f],
            wood.Darker(0.2f), (column, row) => wood.Varied(0.07f, column, row))).Shadowless();

    public static SceneObject Paving(float width, float depth, Color stone, float size = 1) =>
        Prop.Of((width, depth, stone, size), m => Lay(m, width, depth, new Vector2(size, size * 0.7f), [0, 0.5f],
            stone.Darker(0.13f), (column, row) => stone.Varied(0.05f, column, row))).Shadowless();

    /// <summary>Mown in stripes, and a little lower than whatever is laid over it.</summary>
    public static SceneObject Lawn(float width, float depth) => Prop.Of((width, depth), m =>
    {
        // Rounding up keeps stripes at 1.5 or narrower: a width of 10 gives 7 of about 1.43.
        var stripes = (int)MathF.Ceiling(width / 1.5f);
        for (var i = 0; i < stripes; i++)
        {
            m.Quad(i % 2 == 0 ? Grass : Color.Lerp(Grass, Lime, 0.22f), width / stripes, depth)
                .At((i + 0.5f) * width / stripes - width / 2, -0.03f, 0);
        }
    }).Shadowless();

    public static SceneObject Rug(float width, float depth, Color color, Color border) =>
        Prop.Of((width, depth, color, border), m =>
        {
            // Each layer is 0.1 smaller all round and 0.004 higher, so the middle one survives as
            // a band of border colour. Both sides must be longer than 0.4.
            for (var i = 0; i < 3; i++)
            {
                var outline = Outline.Rounded(width - 0.2f * i, depth - 0.2f * i, 0.3f - 0.08f * i);
                m.Polygon(i == 1 ? border : color, outline).At(0, 0.004f * (i + 1), 0);
            }

            m.Polygon(border, Outline.Star(4, 0.3f, 0.13f)).At(0, 0.016f, 0);
        }).Shadowless();

    /// <param name="shifts">How far each row in turn is set back, as a share of a piece.</param>
    private static void Lay(MeshBuilder m, float width, float depth, Vector2 piece, float[] shifts, Color joint,
        Func<int, int, Color> paint)
    {
        // Pieces are stretched to fit a whole number: 5 wide with pieces of 0.75 gives 7 of 0.714.
        // Each side must exceed half a piece, or its count rounds to 0 and is then divided by.
        var (columns, rows) = ((int)MathF.Round(width / piece.X), (int)MathF.Round(depth / piece.Y));
        var (across, deep) = (width / columns, depth / rows);
        m.Quad(joint, width, depth).At(0, -0.01f, 0);
        for (var row = 0; row < rows; row++)
        {
            // The extra column fills the right end of a shifted row. Planks 2.4 long on a width of
            // 4.8, shifted by 0.6, start at -1.44, 0.96 and 3.36, and are clipped to 0-0.96,
            // 0.96-3.36 and 3.36-4.8.
            for (var column = 0; column <= columns; column++)
            {
                var start = (column - shifts[row % shifts.Length]) * across;
                var (left, right) = (MathF.Max(start, 0), MathF.Min(start + across, width));
                // Drops slivers no wider than the joint, and the extra piece of an unshifted row,
                // whose clipped width is about 0.
                if (right - left > Joint)
                {
                    m.Quad(paint(column, row), right - left - Joint, deep - Joint)
                        .At((left + right - width) / 2, 0, (row + 0.5f) * deep - depth / 2);
                }
            }
        }
    }
}
