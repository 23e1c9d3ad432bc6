/*
 * Plays out serving at a client table and a cash desk: which food is accepted, what the client
 * says, and where the payment, tips and trash end up. Each test puts a SeatedClient in MainClient,
 * fills the cook's hands and lets the player come up to the place. Tests about money skip the food
 * and call Pay, which completes an order directly. Table and Hands look their objects up in the
 * running game on each read, so they still work after a restart or a scene change.
 */
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Content.Text;
using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Playtest;

namespace BistroLane.Game.Tests.Interactions;

public sealed class ServingTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so money, trash and tips never carry over
    /// between cases. Furnish has to be static to be named in this initializer.
    /// </summary>
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich, furnish: Furnish);

    private ClientTableInteraction Table => _game.The<ClientTableInteraction>();

    private Inventory Hands => _game.Player.Worker.Inventory;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_table_takes_just_the_kinds_of_the_order_whatever_their_counts(int kinds, bool isServed)
    {
        var food = _game.Place.Food.Ingredients;
        // The order wants two of the first kind and one of the second, yet the cook brings one of
        // each. With kinds = 2 that is enough, while a missing kind or a third one is refused and
        // the hands stay full.
        Table.MainClient = new SeatedClient(new() { Rows = [new(food[0].Kind, 2), new(food[1].Kind)] });
        foreach (var ingredient in food.Take(kinds))
            Hands.Add(ingredient.Kind, 1);

        _game.Player.Use(Table);

        Assert.Equal((isServed, isServed), (!Table.MainClient.IsWaitCompleteRecipe, Hands.IsEmpty));
        _game.Run(3);
        Assert.DoesNotContain(_game.World.FindAll<ParticleSystem>(), puff => puff.IsEmitting);
    }

    /// <param name="kinds">How many of the order's two kinds the cook brings, and a third one for 3.</param>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    [InlineData(true, 2, false)]
    [InlineData(true, 3, true)]
    [InlineData(false, 1, true)]
    [InlineData(false, 2, false)]
    public void A_client_brought_something_else_says_so_over_the_table_or_desk(bool atTable, int kinds, bool isTold)
    {
        var food = _game.Place.Food.Ingredients;
        BaseInteraction place = atTable ? Table : _game.The<CashInteraction>();
        var client = new SeatedClient(new() { Rows = [new(food[0].Kind), new(food[1].Kind)] });
        if (place is CashInteraction desk)
            desk.MainClient = client;
        else
            Table.MainClient = client;
        foreach (var ingredient in food.Take(kinds))
            Hands.Add(ingredient.Kind, 1);

        // Nothing is said to empty hands (0) or to the right food (2); one kind too few or too
        // many is told.
        _game.Player.Approach(place);
        _game.Run(0.5f);

        // The label is found by its translated text whether or not it is showing, so visibility is
        // judged by the alpha of the canvas group above it.
        var saying = place.Owner.FindAll<Label>()
            .Find(label => label.Text == _game.World.Localizer.Translate(OrderTerms.NotTheOrder));
        Assert.NotNull(saying);
        var shown = saying.Owner.FindAbove<CanvasGroup>()!.Alpha;
        Assert.Equal(isTold, shown > 0.9f);
        Assert.Equal(kinds == 2, !client.IsWaitCompleteRecipe);

        // Said once for each approach.
        _game.Run(3);
        Assert.Equal(0, saying.Owner.FindAbove<CanvasGroup>()!.Alpha);
    }

    [Theory]
    [InlineData(4, 0.85f)]
    [InlineData(-4, 0.85f)]
    [InlineData(0, 4)]
    [InlineData(-0.7f, 4)]
    [InlineData(0.7f, 4)]
    public void A_cook_who_walks_at_the_seated_client_stops_beside_the_chair_and_serves_from_there(float x, float z)
    {
        var food = _game.Place.Food.Ingredients[0].Kind;
        Table.MainClient = new SeatedClient(new() { Rows = [new(food)] });
        Hands.Add(food, 1);

        // Round the table at a distance, then straight at the seat, as a cook comes from the kitchen behind it.
        var (at, seat) = (Table.Owner.Position, Table.SeatPoint.Position);
        foreach (var (right, ahead) in (ReadOnlySpan<(float, float)>)[(6, -3), (6, 4), (x, z)])
            _game.Player.WalkTo(at + new Vector3(right, 0, ahead));
        // Pushing towards the seat, with the direction worked out afresh each frame, lets the cook
        // slide along whatever is solid. WalkTo would not suit, as the seat is a point he must not
        // reach: he has to end more than 0.6 away.
        for (var frame = 0; frame < 60; frame++)
            _game.Player.Push(seat - _game.Player.Position);
        _game.Player.Release();
        _game.Run(1);

        Assert.False(Table.MainClient.IsWaitCompleteRecipe);
        Assert.True(Vector3.Distance(_game.Player.Position, seat) > 0.6f, $"{_game.Player.Position} by {seat}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_cook_who_stops_a_step_short_of_the_tables_side_serves_from_there(float side)
    {
        var food = _game.Place.Food.Ingredients[0].Kind;
        Table.MainClient = new SeatedClient(new() { Rows = [new(food)] });
        Hands.Add(food, 1);

        // Three quarters of a metre of floor between the cook's middle and the table's edge: he looks to be at it.
        _game.Player.WalkTo(Table.Owner.Position + new Vector3(side * (DiningModels.TableWidth / 2 + 0.75f), 0, 0));
        _game.Run(1);

        Assert.False(Table.MainClient.IsWaitCompleteRecipe);
    }

    [Theory]
    [InlineData(1.2f, 12)]
    [InlineData(0.75f, 8)]
    [InlineData(null, 0)]
    public void A_payment_is_whole_and_lies_on_the_table_until_the_player_comes(float? mood, double paid)
    {
        // The pie costs 10, so the moods give 12, 7.5 paid as 8, and 0 for no mood.
        Pay(mood);
        _game.Run(1);
        Assert.Equal((paid, 0), (Table.CurrencyHeapController.CurrentMoney, _game.Money));

        _game.Player.StandOn(Table);

        Assert.Equal((0, paid), (Table.CurrencyHeapController.CurrentMoney, _game.Money));
        Assert.DoesNotContain(Table.CurrencyHeapController.MoneyPoints, point => point.Owner.Active);
    }

    [Fact]
    public void Staff_passing_by_neither_collect_nor_stop_the_player_collecting()
    {
        // The members set to null! only satisfy the required initializers; the passer is just
        // handed to the table's enter and exit calls.
        var passer = new Passer { InventoryView = null!, WorkerSetup = null!, ToolParent = null! };
        Pay();
        Table.OnDetectEnter(passer);
        Assert.Equal(0, _game.Money);
        _game.Player.StandOn(Table);

        // The passer leaves while the player is still at the table. The second payment must then
        // be collected without a new approach, making 10 + 10 = 20.
        Table.OnDetectExit(passer);
        Pay();
        _game.Run(0.6f);

        Assert.Equal(20, _game.Money);
    }

    [Theory]
    [InlineData("shift")]
    [InlineData("scene")]
    [InlineData("game")]
    public void Money_left_lying_reaches_the_wallet_once_at_the_end_of_the(string ending)
    {
        // Nobody walks to the table, so the 10 can only reach the wallet through the ending
        // itself. The further restart below would show up a sum credited a second time.
        Pay();

        if (ending == "shift")
            Core.Instance.SignalBusService.Fire(new StoppedWorkingShiftSignal());
        else if (ending == "scene")
            _game.World.Scenes.LoadNow(Level.Scene("Next", _game.Place, Furnish));
        else
            _game.Restart();

        Assert.Equal(10, _game.Money);
        _game.Restart();
        Assert.Equal(10, _game.Money);
    }

    [Fact]
    public void Every_few_paid_orders_leave_trash_that_only_empty_hands_clear()
    {
        for (var order = 0; order < Table.Setup.NumberOfOrdersForContamination; order++)
        {
            // Checked before every order, so trash may appear only after the last one of the set.
            // The client is cleared after each payment to free the table.
            Assert.False(Table.ContainsTrash());
            Pay();
            Table.MainClient = null;
        }

        // With food in hand, using the table must leave the trash there; the same use with empty
        // hands takes it away. The flag and the visible object are checked together both times.
        Hands.Add(_game.Place.Food.Ingredients[0].Kind, 1);
        _game.Player.Use(Table);
        Assert.True(Table.ContainsTrash() && Table.TrashView.Active);

        Hands.Clear();
        _game.Player.Use(Table);
        Table.MainClient = null;
        Assert.False(Table.ContainsTrash() || Table.TrashView.Active);
    }

    [Fact]
    public void A_tip_in_gold_is_rare_but_never_further_off_than_promised()
    {
        var (heap, tips) = (Table.PremCurrencyHeapController, _game.Place.Tips);
        var (without, longest) = (0, 0);
        for (var order = 0; order < 100; order++)
        {
            // Nobody collects the gold, so the heap can only grow, and growth means this order
            // brought a tip. That resets the count of orders without one: tip, none, none, tip
            // gives 0, 1, 2, 0 and a longest run of 2.
            var before = heap.CurrentMoney;
            Pay();
            without = heap.CurrentMoney > before ? 0 : without + 1;
            longest = Math.Max(longest, without);
        }

        // Equality also demands that the limit is reached within the 100 orders, not merely
        // respected.
        Assert.Equal(tips.NumberServicedClientsToReceivePremMoney, longest);
    }

    [Fact]
    public void A_client_at_the_desk_pays_into_the_wallet_and_the_income_of_the_shift()
    {
        var (desk, kind) = (_game.The<CashInteraction>(), _game.Place.Food.Ingredients[0].Kind);
        // Sets the current price the sale is worked out from: 10 × 1.5 = 15, due both in the
        // wallet and in the shift's income. The shift is started before the sale so that it has a
        // shift to count towards.
        kind.CurrentResourcePrice = 10;
        desk.MainClient = new SeatedClient(new() { Rows = [new(kind)] }, mood: 1.5f);
        Hands.Add(kind, 1);
        _game.The<WorkingShiftStateController>().OnStartWorkShiftButtonClick();

        _game.Player.Use(desk);

        Assert.Equal((15, 15), (_game.Money, _game.The<WorkShiftStatisticSolver>().MoneyFromWorkShift));
        Assert.True(Hands.IsEmpty);
    }

    /// <summary>
    /// Serves a fresh client without the cook or any food, leaving the price of 10 times the mood
    /// on the table.
    /// </summary>
    private void Pay(float? mood = 1)
    {
        var pie = new ResourceType { KeyResourceType = "Pie", PriceResource = 10 };
        Table.MainClient = new SeatedClient(new() { Rows = [new(pie)] }, mood);
        Table.CompleteServiceClient();
    }

    /// <summary>
    /// Table and desk stand 12 apart on either side of the player, so that coming up to one does
    /// not serve at the other.
    /// </summary>
    private static void Furnish(Level level)
    {
        level.ClientTable(level.Player.Position + new Vector3(6, 0, 4));
        level.CashDesk(level.Player.Position + new Vector3(-6, 0, 4));
        level.Clients(spawnAt: (0, 14), leaveAt: (2, 14), (0, 10));
    }

    private sealed class Passer : Game.Characters.Workers.Worker
    {
        public override Vector3 Direction => Vector3.Zero;
    }
}
