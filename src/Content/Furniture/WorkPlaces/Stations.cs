using BistroLane.Content.Art;
using BistroLane.Content.Art.Effects;
using BistroLane.Content.Food;
using BistroLane.Content.Places;
using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.Particles;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Game.Interactions.MiniGames;
using BistroLane.Game.UI.Effects;
using static BistroLane.Content.Furniture.WorkPlaces.StationModels;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>The kitchen's work places.</summary>
public static class Stations
{
    private const float BoxSide = 1.3f;
    private const float BoxReach = 0.95f;
    private const float BoxPast = 0.1f;
    private const float LidOpen = 80;

    private const float NoticeHeight = 1.6f;

    extension(Level level)
    {
        /// <param name="miniGame">Builds a mini-game on the box's object, to be linked to the box.</param>
        public SpawnerInteraction IngredientBox(
            BoxedIngredient ingredient, Spot at, Func<SceneObject, BaseMiniGame>? miniGame = null)
        {
            // A box stands against a wall with nothing in front of it, and a cook a step short of it, seen from the
            // follow camera's height, already looks to be at it; so it reaches further out than a counter does. In a
            // row, a cook halfway between two looks to be at both, so their reaches meet, and the cook's own rule
            // has one of them serve him.
            var box = level.Station($"{ingredient.Kind} box", at, BoxSide, BoxSide, BoxReach, BoxPast);
            var view = box.Show("Model", Box(ingredient.Look, level.Accents));
            return box.Add(new SpawnerInteraction
            {
                MiniGame = miniGame?.Invoke(box),
                Setup = level.Place.WorkPlaces.Boxes[ingredient],
                SaveDataNode = ingredient.Box,
                AiPosition = box.StandPoint(BoxSide),
                ParticlePoint = box.Above(1.1f),
                AnimationSpawnPoint = box.Above(1.2f),
                ViewPart = view.Labelled(ingredient.Look.Icon),
                NoDishPanel = WorldWidgets.Notice(box.Above(NoticeHeight), ingredient.Look.Icon, OrderTerms.NoDish),
            });
        }

        /// <inheritdoc cref="IngredientBox"/>
        public CutTransformerInteraction CuttingBoard(
            Spot at, bool staffOnly = false, Func<SceneObject, BaseMiniGame>? miniGame = null)
        {
            // A mini-game clears the board for its own, so the model is a part it can hide.
            var board = miniGame is null
                ? level.Counter("Cutting board", at, CuttingCounter(level.Accents))
                : level.Station("Cutting board", at, Width, Depth);
            if (miniGame is not null)
                board.Show("Model", CuttingCounter(level.Accents));
            return board.Add(new CutTransformerInteraction
            {
                MiniGame = miniGame?.Invoke(board),
                Setup = level.Place.WorkPlaces.Board,
                CanInteractOnlyPassiveWorker = staffOnly,
                AiPosition = board.StandPoint(Depth),
                ParticlePoint = board.Above(Top + 0.15f),
                NothingToMakePanel = WorldWidgets.Notice(board.Above(NoticeHeight), Icons.Close, OrderTerms.NotForCutting),
            });
        }

        public CookTransformerInteraction Grill(Spot at, bool staffOnly = false)
        {
            var grill = level.Counter("Grill", at, StationModels.Grill(level.Accents));

            // What cooks is not shown, so the lid rests open and comes down over it.
            var hinge = grill.Child("Hinge", new(0, Top + 0.02f, 0.44f)).Turned(0, LidOpen);
            var smoke = grill.Above(Top + 0.3f).Add(new ParticleSystem(Effects.Steam));
            return grill.Add(new CookTransformerInteraction
            {
                Setup = level.Place.WorkPlaces.Grill,
                CanInteractOnlyPassiveWorker = staffOnly,
                AiPosition = grill.StandPoint(Depth),
                ParticlePoint = smoke.Owner,
                InventoryView = grill.Above(Top + 0.05f).Add(new InventoryView()),
                NothingToMakePanel = WorldWidgets.Notice(grill.Above(NoticeHeight), Icons.Close, OrderTerms.NotForGrilling),
                GrillController = grill.Add(new GrillController
                {
                    DoorGrill = hinge.Show("Lid", GrillLid(level.Accents)),
                    Angle = -LidOpen,
                    SmokeCook = [smoke],
                }),
            });
        }

        public TableInteraction PlainTable(Spot at) =>
            level.Surface(level.Counter("Table", at, StationModels.PlainTable(level.Accents)));

        /// <param name="node">Its level is how many the table holds.</param>
        public TableInteraction StorageTable(Ingredient ingredient, SaveDataNode node, Spot at)
        {
            var table = level.Counter($"{ingredient.Kind} storage", at, Storage(ingredient.Look, level.Accents));
            var count = table.Child("Count", new(0, Top + 0.6f, 0.4f)).CountLabel();
            return table.Add(new TableInteraction
            {
                Setup = level.Place.WorkPlaces.Table,
                SaveDataNode = node,
                AllowedResourceType = ingredient,
                AiPosition = table.StandPoint(Depth),
                ParticlePoint = table.Above(Top),
                AnimationPart = table.Show("Door", StorageDoor(level.Accents)).At(0.63f, 0.15f, -0.52f),
                InventoryView = table.Add(new InventoryView { TextResourceCount = count }),
            });
        }

        public TrashInteraction Bin(Spot at)
        {
            var bin = level.Put(new SceneObject("Bin"), at).Solid(0.45f).ReachableAround(1.1f);
            bin.Show("Model", StationModels.Bin(level.Accents));
            var lid = bin.Show("Lid", BinLid(level.Accents)).At(0, BinHeight, 0.44f);
            var zone = bin.Add(new TrashInteraction
            {
                Setup = level.Place.WorkPlaces.Bin,
                AiPosition = bin.StandPoint(1),
                ParticlePoint = bin.Above(BinHeight),
                InventoryView = bin.Above(BinHeight).Scaled(0.7f).Add(new InventoryView()),
            });
            lid.Add(new PedalLid { Bin = zone });
            return zone;
        }

        /// <summary>Makes anything of a counter's height a place to put a dish down.</summary>
        internal TableInteraction Surface(SceneObject table) => table.Add(new TableInteraction
        {
            Setup = level.Place.WorkPlaces.Table,
            AiPosition = table.StandPoint(Depth),
            ParticlePoint = table.Above(Top),
            InventoryView = table.Above(Top + 0.03f).Add(new InventoryView()),
        });

        private SceneObject Counter(string name, Spot at, Mesh model) =>
            level.Station(name, at, Width, Depth).With(new MeshRenderer(model));

        private SceneObject Station(
            string name, Spot at, float width, float depth, float reach = Fittings.TriggerReach, float past = 0) =>
            level.Put(new SceneObject(name), at).Solid(width, depth).Reachable(width, depth, reach, past);
    }

    private static Mesh Box(FoodLook food, Accents accents) =>
        food.StandsInRows ? Cooler(food) : Crate(food, accents);
}
