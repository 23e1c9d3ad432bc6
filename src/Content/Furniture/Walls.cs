using BistroLane.Content.Art;

namespace BistroLane.Content.Furniture;

/// <summary>Walls from a floor plan: tall at the back, and cut away towards the camera.</summary>
public static class Walls
{
    public const float Tall = 3.4f;
    public const float Low = 0.8f;
    public const float Thickness = 0.36f;

    private const float Panelling = 1.3f;

    /// <summary>A straight wall with the room on its right, so a plan goes clockwise from corner to corner.</summary>
    /// <param name="bays">
    /// One sign for each equal stretch: <c>#</c> tall, <c>W</c> with a window, <c>_</c> low, <c>/</c> rising,
    /// <c>\</c> falling, and a space for a doorway.
    /// </param>
    public static SceneObject Run(Accents accents, (float X, float Z) from, (float X, float Z) to, string bays)
    {
        var along = new Vector3(to.X - from.X, 0, to.Z - from.Z);
        var width = along.Length() / bays.Length;
        var wall = Prop.Of((accents, width, bays), m =>
        {
            for (var i = 0; i < bays.Length; i++)
            {
                if (bays[i] != ' ')
                    m.Add(Bay(accents, width, bays[i])).At((i + 0.5f) * width, 0, Thickness / 2);
            }

            m.Add(Post(accents, bays[0] is '_' or '/' ? Low : Tall)).At(-Thickness / 2, 0, Thickness / 2);
        }, "Wall");

        foreach (var stretch in bays.AsSpan().Split(' '))
        {
            var (first, count) = stretch.GetOffsetAndLength(bays.Length);
            if (count > 0)
                wall.Solid(count * width, Thickness, (first + count / 2f) * width, Thickness / 2);
        }

        return wall.At(from.X, 0, from.Z).Turned(Angles.YawOf(along) - 90);
    }

    /// <summary>A post with a lantern, to stand on either side of a doorway in a low wall.</summary>
    public static SceneObject DoorPost(Accents accents) => Prop.Of(accents, m => m
        .Add(Post(accents, 1.05f))
        .Add(Lamps.Lantern).Scaled(0.8f).At(0, 1.25f, 0)).Solid(0.28f);

    private static Mesh Post(Accents accents, float height) => Models.Of((accents, height), m => m
        .Box(accents.Trim.Darker(0.1f), 0.5f, height + 0.1f, 0.5f).FadedTo(accents.Trim)
        .Box(accents.Main, 0.6f, 0.18f, 0.6f, 0.08f).At(0, height + 0.1f, 0));

    private static Mesh Bay(Accents accents, float width, char kind) => Models.Of((accents, width, kind), m =>
    {
        var (left, right) = (kind is '_' or '/' ? Low : Tall, kind is '_' or '\\' ? Low : Tall);
        var half = width / 2;
        var boards = (int)MathF.Round(width / 0.3f);

        (float, float)[] Band(float below, float above) =>
            [(-half, left - below), (half, right - below), (half, right + above), (-half, left + above)];

        m.Extrude(accents.Wall, [(-half, 0), (half, 0), (half, right), (-half, left)], Thickness)
            .Extrude(accents.Trim, Band(0.03f, 0.07f), Thickness + 0.14f)
            .Extrude(accents.Main, Band(0, 0.12f), Thickness - 0.14f)
            .Box(accents.Trim, width, 0.18f, Thickness + 0.12f, 0);
        // Where every board is full height, one rail caps them all.
        var railed = MathF.Min(left, right) >= Panelling;
        for (var i = 0; i < boards; i++)
        {
            var paint = i % 2 == 0 ? accents.Second : accents.Second.Lighter(0.14f);
            var height = MathF.Min(Panelling, float.Lerp(left, right, (i + (right < left ? 1f : 0)) / boards));
            m.Group(board =>
            {
                board.Box(paint.Darker(0.1f), width / boards, height, Thickness + 0.05f, 0).FadedTo(paint);
                if (height == Panelling && !railed)
                    board.Box(accents.Trim, width / boards, 0.09f, Thickness + 0.12f, 0).At(0, height, 0);
            }).At((i + 0.5f) * width / boards - half, 0, 0);
        }

        if (railed)
            m.Box(accents.Trim, width, 0.09f, Thickness + 0.12f, 0).At(0, Panelling, 0);

        if (kind == 'W')
            m.Add(Facades.Window(width * 0.7f, 1.3f, accents.Trim)).At(0, 1.6f, -Thickness / 2).MirroredZ();
    });
}
