using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;
using BistroLane.Game.Interactions;

namespace BistroLane.Playtest.Playing;

/// <summary>
/// A person's hands and eyes on the stick: slow to react, and stopping where a thing looks reached. It aims at what is
/// seen of a work place, its solid body, and lets go somewhere along the side it comes to, between touching it and
/// <see cref="Short"/> before it. Where the staff stand is not seen, so it is never aimed at.
/// </summary>
public sealed class Newcomer(HeadlessGame game, int seed)
{
    /// <summary>Seconds from a change on the screen to the hand that answers it.</summary>
    private const float QuickestReaction = 0.6f;
    private const float SlowestReaction = 1.2f;

    /// <summary>How far before a thing a person may already take it as reached.</summary>
    public const float Short = 0.4f;

    /// <summary>The cook's round middle, which touches a thing before its centre gets there.</summary>
    private const float CookRadius = 0.35f;

    /// <summary>A spot whose way ends further off than this is behind something.</summary>
    private const float Reachable = 0.15f;

    private const int Aims = 12;

    /// <summary>The straight last stretch, along which the cook comes to face the thing.</summary>
    private const float LeadIn = 0.8f;

    private readonly NavPath _path = new();

    private readonly Random _random = new(seed);

    /// <summary>Sees what has changed, and makes up its mind.</summary>
    public void React() => game.Run(QuickestReaction + (float)_random.NextDouble() * (SlowestReaction - QuickestReaction));

    /// <summary>Walks up to a work place, the last steps straight at it, and lets go of the stick where it looks reached.</summary>
    /// <param name="again">Not let in the last time, a person tries any side, not only the nearest.</param>
    public void Reach(BaseInteraction zone, bool again = false)
    {
        if (Spot(zone.Owner, anySide: again) is not var (spot, lead))
            throw new StuckException($"The cook at {game.Player.Position:F1} sees no way up to {zone.Owner}.");

        // A person already there steps off and back on, since a place serves once for each arrival.
        if (Vector3.Distance(game.Player.Position, spot) < Reachable)
        {
            game.Player.Push(-game.Player.Worker.Owner.Forward);
            game.Player.Push(-game.Player.Worker.Owner.Forward);
        }

        if (WayTo(lead) is not null)
            game.Player.WalkTo(lead, letGo: false);
        game.Player.WalkTo(spot);
    }

    /// <summary>Walks onto a sign's mat, somewhere on what is drawn of it.</summary>
    public void StepOn(PopupInteraction sign, float spread = 0.3f)
    {
        var middle = sign.PopupObject.Position.Flat;
        for (var aim = 0; aim < Aims; aim++)
        {
            var spot = middle + new Vector3(Spread(spread), 0, Spread(spread));
            if (WayTo(spot) is not null)
            {
                game.Player.WalkTo(spot);
                return;
            }
        }

        game.Player.WalkTo(middle);
    }

    /// <summary>
    /// A point beside the thing's body: on the side nearest the cook's way of those that can be walked up to, then at a
    /// random place along that side, ends and all, and a random step short of it. The lead is a step further out on
    /// the same line, from where a person steers straight at the thing.
    /// </summary>
    /// <param name="anySide">Any side that can be walked up to will do, not only the nearest.</param>
    public (Vector3 Spot, Vector3 Lead)? Spot(SceneObject thing, bool anySide = false)
    {
        (Collider Solid, int Side)? nearest = null;
        var shortest = float.MaxValue;
        foreach (var solid in thing.FindAll<Collider>())
        {
            if (solid.IsTrigger || solid.IsMobile || !solid.Owner.IsActiveInHierarchy)
                continue;

            // The side is chosen by its middle, so that how short the cook stops is not chosen with it.
            for (var side = 0; side < Sides(solid); side++)
            {
                if (WayTo(Beside(solid, side, 0, CookRadius + Short / 2)) is not { } length)
                    continue;
                if (anySide)
                    length = (float)_random.NextDouble();
                if (length < shortest)
                    (nearest, shortest) = ((solid, side), length);
            }
        }

        if (nearest is not var (body, face))
            return null;

        for (var aim = 0; aim < Aims; aim++)
        {
            var (along, off) = ((float)(_random.NextDouble() * 2 - 1), CookRadius + (float)_random.NextDouble() * Short);
            var spot = Beside(body, face, along, off);
            if (WayTo(spot) is not null)
                return (spot, Beside(body, face, along, off + LeadIn));
        }

        return (Beside(body, face, 0, CookRadius + Short / 2), Beside(body, face, 0, CookRadius + Short / 2 + LeadIn));
    }

    /// <summary>A box has four sides; a round thing is taken as eight, one for each way to come to it.</summary>
    private static int Sides(Collider solid) => solid is CircleCollider ? 8 : 4;

    /// <param name="along">From one end of the side to the other, -1 to 1.</param>
    /// <param name="off">How far out from the side the cook's middle is.</param>
    private static Vector3 Beside(Collider solid, int side, float along, float off)
    {
        var pose = solid.Owner.LocalToWorld;
        var middle = Vector3.Transform(solid.Center, pose).Flat;
        if (solid is CircleCollider round)
        {
            var angle = (side + along / 2) * MathF.Tau / 8;
            var radius = round.Radius * MathF.Max(pose.X.AsVector3().Length(), pose.Z.AsVector3().Length());
            return middle + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (radius + off);
        }

        var box = (BoxCollider)solid;
        var right = pose.X.AsVector3().Flat;
        var forward = pose.Z.AsVector3().Flat;
        var half = new Vector2(box.Size.X * right.Length(), box.Size.Z * forward.Length()) / 2;
        (right, forward) = (right.Normalized, forward.Normalized);
        return side switch
        {
            0 => middle - forward * (half.Y + off) + right * along * half.X,
            1 => middle + forward * (half.Y + off) + right * along * half.X,
            2 => middle - right * (half.X + off) + forward * along * half.Y,
            _ => middle + right * (half.X + off) + forward * along * half.Y,
        };
    }

    /// <summary>How far the cook walks to get there, or null when the way ends short of it.</summary>
    private float? WayTo(Vector3 spot)
    {
        var from = game.Player.Position;
        if (!game.World.Navigation.CalculatePath(from, spot, _path) || !_path.IsComplete)
            return null;

        var corners = _path.Corners;
        return Vector3.Distance(corners[^1].Flat, spot) > Reachable ? null : _path.Length;
    }

    private float Spread(float half) => (float)(_random.NextDouble() * 2 - 1) * half;
}
