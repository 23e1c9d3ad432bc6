/*
 * Builds a shop and a house, both as a shell with door, windows and trim set against it. Shell
 * makes walls, corner posts and chimney and sets Roof on top, which tiles one slope and mirrors
 * it. The front wall stands at Z 0 and the building reaches back to Depth, so the solid footprint
 * is shifted by half of that.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>The neighbours. A building's origin is the middle of its front wall.</summary>
public static class Buildings
{
    public const float ShopWidth = 7;

    private const float Depth = 5;
    private const float HouseWidth = 5.6f;

    /// <summary>
    /// The tuple carries every parameter that the recipe captures. One used in the recipe but
    /// missing here would stay hidden from Prop.Of.
    /// </summary>
    public static SceneObject Shop(string name, Color wall, Color accent, Color roof) =>
        Prop.Of((name, wall, accent, roof), m => m
            .Add(Shell(ShopWidth, 4.4f, wall, roof))
            .Add(Facades.Door(accent, White)).At(2.2f, 0, 0)
            .Add(Facades.Window(3.6f, 1.7f, White, panes: 3)).At(-1, 0.75f, 0)
            .Add(Facades.Awning(4.2f, 0.8f, accent, White)).At(-1, 3, 0)
            .Add(Facades.Sign(name, 0.75f, accent, White)).Rotated(12, 0, 0).At(0, 3.55f, -0.35f)
            .Add(Lamps.Lantern).Scaled(0.6f).At(3.15f, 2, -0.2f)).Solid(ShopWidth, Depth, z: Depth / 2);

    public static SceneObject House(Color wall, Color accent, Color roof) => Prop.Of((wall, accent, roof), m => m
        .Add(Shell(HouseWidth, 3.3f, wall, roof))
        .Add(Facades.Door(accent, White))
        .Group(window => window
            .Add(Facades.Window(0.9f, 1.2f, White))
            .Box(accent, 0.3f, 1.25f, 0.12f, 0).At(0.66f, 0, 0).Mirrored())
        .At(1.75f, 1.05f, 0).Mirrored()).Solid(HouseWidth, Depth, z: Depth / 2);

    /// <summary>
    /// The gable is drawn with depth as its X, then turned to run back from the front. It rises 1.7
    /// over half the depth, 2.5, which is about 34 degrees, the tilt used in Roof, so change them
    /// together. The corner posts are mirrored around the origin first and moved back by half the
    /// depth afterwards; the other order would put two of them in front of the building.
    /// </summary>
    private static Mesh Shell(float width, float height, Color wall, Color roof) =>
        Models.Of((width, height, wall, roof), m => m
            .Extrude(wall.Darker(0.08f), [(0, 0), (Depth, 0), (Depth, height), (Depth / 2, height + 1.7f), (0, height)],
                width).Turned(-90).FadedTo(wall.Lighter(0.2f))
            .Box(Stone, width + 0.12f, 0.5f, Depth + 0.12f).At(0, -0.05f, Depth / 2)
            .Box(White, 0.26f, height, 0.26f, 0).At(width / 2 - 0.08f, 0, Depth / 2 - 0.08f).Mirrored().MirroredZ()
            .At(0, 0, Depth / 2)
            .Add(Roof(width + 0.5f, roof)).At(0, height + 1.8f, Depth / 2)
            .Group(chimney => chimney
                .Box(Brick, 0.7f, 1.3f, 0.7f)
                .Box(Stone, 0.86f, 0.16f, 0.86f).At(0, 1.3f, 0)
                .Quad(Ink, 0.45f, 0.45f).At(0, 1.47f, 0)).At(-width / 4, height + 0.9f, Depth / 2 - 0.7f));

    /// <summary>Overlapping tiles that hang from a ridge along X.</summary>
    private static Mesh Roof(float width, Color color) => Models.Of((width, color), m =>
    {
        const int Rows = 5;
        // Rounds down, then stretches the tiles to fill the width: 7.5 gives 10 columns of 0.75. A
        // width below 0.7 would give no columns and an infinite half.
        var columns = (int)(width / 0.7f);
        var half = width / columns / 2;
        var tile = new MeshBuilder()
            .Slab(color, [(-half, 0.1f), (-half, -0.42f), (0.14f - half, -0.6f), (half - 0.14f, -0.6f), (half, -0.42f),
                (half, 0.1f)], 0.07f).Rotated(8, 0, 0).Build();

        m.Group(slope =>
        {
            slope.Box(color.Darker(0.3f), width, 0.1f, 3.05f, 0).At(0, -0.08f, -1.52f);
            for (var i = 0; i < Rows * columns; i++)
            {
                // Rows step by 0.62 and a tile is 0.7 long, so each overlaps the next by 0.08.
                var (row, column) = Math.DivRem(i, columns);
                slope.Add(tile).Painted(color.Varied(0.07f, i))
                    .At((2 * column + 1) * half - width / 2, 0, -0.62f * row);
            }
        }).Rotated(-34, 0, 0).MirroredZ();
        // Covers the seam where the two slopes meet, so it is added after the mirrored group.
        m.Tube(color.Darker(0.15f), 0.15f, [(-width / 2, 0.08f, 0), (width / 2, 0.08f, 0)]);
    });
}
