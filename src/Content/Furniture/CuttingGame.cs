using BistroLane.Content.Art;
using BistroLane.Content.Art.Effects;
using BistroLane.Content.Food;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Content.Sounds;
using BistroLane.Engine.Particles;
using BistroLane.Engine.Physics;
using BistroLane.Game.Interactions.MiniGames;
using BistroLane.Game.Utilities;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>
/// The chopping game on a cutting board: a big toy board on the counter with a knife that swings at the finger.
/// It is built on the board's counter and shows only while it is played.
/// </summary>
public static class CuttingGame
{
    /// <summary>The board's surface, which the finger points the knife at. The knife hangs above, clear of the finger.</summary>
    public const int AimLayer = 1 << 4;

    private const float BoardTop = StationModels.Top + 0.09f;
    private const float KnifeScale = 1.2f;

    // A piece stays below the blade when the knife is up, so that each stroke comes into it afresh.
    private const float PieceHeight = 0.28f;
    private const float PieceWidth = 0.42f;
    private const float KnifeHeight = 0.52f;

    private static Mesh Board => Models.Of(m => m
        .Slab(Oak, Outline.Rounded(1.3f, 0.8f, 0.14f), 0.08f, 0.025f)
        .Polygon(Birch, Outline.Rounded(1.16f, 0.66f, 0.1f)).At(0, 0.082f, 0)
        .Slab(Oak, Outline.Rounded(0.34f, 0.22f, 0.09f), 0.08f, 0.025f).At(-0.76f, 0, 0)
        .Polygon(Walnut, Outline.Circle(0.045f, 10)).At(-0.83f, 0.084f, 0)
        .Group(grain => grain.Quad(Oak.Darker(0.06f), 0.012f, 0.5f).At(-0.3f, 0.085f, 0).Repeated(4, 0.2f, 0, 0)));

    private static readonly ParticleEffect Bits = Effects.ChoppedBits(Color.White) with
    {
        Loops = false,
        Burst = 10,
        Size = (0.06f, 0.11f),
        Speed = (1.6f, 2.4f),
        Life = (0.35f, 0.5f),
        Gravity = 7,
        Radius = 0.05f,
    };

    private static readonly Template<ParticleSystem> SliceEffect = () => new SceneObject("Bits").Add(new ParticleSystem(Bits));

    /// <summary>Builds the game under the counter of a cutting board, which stands at the spot.</summary>
    /// <param name="kinds">What can be chopped, each by its own model, and the colour it is inside.</param>
    public static CutMiniGame Build(
        Level level, SceneObject counter, Spot at, IReadOnlyList<(Ingredient Kind, Color Inside)> kinds)
    {
        var (root, set) = MiniGameStage.Build(counter, "Cutting game");

        set.Child("Counter").Add(new MeshRenderer(StationModels.BareCuttingCounter(level.Accents)));
        set.Child("Board", new Vector3(0, StationModels.Top + 0.01f, -0.05f)).Add(new MeshRenderer(Board));
        var pieces = set.Child("Pieces", new Vector3(0, BoardTop, -0.02f));
        set.Child("Aim", new Vector3(0, BoardTop, -0.05f)).Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(1.4f, 0.02f, 0.9f),
            Layers = AimLayer,
        });

        // The knife waits beside the board, and comes over it edge down, its handle to the left. It turns about a
        // point a third along the blade, which is where the finger points it.
        var knife = set.Child("Knife", new Vector3(0.5f, BoardTop + 0.05f, -0.6f)).Turned(-60, 0, 90);
        var model = knife.Child("Model", new Vector3(0, 0, -0.3f * KnifeScale)).Scaled(KnifeScale);
        model.Add(new MeshRenderer(Utensils.KnifeModel));
        var blade = model.Child("Blade", new Vector3(0, -0.05f, 0.42f)).Add(new BoxCollider
        {
            IsTrigger = true,
            IsMobile = true,
            Size = new Vector3(0.01f, 0.22f, 0.56f),
            Layers = 0,
        });
        var gamePos = set.Child("Knife over the board", new Vector3(-0.1f, BoardTop + KnifeHeight, -0.1f));

        var templates = new Dictionary<Game.Config.ResourceType, Template>();
        foreach (var (kind, inside) in kinds)
            templates[kind.Kind] = Piece(kind.Look, inside);

        var target = MiniGameStage.CameraPoint(level, set, at, focus: new Vector3(0, BoardTop, 0.12f));

        var game = root.Add(new CutMiniGame
        {
            CameraMiniGamePos = target,
            CameraRotation = new Vector3(62, 0, 0),
            CameraDistance = 2.4f,
            KnifeTransform = knife,
            Knife = knife.Add(new Knife { Volume = blade }),
            KnifeGamePos = gamePos,
            KnifeStartGameRotation = new Vector3(-5, 90, 0),
            KnifeAnimationAttackRotation = new Vector3(45, 90, 0),

            // A stroke for every swing down.
            SliceDelay = 0.5f,
            AttackDelay = 0.24f,
            KnifePosDetectionMask = AimLayer,
            SlicedObjectParent = pieces,
            FactorySpawnedUnits = templates,
            SpawnSpacing = new Vector3(0.45f, 0, 0),
            KnifeWhoosh = MiniGameSounds.KnifeWhoosh,
        });
        root.With(
            new CutMiniGameLogics { CutMiniGame = game, SliceToEndMiniGame = 5, TimeMiniGame = 10 },
            new MiniGameAnalyticSender { MiniGame = game },
            new ChangeActiveStateByMiniGameSignal
            {
                ObjectToEnableWhenStartMiniGame = [set],
                ObjectToDisableWhenStartMiniGame = [counter.Find("Model")!],
            });
        return game;
    }

    /// <summary>One thing to chop, standing on the board.</summary>
    private static Template Piece(FoodLook look, Color inside) => () =>
    {
        var model = look.Model;
        var size = model.Bounds.Size;
        var piece = new SceneObject(look.Name)
            .Scaled(MathF.Min(PieceHeight / size.Y, PieceWidth / MathF.Max(size.X, size.Z)));
        piece.With(
            new MeshRenderer(model),
            new BoxCollider { IsTrigger = true, Size = model.Bounds.Size, Center = model.Bounds.Center, Layers = 0 },
            new IngredientSlicer
            {
                CapColor = inside,
                Spread = 0.07f,
                SliceEffect = SliceEffect,
                ParticleColor = inside,
                SliceAudio = MiniGameSounds.Slice,
                DressHalf = half => half.Add(new KnifeSliceableWithCustomNormalAsync()),
            },
            new KnifeSliceableWithCustomNormalAsync());
        return piece;
    };
}
