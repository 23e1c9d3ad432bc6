/*
 * Checks the grill, which goes on cooking unattended, hands food to a waiting cook whose dish it
 * suits, and burns what is left. Furnish adds two recipes, Raw to Done and Done to Burnt, before
 * it places the grill. Load puts raw food on and leaves the cook standing there, so a test that
 * wants the food to stay must step back or fill his hands with something unsuitable. The last
 * helper, Beside, adds a rival place that competes for the cook.
 */
using BistroLane.Content.Food;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Content.Text;
using BistroLane.Engine.Physics;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;
using BistroLane.Play.Tests.Characters;

namespace BistroLane.Play.Tests.Interactions;

public sealed class GrillTests : KitchenTests
{
    private CookTransformerInteraction _grill = null!;

    // The sandwich place grills nothing, so three of its kinds play the parts.
    private Ingredient Raw => Food.Cabbage;

    private Ingredient Done => Food.Ham;

    private Ingredient Burnt => Food.Avocado;

    /// <summary>
    /// Cooking takes the time this worker needs for the grill's setup, whereas burning takes the
    /// grill's own InteractionTime.
    /// </summary>
    private float CookingTime => Cook.GetInteractionTime(_grill.Setup);

    private bool IsSmoking => _grill.GrillController.SmokeCook[0].IsEmitting;

    [Fact]
    public void Food_cooks_alone_in_the_workers_time_and_then_burns_in_the_grills()
    {
        var ends = Heard<EndInteractionSignal>();
        Load();
        var loadedAt = Time.Now;
        // If he stayed, the cook would be handed the food when done, and it would never burn.
        StepBack();
        Assert.Equal((Ring!.Green, true), (Ring.SliderImage.Color, IsSmoking));

        Game.RunUntil(() => _grill.HasProduct, 20);
        Assert.Equal(CookingTime, Time.Now - loadedAt, 0.05);
        // Half of the burning time fills the ring to 0.5. The full time run further down brings
        // the total to 1.5 times, well past the point of burning.
        Game.Run(_grill.InteractionTime / 2);
        AssertHolds(_grill, Done);
        Assert.Equal((Ring.Red, true), (Ring.SliderImage.Color, IsSmoking));
        Assert.Equal(0.5f, Ring.SliderImage.FillAmount, 0.02f);

        Game.Run(_grill.InteractionTime);
        AssertHolds(_grill, Burnt);
        AssertShows(_grill.InventoryView, Burnt);
        Assert.Equal((null, false), (Ring, IsSmoking));
        // Cooking and burning end with one signal each, and both carry null as their second value.
        Assert.Equal([new(_grill, null), new(_grill, null)], ends);

        Game.Player.Approach(_grill);
        AssertEndsUpWith(Cook, Burnt);
    }

    [Fact]
    public void Whoever_waits_gets_the_food_as_it_is_done_and_does_not_put_it_back()
    {
        var breaks = Heard<BreakInteractionSignal>();
        Load();
        AssertAskingAllocatesNothing(_grill);

        // The extra second gives the cook time to put the food back, which he must not do although
        // Done has a recipe of its own.
        Game.Run(CookingTime + 1);

        AssertEndsUpWith(Cook, Done);
        AssertHolds(_grill);
        AssertAskingAllocatesNothing(_grill);
        Assert.Equal((null, false), (Ring, IsSmoking));
        Assert.Equal(Quaternion.Identity, _grill.GrillController.DoorGrill.LocalRotation);
        Assert.Single(breaks);
    }

    [Fact]
    public void Food_is_left_for_someone_whose_dish_it_belongs_to()
    {
        Load();
        // Done does not go with a tomato, so it stays on the grill. With bread in hand instead,
        // the same cook gets it without approaching again.
        Give(Cook, Food.Tomato);
        Game.Run(CookingTime + 1);
        AssertHolds(_grill, Done);

        Cook.Inventory.Clear();
        Give(Cook, Food.Bread);

        AssertEndsUpWith(Cook, Food.Bread, Done);
    }

    [Fact]
    public void Waiting_with_the_next_load_does_not_hold_the_cooking_up()
    {
        // This recipe makes bread something the grill would accept, so the cook is waiting with a
        // real next load while the first one cooks.
        Food.Grilling.Turns(Food.Bread, Food.Cheese);
        Load();
        Give(Cook, Food.Bread);

        Game.Run(CookingTime + 0.2f);

        AssertEndsUpWith(Cook, Food.Bread, Done);
    }

    [Theory]
    [InlineData("raw food in hand")]
    [InlineData("food left to burn on the grill")]
    public void A_grill_passed_over_for_a_place_beside_it_is_left_as_it_was(string waiting)
    {
        var cook = CookAt(_grill, 0);
        var (beside, inFront) = (Beside(cook), Beside(cook));
        Game.Run(0.1f);
        // The grill comes first and is asked before the benches. Both benches refuse at first, and
        // only beside is later told to accept.
        Assert.Equal([_grill, beside, inFront], cook.PossibleInteractions);

        if (waiting == "raw food in hand")
            Give(cook, Raw);
        else
            Give(_grill, Burnt);
        AssertAskingChangesNothing(_grill, cook);
        beside.Accepts = true;
        Game.RunUntil(() => beside.Story.Contains("interact"), 1);

        // Being asked must not have moved anything: raw food stays in the hand, and burnt food
        // stays on the grill.
        AssertHolds(cook, waiting == "raw food in hand" ? [Raw] : []);
        AssertHolds(_grill, waiting == "raw food in hand" ? [] : [Burnt]);
    }

    [Fact]
    public void An_empty_grill_brought_what_it_cannot_grill_says_so()
    {
        Give(Cook, Food.Bread);

        Game.Player.Approach(_grill);
        Game.Run(0.4f);

        Assert.True(Notice(_grill, OrderTerms.NotForGrilling).Alpha > 0.9f);
        AssertHolds(_grill);
    }

    protected override void Furnish(Level level)
    {
        // The product of the first recipe is the input of the second, which is what makes finished
        // food burn when it is left.
        Food.Grilling.Turns(Raw, Done).Turns(Done, Burnt);
        _grill = level.Grill((0, 0));
    }

    /// <summary>A place between the cook and the grill that turns him away until it is told otherwise.</summary>
    private Bench Beside(PlayerWorker cook)
    {
        // The centre lies 0.4 ahead of the cook and the trigger reaches 0.5, so he stands inside
        // it without taking a step.
        var place = new SceneObject("Bench").At(cook.Owner.Position + cook.Owner.Forward * 0.4f)
            .With(new CircleCollider { Radius = 0.5f, IsTrigger = true });
        var bench = place.Add(new Bench(new()));
        Game.World.Spawn(place);
        return bench;
    }

    private void Load()
    {
        Give(Cook, Raw);
        Game.Player.Approach(_grill);
        // The hands are empty once the grill has taken the food, so tests that call this start
        // their timing from there.
        Game.RunUntil(() => Cook.Inventory.IsEmpty, 1);
        AssertHolds(_grill, Raw);
    }
}
