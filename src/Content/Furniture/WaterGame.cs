/*
 * Assembles the set of the water mini-game from small meshes and wires its parts to the components
 * that run it. Build gets a root and a set from MiniGameStage, hangs the tower, bottle, tap and
 * cup under the set, and puts the game itself on the root. The tap, its water and the cup with its
 * fill are objects of their own because they move or change, while the tower is one fixed mesh.
 * Mesh and placement share the height and travel constants, so they have to agree. The animations
 * and the mover are made first, as the game takes them when it is created.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Places;
using BistroLane.Content.Sounds;
using BistroLane.Engine.Physics;
using BistroLane.Game.Interactions.MiniGames;
using BistroLane.Game.Utilities;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>
/// The water game: a toy water tower whose tap rides to and fro along a beam, and a cup that the finger lifts and
/// slides beneath it. It stands in front of a water box and shows only while it is played.
/// </summary>
public static class WaterGame
{
    /// <summary>
    /// Shared by the cup's collider and the game's CupDetectLayer; if the two differ, the tap
    /// cannot find the cup.
    /// </summary>
    public const int CupLayer = 1 << 5;

    // The tap looks two units down, so a cup at rest on the floor tray is out of its reach and a lifted one in it.
    private const float TapHeight = 2.55f;
    /// <summary>
    /// The top of the tower's tray, 0.06 + 0.02.
    /// </summary>
    private const float CupRest = 0.08f;
    /// <summary>
    /// The nozzle is at 2.55, so its look ends at 0.55. The cup's collider is 0.38 high: at rest it
    /// tops out at 0.46, out of reach, and lifted it spans 1.35 to 1.73.
    /// </summary>
    private const float CupLifted = 1.35f;
    /// <summary>
    /// One depth for tap, cup and tray, so that the tap passes straight over the cup.
    /// </summary>
    private const float CupFront = -0.45f;
    /// <summary>
    /// Bounds both the tap's ride and the cup's slide, so the cup can follow the tap to either end.
    /// </summary>
    private const float Travel = 0.5f;

    /// <summary>
    /// The beam follows TapHeight, but the posts do not: they end at 1.45 + 1.5 = 2.95, level with
    /// the beam's top only while TapHeight is 2.55.
    /// </summary>
    private static Mesh Tower => Models.Of(m => m
        .Box(White, 1.4f, 1.5f, 0.5f, 0.08f).FadedTo(Cream)
        .Box(Blue, 1.2f, 0.9f, 0.04f, 0.02f).At(0, 0.35f, -0.26f)
        .Box(Sky, 0.9f, 0.1f, 0.04f, 0.02f).At(0, 1.3f, -0.26f)
        .Cylinder(Silver, 0.06f, 1.5f).At(0.72f, 1.45f, 0).Mirrored()
        .Box(Blue, 1.7f, 0.2f, 0.34f, 0.06f).At(0, TapHeight + 0.2f, -0.1f)
        .Box(Steel, 1.3f, 0.04f, 0.05f, 0.01f).At(0, TapHeight + 0.16f, -0.29f)
        .Box(Silver, 1.2f, 0.06f, 0.7f, 0.02f).At(0, 0, CupFront + 0.05f)
        .Box(Steel, 1.1f, 0.02f, 0.6f, 0.01f).At(0, 0.06f, CupFront + 0.05f));

    private static Mesh Bottle => Models.Of(m => m
        .Lathe(Glass, [(0.36f, 0), (0.4f, 0.08f), (0.42f, 0.5f), (0.3f, 0.66f), (0.12f, 0.72f), (0.12f, 0.8f)]));

    private static Mesh Tap => Models.Of(m => m
        .Box(Red, 0.26f, 0.22f, 0.22f, 0.06f).At(0, 0.02f, 0)
        .Cylinder(Silver, 0.05f, 0.08f).At(0, -0.06f, 0)
        .Sphere(White, 0.05f).At(0, 0.26f, 0));

    /// <summary>
    /// Hangs down from its origin. From the nozzle at 2.55 it reaches 1.4, just above the inner
    /// floor of a lifted cup at 1.385.
    /// </summary>
    private static Mesh Stream => Models.Of(m => m.Cylinder(Sky, 0.045f, 1.15f).At(0, -1.15f, 0));

    private static Mesh Cup => Models.Of(m => m
        .Lathe(Glass, [(0.15f, 0), (0.19f, 0.38f), (0.17f, 0.38f), (0.135f, 0.035f)])
        .Lathe(Blue, [(0.175f, 0.14f), (0.187f, 0.3f), (0.18f, 0.3f), (0.168f, 0.14f)])
        .Cylinder(Silver, 0.22f, 0.03f).At(0, -0.03f, 0));

    /// <summary>
    /// Its origin is at the base, so scaling Y from 0 to 1 raises the level from the cup's floor.
    /// </summary>
    private static Mesh Fill => Models.Of(m => m.Cone(Blue.Lighter(0.2f), 0.135f, 0.17f, 0.33f));

    /// <summary>Builds the game in front of a water box, under the box's object.</summary>
    public static WaterDispenserMiniGame Build(Level level, SceneObject box, Spot at)
    {
        var (root, set) = MiniGameStage.Build(box, "Water game", new Vector3(0, 0, -1.9f));

        set.Child("Tower").Add(new MeshRenderer(Tower));
        set.Child("Bottle", new Vector3(0, TapHeight + 0.3f, -0.1f)).Add(new MeshRenderer(Bottle)
        {
            Tint = Color.White with { A = 220 },
        });

        var tap = set.Child("Tap", new Vector3(-Travel, TapHeight + 0.06f, CupFront));
        tap.Add(new MeshRenderer(Tap));
        var nozzle = tap.Child("Nozzle", new Vector3(0, -0.06f, 0));
        // The same offset as WaterObjectBasePos below; change both together.
        var water = nozzle.Child("Water", new Vector3(0, 0.12f, 0));
        var stream = water.Add(new MeshRenderer(Stream) { CastsShadow = false, Glow = 0.3f });
        var dispenser = tap.Add(new DispenserAnimation
        {
            WaterTransform = water,
            WaterMeshRenderer = stream,
            WaterMaterial = Color.White with { A = 210 },
            WaterObjectBasePos = new Vector3(0, 0.12f, 0),
            WaterObjectAnimationPos = Vector3.Zero,
            WaterObjectAnimationScale = new Vector3(1.3f, 1, 1.3f),
            WaterFillData = MiniGameSounds.WaterPour,
        });
        // Reads the tap's position, so the tap must already be placed. Only X changes, from -0.5
        // to 0.5.
        var mover = tap.Add(new MoveObjectByPos { SecondPos = tap.LocalPosition with { X = Travel }, Speed = 2.2f });

        // A glass, so that the water shows through it.
        var cup = set.Child("Cup", new Vector3(0, CupRest, CupFront));
        cup.With(
            new MeshRenderer(Cup) { Tint = Color.White with { A = 150 } },
            new BoxCollider { IsTrigger = true, Size = new Vector3(0.38f), Center = new Vector3(0, 0.19f, 0), Layers = CupLayer });
        var fill = cup.Child("Fill", new Vector3(0, 0.035f, 0));
        var cupView = cup.Add(new CupAnimation
        {
            ObjectFillTransform = fill,
            ObjectFillRenderer = fill.Add(new MeshRenderer(Fill) { Glow = 0.2f }),
            ObjectFillMaterial = Color.White,
            MinFillScale = new Vector3(1, 0, 1),
            MaxFillScale = Vector3.One,
        });

        var target = MiniGameStage.CameraPoint(level, set, at, focus: new Vector3(0, 2.05f, CupFront));

        // The limits keep the resting height; the lifted one is passed apart, as InGameCupPosY.
        var game = root.Add(new WaterDispenserMiniGame
        {
            CameraMiniGamePos = target,
            CameraRotation = new Vector3(14, 0, 0),
            CameraView = new Vector2(2.6f, 4),
            CupAnimation = cupView,
            DispenserAnimation = dispenser,
            DetectTransform = nozzle,
            InGameCupPosY = CupLifted,
            CupDetectLayer = CupLayer,
            CheckCupDetectDelay = 0.1f,
            TimeToFillCup = 3,
            MoveObjectByPos = mover,
            CupMinPos = new Vector3(-Travel, CupRest, CupFront),
            CupMaxPos = new Vector3(Travel, CupRest, CupFront),
        });
        // Only the set is handed over to be enabled, so the game and these helpers stay outside
        // what is switched.
        root.With(
            new WaterDispenserMiniGameEndLogic { WaterDispenserMiniGame = game },
            new MiniGameAnalyticSender { MiniGame = game },
            new ChangeActiveStateByMiniGameSignal { ObjectToEnableWhenStartMiniGame = [set] });
        return game;
    }
}
