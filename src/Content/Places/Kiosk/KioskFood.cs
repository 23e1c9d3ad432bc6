/*
 * Sets up the kiosk's boxed ingredients with their prices, the dishes made from them, and the
 * lists that clients order from. The constructor runs in dependency order, as a dish takes boxes
 * and a list takes dishes.
 */
using BistroLane.Content.Food;
using BistroLane.Content.Food.Looks;

namespace BistroLane.Content.Places.Kiosk;

public sealed class KioskFood : Cookbook
{
    public KioskFood()
        : base("Kiosk")
    {
        Bread = Boxed(Bakery.Bread, price: 5);
        Cheese = Boxed(Deli.Cheese, price: 5);
        Cabbage = Boxed(Produce.Cabbage, price: 10);
        Water = Boxed(Drinks.Water, price: 5);

        CheeseSandwich = Dish(Bread, Cheese);
        CabbageSandwich = Dish(Bread, Cheese, Cabbage);
        BottleOfWater = Dish(Water);

        Serves(null, [CheeseSandwich, BottleOfWater], seconds: [BottleOfWater]);
        // Names the two earlier dishes again and adds only the cabbage sandwich.
        Serves(Cabbage, [CabbageSandwich, CheeseSandwich, BottleOfWater], seconds: [BottleOfWater]);
    }

    public BoxedIngredient Bread { get; }

    public BoxedIngredient Cheese { get; }

    public BoxedIngredient Cabbage { get; }

    public BoxedIngredient Water { get; }

    public Dish CheeseSandwich { get; }

    public Dish CabbageSandwich { get; }

    public Dish BottleOfWater { get; }
}
