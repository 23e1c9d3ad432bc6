/*
 * Defines what the diner stocks, what can be made from it and what clients order. The constructor
 * works in that order, since each step uses the results of the one before: boxes, then grilled and
 * cut foods, then dishes, then the menus. Each menu is tied to the box that unlocks it, and
 * BurgerCatalogue sells those boxes in the same sequence.
 */
using BistroLane.Content.Food;
using BistroLane.Content.Food.Looks;

namespace BistroLane.Content.Places.Burger;

/// <summary>Patties and bacon cook by themselves on the grill and burn if they are left there.</summary>
public sealed class BurgerFood : Cookbook
{
    public BurgerFood()
        : base("Burger")
    {
        Bun = Boxed(Diner.Bun, price: 5);
        // Patties have no price here, nor do tomatoes, bacon and onions, because no dish uses them
        // raw; the price is on the grilled or cut form.
        Patty = Boxed(Diner.Patty);
        Cheese = Boxed(Deli.Cheese, price: 6);
        Soda = Boxed(Diner.Soda, price: 7);
        Lettuce = Boxed(Diner.Lettuce, price: 7);
        Tomato = Boxed(Produce.Tomato);
        Bacon = Boxed(Diner.Bacon);
        Fries = Boxed(Diner.Fries, price: 9);
        Onion = Boxed(Diner.Onion);
        GrilledPatty = Grilled(Patty, Diner.GrilledPatty, price: 12);
        // Burning is a second grilling, with the grilled patty as its raw food, so GrilledPatty
        // must be set first. The burnt one has no price and is in no dish.
        BurntPatty = Grilled(GrilledPatty, Diner.BurntPatty);
        GrilledBacon = Grilled(Bacon, Diner.GrilledBacon, price: 11);
        BurntBacon = Grilled(GrilledBacon, Diner.BurntBacon);
        TomatoSlices = Cut(Tomato, Produce.TomatoSlices, price: 10);
        OnionRings = Cut(Onion, Diner.OnionRings, price: 11);

        // Dishes list foods as they are served, never raw ones that need work. The parts of this
        // one are priced at 17 in all, those of the deluxe at 62.
        var burger = Dish(Bun, GrilledPatty);
        var cheeseburger = Dish(Bun, GrilledPatty, Cheese);
        var soda = Dish(Soda);
        var combo = Dish(Bun, GrilledPatty, Soda);
        var cheeseCombo = Dish(Bun, GrilledPatty, Cheese, Soda);
        var garden = Dish(Bun, GrilledPatty, Lettuce);
        var classic = Dish(Bun, GrilledPatty, Cheese, Lettuce);
        var tomato = Dish(TomatoSlices, Bun, GrilledPatty, Lettuce);
        var baconCheese = Dish(GrilledBacon, Bun, GrilledPatty, Cheese);
        var blt = Dish(GrilledBacon, TomatoSlices, Bun, Lettuce);
        var fries = Dish(Fries);
        var meal = Dish(Bun, GrilledPatty, Cheese, Fries, Soda);
        var baconFries = Dish(GrilledBacon, Bun, GrilledPatty, Fries);
        var onion = Dish(OnionRings, Bun, GrilledPatty, Cheese);
        var deluxe = Dish(OnionRings, GrilledBacon, TomatoSlices, Bun, GrilledPatty, Cheese, Lettuce);

        // Every order here starts on the grill, which is the first thing a newcomer has to learn.
        Serves(null, [burger, cheeseburger], seconds: [burger]);
        // From here each menu belongs to a newly opened box and opens with a dish that uses it. A
        // menu may name only foods from this box or earlier ones: the bacon menu can have the BLT,
        // as lettuce and tomatoes are sold before bacon. Selling the boxes in another order would
        // mean revising these lists.
        Serves(Soda, [cheeseCombo, combo, cheeseburger, soda], seconds: [soda, burger]);
        Serves(Lettuce, [classic, garden, cheeseCombo, combo, cheeseburger], seconds: [soda, burger]);
        Serves(Tomato, [tomato, classic, cheeseCombo, garden, combo], seconds: [soda, cheeseburger]);
        Serves(Bacon, [baconCheese, blt, tomato, classic, garden, combo], seconds: [soda, cheeseburger]);
        Serves(Fries, [meal, baconFries, baconCheese, blt, tomato, fries], seconds: [fries, soda]);
        Serves(Onion, [deluxe, onion, meal, baconFries, blt, baconCheese], seconds: [fries, soda]);
    }

    public BoxedIngredient Bun { get; }

    public BoxedIngredient Patty { get; }

    public BoxedIngredient Cheese { get; }

    public BoxedIngredient Soda { get; }

    public BoxedIngredient Lettuce { get; }

    public BoxedIngredient Tomato { get; }

    public BoxedIngredient Bacon { get; }

    public BoxedIngredient Fries { get; }

    public BoxedIngredient Onion { get; }

    public Ingredient GrilledPatty { get; }

    public Ingredient BurntPatty { get; }

    public Ingredient GrilledBacon { get; }

    public Ingredient BurntBacon { get; }

    public Ingredient TomatoSlices { get; }

    public Ingredient OnionRings { get; }
}
