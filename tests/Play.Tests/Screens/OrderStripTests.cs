/*
 * Tests the strip of client orders, the notices for impossible orders and the legibility of the
 * HUD. Signals are fired directly on the bus, as the game's own code would do, and the views are
 * inspected after enough time for their animations. An order leaves its list only when its
 * shrinking has finished, so the moment of each check matters.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Hud;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

public sealed class OrderStripTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich, money: 888_880, allBought: true);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_the_served_clients_order_goes_and_it_stays_listed_until_it_has_shrunk_away()
    {
        var orders = _game.The<OrdersViewController>().Orders;

        // Staff would serve the older order meanwhile.
        foreach (var staff in _game.World.FindAll<WaiterWorker>())
            staff.Owner.Active = false;
        // Opening the shift brings in clients, whose orders fill the list. The list is in order of
        // arrival, so index 0 is the older one.
        _game.Press(_game.The<WorkingShiftStateController>().StartWorkShiftButton!);
        _game.RunUntil(() => orders.Count == 2, 60);
        var (older, newer) = (orders[0], orders[1]);

        // While it is still growing in, and told twice.
        Fire(new MainUIRemoveOrderSignal(newer.ClientController));
        // The repeat must neither fail nor take the older order along.
        Fire(new MainUIRemoveOrderSignal(newer.ClientController));
        _game.Run(0.4f);
        // Removal takes between 0.4 and 0.55 seconds: the order is still listed here and gone
        // after the next 0.15.
        Assert.Contains(newer, orders);
        _game.Run(0.15f);

        Assert.DoesNotContain(newer, orders);
        Assert.Same(older, orders[0]);
        Assert.Equal(older.ClientController.GetPercentWait(), older.FillIcon.FillAmount);
        // Only running icons are compared, so spare ingredient slots have to be switched off and
        // the rest must follow the order of the recipe's rows.
        Assert.Equal(
            older.Recipe.Rows.Select(row => row.ResourceType.Icon),
            older.OrderIcon.Ingredients.Where(icon => icon.IsRunning).Select(icon => icon.Sprite));
    }

    [Fact]
    public void Of_two_impossible_orders_for_one_dish_the_older_goes_first()
    {
        var dish = _game.Place.Food.Menus.ClientRecipes[0].OpenedRecipe[0];
        Fire(new SpawnUIOrderImpossibleRecipeSignal(dish));
        Fire(new SpawnUIOrderImpossibleRecipeSignal(dish));
        // Relies on views being found in the order they were spawned, so index 1 is the later
        // notice. Both name the same dish, which leaves age as the only way to tell them apart.
        var newer = _game.World.FindAll<ImpossibleOrderView>()[1];

        Fire(new RemoveUIOrderImpossibleRecipeSignal(dish));
        _game.Run(0.6f);

        Assert.Equal([newer], _game.World.FindAll<ImpossibleOrderView>());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Every_text_of_the_hud_is_legible_in_every_language_and_only_its_buttons_stop_a_press(int x, int y)
    {
        _game.Platform.ScreenSize = new Vector2(x, y);
        var hud = _game.World.Scenes.Active.Root.Find("HUD")!;
        foreach (var language in _game.World.Localizer.Languages)
        {
            _game.World.Localizer.Language = language;
            // A step lets the labels lay out the new language before they are measured.
            _game.Step();
            Assert.All(hud.FindAll<Label>(), label =>
                Assert.True(label is { Overflows: false, PixelHeight: >= 11 }, $"{language}: {label.Text}"));
        }

        // A graphic that blocks presses without a button above it would swallow touches meant for
        // the game behind the HUD.
        Assert.All(
            hud.FindAll<Graphic>().Where(graphic => graphic.BlocksPresses),
            graphic => Assert.NotNull(graphic.Owner.FindAbove<Button>()));
    }

    private static void Fire<T>(T signal)
        where T : struct => Core.Instance.SignalBusService.Fire(signal);
}
