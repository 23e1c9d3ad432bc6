/*
 * Checks what ingredient boxes and the bin do with a cook's hands: what they give, take or refuse,
 * what they announce, and what remains when a use is interrupted. Furnish places two boxes, a
 * table and the bin and keeps them in fields, which the tests then drive through the inherited
 * Game, Cook and Food. Several tests stop in the middle of a use, because the inventory counts an
 * ingredient before the hands show it. The assertions therefore look at contents and at views
 * separately.
 */
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Content.Text;
using BistroLane.Engine.Particles;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;

namespace BistroLane.Play.Tests.Interactions;

public sealed class BoxTests : KitchenTests
{
    private SpawnerInteraction _bread = null!;
    private SpawnerInteraction _cheese = null!;
    private TableInteraction _table = null!;
    private TrashInteraction _bin = null!;

    [Fact]
    public void Boxes_give_one_of_each_for_as_long_as_it_leads_to_a_dish()
    {
        // Both lists are opened before the first approach, so that the signals of the first box
        // are recorded too.
        var taken = Heard<UseIngredientTaskSetupSignal>();
        var uses = Heard<UseWorkPlaceTaskSignal>();

        // Three seconds leave time for a second helping, so the single bread and the single signal
        // for this box show that it stops by itself.
        Game.Player.StandOn(_bread, seconds: 3);
        AssertAskingAllocatesNothing(_bread);
        Game.Player.StandOn(_cheese, seconds: 3);

        AssertEndsUpWith(Cook, Food.Bread, Food.Cheese);
        AssertHolds(_bread, Food.Bread);
        Assert.Equal([Food.Bread.Kind, Food.Cheese.Kind], taken.Select(signal => signal.ResourceType));
        Assert.Equal([new(_bread.Setup), new(_cheese.Setup)], uses);
        Assert.Equal(Vector3.One, _bread.ViewPart.LocalScale);
        Assert.Null(Ring);
    }

