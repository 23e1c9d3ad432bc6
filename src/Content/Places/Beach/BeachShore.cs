using BistroLane.Content.Characters.Looks;
using BistroLane.Content.Furniture;
using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Interactions;
using BistroLane.Game.Utilities;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Beach.BeachPlan;

namespace BistroLane.Content.Places.Beach;

/// <summary>The beach around the shack: a boardwalk along the sand, huts on the left, and the sea rolling in.</summary>
internal static class BeachShore
{
    /// <summary>How far the player can stroll to either side.</summary>
    private const float Reach = 21;

    private const float Walk = -10.2f;
    private const float WalkWidth = 2.2f;
    private const float WavePitch = 1.7f;

    public static void Build(SceneObject shore)
    {
        Ground(shore);
        Water(shore);
        Huts(shore);
        Sands(shore);
        Palms(shore);
        Sky(shore);
        RestingGulls(shore);
    }

    /// <summary>Noticed by the cook alone, and never a place to use.</summary>
    private static BaseInteractionSetup CookOnly => new()
    {
        InteractionAngle = 0,
        AllCanInteract = false,
        WhoCanInteract = [WorkerType.Player],
    };

    private static void Ground(SceneObject shore)
    {
        Walkable(shore, 2 * Reach, Walk - WalkWidth / 2, 0);
        Walkable(shore, Right - Left, Front, Back);
        shore.Put(Shore.Sand(130, 60), 0, Waterline + 30);
        shore.Put(Shore.Boardwalk(2 * Reach + 6, WalkWidth), 0, Walk);
        shore.Put(Shore.Boardwalk(-3.6f - Walk, WalkWidth), (ClientEntrance.X, 0, (Walk - 3.6f) / 2), 90);

        // The boardwalk ends in the dunes.
        foreach (var side in (int[])[-1, 1])
            shore.Put(Shore.Dune(7, 3 + side), side * (Reach + 3.4f), -6, 90 * side);

        // The sand and the dunes are scenery: the walk is fenced in along the sea, at its ends and beside the shack,
        // and so is the shack, whose kitchen alone has walls.
        var edge = Walk - WalkWidth / 2;
        shore.Child("Sea side").Solid(2 * Reach + 1, 0.4f, z: edge - 0.2f);
        foreach (var side in (int[])[-1, 1])
        {
            shore.Child("Walk's end").Solid(0.4f, -edge + 0.4f, x: side * (Reach + 0.2f), z: edge / 2);
            shore.Child("Dunes").Solid(Reach - Right, 0.4f, x: side * (Reach + Right) / 2, z: 0.2f);
            shore.Child("Shack's side").Solid(0.4f, Back, x: side * (Right + 0.2f), z: Back / 2);

            // Where the boardwalk runs on into the dunes, the cook is walked back along it rather than stopped dead.
            var turnBack = shore.Child("Turning back", new Vector3(side * (Reach - 0.9f), 0, edge / 2));
            turnBack.With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector3(2, 2, -edge + 0.4f),
                    Center = new(side * 0.4f, 1, 0),
                },
                new BlockInputInteraction
                {
                    Setup = CookOnly,
                    DesiredTarget = shore.Child("Back along the boardwalk", new Vector3(side * (Reach - 9), 0, Walk)),
                });
        }
    }

    private static void Walkable(SceneObject shore, float width, float from, float to) => shore.Add(
        new WalkableArea { Center = new Vector3(0, 0, (from + to) / 2), Size = new Vector2(width, to - from) });

    private static void Water(SceneObject shore)
    {
        shore.Put(Shore.Sea(200, 90), 0, Waterline);
        shore.Put(Shore.Waves(200, 10, WavePitch, 0.5f), 0, Waterline - WavePitch);

        // A jetty on the right, with a rowing boat tied to it.
        shore.Put(Shore.Boardwalk(12, 1.8f), (18.5f, 0.05f, Waterline - 5), 90);
        for (var i = 0; i < 4; i++)
            shore.Put(Shore.BambooPost(1.1f), (17.5f + 2 * (i % 2), -0.4f, Waterline - 2 - 3.6f * (i / 2)));

        // Lengths along the shallows, turning at the ends.
        var lengths = shore.Child("Lengths", new Vector3(0, -0.08f, Waterline - 1.1f));
        var swimmer = lengths.Put(Shore.Swimmer(Coral, SkinTones.Tan), (-11, 0, 0));
        lengths.Add(new MoveByPathAnimation
        {
            WhoWillMoves = [swimmer],
            Path = [lengths.Child("Far end", new(4, 0, 0))],
            Speed = 0.8f,
        });
        shore.Put(Shore.Sailboat(Coral, from: -70, to: 70, speed: 1.1f), (0, -0.1f, -34));
        shore.Put(Shore.Sailboat(Navy, from: 80, to: -80, speed: 0.8f), (30, -0.1f, -52));
        shore.Put(Shore.Sailboat(Yellow, from: -90, to: 90, speed: 0.6f), (-45, -0.1f, -70));
    }

    private static void Huts(SceneObject shore)
    {
        shore.Put(Shore.ChangingHut(Coral), ClientEntrance.X, ClientEntrance.Z);
        shore.Put(Shore.ChangingHut(Teal), ClientEntrance.X - 4.4f, ClientEntrance.Z + 0.3f);
        shore.Put(Shore.ChangingHut(Yellow), ClientEntrance.X - 8.8f, ClientEntrance.Z);
        shore.Put(StreetFurniture.Bench(Birch), ClientEntrance.X + 2.6f, -6.6f, 90);
        shore.Put(Greenery.FlowerPot(Teal, Pink), ClientEntrance.X + 2.1f, -3.2f);
    }

    private static void Sands(SceneObject shore)
    {
        var near = Walk - WalkWidth / 2 - 0.9f;
        shore.Put(Shore.Lounger(Blue, Coral), -11.5f, near, 170);
        shore.Put(Shore.Lounger(Pink, Teal), -7.8f, near - 0.2f, 185);
        shore.Put(Shore.Lounger(Yellow, Blue), 11, near, 175);
        shore.Put(Shore.Sandcastle(), -3.8f, near + 0.1f);
        shore.Put(Shore.BeachBall(Red), 4.6f, near + 0.2f);
        shore.Put(Shore.LifeguardTower(), 23.5f, near - 0.1f, -20);
        shore.Put(Shore.BeachBall(Blue), 15, -5.5f);
        shore.Put(Shore.Sandcastle(), 19.6f, -0.8f, 30);

        // Behind the shack, where the dunes begin.
        for (var i = 0; i < 7; i++)
            shore.Put(Shore.Dune(9, i), -27 + 9 * i, Back + 5.5f + i % 2 * 1.5f);
        shore.Put(Shore.Dune(8, 9), Left - 6, Back + 1.5f);
        shore.Put(Shore.Dune(8, 11), Right + 6, Back + 1.5f);
    }

    /// <summary>Behind the shack and at its sides, as a palm in front would stand between the camera and the cook.</summary>
    private static void Palms(SceneObject shore)
    {
        (float X, float Z, float Height, float Lean)[] palms =
        [
            (-14.8f, 2.6f, 4.6f, -0.9f), (-20.5f, 1.4f, 5.4f, 0.7f), (14.9f, 2.2f, 4.8f, 1), (21.5f, 2.6f, 4.2f, -0.6f),
            (-6, Back + 2.6f, 5.2f, -0.5f), (4.5f, Back + 3.2f, 5.8f, 0.8f), (11.5f, Back + 2.4f, 4.8f, -0.9f),
            (-11.2f, Back + 3.4f, 4.4f, 0.7f), (26, -4, 5.2f, -1), (-28, -6, 5, 1),
        ];
        for (var i = 0; i < palms.Length; i++)
        {
            var (x, z, height, lean) = palms[i];
            shore.Put(Shore.Palm(height, lean, i), x, z, 40 * i);
        }

        foreach (var (x, z) in ((float, float)[])[(-14.2f, 6), (14.2f, 5.4f), (17.5f, 1.2f), (-19, -1)])
            shore.Put(Greenery.Bush(Pink), x, z);
    }

    /// <summary>Gulls rest on the boardwalk until the cook first comes by, then wheel overhead for the visit.</summary>
    private static void RestingGulls(SceneObject shore)
    {
        var perch = new Vector3(-14.6f, 0, Walk + 0.2f);
        var resting = shore.Child("Resting gulls", perch);
        resting.Put(Shore.PerchedGull(0), -0.5f, 0.3f, 70);
        resting.Put(Shore.PerchedGull(1), 0.4f, -0.2f, -120);
        resting.Put(Shore.PerchedGull(2), 0.9f, 0.5f, 160);
        var flown = shore.Child("Flown gulls", perch);
        flown.Put(Shore.Gull(radius: 2.2f, period: 7, seed: 3), (0, 3.6f, -0.5f));
        flown.Put(Shore.Gull(radius: 3, period: 9, seed: 4), (0.6f, 4.4f, 0.4f));
        flown.Put(Shore.Gull(radius: 1.6f, period: 6, seed: 5), (-0.4f, 3, 0));
        shore.Child("Gulls' lookout", perch).With(
            new CircleCollider { Radius = 2.2f, IsTrigger = true },
            new ChangeStateObjectsInteraction
            {
                Setup = CookOnly,
                ObjectsToDisableWhenDetectWorker = [resting],
                ObjectsToEnableWhenDetectWorker = [flown],
            });
    }

    /// <summary>Gulls wheel over the water and the sand.</summary>
    private static void Sky(SceneObject shore)
    {
        shore.Put(Shore.Gull(radius: 4, period: 14, seed: 0), (-9, 4.5f, -19));
        shore.Put(Shore.Gull(radius: 3, period: 11, seed: 1), (7, 4, -21));
        shore.Put(Shore.Gull(radius: 5, period: 17, seed: 2), (2, 6, 14));
    }
}
