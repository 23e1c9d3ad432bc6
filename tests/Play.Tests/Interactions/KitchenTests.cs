using BistroLane.Content.Characters;
using BistroLane.Content.Food;
using BistroLane.Content.Places;
using BistroLane.Content.Places.Sandwich;
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Interactions.Dishes;
using BistroLane.Game.UI.World;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Interactions;

/// <summary>A few pieces of real furniture on an open floor, with the sandwich place's food.</summary>
public abstract class KitchenTests : IDisposable
{
    private Level _level = null!;

    protected KitchenTests() => Game = TestGame.In(PlaceId.Sandwich, furnish: level =>
    {
        (_level = level).Player.At(0, 0, -3);
        Furnish(level);
    });

    protected TestGame Game { get; }

    protected SandwichFood Food => _level.Chain.Sandwich.Food;

    protected PlayerWorker Cook => Game.Player.Worker;

    protected UIInteractionController? Ring => Game.World.Find<UIInteractionController>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected abstract void Furnish(Level level);

    protected static void Give(IInventoryViewable holder, params Ingredient[] food) =>
        holder.Inventory.Add(Map(food));

    protected static void AssertHolds(IInventoryViewable holder, params Ingredient[] food) =>
        Assert.Equal(Names(Map(food)), Names(holder.Inventory.Items));

    protected static void AssertShows(InventoryView view, params Ingredient[] food)
    {
        // Bread has two slots, one below and one on top.
        var shown = view.Owner.FindAll<PointIngredient>()
            .Where(slot => slot.IsRunning)
            .Select(slot => slot.ResourceType);
        Assert.Equal(Names(Map(food)), Names(IngredientMap.Of([.. shown.Distinct()])));
    }

    /// <summary>Once all that flies has landed, the hands hold and show just this.</summary>
    protected void AssertEndsUpWith(Worker worker, params Ingredient[] food)
    {
        Game.Run(1);
        AssertHolds(worker, food);
        AssertShows(worker.InventoryView, food);
    }

    protected List<T> Heard<T>()
        where T : struct
    {
        List<T> heard = [];
        Core.Instance.SignalBusService.Subscribe<T>(heard.Add, Game.World.Lifetime);
        return heard;
    }

    /// <summary>Someone who already stands at a work place. The stick would move this one too.</summary>
    protected PlayerWorker CookAt(BaseInteraction zone, float aside, params Ingredient[] food)
    {
        var cook = PlayerCharacter.Build(_level.Place, _level.Root);
        _level.Put(cook.Owner, zone.AiPosition.Position + Vector3.Right * aside);
        Give(cook, food);
        return cook;
    }

    /// <summary>The panel of a work place that says the words of a term, seen or not.</summary>
    protected CanvasGroup Notice(BaseInteraction zone, string term) => zone.Owner.FindAll<Label>()
        .Single(label => label.Text == Game.World.Localizer.Translate(term)).Owner.FindAbove<CanvasGroup>()!;

    protected void StepBack() => Game.Player.WalkTo(Game.Player.Position - Vector3.Forward * 2);

    protected void AssertAskingAllocatesNothing(BaseInteraction zone)
    {
        Assert.False(zone.CanInteract(Cook));
        var before = GC.GetAllocatedBytesForCurrentThread();
        zone.CanInteract(Cook);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>A place that says yes may still be passed over for another, so saying it moves and sounds nothing.</summary>
    protected static void AssertAskingChangesNothing(BaseInteraction zone, Worker worker)
    {
        var voices = Core.Instance.AudioService.Player3D;
        var before = (Names(zone.Inventory.Items), Names(worker.Inventory.Items), voices.FreeAgentsAmount);

        Assert.True(zone.CanInteract(worker));

        Assert.Equal(before, (Names(zone.Inventory.Items), Names(worker.Inventory.Items), voices.FreeAgentsAmount));
    }

    private static IngredientMap Map(Ingredient[] food) => IngredientMap.Of([.. food.Select(each => each.Kind)]);

    private static string Names(IngredientMap items) =>
        string.Join(", ", items.Select(item => $"{item.Key} x{item.Value}").Order());
}