    /// <summary>
    /// Cheese goes with bread, so that cook is served and told nothing. With a raw tomato it makes
    /// no dish: the notice is up after half a second, and gone three seconds later although the
    /// cook has not moved.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_box_whose_ingredient_makes_no_dish_with_what_is_carried_says_so_once_for_each_approach(
        bool carriesRawTomato, bool isTold)
    {
        Cook.Inventory.Add((carriesRawTomato ? Food.Tomato : Food.Bread).Kind, 1);
        var shown = Notice(_cheese, OrderTerms.NoDish);

        Game.Player.Approach(_cheese);
        Game.Run(0.5f);
        Assert.Equal(isTold, shown.Alpha > 0.9f);

        Game.Run(3);
        Assert.Equal(0, shown.Alpha);
        Assert.Equal(!carriesRawTomato, Cook.Inventory.Items.ContainsKey(Food.Cheese.Kind));
    }

    [Fact]
    public void A_boxs_level_raises_the_price_at_its_next_use()
    {
        var bread = Food.Bread.Kind;
        Food.Bread.Box.Upgrade();
        // The upgrade alone leaves the price at its base; only the use below applies the
        // percentage.
        Assert.Equal(bread.PriceResource, bread.CurrentResourcePrice);

        Game.Player.Use(_bread);

        var percent = _bread.Setup.GetPercentUpgrade(1);
        // A percentage of zero would let the next check pass with an unchanged price.
        Assert.True(percent > 0);
        Assert.Equal(bread.PriceResource * (1 + percent / 100), bread.CurrentResourcePrice, 0.001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_use_cut_short_leaves_nothing_behind(bool isHidden)
    {
        var ends = Heard<EndInteractionSignal>();
        Game.Player.Approach(_bread);
        // The placeholder marks a use that has begun but not yet delivered, which is the moment to
        // interrupt it.
        Game.RunUntil(() => Cook.Inventory.HasPlaceholder, 1);
        Assert.Equal(_bread.Owner.Position + Vector3.Up * 2, Ring!.Owner.Position);

        // The use is broken off either by the cook leaving or by the box vanishing first. The box
        // is switched on again afterwards, so the checks below see it in its normal state.
        if (isHidden)
            _bread.Owner.Active = false;
        StepBack();
        _bread.Owner.Active = true;

        AssertEndsUpWith(Cook);
        Assert.Empty(ends);
        Assert.Null(Ring);
        Assert.Equal(Vector3.One, _bread.ViewPart.LocalScale);
    }

    [Fact]
    public void Nothing_is_put_down_until_the_ingredient_has_landed()
    {
        Game.Player.Approach(_bread);
        // This stops as soon as the inventory counts the bread, while it is still on its way to
        // the hands. The same three zones refuse now and accept once AssertEndsUpWith has seen the
        // bread arrive.
        Game.RunUntil(() => Cook.Inventory.Items.ContainsKey(Food.Bread), 1);
        _bread.Owner.Active = false;

        Assert.All<BaseInteraction>([_cheese, _table, _bin], zone => Assert.False(zone.CanInteract(Cook)));
        AssertEndsUpWith(Cook, Food.Bread);
        Assert.All<BaseInteraction>([_cheese, _table, _bin], zone => Assert.True(zone.CanInteract(Cook)));
    }

    [Fact]
    public void What_lands_late_does_not_bring_back_what_the_hands_held_before()
    {
        Give(Cook, Food.Cheese);
        Game.Player.Approach(_bread);
        Game.RunUntil(() => Cook.Inventory.Items.ContainsKey(Food.Bread), 1);
        _bread.IsActiveInteraction = false;
        // The inventory already holds bread and cheese here, but the view still shows the cheese
        // alone. Emptying the hands now leaves the bread's arrival to come after the change.
        AssertShows(Cook.InventoryView, Food.Cheese);

        Cook.Inventory.Clear();
        Give(Cook, Food.Juice);

        AssertEndsUpWith(Cook, Food.Juice);
    }

    [Fact]
    public void Two_at_one_box_each_get_their_own()
    {
        var first = CookAt(_bread, -0.4f);
        Game.Run(0.15f);
        // The second cook comes 0.15 seconds later, and the ham he carries tells the two results
        // apart.
        var second = CookAt(_bread, 0.4f, Food.Ham);

        AssertEndsUpWith(first, Food.Bread);
        AssertEndsUpWith(second, Food.Bread, Food.Ham);
    }

    [Fact]
    public void The_bin_shows_what_it_took_for_a_moment_and_refuses_tools()
    {
        Give(Cook, Food.Ham, Game.Chain.Chores.Broom);
        Game.Player.Use(_bin);
        // The broom makes the bin refuse the whole load, ham included. Once it is removed the ham
        // goes without a new approach.
        AssertHolds(Cook, Food.Ham, Game.Chain.Chores.Broom);
        AssertAskingAllocatesNothing(_bin);

        Cook.Inventory.Remove(Game.Chain.Chores.Broom, 1);
        Game.RunUntil(() => Cook.Inventory.IsEmpty, 1);
        // The ham is still on view 0.2 seconds after leaving the hands, and has gone 0.2 seconds
        // later, when the puff is running.
        Game.Run(0.2f);
        AssertShows(_bin.InventoryView, Food.Ham);

        Game.Run(0.2f);
        AssertHolds(_bin);
        AssertShows(_bin.InventoryView);
        Assert.True(IsPuffing());

        Game.Run(1);
        Assert.False(IsPuffing());

        // Effects are matched by their exact position at the bin's particle point, so one playing
        // elsewhere is not counted.
        bool IsPuffing() => Game.World.FindAll<ParticleSystem>()
            .Any(effect => effect.IsEmitting && effect.Owner.Position == _bin.ParticlePoint.Position);
    }

    [Fact]
    public void Asking_a_box_or_the_bin_is_silent()
    {
        // Ham gives both zones something they could do: the bin would take it, and the bread box
        // would add bread to it.
        Give(Cook, Food.Ham);

        Assert.All<BaseInteraction>([_bread, _bin], zone => AssertAskingChangesNothing(zone, Cook));
    }

    protected override void Furnish(Level level)
    {
        _bread = level.IngredientBox(Food.Bread, (0, 0));
        _cheese = level.IngredientBox(Food.Cheese, (3, 0));
        _table = level.PlainTable((-3, 0));
        _bin = level.Bin((-6, 0));
    }
}
