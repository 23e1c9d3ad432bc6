/*
 * Buys its way through a place and, before each purchase, checks that the prices on offer can be
 * seen at each screen shape. The test gathers the signs whose next upgrade has its conditions met,
 * asks Fault about each, then applies the cheapest, which can change what is on offer and what
 * stands in the way. Fault moves the camera for one check and looks at five points of the price;
 * Hits tries a model's box with Meets before its triangles with Crosses. Faults collect in a set
 * and are reported together at the end.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.UI.World;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Places;

/// <summary>Each price on offer, looked at from the camera that follows a cook come up to its sign.</summary>
public sealed class SignSightTests
{
    public static TheoryData<PlaceId> Places => [.. Enum.GetValues<PlaceId>()];

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_price_on_offer_is_on_screen_and_behind_no_furniture_at_both_shapes(PlaceId place)
    {
        using var game = TestGame.In(place);
        game.Run(1);
        var camera = game.World.View.MainCamera!;
        // Added to a sign's position, this offset gives the eye as if the cook stood there, so he
        // need not walk to each sign.
        var eyeFromCook = camera.Owner.Position - game.Player.Worker.Owner.Position;
        var signs = game.World.FindAll<PopupInteraction>();

        HashSet<string> faults = [];
        // The loop ends when the list is empty. A sign with no next upgrade yields null, which is
        // not true, and so drops out.
        while (signs.Where(sign => Next(sign)?.CheckDataUpgrade.All(each => each.IsMet) == true).ToList() is
            [_, ..] shown)
        {
            // Gathered anew each round, since a purchase can put out or take away models.
            var models = game.World.FindAll<MeshRenderer>().Where(Blocks).ToList();
            foreach (var (shape, size) in Tours.Shapes)
            {
                // The step lets a frame run at the new size before anything is measured.
                game.Platform.ScreenSize = size;
                game.Step();
                foreach (var sign in shown)
                {
                    if (Fault(sign, camera, sign.Owner.Position + eyeFromCook, models) is { } fault)
                        faults.Add($"{sign.Owner.Name}, {shape}: {fault}");
                }
            }

            // Next goes by the level of the sign's own node, so that node is upgraded along with
            // the things it sells; otherwise the same purchase would stay on offer and the loop
            // would not end.
            var bought = shown.MinBy(sign => Next(sign)!.Price)!;
            foreach (var thing in Next(bought)!.DataToUpgrade.Append(bought.PopupDataInteractionNode))
                thing.Upgrade();
            game.Run(1);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Off screen, or more than one of five points of the price hidden behind a model.</summary>
    /// <summary>Seen from where the camera stands while the cook is on the sign, as it has no bounds.</summary>
    private static string? Fault(PopupInteraction sign, Camera camera, Vector3 eye, List<MeshRenderer> models)
    {
        var tag = sign.TextPriceUpgrade.Owner.Parent!.Rect;
        var canvas = tag.Owner.FindAbove<Canvas>()!;
        // Camera position and nudge are changed for this check alone. The finally block restores
        // the position and switches the nudge on whichever return is taken, so the next sign
        // starts from the same state.
        var (cameraAt, nudge) = (camera.Owner.Position, canvas.Owner.TryGet<KeepsClearOfHud>()!);
        (camera.Owner.Position, nudge.Enabled) = (eye, false);
        try
        {
            var area = tag.Area;
            Vector2[] points = [area.Center, .. Corners(area)];
            var worldPoints = points.Select(point => tag.Owner.ToWorld(new Vector3(point, 0))).ToList();
            var screen = camera.PictureSize;
            bool Outside(Vector3 pixel) =>
                pixel.X < 0 || pixel.Y < 0 || pixel.X > screen.X || pixel.Y > screen.Y || pixel.Z <= 0;
            // A depth of zero or less is not in front of the camera, even if X and Y fall inside
            // the picture.
            if (worldPoints.Select(camera.WorldToScreen).Any(Outside))
                return "off screen";

            // A canvas drawn over the world is hidden by nothing.
            if (canvas.Pass != SpritePass.InWorld)
                return null;

            // Each point gives at most one model, so the count is of hidden points, not of models:
            // two corners behind one shelf count as 2 but name the shelf once.
            var hidden = worldPoints.Select(point => models.FirstOrDefault(model => Hits(model, eye, point)))
                .OfType<MeshRenderer>().ToList();
            return hidden.Count > 1
                ? $"behind {string.Join(", ", hidden.Select(model => Path(model.Owner)).Distinct())}"
                : null;
        }
        finally
        {
            (camera.Owner.Position, nudge.Enabled) = (cameraAt, true);
        }
    }

    private static IEnumerable<Vector2> Corners(Rect area)
    {
        // The points lie at 0.35 of the size from the centre, inside the edges: on a tag 2 wide
        // they are 0.7 to either side.
        var (centre, half) = (area.Center, area.Size * 0.35f);
        yield return centre + new Vector2(-half.X, -half.Y);
        yield return centre + new Vector2(half.X, -half.Y);
        yield return centre + new Vector2(-half.X, half.Y);
        yield return centre + half;
    }

    /// <summary>Furniture and walls; people walk off, and the sign's own frame lies under its price.</summary>
    private static bool Blocks(MeshRenderer model) =>
        model.Owner.IsActiveInHierarchy && model.Owner.FindAbove<PopupInteraction>() is null
        && model.Owner.FindAbove<Worker>() is null && model.Owner.FindAbove<ClientController>() is null;

    /// <summary>Whether a triangle of the model lies between the eye and the point.</summary>
    private static bool Hits(MeshRenderer model, Vector3 eye, Vector3 point)
    {
        ref readonly var pose = ref model.Owner.LocalToWorld;
        var mesh = model.Mesh;
        // The box test is cheap and only rules models out; one that passes still needs a triangle
        // in the way.
        if (!Meets(mesh.Bounds, pose, eye, point))
            return false;

        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var direction = point - eye;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]].Position, pose);
            var b = Vector3.Transform(vertices[indices[i + 1]].Position, pose);
            var c = Vector3.Transform(vertices[indices[i + 2]].Position, pose);
            if (Crosses(eye, direction, a, b, c))
                return true;
        }

        return false;
    }

    /// <summary>Whether the segment passes through the box that the model's bounds turn into in the world.</summary>
    private static bool Meets(Bounds bounds, in Matrix4x4 pose, Vector3 from, Vector3 to)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            // Three bits of the number choose min or max on X, Y and Z: corner 5 takes Max.X,
            // Min.Y and Max.Z. All eight are needed because a turned box can have its world
            // extremes at any of them.
            var local = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var world = Vector3.Transform(local, pose);
            (min, max) = (Vector3.Min(min, world), Vector3.Max(max, world));
        }

        // Shares of the segment, narrowed axis by axis to the stretch inside the box. If X allows
        // 0.4 to 0.6 and Y 0.7 to 0.9, enter becomes 0.7 and leave 0.6, so it misses.
        var (enter, leave) = (0f, 1f);
        var direction = to - from;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], direction[axis]);
            // A segment that hardly moves on this axis cannot be divided by its step; it is either
            // between the two sides all along or misses.
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < min[axis] || start > max[axis])
                    return false;
                continue;
            }

            var (near, far) = ((min[axis] - start) / step, (max[axis] - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            if (enter > leave)
                return false;
        }

        return true;
    }

    /// <summary>Möller and Trumbore, for a segment: only what lies short of the point counts.</summary>
    private static bool Crosses(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        // Near zero, the segment runs parallel to the triangle or the triangle has no area. Taking
        // the absolute value lets triangles facing either way block the view.
        if (MathF.Abs(determinant) < 1e-9f)
            return false;

        var t = origin - a;
        // u and v are the shares of ab and ac that lead from a to the crossing; it is inside the
        // triangle when neither is negative and their sum is at most 1.
        var u = Vector3.Dot(t, p) / determinant;
        if (u < 0 || u > 1)
            return false;

        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        if (v < 0 || u + v > 1)
            return false;

        var along = Vector3.Dot(ac, q) / determinant;
        // The last 2 percent is left out, so with the eye 10 away, a surface within 0.2 of the
        // point does not hide it.
        return along > 0 && along < 0.98f;
    }

    /// <summary>
    /// The topmost ancestor is left out: B under A under a root reads A/B.
    /// </summary>
    private static string Path(SceneObject element) =>
        element.Parent is { Parent: not null } parent ? $"{Path(parent)}/{element.Name}" : element.Name;

    private static DataUpgradeInteractionNode? Next(PopupInteraction sign) =>
        sign.PopupDataInteractionNode.GetUpgrade(sign.PopupDataInteractionNode.GetLevelInteraction());
}
