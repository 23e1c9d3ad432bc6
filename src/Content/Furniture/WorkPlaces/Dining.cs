using BistroLane.Content.Art;
using BistroLane.Content.Art.Effects;
using BistroLane.Content.Characters;
using BistroLane.Content.Food.Looks;
using BistroLane.Content.Places;
using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Sounds;
using BistroLane.Content.Text;
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using static BistroLane.Content.Furniture.WorkPlaces.DiningModels;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>The work places that clients come to.</summary>
public static class Dining
{
    private const float BundleScale = 0.85f;

    private const float NoticeHeight = 0.55f;

    /// <summary>
    /// The whole chair is in the way, back to front: a client on it is in nobody's way, and a cook who came to serve
    /// from behind the table stood inside the one seated there. Clients walk up beside it and hop on.
    /// </summary>
    private const float SeatWidth = 0.6f;

    private const float SeatDepth = 0.75f;

    private const float ChairBack = SeatZ + 0.45f;

    /// <summary>How far from the table's edges the cook's middle may be to serve it.</summary>
    private const float ServeBeside = 0.8f;

    private const float ServeBefore = 0.75f;

    private const float ServeBehindChair = 0.5f;

    /// <summary>
    /// Before, beside and behind: a cook who comes from the kitchen side is stopped by the chair's back, and still
    /// serves from there, as from either side of it; no further, as the dirt and the signs near a table are its own.
    /// </summary>
    private static BoxCollider ServingArea
    {
        get
        {
            var front = TableZ - TableDepth / 2 - ServeBefore + PlayerCharacter.Reach;
            var back = ChairBack + ServeBehindChair - PlayerCharacter.Reach;
            return new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(TableWidth + 2 * (ServeBeside - PlayerCharacter.Reach), 2, back - front),
                Center = new Vector3(0, 1, (front + back) / 2),
            };
        }
    }

    extension(Level level)
    {
        public ClientTableInteraction ClientTable(Spot at)
        {
            var setups = level.Place.WorkPlaces;
            var table = level.Put(new SceneObject("Client table"), at)
                .Solid(TableWidth - 0.1f, TableDepth - 0.2f, z: TableZ - 0.05f)
                .Solid(SeatWidth, SeatDepth, z: ChairBack - SeatDepth / 2)
                .With(ServingArea);
            table.Show("Model", DiningModels.ClientTable(level.Place.Tables));

            var top = table.Child("Top", new(0, TableTop, TableZ));
            var trash = top.Show("Trash", Cleaning.Trash.Model).At(0.15f, 0, 0).Scaled(1.35f).Hidden();
            return table.Add(new ClientTableInteraction
            {
                Setup = setups.CleanTable,
                WithoutTrashSetup = setups.CleanTable,
                ContainsTrashSetup = setups.LitteredTable,
                AiPosition = table.StandPoint(TableDepth - 2 * TableZ),
                SeatPoint = table.Child("Seat", new(0, 0, SeatZ)).Turned(180),
                ParticlePoint = top,
                TrashView = trash,
                NotTheOrderPanel = NotTheOrder(table.Child("Not the order", new(0, TableTop + NoticeHeight, TableZ))),
                CurrencyHeapController = Heap(top.Child("Money", new(-0.55f, 0, 0)), CurrencyType.Money, 9, Bundle),
                PremCurrencyHeapController = Heap(top.Child("Gold", new(0.62f, 0, -0.35f)), CurrencyType.Gold, 5, Coin),
            });
        }

        public CashInteraction CashDesk(Spot at)
        {
            const float Depth = StationModels.Depth;
            var desk = level.Put(new SceneObject("Cash desk"), at)
                .Solid(DeskWidth, Depth)
                .Reachable(DeskWidth + 1, Depth);
            desk.Show("Model", Desk(level.Accents));
            return desk.Add(new CashInteraction
            {
                Setup = level.Place.WorkPlaces.Desk,
                AiPosition = desk.StandPoint(Depth),
                ClientPos = desk.Child("Client", new(0.2f, 0, Depth / 2 + 0.6f)).Turned(180),
                ParticlePoint = desk.Above(StationModels.Top),
                NotTheOrderPanel = NotTheOrder(desk.Above(StationModels.Top + NoticeHeight)),
            });
        }
    }

    /// <summary>Low over the counter, so that it leaves the order over the client's head in sight.</summary>
    private static CanvasGroup NotTheOrder(SceneObject at) => WorldWidgets.Notice(at, Icons.Angry, OrderTerms.NotTheOrder);

    private static CurrencyHeapController Heap(
        SceneObject heap, CurrencyType currency, int slots, Func<SceneObject, int, SceneObject> slot)
    {
        var text = WorldWidgets.FloatingText();
        heap.Above(currency == CurrencyType.Gold ? 0.6f : 1.2f).Attach(text.Owner);
        return heap.Add(new CurrencyHeapController
        {
            CurrencyType = currency,
            MoneyPoints = [.. Enumerable.Range(0, slots).Select(i => slot(heap, i).Hidden().Add(new MoneyPoint()))],
            FloatingText = text,
            TakeSound = MoneySounds.Coin,
            StartTakeSound = MoneySounds.Scoop,
        });
    }

    private static SceneObject Bundle(SceneObject heap, int index)
    {
        var (layer, row) = Math.DivRem(index, 2);
        var size = Cash.BundleSize * BundleScale;
        return heap.Attach(Cash.Money()).Shadowless().Scaled(BundleScale).Turned(Scatter.Across(22, index))
            .At(0, (layer + 0.5f) * size.Y, (row - 0.8f) * (size.Z + 0.05f));
    }

    private static SceneObject Coin(SceneObject heap, int index) => heap.Attach(Cash.Gold()).Shadowless().Scaled(0.8f)
        .At(Scatter.Across(0.08f, index), (index + 0.5f) * 0.1f, Scatter.Across(0.08f, index, 1));
}
