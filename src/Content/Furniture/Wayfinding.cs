using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>What tells the way out of a place, and what closes it while there is something left to learn.</summary>
public static class Wayfinding
{
    /// <summary>A post with a board shaped like an arrow, pointing to its right.</summary>
    public static SceneObject Signpost(Color board) => Prop.Of(board, m => m
        .Cylinder(Oak, 0.07f, 2.1f)
        .Extrude(board.Darker(0.25f), [(-0.62f, -0.2f), (0.32f, -0.2f), (0.32f, -0.34f), (0.72f, 0), (0.32f, 0.34f),
            (0.32f, 0.2f), (-0.62f, 0.2f)], 0.1f, 0.03f).At(0.18f, 1.75f, -0.06f)
        .Extrude(White, [(-0.5f, -0.07f), (0.3f, -0.07f), (0.3f, -0.17f), (0.52f, 0), (0.3f, 0.17f), (0.3f, 0.07f),
            (-0.5f, 0.07f)], 0.02f).At(0.18f, 1.75f, -0.12f)
        .Sphere(board, 0.09f).At(0, 2.12f, 0));

    /// <summary>A striped bar on two trestles, as wide as asked.</summary>
    public static SceneObject Barrier(float width) => Prop.Of(width, m =>
    {
        m.Group(trestle => trestle
            .Box(Red.Darker(0.2f), 0.08f, 0.9f, 0.08f, 0.02f).Rotated(14, 0, 0).At(0, 0, -0.12f)
            .Box(Red.Darker(0.2f), 0.08f, 0.9f, 0.08f, 0.02f).Rotated(-14, 0, 0).At(0, 0, 0.12f)
            .Box(Slate, 0.24f, 0.06f, 0.5f, 0.02f)).At(width / 2 - 0.2f, 0, 0).Mirrored();
        var stripes = (int)(width / 0.4f);
        for (var i = 0; i < stripes; i++)
        {
            var x = (i + 0.5f) * width / stripes - width / 2;
            m.Box(i % 2 == 0 ? Red : White, width / stripes, 0.18f, 0.07f, 0.01f).At(x, 0.78f, 0);
        }
    });
}
